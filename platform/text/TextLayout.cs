using System.Text;

namespace Brazzle.Platform;

/// <summary>A character in its place: the left end of its cell on the baseline, and the size it is drawn at.</summary>
public readonly record struct PlacedGlyph(Rune Character, Vector2 Origin, float Size);

/// <summary>Where each character of a text block goes, in art units around its pivot with y up.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.97f;
    private const float SmallestScale = 0.05f;

    // A name that had to shrink further would be hard to read, so it is cut instead.
    private const float SmallestPlainScale = 0.75f;

    private readonly List<PlacedGlyph> glyphs = [];

    public TextLayout(TextBlock block)
    {
        var text = block.IsPlain ? block.Text.ReplaceLineEndings(" ") : block.Text;
        var breaker = new LineBreaker(SizeTags.Read(text, block.Size, block.IsPlain), block.Size);
        var room = new Vector2(Unbounded(block.Box.X), Unbounded(block.Box.Y));
        var lines = block.IsPlain ? FitOneLine(breaker, room) : FitLines(breaker, room);
        if (block.Align == TextAlign.Center) lines = EvenOut(breaker, lines);
        LineCount = lines.Count;

        var size = Extent(lines) * Scale;
        var share = block.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        var anchor = (share - 0.5f) * block.Box.X;
        Bounds = new Rect(anchor - share * size.X, -size.Y / 2, size.X, size.Y);

        var top = size.Y / 2;
        foreach (var line in lines)
        {
            var baseline = top - line.Size * Scale * Lettering.Ascent / Lettering.Em;
            Place(breaker, line, new Vector2(anchor - share * line.Width * Scale, baseline));
            top -= line.Height * Scale;
        }
    }

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;
    public int LineCount { get; }

    /// <summary>The room that the lines take.</summary>
    public Rect Bounds { get; }

    /// <summary>How far the text had to shrink to fit its box; 1 when it did not.</summary>
    public float Scale { get; private set; } = 1;

    private static float Unbounded(float side) => side > 0 ? side : float.PositiveInfinity;

    private static Vector2 Extent(List<TextLine> lines) => new(lines.Max(line => line.Width), lines.Sum(line => line.Height));

    private List<TextLine> FitLines(LineBreaker breaker, Vector2 room)
    {
        while (true)
        {
            var lines = breaker.Break(room.X / Scale);
            var size = Extent(lines) * Scale;
            if ((size.X <= room.X && size.Y <= room.Y) || Scale < SmallestScale) return lines;
            Scale *= ShrinkStep;
        }
    }

    /// <summary>Narrows wrapped text for as long as it needs no further line, so that no word is left dangling under a full one.</summary>
    private static List<TextLine> EvenOut(LineBreaker breaker, List<TextLine> lines)
    {
        while (lines.Count > 1)
        {
            var width = Extent(lines).X;
            var narrower = breaker.Break(width - 1);
            if (narrower.Count > lines.Count || Extent(narrower).X >= width) break;
            lines = narrower;
        }

        return lines;
    }

    private List<TextLine> FitOneLine(LineBreaker breaker, Vector2 room)
    {
        var line = breaker.Break(float.PositiveInfinity)[0];
        var widthScale = room.X / line.Width;
        Scale = Math.Min(Math.Clamp(widthScale, SmallestPlainScale, 1), room.Y / line.Height);
        return [widthScale >= Scale ? line : breaker.CutOff(line, room.X / Scale)];
    }

    private void Place(LineBreaker breaker, TextLine line, Vector2 pen)
    {
        for (var i = line.Start; i < line.End; i++)
        {
            glyphs.Add(new PlacedGlyph(breaker[i].Character, pen, breaker[i].Size * Scale));
            pen.X += breaker.Step(i, line.End) * Scale;
        }
    }
}
