using System.Text;
using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>Finds a font of the system for a character that the lettering lacks.</summary>
internal static class SystemFonts
{
    private const string LinuxFolder = "/usr/share/fonts";

    // Our Linux build of Skia has no font matcher, so there the installed files are tried in turn, the likeliest first.
    private static readonly Lazy<Lazy<SKTypeface?>[]> Installed = new(() =>
    [
        .. FontFiles()
            .OrderBy(path => path.Contains("Oblique") || path.Contains("Italic") || path.Contains("Mono"))
            .ThenByDescending(path => path.Contains("Sans"))
            .ThenByDescending(path => path.Contains("Bold"))
            .ThenBy(path => path.Length)
            .Select(path => new Lazy<SKTypeface?>(() => SKTypeface.FromFile(path))),
    ]);

    public static SKTypeface? With(Rune character) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value)
        ?? Installed.Value.Select(file => file.Value).FirstOrDefault(typeface => Has(typeface, character));

    private static IEnumerable<string> FontFiles() => Directory.Exists(LinuxFolder)
        ? Directory.EnumerateFiles(LinuxFolder, "*", new EnumerationOptions { RecurseSubdirectories = true })
            .Where(path => Path.GetExtension(path) is ".ttf" or ".ttc" or ".otf")
        : [];

    private static bool Has(SKTypeface? typeface, Rune character)
    {
        if (typeface is null) return false;
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }
}
