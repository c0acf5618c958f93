/*
 * Draw lays out a text block, sizes a frame around it and records Paint's passes into a Drawing.
 * Each pass walks all the glyphs before the next begins, with one shared pen: Paint sets its
 * colour or shader, Pass its style and width for each shape. The shapes stay cached as long as the
 * painter lives, so one kept for many texts reuses them.
 */
using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>Paints words in passes, so that no letter's outline covers its neighbour's face: shadow, outline, face.</summary>
internal sealed class TextPainter
{
    // In hundredths of the text size.
    private const float ShadowDrop = 8;
    private const float ShadowBlur = 3;
    private const float LipDrop = 3.5f;
    /// <summary>
    /// Drawing shows nothing outside its frame, so this leaves room for outline, drop and blur: at
    /// a unit of 2 the frame grows by 90 on each side.
    /// </summary>
    private const float Margin = 45;

    private readonly LetterShapes shapes = new();

    public Drawing Draw(TextBlock block)
    {
        var layout = new TextLayout(block);
        if (layout.Glyphs.Count == 0) return Drawing.Empty();

        var unit = layout.Glyphs.Max(glyph => glyph.Size) / Lettering.Em;
        // Layout runs up and drawings run down, so the top edge is the negated maximum Y.
        var frame = SKRect.Create(layout.Bounds.X, -layout.Bounds.Max.Y, layout.Bounds.Width, layout.Bounds.Height);
        frame.Inflate(Margin * unit, Margin * unit);
        return new Drawing(frame, canvas => Paint(canvas, layout, block.Style, unit));
    }

    private void Paint(SKCanvas canvas, TextLayout layout, TextStyle style, float unit)
    {
        using var pen = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        var hasOutline = style.Outline.A > 0;
        if (style.Shadow.A > 0)
        {
            using var blur = SKImageFilter.CreateBlur(ShadowBlur * unit, ShadowBlur * unit);
            using var layer = new SKPaint { ColorF = style.Shadow.ToSkia(), ImageFilter = blur };
            canvas.SaveLayer(layer);
            // Drawn opaque, overlapping letters do not darken one another; the layer's paint
            // applies the alpha and blur at Restore.
            pen.ColorF = style.Shadow.WithAlpha(1).ToSkia();
            Pass(canvas, layout, pen, hasOutline, hasOutline ? ShadowDrop : LipDrop);
            canvas.Restore();
        }

        if (hasOutline)
        {
            // The outline is drawn again a little lower, which gives the letters a thickness.
            pen.ColorF = style.Outline.ToSkia();
            Pass(canvas, layout, pen, isOutline: true, LipDrop);
            Pass(canvas, layout, pen, isOutline: true, drop: 0);
        }

        // Pass moves and scales the canvas for each glyph, so the gradient spans every letter from
        // its own cap height down, whatever its size.
        using var shading = SKShader.CreateLinearGradient(
            new SKPoint(0, -Lettering.CapHeight),
            new SKPoint(0, Lettering.FaceStroke / 2),
            [(SKColor)style.FaceTop.ToSkia(), (SKColor)style.FaceBottom.ToSkia()],
            SKShaderTileMode.Clamp);
        (pen.Color, pen.Shader) = (SKColors.White, shading);
        Pass(canvas, layout, pen, isOutline: false, drop: 0);
    }

    private void Pass(SKCanvas canvas, TextLayout layout, SKPaint pen, bool isOutline, float drop)
    {
        foreach (var (character, origin, size) in layout.Glyphs)
        {
            canvas.Save();
            canvas.Translate(origin.X, -origin.Y);
            canvas.Scale(size / Lettering.Em);
            // Comes after the scaling, so that the drop grows with the glyph.
            canvas.Translate(0, drop);
            foreach (var shape in shapes.Of(character))
            {
                pen.Style = shape.IsFilled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
                pen.StrokeWidth = isOutline ? shape.OutlineStroke : shape.FaceStroke;
                canvas.DrawPath(shape.Path, pen);
            }

            canvas.Restore();
        }
    }
}
