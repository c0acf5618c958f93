namespace Brazzle.Game;

/// <summary>Crossed chains over a piece or an obstacle. They break at the first hit once their lock is gone.</summary>
public sealed class Chain : Obstacle
{
    private ChainLock? _chainLock;

    /// <summary>The locks of one, two and three stages.</summary>
    public IReadOnlyList<ObjectTemplate> LockPrefabs { get; init; } = [];
    public Debris? BreakEffect { get; init; }
    public AudioClip? HitSound { get; init; }

    /// <summary>The obstacle under the chain; none when it holds a piece.</summary>
    public SceneObject? Parent { get; set; }

    public ChainLock? Lock => _chainLock.Live;

    public void AddLock(int stages)
    {
        if (LockPrefabs.Count < stages) return;
        _chainLock = LockPrefabs[stages - 1].Spawn(owner).Get<ChainLock>();
        _chainLock.hitPoints = stages;
        _chainLock.AllowNeighborHit = AllowNeighborHit;
    }

    public override void OnHit(Jewel? jewel, bool neighborHit, int powerUp)
    {
        if (!Accepts(neighborHit)) return;
        if (Lock is { } padlock)
        {
            padlock.OnHit(jewel, neighborHit, powerUp);
            return;
        }

        Play(HitSound);
        BreakEffect?.Throw(owner.position, jewel);
        if (Parent is null) ClearCell(column, row);
        owner.Destroy();
    }
}
