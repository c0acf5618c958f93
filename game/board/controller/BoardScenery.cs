/*
 * Maps a story level's number to its background name and its music. Backgrounds come from a table
 * of stretches, each given by its last level, while the two tunes take turns by arithmetic. The
 * functions keep no state, and a number beyond the table still gets a background.
 */
namespace Brazzle.Game;

/// <summary>The background and the music that go with each story level.</summary>
public static class BoardScenery
{
    public const string DefaultBackground = "Chapter 1/Skull";
    private const int LevelsPerTune = 15;

    /// <summary>
    /// Must stay in rising order, as the first stretch that reaches the level wins. Each begins
    /// where the one before ends: level 40 is past 37 and within 48, so it gets the chest.
    /// </summary>
    private static readonly (int LastLevel, string Name)[] Backgrounds =
    [
        (26, DefaultBackground), (37, "Chapter 1/Bridge"), (48, "Chapter 1/Chest"), (56, "Chapter 1/Bridge"), (79, "Chapter 1/Gate"),
        (90, "Chapter 1/Key"), (95, "Chapter 1/Gate"), (120, "Chapter 1/Mountains"), (150, "Chapter 1/SkullCave"),

        (177, "Chapter 2/GemGate"), (210, "Chapter 2/Ghost"), (230, "Chapter 2/Spider"), (250, "Chapter 2/Bat"),
        (259, "Chapter 2/GemGate"), (267, "Chapter 2/Lava"), (288, "Chapter 2/Graveyard"), (300, "Chapter 2/Lever"),
        (309, "Chapter 2/LavaWater"), (334, "Chapter 2/Wizard"), (350, "Chapter 2/CaveExit"),

        (370, "Chapter 3/CaveEntry"), (399, "Chapter 3/Village"), (430, "Chapter 3/Crocodiles"), (450, "Chapter 3/Snake"),
        (469, "Chapter 3/Crocodiles"), (509, "Chapter 3/Crab"), (520, "Chapter 3/Village"), (550, "Chapter 3/Toad"),
        (581, "Chapter 3/Octopus"), (600, "Chapter 3/CaveExit"),

        (634, "Chapter 4/Elements"), (690, "Chapter 4/Water"), (720, "Chapter 4/Elements"), (750, "Chapter 4/Earth"),
        (760, "Chapter 4/Elements"), (825, "Chapter 4/Fire"), (835, "Chapter 4/Elements"), (885, "Chapter 4/Wind"),
        (890, "Chapter 4/Elements"), (900, "Chapter 4/Gate"),
    ];

    /// <summary>
    /// When nothing matches, as for level 901, Find returns a default pair with a null name, and
    /// the default background steps in.
    /// </summary>
    public static string BackgroundOf(int levelNumber) =>
        Array.Find(Backgrounds, stretch => levelNumber <= stretch.LastLevel).Name ?? DefaultBackground;

    /// <summary>
    /// Levels 1 to 15 give 0 and play the first tune, 16 to 30 give 1 and play the second, and 31
    /// returns to the first.
    /// </summary>
    public static AudioClip MusicOf(int levelNumber) =>
        (levelNumber - 1) / LevelsPerTune % 2 == 0 ? new AudioClip("Music/GamePlay1") : new AudioClip("Music/GamePlay2");
}
