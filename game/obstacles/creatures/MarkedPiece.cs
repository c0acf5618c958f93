namespace Brazzle.Game;

/// <summary>How firmly a marked piece is kept for the action that picked it.</summary>
public enum PieceHold
{
    /// <summary>It stays in play.</summary>
    None,

    /// <summary>It can neither fall nor be swapped.</summary>
    Still,

    /// <summary>It also counts as gone for matches and blasts.</summary>
    Doomed,
}

/// <summary>
/// A piece picked by an action that takes several frames. Play goes on meanwhile, so by the end the piece may have moved,
/// burst, or been handed out again by its pool.
/// </summary>
public sealed class MarkedPiece
{
    private readonly int life;
    private readonly PieceHold hold;

    public MarkedPiece(Jewel piece, PieceHold hold)
    {
        Piece = piece;
        life = piece.Life;
        Cell = piece.Cell;
        this.hold = hold;
        if (hold != PieceHold.None) piece.AllowMove = false;
        if (hold == PieceHold.Doomed) piece.IsDestroyed = true;
    }

    public Jewel Piece { get; }

    /// <summary>Where the piece stood when it was picked.</summary>
    public Cell Cell { get; }

    /// <summary>The piece is still on its cell, and nothing else has taken it.</summary>
    public bool IsInPlace =>
        IsSamePiece && Cell == Piece.Cell
        && (hold == PieceHold.Doomed || !Piece.IsDestroyed) && (hold != PieceHold.None || Piece.AllowMove);

    private bool IsSamePiece => Piece.IsActive && Piece.Life == life;

    /// <summary>Gives the piece back to the game.</summary>
    public void Release()
    {
        if (hold == PieceHold.None || !IsSamePiece) return;
        Piece.AllowMove = true;
        if (hold == PieceHold.Doomed) Piece.IsDestroyed = false;
        GameManager.current.OnCellsChanged();
    }

    /// <summary>Puts an item where the piece was. False, with the piece released, when it or its cell is no longer to be had.</summary>
    public bool ReplaceWith(string item)
    {
        var board = GameManager.current;
        if (!IsInPlace || Piece.IsLocked() || board.level.GetBlockAtLocation(Cell) is not null)
        {
            Release();
            return false;
        }
        board.AddItem(item, Cell.Column, Cell.Row);
        Piece.Forfeit();
        return true;
    }
}
