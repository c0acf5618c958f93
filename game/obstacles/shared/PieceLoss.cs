namespace Brazzle.Game;

/// <summary>How a piece leaves the board when a hazard or a creature takes it.</summary>
internal static class PieceLoss
{
    /// <summary>Takes the piece off the board without a score. A fruit lost this way comes again.</summary>
    public static void Forfeit(this Jewel piece)
    {
        var board = GameManager.current;
        if (piece.IsFruit) board.level.BananaLeft++;
        piece.owner.isActive = false;
        board.Pools.RefreshDirts();
        board.OnCellsChanged();
    }
}
