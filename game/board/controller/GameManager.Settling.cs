namespace Brazzle.Game;

// Coming to rest after a change, and what is decided then: a cascade, the out-of-moves offer, or a rebuild.
public sealed partial class GameManager
{
    private const float RelandDelay = 0.1f;

    private readonly List<IFinishing> watched = [];
    private bool isMoveCheckDue;
    private int changesChecked;
    private bool isLandingCheckDue;

    /// <summary>An obstacle or creature has not finished what it began.</summary>
    public bool IsAnythingFinishing => watched.Exists(IsFinishing);

    public IEnumerable<IFinishing> Finishing => watched.Where(IsFinishing);

    /// <summary>The board is waiting for the player: settled in play, with nothing finishing and nothing left to decide.</summary>
    public bool IsAtRest => IsSettledInPlay && !NeedsMoveCheck && !IsAnythingFinishing && Pools.AllJewelsLanded() && !HasUnsupportedPiece();

    // A hazard or a creature can take the last move away without anything falling.
    private bool NeedsMoveCheck => isMoveCheckDue || changesChecked != level.Changes;

    public void Watch(IFinishing thing) => watched.Add(thing);

    public void OnJewelMove() => IsLanded = false;

    /// <summary>A piece was locked, freed or taken. That may have stopped the last one that the board was waiting for.</summary>
    public void OnCellsChanged() => isLandingCheckDue = true;

    /// <summary>A piece has landed or left. When that was the last one moving, the board is matched again.</summary>
    public void OnJewelLand(Jewel? jewel)
    {
        if (IsLanded || isProcessingMatches || !GameRunning || !this.IsAlive() || !Pools.AllJewelsLanded()) return;
        ComboCount++;
        ProcessMatch(level.FindBestMatch());
    }

    /// <summary>Offers extra moves when they are used up, or rebuilds a board with no move. Asked early, it decides later.</summary>
    public void CheckNoMoreMoves()
    {
        changesChecked = level.Changes;
        isMoveCheckDue = shouldSlideIn || !IsSettledInPlay || IsAnythingFinishing || !Pools.AllJewelsLanded() || HasUnsupportedPiece();
        if (isMoveCheckDue || level.IsLevelCompleted()) return;
        if (IsOutOfMoves) OnOutOfMoves();
        else if (level.FindMove() is null) ForceReSpawn();
    }

    public void ForceReSpawn()
    {
        if (GameMode != GameModes.Play) return;
        GameRunning = IsLanded = AllowMove = false;
        StartTask(Spawn(initial: false));
    }

    private static bool IsFinishing(IFinishing thing) => thing is not Component { isRunning: false } && thing.IsFinishing;

    private void UnlandJewels()
    {
        IsLanded = false;
        After(RelandDelay, CheckIsLanded);
    }

    private void CheckIsLanded()
    {
        if (GameRunning) IsLanded = Pools.AllJewelsLanded();
        isMoveCheckDue = true;
    }

    // Resting pieces look for a way down only while the board is unsettled, and a cell can open without any hit:
    // at the start of a level, or when a creature leaves or dies.
    private void KeepSettled()
    {
        if (isLandingCheckDue && AllowMove)
        {
            isLandingCheckDue = false;
            OnJewelLand(null);
        }
        if (!IsLanded || !AllowMove || !GameRunning || IsLost) return;
        if (HasUnsupportedPiece()) IsLanded = false;
        else if (NeedsMoveCheck && GameMode == GameModes.Play) CheckNoMoreMoves();
    }

    private bool HasUnsupportedPiece()
    {
        for (var column = 0; column < level.Columns; column++)
        {
            for (var row = 0; row < level.Rows; row++)
            {
                if (level.GetJewel(column, row) is { IsDestroyed: false, AllowMove: true, IsUnsupported: true }) return true;
            }
        }
        return false;
    }
}
