/*
 * Implements the drawing surface in main memory with a Skia canvas. A texture is a bitmap with an
 * image made over the same memory when first drawn; uploading into it changes the bitmap and
 * discards the image, so the next Draw makes a new one. Clip holds later draws to an area until
 * the next Clip or Fill. The draws share one paint, so Draw sets its filter and blend mode afresh
 * each time.
 */
using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>Draws into a picture in memory just as the window draws on the screen.</summary>
internal sealed class SkiaSurface : ISurface, IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKSurface surface;
    private readonly SKCanvas canvas;
    private readonly SKPaint paint = new();

    public SkiaSurface(int width, int height)
    {
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        canvas = surface.Canvas;
    }

    public void Fill(SKRectI area, SKColorF color)
    {
        // Clear obeys the clip, which keeps the fill inside the area and stays in force
        // afterwards.
        Clip(area);
        canvas.Clear(color.WithAlpha(1));
    }

    public void Flush() => canvas.Flush();

    public SKImage Snapshot() => surface.Snapshot();

    public ITexture Upload(SKBitmap pixels) => new Texture(pixels.Copy());

    public ITexture Make(int width, int height)
    {
        var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.Erase(SKColors.Transparent);
        return new Texture(pixels);
    }

    public void Upload(ITexture texture, SKPointI at, SKBitmap pixels)
    {
        var target = (Texture)texture;
        var from = pixels.GetPixelSpan();
        var to = target.Pixels.GetPixelSpan();
        for (var y = 0; y < pixels.Height; y++)
        {
            // Both bitmaps need 4 bytes a pixel, and the patch must fit the target's width or a
            // row would run on into the next. With target rows of 400 bytes, a patch at (3, 2)
            // starts at byte 2 * 400 + 4 * 3 = 812.
            from.Slice(y * pixels.RowBytes, pixels.RowBytes).CopyTo(to[(((at.Y + y) * target.Pixels.RowBytes) + (4 * at.X))..]);
        }

        target.Changed();
    }

    public void Clip(SKRectI area)
    {
        // A Skia clip can only shrink, so the previous one is dropped before the new one is set.
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.ClipRect(area);
    }

    public void Draw(ITexture texture, SKRect source, Matrix3x2 placement, SKColorF tint, Blend blend)
    {
        using var multiply = tint == new SKColorF(1, 1, 1) ? null : SKColorFilter.CreateBlendMode((SKColor)tint, SKBlendMode.Modulate);
        paint.ColorFilter = multiply;
        paint.BlendMode = blend == Blend.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.Save();
        canvas.SetMatrix(placement.ToSkia());
        // The source doubles as the destination because the placement already maps texture pixels
        // to the surface.
        canvas.DrawImage(((Texture)texture).Image, source, source, Smooth, paint);
        canvas.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        surface.Dispose();
    }

    /// <summary>Pixels in memory, and an image that reads them where they are, made again after they change.</summary>
    private sealed class Texture(SKBitmap pixels) : ITexture
    {
        private SKImage? image;

        public SKBitmap Pixels => pixels;
        public SKImage Image => image ??= Read();

        public void Changed()
        {
            image?.Dispose();
            image = null;
        }

        public void Dispose()
        {
            // The image reads the bitmap's memory, so it goes first.
            Changed();
            pixels.Dispose();
        }

        private SKImage Read()
        {
            using var view = pixels.PeekPixels();
            return SKImage.FromPixels(view);
        }
    }
}
