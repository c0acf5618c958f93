using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>A swap of two neighbouring pieces. It judges itself by the rules, apart from the board's own search for hints.</summary>
public readonly record struct Move(Jewel Piece, Jewel Partner)
{
    /// <summary>Two power-ups, or an orb and any coloured piece: they act without making a line.</summary>
    public bool IsPair =>
        Piece.IsOrb || Partner.IsOrb
            ? Piece.IsColored && Partner.IsColored
            : Piece.PowerUp != PowerUps.None && Partner.PowerUp != PowerUps.None;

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

    /// <summary>The piece that a cell would hold after the swap.</summary>
    public Jewel? PieceAfter(Level level, int column, int row) =>
        level.GetJewel(column, row) is var piece && piece == Piece ? Partner : piece == Partner ? Piece : piece;

    /// <summary>How many of its colour would follow, in one direction, the piece that comes to <paramref name="place"/>.</summary>
    public int RunFrom(Level level, Jewel place, int across, int up)
    {
        if ((place == Piece ? Partner : Piece) is not { IsMatchable: true, color: var color }) return 0;
        for (var step = 1; ; step++)
        {
            var next = PieceAfter(level, place.column + across * step, place.row + up * step);
            if (next is not { IsMatchable: true } || next.color != color) return step - 1;
        }
    }

    private bool DoesSomething(Level level) => IsPair || MakesLine(level, Piece) || MakesLine(level, Partner);

    private bool MakesLine(Level level, Jewel place) =>
        RunFrom(level, place, -1, 0) + RunFrom(level, place, 1, 0) >= 2 || RunFrom(level, place, 0, -1) + RunFrom(level, place, 0, 1) >= 2;
}
