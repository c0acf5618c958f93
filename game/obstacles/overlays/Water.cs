namespace Brazzle.Game;

/// <summary>A flooded cell. After each move one water flows on into a free cell, unless any water was hit in that move.</summary>
public sealed class Water : Leaves, IFinishing
{
    private const float DrainSeconds = 1, BubbleSeconds = 2, BubbleReach = 0.35f;
    private const float ShortestCalm = 2, LongestCalm = 10;

    private bool _isDestroyed;

    /// <summary>The side that water flows in from; either side counts as the left.</summary>
    public enum Direction { Top, Bottom, Left }

    /// <summary>The picture of the water, hidden while it drains.</summary>
    public required SceneObject surface { get; init; }
    public Animator? animator { get; init; }
    public SceneObject? bubble { get; init; }

    public bool IsFinishing => _isDestroyed;

    private static MoveClock _levelSwipes => MoveClock.SharedBy<Water>();

    /// <summary>Floods a cell, with the sight and sound of water flowing in.</summary>
    public static void Pour(int column, int row, Direction from)
    {
        var water = (Water)PoolManager.current.GetPooledWater();
        water.owner.position = new Vector3(column, row, 1);
        water.SetLocation(column, row);
        water.owner.isActive = true;
        Board.level.SetLeavesLocation(water, column, row);
        water.FillUp(from);
        SoundManager.Current.PlayWaterSpawnSound();
    }

    /// <summary>Floods one of the free cells beside a source; false when there is none.</summary>
    public static bool SpreadFrom(Cell source)
    {
        var targets = Spreading.Targets(source, CanFlow);
        if (targets.Length == 0) return false;
        var (column, row) = Rng.Rules.Pick(targets);
        Pour(column, row, source.Row < row ? Direction.Bottom : source.Row > row ? Direction.Top : Direction.Left);
        return true;
    }

    public void FillUp(Direction direction)
    {
        if (!_isDestroyed) animator?.SetTrigger(direction.ToString());
    }

    public override void OnHit(Jewel? jewel, int powerUp)
    {
        if (_isDestroyed) return;
        _isDestroyed = true;
        _levelSwipes.CatchUp();
        StartTask(Drain());
    }

    protected override void OnCreated()
    {
        _levelSwipes.CatchUp();
        Board.Watch(this);
    }

    protected override void OnEnabled()
    {
        _isDestroyed = false;
        surface.isActive = true;
        if (bubble is not null) StartTask(BlowBubbles(bubble));
    }

    protected override void OnFrame()
    {
        // The dice decide which of the waters gets to answer the move.
        if (_isDestroyed || !_levelSwipes.IsBehind || !Board.IsSettledInPlay || Rng.Rules.Range(0, 3) != 2) return;
        if (SpreadFrom(new Cell(column, row))) _levelSwipes.CatchUp();
    }

    private static bool CanFlow(Cell from, Cell to) =>
        Board.level.GetLeavesAtLocation(to) is null
        && (Spreading.FreePieceAt(to) is { IsDirt: false } || Board.level.IsCellEmpty(to))
        && !Board.IsBlockedByRopes(from, to);

    private IEnumerable<Wait> Drain()
    {
        surface.isActive = false;
        DestroyEffect?.Show(owner.position);
        SoundManager.Current.PlayWaterHitSound();
        yield return Wait.Seconds(DrainSeconds);
        Board.level.SetLeavesLocation(null, column, row);
        owner.isActive = false;
    }

    private static IEnumerable<Wait> BlowBubbles(SceneObject rising)
    {
        while (true)
        {
            rising.isActive = false;
            yield return Wait.Seconds(Rng.Looks.Range(ShortestCalm, LongestCalm));
            rising.At(Rng.Looks.Range(-BubbleReach, BubbleReach), 0).isActive = true;
            yield return Wait.Seconds(BubbleSeconds);
        }
    }
}
