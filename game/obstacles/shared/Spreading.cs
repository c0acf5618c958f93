namespace Brazzle.Game;

/// <summary>Finds where a hazard can go from its cell.</summary>
internal static class Spreading
{
    /// <summary>The cells beside <paramref name="from"/> that pass a test of (source, neighbour), in random order.</summary>
    public static Cell[] Targets(Cell from, Func<Cell, Cell, bool> qualifies)
    {
        // A hemmed-in hazard asks every frame, so it must get its answer without a shuffle or an allocation.
        var level = GameManager.current.level;
        var (column, row) = from;
        foreach (var to in (ReadOnlySpan<Cell>)[new(column - 1, row), new(column + 1, row), new(column, row + 1), new(column, row - 1)])
        {
            if (level.Contains(to) && qualifies(from, to)) return Shuffled(level, from, qualifies);
        }

        return [];
    }

    /// <summary>The piece that both belongs to a cell and is drawn on it, if it is free to move.</summary>
    public static Jewel? FreePieceAt(Cell cell) =>
        PoolManager.current.GetJewelAtLocation(cell.Column, cell.Row) is { IsDestroyed: false, AllowMove: true } piece
        && piece.Cell == cell && !piece.IsLocked()
            ? piece
            : null;

    private static Cell[] Shuffled(Level level, Cell from, Func<Cell, Cell, bool> qualifies) =>
        Array.FindAll(level.GetNeighborCells(from.Column, from.Row, cross: false), to => qualifies(from, to));
}
