namespace Brazzle.Game;

// The search for a move. A hint lists the piece to move, its partner, and for a line the two pieces that complete it.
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

    /// <summary>The first move found, scanning from the bottom left; empty when the board has none.</summary>
    public Match GetHint()
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (GetJewel(column, row) is not { } piece) continue;
                var hint = piece.IsOrb ? FindOrbMove(piece) : getdPossibeMoves(piece);
                if (hint.length > 0) return hint;
            }
        }
        return Match.None;
    }

    public bool checkPossibleMove(Match chain) =>
        chain.jewels is [var piece, var partner, .. var line]
        && Array.TrueForAll(line, other => other.IsMatchable && other.color == piece.color)
        && GameManager.current.IsMoveValid(piece, partner, swingRopes: false);

    /// <summary>The first move of one piece: with another power-up if it can, else into a line.</summary>
    public Match getdPossibeMoves(Jewel jewel)
    {
        if (!jewel.IsMatchable || jewel.IsLocked() || GetJewel(jewel.column, jewel.row) is null) return Match.None;
        if (jewel.PowerUp != PowerUps.None && FindPairMove(jewel) is { length: > 0 } pair) return pair;

        foreach (var (to, a, b) in LinePatterns)
        {
            if (Beside(jewel, a) is not { } first || first.color != jewel.color) continue;
            if (Beside(jewel, b) is not { } second || Beside(jewel, to) is not { } partner) continue;
            var move = new Match([jewel, partner, first, second]);
            if (checkPossibleMove(move)) return move;
        }
        return Match.None;
    }

    /// <summary>Every legal swap that would make a line if only the colours were right, in the form of a hint.</summary>
    public IEnumerable<Match> FindMoveShapes() =>
        from piece in AllPieces()
        from pattern in LinePatterns
        let shape = new[] { piece, Beside(piece, pattern.To), Beside(piece, pattern.A), Beside(piece, pattern.B) }
        where !shape.Contains(null) && GameManager.current.IsMoveValid(piece, shape[1], swingRopes: false)
        select new Match(shape!);

    private Match FindOrbMove(Jewel orb) =>
        FirstPossible(orb, OrbPartnerOrder.Select(to => Beside(orb, to)).OfType<Jewel>().Where(partner => partner.IsColored));

    // A power-up prefers a partner of its own kind.
    private Match FindPairMove(Jewel jewel) =>
        FirstPossible(jewel, getNeighbors(jewel.column, jewel.row, cross: false).jewels
            .Where(partner => partner.PowerUp is PowerUps.Silver or PowerUps.Gold)
            .OrderBy(partner => partner.PowerUp != jewel.PowerUp));

    private Match FirstPossible(Jewel jewel, IEnumerable<Jewel> partners) =>
        partners.Select(partner => new Match([jewel, partner])).FirstOrDefault(checkPossibleMove, Match.None);

    private Jewel? Beside(Jewel jewel, (int Across, int Up) offset) => GetJewel(jewel.column + offset.Across, jewel.row + offset.Up);
}
