using System.Collections.Concurrent;

namespace Brazzle.Game;

/// <summary>The story levels embedded in the program, each read once.</summary>
public static class LevelCatalogue
{
    private static readonly ConcurrentDictionary<int, LevelRecord?> Records = new();

    public static LevelRecord? Find(int levelNumber) => Records.GetOrAdd(levelNumber, Read);

    // PENDING(levels): until every file exists, a missing level plays the nearest earlier one.
    public static LevelRecord Get(int levelNumber) =>
        Find(levelNumber)
        ?? (levelNumber > 1
            ? Get(levelNumber - 1) with { ShowHint = false }
            : throw new ArgumentOutOfRangeException(nameof(levelNumber), levelNumber, "There is no such level."));

    private static LevelRecord? Read(int levelNumber)
    {
        using var file = typeof(LevelCatalogue).Assembly.GetManifestResourceStream($"levels/{levelNumber:000}.json");
        if (file is null) return null;
        using var reader = new StreamReader(file);
        return LevelRecord.Parse(reader.ReadToEnd());
    }
}
