/*
 * Gives every mountain step the same board, so a step's number never picks a layout here. GetLevel
 * wraps Board in a new Level for CurrentLevel and throws for any other number.
 */
namespace Brazzle.Game;

/// <summary>The one board on which every step of the mountain is played.</summary>
public static class MountainLevelFactory
{
    public const int CurrentLevel = 1;

    /// <summary>
    /// Built once; each Level made here is handed this same record.
    /// </summary>
    public static LevelRecord Board { get; } = new()
    {
        MaxMoves = 40,
        JewelTypes = 5,
        Score2Star = 12900,
        Score3Star = 18900,
        Grid = LevelRecord.ParseGrid("""
            0 0 1 1 1   1   1 0 0
            0 1 1 1 1   1   1 1 0
            0 1 1 1 1   1   1 1 0
            0 1 1 1 1   1   1 1 0
            1 1 1 1 1 128 128 1 1
            1 1 1 1 1 128 128 1 1
            1 1 1 1 1 127 128 1 1
            0 1 1 1 1   1   1 1 0
            0 1 1 1 1   1   1 1 0
            """),
    };

    public static Level GetLevel(int levelNumber) => levelNumber == CurrentLevel
        ? new Level(levelNumber, Board)
        : throw new ArgumentOutOfRangeException(nameof(levelNumber), levelNumber, "The mountain has one board.");
}
