using System.Text;
using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>Finds a font of the system for a character that the lettering lacks.</summary>
internal static class SystemFonts
{
    public static SKTypeface? With(Rune character)
    {
        // Where there is no font matcher, as on a bare Linux, each installed family is asked in turn.
        var fonts = SKFontManager.Default;
        return fonts.MatchCharacter(null, SKFontStyle.Bold, null, character.Value)
            ?? fonts.FontFamilies
                .OrderByDescending(family => family.Contains("Sans"))
                .ThenBy(family => family.Length)
                .Select(family => fonts.MatchFamily(family, SKFontStyle.Bold))
                .FirstOrDefault(typeface => Has(typeface, character));
    }

    private static bool Has(SKTypeface? typeface, Rune character)
    {
        if (typeface is null) return false;
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }
}
