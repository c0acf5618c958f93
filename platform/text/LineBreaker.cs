using System.Text;

namespace Brazzle.Platform;

/// <summary>A stretch of a text that stands on one line, with its width and the size of its largest letter.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size)
{
    public float Height => Size * (Lettering.Ascent + Lettering.Descent) / Lettering.Em;
}

/// <summary>Measures a text and breaks it into lines, all at its full size.</summary>
internal sealed class LineBreaker(List<SizedCharacter> text, float emptyLineSize)
{
    private static readonly Rune Ellipsis = new('…');
    private readonly Lettering lettering = Lettering.Default;

    public SizedCharacter this[int index] => text[index];

    /// <summary>Fills each line with as many words as fit; a word that is wider than a line is left whole.</summary>
    public List<TextLine> Break(float width)
    {
        var lines = new List<TextLine>();
        var (start, lastBreak) = (0, 0);
        for (var i = 0; i <= text.Count; i++)
        {
            var endsParagraph = i == text.Count || text[i].IsLineBreak;
            if (!endsParagraph && !CanBreakBefore(i))
            {
                continue;
            }

            if (lastBreak > start && Measure(start, i).Width > width)
            {
                lines.Add(Measure(start, lastBreak));
                start = lastBreak;
            }

            lastBreak = i;
            if (endsParagraph)
            {
                lines.Add(Measure(start, i));
                start = i + 1;
            }
        }

        return lines;
    }

    /// <summary>Ends the text on this line, with an ellipsis after as much of it as fits.</summary>
    public TextLine CutOff(TextLine line, float width)
    {
        var ellipsis = new SizedCharacter(Ellipsis, line.Size);
        var room = width - Units(lettering.Advance(Ellipsis), line.Size);
        var end = line.Start;
        while (end < line.End && Measure(line.Start, end + 1).Width <= room)
        {
            end++;
        }

        end = Measure(line.Start, end).End;
        text.RemoveRange(end, text.Count - end);
        text.Add(ellipsis);
        return Measure(line.Start, text.Count);
    }

    /// <summary>From where one character's cell starts to where the next one's does.</summary>
    public float Step(int index, int lineEnd)
    {
        var (character, size) = text[index];
        var kerning = index + 1 < lineEnd ? lettering.Kerning(character, text[index + 1].Character) : 0;
        return Units(lettering.Advance(character) + kerning, size);
    }

    private TextLine Measure(int start, int end)
    {
        while (end > start && text[end - 1].IsSpace)
        {
            end--;
        }

        var (width, size) = (0f, end == start ? emptyLineSize : 0);
        for (var i = start; i < end; i++)
        {
            width += Step(i, end);
            size = Math.Max(size, text[i].Size);
        }

        return new TextLine(start, end, width, size);
    }

    // French sets some punctuation off with a space, and that must not leave it alone on a line.
    private bool CanBreakBefore(int index)
    {
        if (index < 2 || text[index].IsSpace || text[index].Character.Value is '!' or '?' or ':' or ';' or '»' or '%')
        {
            return false;
        }

        var (before, earlier) = (text[index - 1], text[index - 2].Character);
        return before.IsSpace ? earlier.Value != '«' : before.Character.Value == '-' && Rune.IsLetter(earlier);
    }

    private static float Units(float hundredths, float size) => hundredths * size / Lettering.Em;
}
