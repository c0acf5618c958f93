/*
 * Checks a resting board for broken rules and draws it as text. IsStill tells whether the pieces
 * have settled, which Problems takes for granted: a piece still falling would be reported as a
 * fault. BoardSession waits for stillness first and then throws on the first problem found.
 */
using System.Text;
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>What must be true of a board that is waiting for the player.</summary>
public static class BoardChecks
{
    /// <summary>The board has slid in, and no piece is even bouncing.</summary>
    public static bool IsStill(GameManager board) =>
        !board.shouldSlideIn && board.IsLanded && board.Pools.ActivePieces.All(piece => piece.IsLanded);

    /// <summary>
    /// Runs lazily, so a caller that takes only the first problem skips the later checks. An empty
    /// sequence means that the board passed.
    /// </summary>
    public static IEnumerable<string> Problems(GameManager board)
    {
        if (Jewel.JewelLockIds.Count > 0) yield return "A power-up lock was left behind.";
        foreach (var piece in board.Pools.ActivePieces)
        {
            if (ProblemWith(piece, board.level) is { } problem) yield return $"The piece at ({piece.column}, {piece.row}) {problem}.";
        }
        // A hint with fewer than two pieces is no problem here. Otherwise Move judges the swap by
        // its own rules, as a second opinion on the board's search.
        if (board.level.GetHint().jewels is [var first, var second, ..] && !new Move(first, second).IsAccepted(board))
        {
            yield return $"The hint {new Move(first, second)} is not a move.";
        }
    }

    /// <summary>The board's state, and each cell as its code with the first letter of its piece (a capital for a power-up).</summary>
    public static string Describe(GameManager board)
    {
        var text = new StringBuilder($"{board.GameMode} after {board.ValidSwipeCounter} moves; landed: {board.IsLanded}, ");
        text.Append($"moves allowed: {board.AllowMove}, finishing: ");
        text.AppendJoin(", ", board.Finishing.Select(thing => thing.GetType().Name).DefaultIfEmpty("nothing"));
        // Row 0 is at the bottom, so the rows are written from the highest down.
        for (var row = board.level.Rows - 1; row >= 0; row--)
        {
            text.AppendLine();
            for (var column = 0; column < board.level.Columns; column++)
            {
                var creature = board.level.GetGhostAtLocation(column, row) is null ? ' ' : '*';
                text.Append($"{board.level.Map[column, row],4}{Letter(board.level.GetJewel(column, row))}{creature}");
            }
        }
        return text.ToString();
    }

    /// <summary>
    /// The special kinds come first and show fixed letters whatever their colour. For the rest, a
    /// colour that starts with r gives r, or R with a power-up.
    /// </summary>
    public static char Letter(Jewel? piece) => piece switch
    {
        null => '.',
        { IsFruit: true } => 'f',
        { IsDirt: true } => 'd',
        { IsLilipad: true } => 'l',
        { PowerUp: PowerUps.None } => piece.color[0],
        _ => char.ToUpperInvariant(piece.color[0]),
    };

    /// <summary>
    /// Gives the first complaint that applies, or null. The order matters: the bounds check must
    /// precede the reading of the map at the piece's cell.
    /// </summary>
    private static string? ProblemWith(Jewel piece, Level level)
    {
        var (column, row) = (piece.column, piece.row);
        if (piece.IsDestroyed) return "never finished bursting";
        if (!piece.AllowMove) return "is still held";
        if (!level.Contains(column, row)) return "is off the board";
        if (level.GetJewel(column, row) != piece) return "shares its cell";

        var code = level.Map[column, row];
        // A block around a piece is allowed where the cell's code is one that locks its piece in
        // place.
        var isInBlock = level.GetBlockAtLocation(column, row) is not null && !CellCode.LocksPiece(code);
        if (isInBlock || !CellCode.HoldsPiece(code)) return "is inside a solid obstacle";
        if (!piece.IsLanded || !piece.IsDrawnAt(column, row)) return $"has not landed, and is drawn at {piece.owner.position}";
        // A locked piece may stay above an empty cell, but not if it counts as unsupported.
        return piece.IsUnsupported || (!piece.IsLocked() && level.IsCellEmpty(column, row - 1)) ? "hangs over an empty cell" : null;
    }
}
