using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>A drawing at one detail, cropped to its bounds. A large one is tiled, so only what is in view takes memory.</summary>
internal sealed class Raster
{
    private const int LargestUncut = 768;
    private const int TileSide = 512;
    private const int Rim = 2;

    private readonly Drawing drawing;

    public Raster(Drawing drawing, Detail detail)
    {
        this.drawing = drawing;
        Detail = detail;

        // The frame is a whole number of pixels, so pictures that are filled to their edges meet without a seam.
        var frame = drawing.Frame;
        var size = new Vector2(frame.Width, frame.Height);
        var wanted = size * detail.PixelsPerUnit;
        var whole = new SKRectI(0, 0, (int)MathF.Ceiling(wanted.X), (int)MathF.Ceiling(wanted.Y));
        var scale = new Vector2(whole.Width, whole.Height) / size;
        ToPixels = Matrix3x2.CreateTranslation(-frame.Left, -frame.Top) * Matrix3x2.CreateScale(scale);
        Matrix3x2.Invert(ToPixels, out var toUnits);
        ToUnits = toUnits;

        var content = SKRectI.Ceiling(drawing.Bounds.Through(ToPixels), outwards: true);
        Tiles = [.. Cut(SKRectI.Intersect(whole, SKRectI.Inflate(content, Rim, Rim)))];
    }

    public Detail Detail { get; }
    public Matrix3x2 ToPixels { get; }
    public Matrix3x2 ToUnits { get; }
    public Tile[] Tiles { get; }
    public long LastUsed { get; private set; }

    /// <summary>Starts baking the tiles under an area of the drawing, or keeps them if they are there.</summary>
    public void Request(SKRect area, long frame)
    {
        LastUsed = frame;
        var pixels = area.Through(ToPixels);
        foreach (var tile in Tiles)
        {
            if (pixels.IntersectsWith(tile.Shown)) tile.Request(frame);
        }
    }

    public bool IsReady(SKRect area)
    {
        var pixels = area.Through(ToPixels);
        foreach (var tile in Tiles)
        {
            if (!tile.IsReady && pixels.IntersectsWith(tile.Shown)) return false;
        }

        return true;
    }

    /// <summary>Releases the tiles last used before a frame, and returns the memory that the others hold.</summary>
    public long ReleaseTiles(long before)
    {
        var kept = 0L;
        foreach (var tile in Tiles)
        {
            if (tile.LastUsed < before && !tile.IsBaking) tile.Release();
            kept += tile.Bytes;
        }

        return kept;
    }

    /// <summary>Rasterises some of the pixels, as premultiplied RGBA. Safe on any thread.</summary>
    public SKBitmap Bake(SKRectI area)
    {
        var pixels = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.SetMatrix((ToPixels * Matrix3x2.CreateTranslation(-area.Left, -area.Top)).ToSkia());
        drawing.Paint(canvas);
        return pixels;
    }

    private IEnumerable<Tile> Cut(SKRectI content)
    {
        var side = Math.Max(content.Width, content.Height) <= LargestUncut ? LargestUncut : TileSide;
        for (var top = content.Top; top < content.Bottom; top += side)
        {
            for (var left = content.Left; left < content.Right; left += side)
            {
                var shown = SKRectI.Intersect(content, SKRectI.Create(left, top, side, side));
                yield return new Tile(this, SKRectI.Intersect(content, SKRectI.Inflate(shown, Rim, Rim)), shown);
            }
        }
    }
}
