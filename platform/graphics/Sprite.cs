using System.Collections.Concurrent;

namespace Brazzle.Platform;

/// <summary>
/// A drawing from content/art: a whole file ("jewels/red"), one part of it without the parts nested in it
/// ("creatures/crab#claw"), or the shapes that lie outside every part ("creatures/crab#"). There is one instance for each name.
/// </summary>
public sealed class Sprite : IPicture
{
    private static readonly ConcurrentDictionary<string, Sprite> Known = new();

    private Sprite(string name)
    {
        Name = name;
        var mark = name.IndexOf('#');
        FileName = mark < 0 ? name : name[..mark];
        PartName = mark < 0 ? null : name[(mark + 1)..];
    }

    public string Name { get; }
    public string FileName { get; }

    /// <summary>Null for the whole file, "" for the shapes outside every part.</summary>
    public string? PartName { get; }

    public ArtFile File => field ??= Content.Art(FileName);
    private ArtPart Part => field ??= File.Part(PartName ?? "");

    /// <summary>The size of the file's page; a part shares the page of its file.</summary>
    public Vector2 Size => File.Size;

    /// <summary>The pivot in the file's own coordinates, where y runs down.</summary>
    public Vector2 Pivot => Part.Pivot;

    /// <summary>The page around the pivot.</summary>
    public Rect Bounds => new(-Pivot.X, Pivot.Y - Size.Y, Size.X, Size.Y);

    public static Sprite Named(string name) => Known.GetOrAdd(name, static name => new Sprite(name));

    public static implicit operator Sprite(string name) => Named(name);

    public override string ToString() => Name;
}
