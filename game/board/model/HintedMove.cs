namespace Brazzle.Game;

/// <summary>A swap that the board would take: the piece to move, its partner, and for a line the two pieces that complete it.</summary>
public readonly record struct HintedMove(Jewel Piece, Jewel Partner, (Jewel, Jewel)? Line = null)
{
    public Match ToMatch() => new(Line is var (first, second) ? [Piece, Partner, first, second] : [Piece, Partner]);
}
