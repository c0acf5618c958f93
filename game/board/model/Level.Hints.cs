namespace Brazzle.Game;

// The search for a move. It runs on an idle board, so it makes no garbage until a move is asked for as a list of pieces.
public sealed partial class Level
{
    private static readonly (int Across, int Up)[] OrbPartnerOrder = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    // Seen from the moving piece: the cell it swaps into, and the two cells that make a line with it there.
    private static readonly ((int Across, int Up) To, (int Across, int Up) A, (int Across, int Up) B)[] LinePatterns =
    [
        ((1, 0), (2, 0), (3, 0)), ((1, 0), (1, -1), (1, -2)), ((1, 0), (1, 1), (1, -1)), ((1, 0), (1, 1), (1, 2)),
        ((-1, 0), (-2, 0), (-3, 0)), ((-1, 0), (-1, -1), (-1, -2)), ((-1, 0), (-1, 1), (-1, -1)), ((-1, 0), (-1, 1), (-1, 2)),
        ((0, -1), (0, -2), (0, -3)), ((0, -1), (1, -1), (2, -1)), ((0, -1), (-1, -1), (1, -1)), ((0, -1), (-1, -1), (-2, -1)),
        ((0, 1), (0, 2), (0, 3)), ((0, 1), (1, 1), (2, 1)), ((0, 1), (-1, 1), (1, 1)), ((0, 1), (-1, 1), (-2, 1)),
    ];

    /// <summary>The first move found, scanning from the bottom left.</summary>
    public HintedMove? FindMove()
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (GetJewel(column, row) is { } piece && (piece.IsOrb ? FindOrbMove(piece) : FindMoveOf(piece)) is { } move) return move;
            }
        }
        return null;
    }

    /// <summary>The pieces of the first move found; empty when the board has none.</summary>
    public Match GetHint() => FindMove()?.ToMatch() ?? Match.None;

    public Match getdPossibeMoves(Jewel jewel) => FindMoveOf(jewel)?.ToMatch() ?? Match.None;

    public bool checkPossibleMove(Match chain) => chain.jewels is [var piece, var partner, .. var line] && IsPossible(piece, partner, line);

    /// <summary>Every legal swap that would make a line if only the colours were right, in the form of a hint.</summary>
    public IEnumerable<Match> FindMoveShapes() =>
        from piece in AllPieces()
        from pattern in LinePatterns
        let shape = new[] { piece, Beside(piece, pattern.To), Beside(piece, pattern.A), Beside(piece, pattern.B) }
        where !shape.Contains(null) && GameManager.current.IsMoveValid(piece, shape[1], swingRopes: false)
        select new Match(shape!);

    private static bool IsPossible(Jewel piece, Jewel partner, params ReadOnlySpan<Jewel> line)
    {
        foreach (var other in line)
        {
            if (!other.IsMatchable || other.color != piece.color) return false;
        }
        return GameManager.current.IsMoveValid(piece, partner, swingRopes: false);
    }

    /// <summary>The first move of one piece: with another power-up if it can, else into a line.</summary>
    private HintedMove? FindMoveOf(Jewel jewel)
    {
        if (!jewel.IsMatchable || jewel.IsLocked() || GetJewel(jewel.column, jewel.row) is null) return null;
        if (jewel.PowerUp != PowerUps.None && FindPairMove(jewel) is { } pair) return pair;

        foreach (var (to, a, b) in LinePatterns)
        {
            if (Beside(jewel, a) is not { } first || Beside(jewel, b) is not { } second || Beside(jewel, to) is not { } partner) continue;
            if (IsPossible(jewel, partner, first, second)) return new HintedMove(jewel, partner, (first, second));
        }
        return null;
    }

    private HintedMove? FindOrbMove(Jewel orb)
    {
        foreach (var to in OrbPartnerOrder)
        {
            if (Beside(orb, to) is { IsColored: true } partner && IsPossible(orb, partner)) return new HintedMove(orb, partner);
        }
        return null;
    }

    // A power-up prefers a partner of its own kind.
    private HintedMove? FindPairMove(Jewel jewel)
    {
        HintedMove? mixed = null;
        foreach (var to in PieceNeighborOrder.AsSpan(0, Sides))
        {
            if (Beside(jewel, to) is not { PowerUp: PowerUps.Silver or PowerUps.Gold } partner || !IsPossible(jewel, partner)) continue;
            if (partner.PowerUp == jewel.PowerUp) return new HintedMove(jewel, partner);
            mixed ??= new HintedMove(jewel, partner);
        }
        return mixed;
    }

    private Jewel? Beside(Jewel jewel, (int Across, int Up) offset) => GetJewel(jewel.column + offset.Across, jewel.row + offset.Up);
}
