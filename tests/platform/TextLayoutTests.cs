/*
 * Checks how text becomes placed glyphs: which characters exist, where lines break, how text
 * shrinks and aligns, and what size tags do. Lay builds a layout at size 100, and Lines turns its
 * glyphs back into a string that the tests can compare.
 */
using System.Text;
using System.Xml.Linq;

namespace Brazzle.Tests;

public class TextLayoutTests
{
    /// <summary>
    /// A width or height of 0 sets no limit in that direction.
    /// </summary>
    private static TextLayout Lay(string text, float width = 0, float height = 0, TextAlign align = TextAlign.Center, bool plain = false) =>
        new(new TextBlock(text, TextStyle.Default, 100, new Vector2(width, height), align, plain));

    /// <summary>
    /// Glyphs with the same Y form a line, and "|" marks each break.
    /// </summary>
    private static string Lines(TextLayout layout) => string.Join(
        "|", layout.Glyphs.GroupBy(glyph => glyph.Origin.Y).Select(line => string.Concat(line.Select(glyph => glyph.Character))));

    [Fact]
    public void The_lettering_has_ascii_and_every_character_of_every_language()
    {
        var texts = Directory.EnumerateFiles(Content.PathOf("texts"), "*.resx", SearchOption.AllDirectories)
            .SelectMany(path => XElement.Load(path).Elements("data").Select(entry => entry.Element("value")!.Value))
            .ToList();
        var ascii = string.Concat(Enumerable.Range(' ', 95).Select(code => (char)code));

        // Runes keep a character outside the basic plane whole, where chars would split it in two.
        var characters = texts.Append(ascii).SelectMany(text => text.EnumerateRunes()).Distinct();

        // Without this, a missing set of texts would pass on ASCII alone.
        Assert.NotEmpty(texts);
        Assert.DoesNotContain(characters, character => !Rune.IsControl(character) && Lettering.Default.Find(character) is null);
    }

    /// <summary>
    /// The space at a break is dropped, but a hyphen stays at the end of its line. In the last case
    /// "two" moves down too, so that "!" does not start a line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 0, "one two three")]
    [InlineData("one two three", 450, "one two|three")]
    [InlineData("one two one two one", 950, "one two one|two one")]
    [InlineData("one\ntwo", 0, "one|two")]
    [InlineData("one two-three", 500, "one two-|three")]
    [InlineData("one two !", 430, "one|two !")]
    public void Lines_break_between_words(string text, float width, string expected) => Assert.Equal(expected, Lines(Lay(text, width)));

    [Theory]
    [InlineData("Donaudampfschifffahrt", 400, 0)]
    [InlineData("Match three jewels to make them burst, matey", 600, 200)]
    [InlineData("9", 0, 40)]
    public void Text_shrinks_until_all_of_it_fits(string text, float width, float height)
    {
        var layout = Lay(text, width, height);

        Assert.InRange(layout.Scale, 0.2f, 0.99f);
        Assert.True(width == 0 || layout.Bounds.Width <= width);
        Assert.True(height == 0 || layout.Bounds.Height <= height);
        Assert.Equal(text, Lines(layout).Replace('|', ' '));
    }

    [Theory]
    [InlineData(TextAlign.Left, 1000, -500, 0)]
    [InlineData(TextAlign.Right, 1000, 500, 1)]
    [InlineData(TextAlign.Center, 1000, 0, 0.5f)]
    [InlineData(TextAlign.Left, 0, 0, 0)]
    [InlineData(TextAlign.Right, 0, 0, 1)]
    public void Alignment_holds_an_edge_in_place(TextAlign align, float width, float x, float share)
    {
        // The share picks the point that must stay put: 0 the left edge, 0.5 the middle, 1 the
        // right edge. A box of 1000 is centred on 0, so its edges are at -500 and 500.
        var layout = Lay("Ahoy", width, align: align);

        Assert.Equal(x, layout.Glyphs[0].Origin.X + share * layout.Bounds.Width, 0.01f);
    }

    [Fact]
    public void Size_tags_nest_and_a_stray_end_is_harmless()
    {
        // The 50% is taken of the base size 100 and not of the enclosing 18, which would give 9.
        // Each end tag returns to the size before.
        var layout = Lay("</size>a<size=18>b<size=50%>c</size>d</size>e");

        Assert.Equal("abcde", Lines(layout));
        Assert.Equal([100f, 18, 50, 18, 100], layout.Glyphs.Select(glyph => glyph.Size));
    }

    [Fact]
    public void A_plain_name_keeps_its_tags_and_is_cut_on_one_line()
    {
        var layout = Lay("<size=900>Long\nJohn Silver the Third", 700, plain: true);

        Assert.Matches("^<size=900>Long[^|]*…$", Lines(layout));
        Assert.InRange(layout.Bounds.Width, 600, 700);
        Assert.Equal("Anne", Lines(Lay("Anne", 700, plain: true)));
    }

    [Fact]
    public void Open_pairs_are_kerned() => Assert.True(Lay("To").Bounds.Width < Lay("T").Bounds.Width + Lay("o").Bounds.Width);
}
