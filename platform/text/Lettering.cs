using System.Text;
using System.Text.Json;

namespace Brazzle.Platform;

/// <summary>The game's own typeface. Its measures are in hundredths of the text size.</summary>
public sealed class Lettering
{
    public const float Em = 100;
    public const float CapHeight = 70;
    public const float Gap = 24;
    public const float FaceStroke = 16;
    public const float OutlineStroke = 30;

    /// <summary>How far a line reaches above its baseline and below it.</summary>
    public const float Ascent = 92;
    public const float Descent = 28;

    private const float SmallLetterTop = 22;
    private const float ForeignWidth = 46;
    private const float WideForeignWidth = 76;
    private const int FirstWideCharacter = 0x2E80;

    private static readonly Lazy<Lettering> Loaded = new(() => new Lettering(File.ReadAllText(Content.PathOf("lettering.json"))));

    private readonly Dictionary<Rune, Glyph> glyphs;
    private readonly Dictionary<Rune, Rune> plainLetters = [];
    private readonly Dictionary<(Rune, Rune), float> kerning = [];

    private Lettering(string json)
    {
        var file = JsonSerializer.Deserialize<Definition>(json, JsonSerializerOptions.Web)!;
        glyphs = file.Glyphs.ToDictionary(entry => new Rune(entry.Key), entry => new Glyph(entry.Value.Width, entry.Value.Path));
        foreach (var accent in file.Accents.Values)
        {
            foreach (var (accented, plain) in accent.Makes.Zip(accent.From))
            {
                Compose(new Rune(accented), new Rune(plain), accent);
            }
        }

        foreach (var (left, row) in file.Kerning)
        {
            foreach (var (right, shift) in row)
            {
                kerning[(new Rune(left), new Rune(right))] = shift;
            }
        }
    }

    public static Lettering Default => Loaded.Value;

    /// <summary>The glyph of a character, or null for one that has to be borrowed from a system font.</summary>
    public Glyph? Find(Rune character) => glyphs.GetValueOrDefault(character);

    /// <summary>The room a character takes on a line. Borrowed ones get a fixed cell, so layout is the same everywhere.</summary>
    public float Advance(Rune character) =>
        Gap + (Find(character)?.Width ?? (character.Value >= FirstWideCharacter ? WideForeignWidth : ForeignWidth));

    /// <summary>What to add to the distance between two neighbours.</summary>
    public float Kerning(Rune left, Rune right)
    {
        // An accent takes up the room under an overhang, so a small accented letter tucks in only half as far.
        var share = plainLetters.ContainsKey(right) && Rune.IsLower(right) ? 0.5f : 1;
        return share * kerning.GetValueOrDefault((Plain(left), Plain(right)));
    }

    private Rune Plain(Rune letter) => plainLetters.GetValueOrDefault(letter, letter);

    private void Compose(Rune accented, Rune plain, Accent accent)
    {
        var letter = glyphs[plain];
        var top = accent.Below || Rune.IsUpper(plain) ? 0 : SmallLetterTop;
        var width = Math.Max(letter.Width, accent.Width);
        glyphs[accented] = new Glyph(width, letter.Path)
        {
            Indent = (width - letter.Width) / 2,
            AccentPath = accent.Path,
            AccentOffset = new Vector2(width / 2, top),
        };
        plainLetters[accented] = plain;
    }

    private sealed record Stroke(float Width, string Path);

    private sealed record Accent(string Path, float Width, bool Below, string Makes, string From);

    private sealed record Definition(
        Dictionary<char, Stroke> Glyphs,
        Dictionary<string, Accent> Accents,
        Dictionary<char, Dictionary<char, float>> Kerning);
}
