using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>
/// Some rows of a texture, cut to the pixels that show anything. Without a graphics card a frame's cost is the pixels that it blends,
/// and a large picture is mostly either clear or solid.
/// </summary>
internal readonly record struct Strip(SKRect Texels, bool IsOpaque)
{
    private const int Rows = 32;
    private const int SmallestWorthCutting = 160 * 160;

    // In little-endian RGBA the alpha is the highest byte.
    private const uint Solid = 0xff000000;

    public static Strip[] Of(SKBitmap picture)
    {
        if (picture.Width * picture.Height < SmallestWorthCutting) return [new(SKRect.Create(picture.Width, picture.Height), false)];

        var strips = new List<Strip>();
        for (var top = 0; top < picture.Height; top += Rows)
        {
            var strip = Measure(picture, top, Math.Min(top + Rows, picture.Height));
            if (strips is [.., var above] && above.IsLike(strip)) strips[^1] = above.DownTo(strip);
            else if (strip.Texels.Width > 0) strips.Add(strip);
        }

        return [.. strips];
    }

    // Smoothing reads a pixel's neighbours, so those around the strip count too.
    private static Strip Measure(SKBitmap picture, int top, int bottom)
    {
        var (width, left, right, isOpaque) = (picture.Width, picture.Width, 0, true);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        for (var y = Math.Max(top - 1, 0); y < Math.Min(bottom + 1, picture.Height); y++)
        {
            var row = pixels.Slice(y * width, width);
            isOpaque = isOpaque && !row.ContainsAnyExceptInRange(Solid, uint.MaxValue);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            (left, right) = (Math.Min(left, first - 1), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 2));
        }

        return new Strip(new SKRect(Math.Max(left, 0), top, Math.Min(right, width), bottom), isOpaque);
    }

    private Strip DownTo(Strip below) => this with { Texels = SKRect.Union(Texels, below.Texels) };

    private bool IsLike(Strip below) =>
        (IsOpaque, Texels.Left, Texels.Right, Texels.Bottom) == (below.IsOpaque, below.Texels.Left, below.Texels.Right, below.Texels.Top);
}
