using Quorvel.Kestrune.Setting;

namespace Brazzle.Game;

/// <summary>What travels between scenes: the level to play, its mode, and the result that the map is to celebrate.</summary>
public static class LevelFactory
{
    public const int TotalLevels = 900;
    public const string PlunderChapterName = "Mountain";
    public const string Chapter1Name = "Chapter 1";
    public const string Chapter2Name = "Chapter 2";
    public const string Chapter3Name = "Chapter 3";
    public const string Chapter4Name = "Chapter 4";

    /// <summary>In <see cref="UnlockLevelEffect"/> and <see cref="LevelReplayEffect"/>: there is nothing to celebrate.</summary>
    public const int NoEffect = -1;

    public enum GameModes { Story, Plunder }

    /// <summary>The level that introduces each booster, in the order of <see cref="Boosters"/>.</summary>
    public static IReadOnlyList<int> BoosterUnlockLevels { get; } = [3, 6, 14, 16, 17, 8, 12];

    public static int version => KestruneSettings.Instance.BuildVersion;

    public static GameModes CurrentMode { get => HandOver.Mode; set => HandOver.Mode = value; }

    /// <summary>The story level, or in Plunder the mountain step, that is or will be played.</summary>
    public static int CurrentLevel { get => HandOver.Level; set => HandOver.Level = value; }

    /// <summary>The level whose first win has just unlocked the next.</summary>
    public static int UnlockLevelEffect { get => HandOver.Unlocked; set => HandOver.Unlocked = value; }

    /// <summary>The level that has just been won again.</summary>
    public static int LevelReplayEffect { get => HandOver.Replayed; set => HandOver.Replayed = value; }

    /// <summary>The level that decides which boosters are unlocked.</summary>
    public static int ReachedLevel => Math.Max(ScoreManager.instance().GetLastUnlockedLevel(), CurrentLevel);

    private static HandOverState HandOver => World.State<HandOverState>();

    /// <summary>Forgets a result of the other mode, so that no map takes a mountain step for a story level or the reverse.</summary>
    public static void KeepHandOverOf(GameModes mode)
    {
        if (CurrentMode != mode) UnlockLevelEffect = LevelReplayEffect = NoEffect;
    }

    /// <summary>Builds a fresh story level.</summary>
    public static Level GetLevel(int levelNumber) => new(levelNumber, LevelCatalogue.Get(levelNumber));

    public static string GetChapterName(int chapter) => chapter switch
    {
        1 => Chapter1Name,
        2 => Chapter2Name,
        3 => Chapter3Name,
        4 => Chapter4Name,
        _ => "",
    };

    public static int GetBoosterIndex(Boosters boosterName) => GetBooster((int)boosterName) == Boosters.None ? -1 : (int)boosterName;

    public static Boosters GetBooster(int boosterId) => boosterId is >= 0 and < (int)Boosters.None ? (Boosters)boosterId : Boosters.None;

    private sealed class HandOverState
    {
        public GameModes Mode;
        public int Level = 1;
        public int Unlocked = NoEffect;
        public int Replayed = NoEffect;
    }
}
