using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>Flat colour and round strokes on a canvas.</summary>
internal sealed class Brush(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public void Fill(SKPath path, SKColor color, SKColor? line = null, float lineWidth = 3)
    {
        canvas.DrawPath(path, Loaded(color, 0));
        if (line is { } lineColor) Stroke(path, lineColor, lineWidth);
    }

    public void Stroke(SKPath path, SKColor color, float width) => canvas.DrawPath(path, Loaded(color, width));

    public void Line(Vector2 from, Vector2 to, SKColor color, float width) => canvas.DrawLine(from, to, Loaded(color, width));

    /// <summary>A small figure, drawn around the origin, at a place. It is filled when it has no stroke width.</summary>
    public void Stamp(SKPath figure, Vector2 place, float scale, SKColor color, float width = 0, SKColor? line = null)
    {
        using var placed = new SKPath(figure);
        placed.Transform(SKMatrix.CreateScaleTranslation(scale, scale, place.X, place.Y));
        if (width > 0) Stroke(placed, color, width);
        else Fill(placed, color, line);
    }

    /// <summary>Everything within reach of the lines, to either side.</summary>
    public void Band(Outline outline, float reach, SKColor color) => Evenly(color, solid =>
    {
        foreach (var piece in outline.Pieces)
        {
            using (piece) Stroke(piece, solid, 2 * reach);
        }
    });

    /// <summary>An area and everything within reach of it.</summary>
    public void Spread(Outline area, float reach, SKColor color) => Evenly(color, solid =>
    {
        Fill(area.Path, solid);
        if (reach > 0) Band(area, reach, solid);
    });

    /// <summary>Paints in a translucent colour so that overlapping strokes do not add up.</summary>
    public void Evenly(SKColor color, Action<SKColor> strokes)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (color.Alpha < byte.MaxValue) canvas.SaveLayer(Loaded(color, 0));
        strokes(color.WithAlpha(byte.MaxValue));
    }

    /// <summary>A pool of light on the ground, which is seen at a slant.</summary>
    public void Glow(Vector2 place, Vector2 radii, SKColor color)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        SKColor[] fading = [color, color.Faded(0.4f), color.Faded(0)];
        using var light = new SKPaint { Shader = SKShader.CreateRadialGradient(default, 1, fading, SKShaderTileMode.Clamp) };
        canvas.Translate(place);
        canvas.Scale(radii);
        canvas.DrawCircle(default, 1, light);
    }

    /// <summary>Until the result is disposed, keeps the paint on some areas and off others.</summary>
    public IDisposable Mask(IEnumerable<Outline> on, IEnumerable<Outline>? off = null)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        foreach (var area in on) canvas.ClipPath(area.Path, antialias: true);
        foreach (var area in off ?? []) canvas.ClipPath(area.Path, SKClipOperation.Difference, antialias: true);
        return restore;
    }

    public void Dispose() => paint.Dispose();

    private SKPaint Loaded(SKColor color, float width)
    {
        (paint.Color, paint.StrokeWidth, paint.IsStroke) = (color, width, width > 0);
        return paint;
    }
}
