namespace Brazzle.Game;

// The board's questions about its pieces.
public sealed partial class PoolManager
{
    private static readonly (int Across, int Up)[] NeighborOrder = [(-1, 0), (1, 0), (0, -1), (0, 1), (-1, -1), (-1, 1), (1, -1), (1, 1)];

    private Jewel? lastRestless;

    public Jewel? GetJewelAtCoordination(int column, int row) => Level.GetJewel(column, row);

    public Jewel? GetJewelAtPosition(Vector2 position)
    {
        var (column, row) = Cell.Nearest(position);
        return GetJewelAtCoordination(column, row);
    }

    /// <summary>The piece drawn exactly at a cell's centre; one that is between cells is not found.</summary>
    public Jewel? GetJewelAtLocation(int x, int y) => Level.Pieces.DrawnAt(x, y);

    public Jewel?[] GetNeighborJewels(int x, int y) => [.. NeighborOrder.Select(to => GetJewelAtLocation(x + to.Across, y + to.Up))];

    /// <summary>No jewel above the cell is still moving.</summary>
    public bool IsCellLanded(int column, int row)
    {
        foreach (var piece in pieces)
        {
            if (piece.column == column && piece.row > row && IsActiveJewel(piece) && !piece.IsJewelLanded()) return false;
        }
        return true;
    }

    public bool IsColumnLanded(int column) => IsCellLanded(column, int.MinValue);

    /// <summary>Nothing is moving or about to: no piece, no refill and no teleporter.</summary>
    public bool AllJewelsLanded()
    {
        // Every landing piece asks, and the piece that held the board up last time usually still does.
        if (lastRestless is { IsActive: true } && !lastRestless.IsJewelLanded()) return false;
        lastRestless = pieces.Find(piece => piece.IsActive && !piece.IsJewelLanded());
        if (lastRestless is not null) return false;

        var level = Level;
        for (var column = 0; column < level.Columns; column++)
        {
            if (level.GetOpenEntryRow(column) is not null) return false;
        }
        return level.TeleportersLanded();
    }

    public int GetActiveJewelCount() => pieces.Count(IsActiveJewel);

    public int GetActiveFruitCount() => CountActive(fruits);

    public int GetActiveLilipadCount() => CountActive(lilipads);

    public int GetActiveDirtCount() => CountActive(dirts);

    /// <summary>Has every dirt piece join its picture to its neighbours again.</summary>
    public void RefreshDirts()
    {
        foreach (var dirt in dirts.Members)
        {
            if (dirt.IsActive) dirt.RefreshSprite();
        }
    }

    /// <summary>Pieces need no telling: each looks for a way down by itself once the board is unsettled.</summary>
    public void UnlandJewels()
    {
    }

    private static bool IsActiveJewel(Jewel piece) => piece.IsActive && piece.Rank < RanksPerKind;

    private static int CountActive(Pool<Jewel> pool)
    {
        var count = 0;
        foreach (var piece in pool.Members)
        {
            if (piece.IsActive) count++;
        }
        return count;
    }
}
