/*
 * Compares levels cell by cell in two independent ways. Silhouette packs a level into two bit
 * masks, so that a distance is a few bit operations; Likeness compares exact codes, straight and
 * mirrored left to right, and asks more difference of levels with close numbers.
 */
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>A level at a glance, a bit for each cell: where it has floor, and where that holds more than a jewel.</summary>
public readonly record struct Silhouette(UInt128 Floor, UInt128 Things)
{
    public static Silhouette Of(LevelRecord level)
    {
        UInt128 floor = 0, things = 0;
        var size = level.Grid.Length;
        for (var index = 0; index < size * size; index++)
        {
            var (row, column) = Math.DivRem(index, size);
            var code = level.Grid[row][column];
            // The stride is MaxSize, not the level's own size, so a row and column have the same
            // bit in levels of any size.
            var bit = UInt128.One << (row * Level.MaxSize + column);
            if (CellCode.HasBackground(code)) floor |= bit;
            if (code > CellCode.Orb) things |= bit;
        }
        return new Silhouette(floor, things);
    }

    /// <summary>
    /// Joining the two differences with OR counts a cell once even if both its floor and its thing
    /// differ.
    /// </summary>
    public int DistanceTo(Silhouette other) => (int)UInt128.PopCount((Floor ^ other.Floor) | (Things ^ other.Things));
}

/// <summary>Keeps any two levels from being near copies, even in a mirror.</summary>
public static class Likeness
{
    private const int Neighborhood = 20, LeastFromNeighbors = 12, LeastFromAll = 4;

    public static bool AreTooAlike(int number, LevelRecord level, int otherNumber, LevelRecord other)
    {
        if (level.Grid.Length != other.Grid.Length) return false;
        // Levels 40 and 60 must differ in 12 cells, levels 40 and 61 in only 4.
        var least = Math.Abs(number - otherNumber) <= Neighborhood ? LeastFromNeighbors : LeastFromAll;
        var (size, straight, mirrored) = (level.Grid.Length, 0, 0);
        // Once both counts reach the least, more rows cannot change the answer.
        for (var row = 0; row < size && Math.Min(straight, mirrored) < least; row++)
        {
            for (var column = 0; column < size; column++)
            {
                if (level.Grid[row][column] != other.Grid[row][column]) straight++;
                if (level.Grid[row][column] != other.Grid[row][size - 1 - column]) mirrored++;
            }
        }
        return Math.Min(straight, mirrored) < least;
    }
}
