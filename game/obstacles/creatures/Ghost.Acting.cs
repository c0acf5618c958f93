namespace Brazzle.Game;

// When a creature acts, and the pieces that its action has picked.
public abstract partial class Ghost
{
    private const float MaxExtraPause = 5.5f;
    private const int TurnOdds = 3;

    private readonly List<MarkedPiece> marks = [];

    protected static bool IsInPlay => Board.GameMode == GameManager.GameModes.Play;

    protected bool CanAct => IsInPlay && !isDestroyed && !isMoving;

    /// <summary>The seconds until a timer creature's next action.</summary>
    protected static float PauseAfter(float interval) => interval + Rng.Rules.Range(0, MaxExtraPause);

    /// <summary>Runs a timer creature's countdown for one frame; true when it has expired and the board is at rest.</summary>
    protected static bool RunsOut(ref float countdown)
    {
        if (!IsInPlay || !Board.AllowMove) return false;
        countdown -= Clock.Delta;
        return countdown <= 0 && Board.IsLanded;
    }

    /// <summary>Each frame a creature draws for its family's open turn, so that chance decides which of them takes it.</summary>
    protected static bool Wins(FamilyTurn turn) => turn.IsOpen && Rng.Rules.Range(0, TurnOdds) == TurnOdds - 1;

    /// <summary>Starts an action, unless the creature is busy or play has stopped.</summary>
    protected void Act(IEnumerable<Wait> action)
    {
        if (!CanAct) return;
        isMoving = true;
        StartTask(action);
    }

    /// <summary>The creature may now stand on the last possible move.</summary>
    protected void EndAction()
    {
        isMoving = false;
        Board.CheckNoMoreMoves();
    }

    /// <summary>Picks a piece for an action of several frames. Should the creature die meanwhile, the piece is released.</summary>
    protected MarkedPiece Mark(Jewel piece, PieceHold hold)
    {
        var mark = new MarkedPiece(piece, hold);
        marks.Add(mark);
        return mark;
    }

    /// <summary>Puts an item in the place of a marked piece, unless the piece has got away.</summary>
    protected void Replace(MarkedPiece mark, string item)
    {
        marks.Remove(mark);
        if (mark.ReplaceWith(item)) SoundManager.Current.PlayCreateFireSound(SoundManager.SlowFire);
        Board.CheckNoMoreMoves();
    }

    protected void ReleaseMarks()
    {
        foreach (var mark in marks) mark.Release();
        marks.Clear();
    }
}
