using Brazzle.Desktop;

namespace Brazzle.Tools;

/// <summary>How hard and how long a level should be, and what is in it. The plan's heading explains the words.</summary>
public sealed record LevelPlan(int Number, float WinRate, int Colors, string Length, IReadOnlyDictionary<string, string> Words)
{
    /// <summary>Its grid was made by hand, so it is tuned but never composed.</summary>
    public bool IsDrawn => Has("drawn") || IsFixed;

    /// <summary>No tool touches it.</summary>
    public bool IsFixed => Has("fixed");

    /// <summary>The move limit, where the plan names one.</summary>
    public int? Moves => int.TryParse(Length, out var moves) ? moves : null;

    /// <summary>The move limits that would suit it.</summary>
    public (int Fewest, int Most) Span => Length switch
    {
        "short" => (17, 30),
        "usual" => (26, 46),
        "long" => (40, 56),
        _ => (int.Parse(Length) * 9 / 10, int.Parse(Length) * 11 / 10),
    };

    public static Dictionary<int, LevelPlan> ReadAll(LevelFiles files) =>
        DesignFile.Lines(Path.Combine(files.DesignFolder, "plan.txt")).Select(Parse).ToDictionary(plan => plan.Number);

    public static LevelPlan Parse(string line)
    {
        if (DesignFile.Words(line) is not [var number, [.. var percent, '%'], var colors, var length, .. var words])
        {
            throw new StartupException($"The plan's line \"{line}\" lacks one of its four columns.", StartupException.BadOption);
        }
        var settings = words.Select(word => word.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[^1]);
        return new LevelPlan(int.Parse(number), int.Parse(percent) / 100f, int.Parse(colors), length, settings);
    }

    public bool Has(string word) => Words.ContainsKey(word);

    /// <summary>The number after "word=", or 0.</summary>
    public int Count(string word) => Words.TryGetValue(word, out var value) ? int.Parse(value) : 0;

    /// <summary>What follows "word=", split at each plus sign.</summary>
    public string[] List(string word) => Words.TryGetValue(word, out var value) ? value.Split('+') : [];
}

/// <summary>Reads the text files of the level design, in which a line that starts with two slashes is a comment.</summary>
internal static class DesignFile
{
    public static IEnumerable<string> Lines(string path) => File.ReadLines(path).Where(line => line.Length > 0 && !IsComment(line));

    public static bool IsComment(string line) => line.StartsWith("//", StringComparison.Ordinal);

    public static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
