/*
 * Vets encoded pictures and later draws them. Read tests the file's length, then the format and
 * sides in its header, and last decodes the pixels once as a trial, since the Photo is built from
 * the encoded bytes. Draw decodes those bytes again, and gives an empty drawing if that yields no
 * image.
 */
using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>Reads downloaded pictures. Their size is checked before decoding, since a small file can claim a huge one.</summary>
public sealed class PhotoReader : IPhotoReader
{
    private const int LargestFile = 8 << 20;
    /// <summary>
    /// At this limit, 4096 by 4096 pixels of four bytes, the trial bitmap in IsWhole takes 64 MB.
    /// </summary>
    private const int LongestSide = 4096;

    public Photo? Read(byte[] data)
    {
        if (data.Length is 0 or > LargestFile) return null;

        using var bytes = SKData.CreateCopy(data);
        using var codec = SKCodec.Create(bytes);
        return codec is
        {
            EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Webp or SKEncodedImageFormat.Gif,
            Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } info,
        } && IsWhole(codec)
            ? new Photo(data, info.Width, info.Height)
            : null;
    }

    internal static Drawing Draw(Photo photo)
    {
        using var image = SKImage.FromEncodedData(photo.Data);
        if (image is null) return Drawing.Empty();

        var frame = SKRect.Create(photo.Width, photo.Height);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // Drawing runs this callback inside its constructor, so the image is not yet disposed.
        return new Drawing(frame, canvas =>
        {
            if (photo.IsRound)
            {
                using var oval = new SKRoundRect(frame, frame.Width / 2, frame.Height / 2);
                canvas.ClipRoundRect(oval, antialias: true);
            }

            canvas.DrawImage(image, frame, smooth);
        });
    }

    // A file that is cut short or damaged still has a sound header.
    private static bool IsWhole(SKCodec codec)
    {
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        // Incomplete input is not Success either, so a truncated picture makes Read return null.
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
    }
}
