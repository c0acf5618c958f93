using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Brazzle.Tests;

/// <summary>Holds the names in the code against the content folder.</summary>
public sealed partial class ContentTests
{
    private static readonly string Code = ReadCode();

    [Fact]
    public void Every_clip_that_the_code_names_has_a_recipe()
    {
        var named = Names(ClipName());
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
        var expected = english.Select(entry => (entry.Key, entry.Value.Contains("{0}"))).Order().ToList();
        Assert.All(Localization.Locales, locale => Assert.Equal(expected, Directory.GetFiles(Content.PathOf($"texts/{locale}"))
            .SelectMany(file => XElement.Load(file).Elements("data"))
            .Where(entry => entry.Value.Length > 0)
            .Select(entry => (entry.Attribute("name")!.Value, entry.Value.Contains("{0}"))).Order()));
    }

    private static List<string> Names(Regex pattern) => [.. pattern.Matches(Code).Select(match => match.Groups[1].Value).Distinct()];

    private static string ReadCode([CallerFilePath] string here = "") => string.Concat(
        new[] { "game", "kestrune", "sandbox" }
            .SelectMany(project => Directory.EnumerateFiles(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", project), "*.cs", SearchOption.AllDirectories))
            .Select(File.ReadAllText));

    [GeneratedRegex(@"AudioClip(?:\?? \w+ (?:{[^}]*} )?= new)?\(""([^""]+)""\)")]
    private static partial Regex ClipName();

    [GeneratedRegex(@"(?:Translate\(|\bkey = |\bUi\.(?:Text|Title)\()""(\w+)""(?! \+)")]
    private static partial Regex TextKey();
}
