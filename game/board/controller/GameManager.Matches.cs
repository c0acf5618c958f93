namespace Brazzle.Game;

// Counting a move, bursting matches, and passing each burst on to what lies around it.
public sealed partial class GameManager
{
    private const int OrbPoints = 100, PowerUpPoints = 20;

    private static readonly (int Across, int Up)[] BlockHitOrder = [(-1, 0), (1, 0), (0, -1), (0, 1)];
    private static readonly (int Across, int Up)[] PieceHitOrder = [(-1, 0), (1, 0), (0, 1), (0, -1)];

    // The praise message earned when this many pieces have burst in one move.
    private static readonly Dictionary<int, int> Praise = new() { [25] = 1, [40] = 3, [55] = 4, [68] = 5, [80] = 6, [95] = 7 };

    private bool isProcessingMatches;

    /// <summary>Flipped for each silver placed without a swap, so that such silvers alternate.</summary>
    public bool LastSilverVertical { get; private set; }

    internal HashSet<int> JewelLockIds { get; } = [];
    internal int ComboHitCounter { get; set; }
    internal bool IsFiring => JewelLockIds.Count > 0;

    public void OnValidSwipe()
    {
        if (HeaderMovesObj.isActiveInScene) HeaderMoves.current.OnMove();
        ValidSwipeCounter++;
        Log.Write($"Move {ValidSwipeCounter}.");
        fruitlessRebuilds = 0;
        if (_crocodiles.Count > 0) StartTask(FeedACrocodile());
    }

    /// <summary>Bursts a match and then every other one on the board, all before anything falls.</summary>
    public void ProcessMatch(Match match)
    {
        IsLanded = false;
        isProcessingMatches = true;

        // A line of locked pieces outlasts its hit. It is left standing, or it would be found again without end.
        List<Jewel> struck = [];
        bool IsSpent(Match run) => Array.TrueForAll(run.jewels, piece => piece.IsShielded && struck.Contains(piece));
        try
        {
            for (; match.length > 0; match = level.FindBestMatch(ignore: IsSpent))
            {
                struck.AddRange(match.jewels);
                Burst(match);
            }
        }
        finally
        {
            isProcessingMatches = false;
        }

        allowHint = true;
        IsLanded = Pools.AllJewelsLanded();
        if (IsLanded && GameMode == GameModes.Play) CheckNoMoreMoves();
    }

    /// <summary>Passes a hit to what a cell holds and, with <paramref name="neighbors"/>, to the obstacles beside it.</summary>
    public void OnHit(Jewel? jewel, int column, int row, bool neighbors, int powerup)
    {
        if (level.GetLeavesAtLocation(column, row) is { } leaves && !level.IsCellLocked(column, row)) leaves.OnHit(jewel, powerup);
        HitDirt(jewel, column, row);
        level.GetBlockAtLocation(column, row)?.OnHit(jewel, false, powerup);
        HitLilipad(jewel, column, row);
        if (neighbors)
        {
            foreach (var (across, up) in BlockHitOrder) level.GetBlockAtLocation(column + across, row + up)?.OnHit(jewel, true, powerup);
            foreach (var (across, up) in PieceHitOrder) HitDirt(jewel, column + across, row + up);
            foreach (var (across, up) in PieceHitOrder) HitLilipad(jewel, column + across, row + up);
        }
        level.GetGhostAtLocation(column, row)?.OnHit(jewel, powerup);
        Pools.RefreshDirts();
    }

    internal void CountBurst()
    {
        if (Praise.TryGetValue(++ComboHitCounter, out var message)) MessageFeedback.Current.ShowMessage(message);
    }

    private void Burst(Match match)
    {
        foreach (var piece in match.jewels)
        {
            var carries = piece.id == match.powerUpId && piece.PowerUp < match.powerUp && GameMode != GameModes.LevelCleared;
            if (carries) Promote(piece, match.powerUp);
            else piece.OnHit(null, 0);
        }
    }

    private void Promote(Jewel carrier, int powerUp)
    {
        LastSilverVertical = !LastSilverVertical;
        carrier.SetPowerUp(powerUp, LastMoveVertical);
        var points = powerUp == PowerUps.Orb ? OrbPoints : PowerUpPoints * (powerUp + 1);
        HeaderScore.Current.AddScore(points, carrier.owner.position, hidden: false);
        OnHit(carrier, carrier.column, carrier.row, neighbors: true, PowerUps.None);
    }

    private void HitDirt(Jewel? hitter, int column, int row)
    {
        if (level.GetJewel(column, row) is { IsDirt: true } dirt) dirt.OnHit(hitter, 0);
    }

    private void HitLilipad(Jewel? hitter, int column, int row)
    {
        if (level.GetJewel(column, row) is { IsLilipad: true } lilipad) lilipad.OnHit(hitter, 0);
    }

    private IEnumerable<Wait> FeedACrocodile()
    {
        yield return Wait.Until(() => IsLanded);
        var hungry = _crocodiles.FindAll(crocodile => crocodile.HasJewel());
        if (hungry.Count > 0) Rng.Rules.Pick(hungry).OnMove();
    }
}
