namespace Brazzle.Platform;

/// <summary>Something the display can draw. Pictures are measured in art units, with y up and the origin at their pivot.</summary>
public interface IPicture
{
    /// <summary>Art units in one world unit. On a canvas an art unit is one reference pixel.</summary>
    const float UnitsPerCell = 100;
}

/// <summary>A downloaded picture, still in its file format. Its pivot is its centre.</summary>
public sealed class Photo(byte[] data, int width, int height) : IPicture
{
    public byte[] Data { get; } = data;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Only the oval that fits inside it is drawn.</summary>
    public bool IsRound { get; private init; }

    public Photo Rounded() => new(Data, Width, Height) { IsRound = true };
}

/// <summary>Turns the bytes of a picture file into a <see cref="Photo"/>; null when they are no picture or too large a one.</summary>
public interface IPhotoReader
{
    Photo? Read(byte[] data);
}

/// <summary>Reads pictures on other threads before they are first shown. The display provides it; without one there is nothing to read.</summary>
public interface IReadAhead
{
    /// <summary>Starts on the sprites that are not read yet, and tells how many of them are read by now.</summary>
    int Read(IReadOnlyList<Sprite> sprites);
}
