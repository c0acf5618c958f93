using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>A swap of two neighbouring pieces. It judges itself by the rules, apart from the board's own search for hints.</summary>
public readonly record struct Move(Jewel Piece, Jewel Partner)
{
    /// <summary>Every swap that a finger could begin, each pair once.</summary>
    public static IEnumerable<Move> AllSwaps(GameManager board)
    {
        foreach (var piece in board.level.AllPieces())
        {
            var right = board.level.GetJewel(piece.column + 1, piece.row);
            var above = board.level.GetJewel(piece.column, piece.row + 1);
            if (board.IsMoveValid(piece, right, swingRopes: false)) yield return new Move(piece, right!);
            if (board.IsMoveValid(piece, above, swingRopes: false)) yield return new Move(piece, above!);
        }
    }

    /// <summary>Every swap that counts as a move.</summary>
    public static IEnumerable<Move> All(GameManager board) => AllSwaps(board).Where(move => move.DoesSomething(board.level));

    public bool IsAccepted(GameManager board) =>
        Math.Abs(Piece.column - Partner.column) + Math.Abs(Piece.row - Partner.row) == 1
        && board.IsMoveValid(Piece, Partner, swingRopes: false)
        && DoesSomething(board.level);

    public override string ToString() => $"({Piece.column}, {Piece.row}) to ({Partner.column}, {Partner.row})";

    private bool DoesSomething(Level level)
    {
        if (Piece.IsOrb || Partner.IsOrb) return Piece.IsColored && Partner.IsColored;
        if (Piece.PowerUp != PowerUps.None && Partner.PowerUp != PowerUps.None) return true;
        return MakesLine(level, Piece, Partner) || MakesLine(level, Partner, Piece);
    }

    private static bool MakesLine(Level level, Jewel mover, Jewel place)
    {
        return mover.IsMatchable && (Run(-1, 0) + Run(1, 0) >= 2 || Run(0, -1) + Run(0, 1) >= 2);

        int Run(int across, int up)
        {
            for (var length = 0; ; length++)
            {
                var next = level.GetJewel(place.column + across * (length + 1), place.row + up * (length + 1));
                if (next == mover) next = place;
                if (next is not { IsMatchable: true } || next.color != mover.color) return length;
            }
        }
    }
}
