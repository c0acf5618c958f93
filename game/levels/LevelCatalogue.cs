/*
 * Looks up a level's record by number, parsing it from an embedded JSON resource on first request
 * and caching it.
 */
using System.Collections.Concurrent;

namespace Brazzle.Game;

/// <summary>The story levels embedded in the program, each read once.</summary>
public static class LevelCatalogue
{
    private static readonly ConcurrentDictionary<int, LevelRecord> Records = new();

    public static LevelRecord Get(int levelNumber) => Records.GetOrAdd(levelNumber, Read);

    private static LevelRecord Read(int levelNumber)
    {
        // The number is padded to three digits: level 7 is read from levels/007.json.
        using var file = typeof(LevelCatalogue).Assembly.GetManifestResourceStream($"levels/{levelNumber:000}.json")
            ?? throw new ArgumentOutOfRangeException(nameof(levelNumber), levelNumber, "There is no such level.");
        using var reader = new StreamReader(file);
        return LevelRecord.Parse(reader.ReadToEnd());
    }
}
