using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>Chooses a swap on a board at rest, or none when it sees no move. Chance comes from the player's own stream.</summary>
public delegate Move? Player(GameManager board, Rng chance);

/// <summary>The players of self-play, by name.</summary>
public static class Players
{
    private const float BlunderChance = 0.1f;

    // Keeps the skilled player from always settling a tie toward the same corner.
    private const float Indecision = 0.05f;

    public static IReadOnlyDictionary<string, Player> ByName { get; } = new Dictionary<string, Player>
    {
        ["random"] = Random,
        ["hint"] = Hint,
        ["skilled"] = Skilled,
    };

    /// <summary>Any move, from either of its two pieces; now and then any swap at all, which the board may send back.</summary>
    public static Move? Random(GameManager board, Rng chance)
    {
        var moves = (chance.Chance(BlunderChance) ? Move.AllSwaps(board) : Move.All(board)).ToList();
        if (moves.Count == 0) return null;
        var move = chance.Pick(moves);
        return chance.Chance(0.5f) ? move : new Move(move.Partner, move.Piece);
    }

    /// <summary>The move that looks best from what is on the board now; it knows nothing of the jewels to come.</summary>
    public static Move? Skilled(GameManager board, Rng chance)
    {
        var goals = new Goals(board);
        return Move.All(board)
            .SelectMany(move => move.IsPair ? new[] { move, new Move(move.Partner, move.Piece) } : [move])
            .Select(move => (Move: (Move?)move, Worth: Forecast.WorthOf(move, board.level, goals) + chance.Range(0, Indecision)))
            .DefaultIfEmpty()
            .MaxBy(option => option.Worth).Move;
    }

    public static Move? Hint(GameManager board, Rng chance) =>
        board.level.GetHint().jewels is [var piece, var partner, ..] ? new Move(piece, partner) : null;
}
