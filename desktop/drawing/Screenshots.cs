/*
 * Draws a world into memory and hands it back as a bitmap or writes it as a PNG. The constructor
 * binds one letterbox, surface and compositor together, and successive pictures reuse them. Save
 * goes through Take, which draws, snapshots the surface and copies the snapshot into a bitmap that
 * the caller must dispose.
 */
using System.Drawing;
using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>Takes pictures of a world without a window. A picture that cannot be drawn is an error here.</summary>
public sealed class Screenshots : IDisposable
{
    private static readonly Size UsualSize = new(720, 1280);

    private readonly Letterbox box;
    private readonly SkiaSurface surface;
    private readonly Compositor compositor;

    public Screenshots(Size? size = null)
    {
        box = new Letterbox(size ?? UsualSize);
        surface = new SkiaSurface(box.Outer.Width, box.Outer.Height);
        compositor = new Compositor(surface, Fail) { IsExact = true };
    }

    public static void WritePng(SKBitmap picture, string path)
    {
        // A bare file name has no folder part, and CreateDirectory refuses an empty path, so the
        // path is made full first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public SKBitmap Take(World world)
    {
        compositor.Draw(world, box);
        using var image = surface.Snapshot();
        return SKBitmap.FromImage(image);
    }

    public void Save(World world, string path)
    {
        using var picture = Take(world);
        WritePng(picture, path);
    }

    public void Dispose()
    {
        compositor.Dispose();
        surface.Dispose();
    }

    private static void Fail(IPicture picture, Exception cause) =>
        throw new InvalidDataException($"Cannot draw {picture}: {cause.Message}", cause);
}
