namespace Brazzle.Game;

/// <summary>A boss that leaves its element behind. After each move one guardian of each kind acts, in the order they arrived.</summary>
/// <param name="moveSpeed">Cells a second.</param>
/// <param name="hitSound">Played on each accepted hit.</param>
public abstract class Guardian(float moveSpeed, AudioClip hitSound) : Ghost(hitPoints: Lives, hitInterval: 0.5f)
{
    /// <summary>On a board with fewer jewels than this, guardians take no more of them.</summary>
    protected const int FewestJewels = 30;
    private const int Lives = 3;
    private const float RotationSpeed = 100, SpinLoss = 7, HitSpin = 5;

    private float _rotationVelocity;

    protected abstract FamilyTurn turn { get; }

    /// <summary>The hits taken so far.</summary>
    protected int Damage => Lives - HitPoints;

    /// <summary>The ring that turns while the guardian rolls.</summary>
    private SceneObject? frame => field ??= figure.Part("frame");

    /// <summary>A plain jewel on a bare cell: all that a guardian will turn into its element.</summary>
    protected static Jewel? GetPlainJewel(Cell cell) =>
        Level.GetJewel(cell) is { IsColored: true, IsBomb: false, IsDestroyed: false, PowerUp: PowerUps.None } jewel
        && Level.GetLeavesAtLocation(cell) is null
        && Level.getLevelMapItemAtLocation(cell) == CellCode.Plain
        && Board.Pools.GetActiveJewelCount() >= FewestJewels ? jewel : null;

    /// <summary>Acts on the guardian's turn; false keeps the turn for a later frame.</summary>
    protected abstract bool TakeTurn();

    protected virtual void OnArrived()
    {
    }

    /// <summary>Rolls to a new cell, after leaving something on the old one. False when there is nowhere to go.</summary>
    protected bool Roll(Action leaveElement)
    {
        if (GetDestination() is not { } destination) return false;
        leaveElement();
        SetOff(destination);
        _rotationVelocity = Vector3.Distance(owner.position, Home);
        SoundManager.Current.PlayWheelRotateSound();
        return true;
    }

    protected void SetOff(Cell destination)
    {
        Claim(destination);
        isMoving = true;
    }

    protected void SpinFromHit() => _rotationVelocity = HitSpin;

    protected override void OnCreated()
    {
        base.OnCreated();
        turn.Queue.Add(this);
    }

    protected override void OnStarted() => turn.CatchUp();

    protected override void OnDestroyed() => turn.Queue.Remove(this);

    protected override void OnFrame()
    {
        if (!IsInPlay) return;
        if (!isMoving) _rotationVelocity = Math.Max(0, _rotationVelocity - SpinLoss * Clock.Delta);
        frame?.localRotation -= _rotationVelocity * RotationSpeed * Clock.Delta;
        if (isMoving && Drift(moveSpeed)) OnArrived();

        if (!turn.IsOpen || turn.Queue[0] != this || !TakeTurn()) return;
        turn.CatchUp();
        turn.Queue.Remove(this);
        turn.Queue.Add(this);
    }

    protected override void TakeHit()
    {
        Play(hitSound);
        if (HitPoints > 1) figure.Emit(CreatureEffects.Hit);
        base.TakeHit();
    }

    protected override void Explode()
    {
        figure.Emit(CreatureEffects.Explosion);
        figure.Burst(force: 130, below: 1);
        SoundManager.Current.PlayBombExplosionSound();
        Vanish();
    }
}
