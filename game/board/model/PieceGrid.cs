namespace Brazzle.Game;

/// <summary>
/// Finds the active pieces by cell. A cell can hold several for a moment (a jewel fading under the orb it became),
/// so each is a chain, ordered by the pieces' rank in their pools.
/// </summary>
internal sealed class PieceGrid
{
    private const int Size = Level.MaxSize;
    private readonly Jewel?[] cells = new Jewel?[Size * Size];

    public Jewel? At(int column, int row) => Contains(column, row) ? cells[column * Size + row] : null;

    /// <summary>The piece drawn exactly on a cell's centre, which during a swap or a drop may belong to the cell next to it.</summary>
    public Jewel? DrawnAt(int x, int y)
    {
        Jewel? found = null;
        foreach (var (across, up) in (ReadOnlySpan<(int, int)>)[(0, 0), (-1, 0), (1, 0), (0, -1), (0, 1)])
        {
            for (var piece = At(x + across, y + up); piece is not null; piece = piece.NextInCell)
            {
                if (piece.IsDrawnAt(x, y) && (found is null || piece.Rank < found.Rank)) found = piece;
            }
        }
        return found;
    }

    public void Add(Jewel piece)
    {
        if (!Contains(piece.column, piece.row)) return;
        ref var link = ref cells[piece.column * Size + piece.row];
        while (link is not null && link.Rank < piece.Rank) link = ref link.NextInCell;
        piece.NextInCell = link;
        link = piece;
    }

    public void Remove(Jewel piece)
    {
        if (!Contains(piece.column, piece.row)) return;
        ref var link = ref cells[piece.column * Size + piece.row];
        while (link is not null && link != piece) link = ref link.NextInCell;
        if (link is not null) link = piece.NextInCell;
        piece.NextInCell = null;
    }

    private static bool Contains(int column, int row) => (uint)column < Size && (uint)row < Size;
}
