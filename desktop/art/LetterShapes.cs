using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>A stroke or shape of a letter, with the widths of the pens that draw its face and its outline.</summary>
internal readonly record struct LetterShape(SKPath Path, float FaceStroke, float OutlineStroke, bool IsFilled = false);

/// <summary>The shapes of characters, in the lettering's measures, with the origin at the left end of the cell's baseline.</summary>
internal sealed class LetterShapes
{
    private const float Rim = Lettering.OutlineStroke - Lettering.FaceStroke;
    private const float AccentStroke = 12.5f;
    private const float BoxStroke = 8;

    // Makes a system font's thin letters about as heavy as ours.
    private const float BorrowedWeight = 3;

    private readonly ConcurrentDictionary<Rune, LetterShape[]> known = new();

    public LetterShape[] Of(Rune character) => known.GetOrAdd(character, Make);

    private static LetterShape[] Make(Rune character)
    {
        if (Lettering.Default.Find(character) is not { } glyph) return [Borrow(character) ?? Box(character)];

        var letter = new LetterShape(Parse(glyph.Path, new Vector2(glyph.Indent, 0)), Lettering.FaceStroke, Lettering.OutlineStroke);
        return glyph.AccentPath is { } accent
            ? [letter, new LetterShape(Parse(accent, glyph.AccentOffset), AccentStroke, AccentStroke + Rim)]
            : [letter];
    }

    private static SKPath Parse(string data, Vector2 offset)
    {
        var path = SKPath.ParseSvgPathData(data) ?? new SKPath();
        var toCell = SKMatrix.CreateTranslation(offset.X + Lettering.Gap / 2, offset.Y - Lettering.CapHeight);
        path.Transform(in toCell);
        return path;
    }

    private static LetterShape? Borrow(Rune character)
    {
        if (SystemFonts.With(character) is not { } typeface) return null;

        using var font = new SKFont(typeface, Lettering.Em);
        var text = character.ToString();
        var path = font.GetTextPath(text, SKPoint.Empty);
        if (path is null || path.IsEmpty) return null;

        var (cell, width) = (Lettering.Default.Advance(character), font.MeasureText(text));
        var squeeze = Math.Min(1, cell / width);
        var toCell = SKMatrix.CreateScaleTranslation(squeeze, 1, (cell - width * squeeze) / 2, Lettering.FaceStroke / 2 - BorrowedWeight);
        path.Transform(in toCell);
        return new LetterShape(path, BorrowedWeight, BorrowedWeight + Rim, IsFilled: true);
    }

    private static LetterShape Box(Rune character)
    {
        var width = Lettering.Default.Advance(character) - Lettering.Gap;
        return new LetterShape(Parse($"M0 0H{width}V{Lettering.CapHeight}H0Z", Vector2.Zero), BoxStroke, BoxStroke + Rim);
    }
}
