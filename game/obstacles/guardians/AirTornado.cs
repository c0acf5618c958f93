namespace Brazzle.Game;

/// <summary>Drifts one cell after each move. Any hit destroys it, and stuns all other tornados for that move and the next.</summary>
public sealed class AirTornado() : Ghost(hitPoints: 1)
{
    private const float MoveSpeed = 10;
    private static readonly AudioClip hitSound = new("tornado-hit"), moveSound = new("tornado-move");

    // Unlike other creatures, every tornado has a turn of its own.
    private readonly FamilyTurn turn = new();

    /// <summary>Tornados act again once the player's moves have passed this count.</summary>
    public static int LastHitSwipeCounter => Stun.Seen;

    public static bool AreStunned => !Stun.IsBehind;

    private static FamilyTurn Stun => FamilyTurn.Of<AirTornado>();

    public override void OnHit(Jewel? jewel, int powerUp)
    {
        if (!isMoving && !isDestroyed) TakeHit();
    }

    protected override void OnStarted() => turn.CatchUp();

    protected override void OnFrame()
    {
        if (!IsInPlay) return;
        if (isMoving) Drift(MoveSpeed);
        if (!turn.IsOpen || AreStunned) return;
        turn.CatchUp();
        if (GetDestination() is not { } destination) return;
        Claim(destination);
        isMoving = true;
        Play(moveSound);
    }

    /// <summary>A bare side neighbour, with no rope in between.</summary>
    protected override Cell? GetDestination()
    {
        var neighbors = Board.Pools.GetNeighborJewels(column, row);
        Rng.Rules.Shuffle(neighbors);
        return Array.Find(neighbors, CanEnter) is { } piece ? piece.Cell : null;
    }

    protected override void Explode()
    {
        Stun.SkipNextMove();
        Play(hitSound);
        figure.Emit(CreatureEffects.Smoke);
        figure.Emit(CreatureEffects.Hit);
        figure.Burst(force: 80, below: 1);
        Vanish();
    }

    private bool CanEnter(Jewel? piece) =>
        piece is { IsDirt: false, IsLilipad: false } && (piece.column == column || piece.row == row) && !piece.IsLocked()
        && !Board.IsBlockedByRopes(Cell, piece.Cell)
        && Level.GetLeavesAtLocation(piece.column, piece.row) is null;
}
