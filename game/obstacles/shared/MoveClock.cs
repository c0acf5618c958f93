namespace Brazzle.Game;

/// <summary>Remembers the last move that was answered, for things that act once after each of the player's moves.</summary>
public class MoveClock
{
    public int Seen { get; set; }

    /// <summary>A move has been made that is not yet answered.</summary>
    public bool IsBehind => Seen < Moves;

    private static int Moves => GameManager.current.ValidSwipeCounter;

    /// <summary>The one clock of a whole kind. It outlives the level, so each new member of the kind must catch it up.</summary>
    public static MoveClock SharedBy<TKind>() => World.State<Shared<TKind>>();

    public void CatchUp() => Seen = Moves;

    /// <summary>Counts this move and the next as answered.</summary>
    public void SkipNextMove() => Seen = Moves + 1;

    private sealed class Shared<TKind> : MoveClock;
}
