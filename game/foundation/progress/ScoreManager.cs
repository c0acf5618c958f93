/*
 * Keeps each level's best score and most stars in two arrays indexed by level number, and works
 * out unlocks, chapters and totals from them at each call. The constructor runs init, which fills
 * the arrays and the boosters from the masked preferences. A win raises the arrays, stores that
 * one level, saves, and only then reports to the leaderboard and the analytics. SaveData and
 * ResetAll rewrite all the slots before a single save.
 */
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Setting;
using Quorvel.Kestrune.Social;

namespace Brazzle.Game;

/// <summary>One level's result.</summary>
public readonly record struct LevelScore(int Level, int Score, int Stars);

/// <summary>The player's progress: each level's best score and stars, and the boosters owned.</summary>
public sealed partial class ScoreManager
{
    public const int Chapters = 4;

    /// <summary>
    /// The arrays get one slot more than this, so that a level number is its own index; the loops
    /// start at 1 and leave slot 0 alone.
    /// </summary>
    private const int StoredLevels = 1000;

    /// <summary>
    /// Built once, because loading and full saves walk all 1000 levels and would otherwise format
    /// 2000 key strings each time.
    /// </summary>
    private static readonly (string Score, string Stars)[] LevelKeys =
        [.. Enumerable.Range(0, StoredLevels + 1).Select(level => ($"level{level}-score", $"level{level}-stars"))];

    private readonly int[] levelStars = new int[StoredLevels + 1];
    private readonly int[] levelScores = new int[StoredLevels + 1];

    public ScoreManager() => init();

    public static string LeaderboardsApiKey => KestruneSettings.Instance.LeaderboardsApiKey;

    public static ScoreManager instance() => World.State<ScoreManager>();

    /// <summary>Reads everything from the preferences.</summary>
    public void init()
    {
        for (int level = 1; level <= StoredLevels; level++)
        {
            levelScores[level] = MaskedPrefs.Get(LevelKeys[level].Score);
            levelStars[level] = MaskedPrefs.Get(LevelKeys[level].Stars);
        }
        LoadBoosters();
    }

    /// <summary>The level after the highest one with a star; gaps below it do not count.</summary>
    public int GetLastUnlockedLevel() =>
        Math.Clamp(Array.FindLastIndex(levelStars, static stars => stars > 0) + 1, 1, LevelFactory.TotalLevels);

    public int GetLastUnlockedChapter() => GetChapterOf(GetLastUnlockedLevel());

    /// <summary>
    /// Takes the first chapter whose last level is not below the given one: 150 gives 1, 151 gives
    /// 2. A level past 900 matches none and gets the default, 1.
    /// </summary>
    public int GetChapterOf(int level) => Enumerable.Range(1, Chapters).FirstOrDefault(chapter => level <= GetLastLevel(chapter), 1);

    /// <summary>
    /// One past the end of the chapter before, so chapter 3 starts at 350 + 1 = 351. Numbers
    /// outside 2 to 4 give 1.
    /// </summary>
    public int GetFirstLevel(int chapter) => chapter is > 1 and <= Chapters ? GetLastLevel(chapter - 1) + 1 : 1;

    public int GetLastLevel(int chapter) => chapter switch { 2 => 350, 3 => 600, 4 => 900, _ => 150 };

    public int GetLevelStars(int level) => levelStars[level];

    public int GetBestScore(int level) => levelScores[level];

    public int GetTotalCollectedStars() => Total(levelStars);

    public int GetTotalScore() => Total(levelScores);

    /// <summary>
    /// The end of a range is exclusive, hence the + 1: chapter 2 sums slots 151..351, which are
    /// levels 151 to 350.
    /// </summary>
    public int GetTotalChapterStars(int chapter) =>
        chapter is >= 1 and <= Chapters ? Total(levelStars[GetFirstLevel(chapter)..(GetLastLevel(chapter) + 1)]) : 0;

    public int GetTotalLevels() => LevelFactory.TotalLevels;

    public int GetTotalPossibleStars() => LevelFactory.TotalLevels * Level.MostStars;

    /// <summary>Records a win. The best score and the most stars are each kept, whichever play they came from.</summary>
    public void OnLevelCompleted(int level, int stars, int score)
    {
        levelScores[level] = Math.Max(levelScores[level], score);
        levelStars[level] = Math.Max(levelStars[level], stars);
        StoreLevel(level);
        World.Prefs.Save();

        // Must follow the updates above, since the submitted total of stars and the logged level
        // are both read from the arrays.
        Authentication.Active.SubmitScore(GetTotalCollectedStars(), LeaderboardsApiKey, null);
        EventManager.Instance.LogEvent(EventManager.Events.LevelUp, "level", GetLastUnlockedLevel());
    }

    public void SaveData()
    {
        for (int level = 1; level <= StoredLevels; level++) StoreLevel(level);
        SaveBoosters();
        World.Prefs.Save();
    }

    public void ResetAll()
    {
        Array.Clear(levelScores);
        Array.Clear(levelStars);
        for (int booster = 0; booster < BoosterSlots; booster++) SetBoosterCount(booster, 0);
        SaveData();
    }

    // Restored scores come from outside, and may add up to more than an int holds.
    private static int Total(int[] values) => int.CreateSaturating(values.Sum(static value => (long)value));

    /// <summary>
    /// Only sets the two preferences; the caller must save, which lets SaveData store all levels
    /// with one save.
    /// </summary>
    private void StoreLevel(int level)
    {
        MaskedPrefs.Set(LevelKeys[level].Score, levelScores[level]);
        MaskedPrefs.Set(LevelKeys[level].Stars, levelStars[level]);
    }
}
