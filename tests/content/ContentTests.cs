/*
 * Checks the names that the source code mentions against what the content folder holds. The
 * sources of three projects are read once into one long string; each pattern at the bottom of the
 * class picks one kind of literal from it, and Names returns the distinct first groups. A test
 * then subtracts the names that exist and expects nothing to be left, so a failure prints just the
 * missing names. The language test works on the text tables alone.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Brazzle.Desktop;

namespace Brazzle.Tests;

/// <summary>Holds the names in the code against the content folder.</summary>
public sealed partial class ContentTests
{
    private static readonly string Code = ReadCode();

    [Fact]
    public void Every_clip_that_the_code_names_has_a_recipe()
    {
        var named = Names(ClipName());
        // A name known to be in the code proves that the pattern still matches; an empty list
        // would pass the next assertion.
        Assert.Contains("jewel-pop", named);
        Assert.Equal("", string.Join(' ', named.Except(SoundBank.Recipes.Keys)));
    }

    [Fact]
    public void Every_text_that_the_code_names_is_in_the_table()
    {
        var named = Names(TextKey());
        Assert.NotEmpty(named);
        Assert.Equal("", string.Join(' ', named.Except(Localization.Table(Localization.DefaultLocale).Keys)));
    }

    [Fact]
    public void Every_language_has_every_text_once_with_the_same_arguments()
    {
        var english = Localization.Table(Localization.DefaultLocale);
        // Sorted pairs are compared as whole sequences, so a key that is missing, extra or
        // repeated in a language shows up. The files are read directly because a table looked up
        // by key could not show a repeat, and an empty entry counts as missing.
        var expected = english.Select(entry => (entry.Key, entry.Value.Contains("{0}"))).Order().ToList();
        Assert.All(Localization.Locales, locale => Assert.Equal(expected, Directory.GetFiles(Content.PathOf($"texts/{locale}"))
            .SelectMany(file => XElement.Load(file).Elements("data"))
            .Where(entry => entry.Value.Length > 0)
            .Select(entry => (entry.Attribute("name")!.Value, entry.Value.Contains("{0}"))).Order()));
    }

    /// <summary>Also those that are only swapped in later, which drawing the catalogue does not reach.</summary>
    [Fact]
    public void Every_drawing_and_template_that_the_code_names_exists()
    {
        var families = Directory.GetDirectories(Content.PathOf("art")).Select(Path.GetFileName).ToHashSet();
        // The pattern takes in any lower-case text with slashes, so only names whose first segment
        // is a folder under art are held to be drawings.
        var drawings = Names(DrawingName()).FindAll(name => families.Contains(name.Split('/')[0]));
        Assert.Contains("hud/hand-tap", drawings);
        Assert.Equal("", string.Join(' ', drawings.Where(name => !Exists(name) && !Exists("map/" + name))));

        var templates = Names(TemplateName());
        Assert.Contains("PauseMenu", templates);
        Assert.Equal("", string.Join(' ', templates.Except(GameHost.Catalog.Templates.Keys)));

        static bool Exists(string drawing) => File.Exists(Content.PathOf($"art/{drawing}.svg"));
    }

    private static List<string> Names(Regex pattern) => [.. pattern.Matches(Code).Select(match => match.Groups[1].Value).Distinct()];

    /// <summary>
    /// The compiler fills in the path of this source file, so the three project folders must still
    /// lie two levels above it when the tests run.
    /// </summary>
    private static string ReadCode([CallerFilePath] string here = "") => string.Concat(
        from project in new[] { "game", "kestrune", "sandbox" }
        let folder = Path.Combine(Path.GetDirectoryName(here)!, "..", "..", project)
        from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
        select File.ReadAllText(file));

    [GeneratedRegex(@"AudioClip(?:\?? \w+ (?:{[^}]*} )?= new)?\(""([^""]+)""\)")]
    private static partial Regex ClipName();

    /// <summary>
    /// A literal followed by " +" is only the beginning of a key put together at run time, so it is
    /// passed over.
    /// </summary>
    [GeneratedRegex(@"(?:Translate\(|\bkey = |\bUi\.(?:Text|Title)\()""(\w+)""(?! \+)")]
    private static partial Regex TextKey();

    /// <summary>
    /// The name may end at a '#', so "hud/hand-tap#arm" is checked as the file hud/hand-tap.
    /// </summary>
    [GeneratedRegex(@"""([a-z]+(?:/[a-z0-9-]+)+)[""#]")]
    private static partial Regex DrawingName();

    [GeneratedRegex(@"(?:ObjectTemplate\.Load|Modal\.Show|Open(?:OnCamera|Centred|Window)|\.Hang|\.Carry)\(""([^""]+)""[,)]")]
    private static partial Regex TemplateName();
}
