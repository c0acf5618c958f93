/*
 * Turns lines of text into recipes by name. Phrases and presets are gathered first, so they may
 * stand after the lines that use them. Then order matters: a clip line opens a recipe, and the
 * layer lines below it belong to it until the next clip.
 */
using System.Text.RegularExpressions;

namespace Brazzle.Platform;

/// <summary>Reads the lines of the recipe files.</summary>
public static partial class RecipeReader
{
    public static IReadOnlyDictionary<string, Recipe> Read(IEnumerable<string> lines)
    {
        var statements = lines.Select(line => line.Trim()).Where(line => line is not ("" or ['#', ..])).Select(Split).ToList();
        // Phrase lines of one name are joined in order, so a long tune can span several; a
        // preset's name must be unique.
        var phrases = statements.Where(words => words[0] == "phrase").GroupBy(words => words[1])
            .ToDictionary(group => group.Key, group => string.Join(' ', group.SelectMany(words => words[2..])));
        var presets = statements.Where(words => words[0] == "preset").ToDictionary(words => words[1], words => words[2..]);

        var recipes = new Dictionary<string, Recipe>();
        Recipe? open = null;
        foreach (var words in statements.Where(words => words[0] is not ("phrase" or "preset")))
        {
            if (words[0] == "clip") recipes.Add(words[1], open = new Recipe(words[1], float.Parse(words[2]), ReadSettings(words[3..]), []));
            else open!.Layers.Add(ReadLayer(words));
        }

        return recipes;

        // The preset's words go first, so the line's own pairs overwrite them: with "gain=0.5
        // gain=0.8" the gain is 0.8. A preset may build on another, but not on itself.
        Layer ReadLayer(string[] words) =>
            presets.TryGetValue(words[0], out var preset)
                ? ReadLayer([.. preset, .. words[1..]])
                : new Layer(words[0], ReadSettings(words[1..]));

        Settings ReadSettings(string[] pairs)
        {
            var values = new Dictionary<string, string>();
            foreach (var pair in pairs.Select(pair => pair.Split('=', 2)))
            {
                // A bare key such as "loop" is kept with empty text, for Settings.Has to find.
                values[pair[0]] = pair.Length > 1 ? Expand(pair[1].Trim('"')) : "";
            }

            return new Settings(values);
        }

        string Expand(string text) => PhraseName().Replace(text, match => Expand(phrases[match.Groups[1].Value]));
    }

    private static string[] Split(string line) => [.. Word().Matches(line).Select(match => match.Value)];

    /// <summary>
    /// Quoted spaces do not end a word, so notes="D4:2 F4" stays one pair.
    /// </summary>
    [GeneratedRegex("""(?:[^\s"]|"[^"]*")+""")]
    private static partial Regex Word();

    [GeneratedRegex(@"\$([\w-]+)")]
    private static partial Regex PhraseName();
}
