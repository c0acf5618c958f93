/*
 * Adds a fireball attack to the black ghost's turn-taking and gliding. ThrowFlame winds up in
 * Charge, picks a target only then, and lets Fling carry the ball there before the piece is
 * replaced. The fireball field holds first the charging ball, then the flying one, and StopFlame
 * clears it and both action flags. An accepted hit cuts the throw short through Interrupt, which
 * must do the same cleanup.
 */
namespace Brazzle.Game;

/// <summary>The ghost that now and then winds up a fireball and throws it at a piece. A hit spoils the throw.</summary>
public sealed class PurpleGhost : BlackGhost
{
    private const int ThrowOdds = 5;
    private const int GrowFrames = 81, ChargeFrames = 122, TravelFrames = 10, FlightFrames = 15;
    private const float BallScale = 0.1f, BallGrowth = 0.02f, SpinGain = 0.1f, FlameScale = 2;
    private static readonly AudioClip ChargeSound = new("fireball-charge");

    private SceneObject? fireball;

    public bool IsInferno { get; set; }
    public bool IsBlaze { get; set; }
    public bool isThrowingFlame { get; private set; }

    /// <summary>
    /// A gliding ghost refuses hits, but one that is throwing takes them; otherwise no hit could
    /// spoil a throw.
    /// </summary>
    protected override bool IsImmune => isMoving && !isThrowingFlame;

    /// <summary>
    /// Inferno wins if both flags are set.
    /// </summary>
    private Fireball Kind => IsInferno ? Fireball.Inferno : IsBlaze ? Fireball.Blaze : Fireball.Plain;

    protected override void OnCreated()
    {
        base.OnCreated();
        // With no scythe to lose, the very first accepted hit costs a hit point.
        EnableSythe(false);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // The ember is made once from Kind, so IsInferno or IsBlaze must be set before the start
        // to show in it.
        figure.Part("right-arm")?.Add(GhostLooks.Ember(Kind));
    }

    protected override void TakeTurn()
    {
        if (Rng.Rules.Range(0, ThrowOdds) == 1) Act(ThrowFlame());
        else MoveAround();
    }

    protected override void Interrupt()
    {
        turn.SkipNextMove();
        if (!isThrowingFlame) return;
        StopAllTasks();
        ReleaseMarks();
        figure.Emit(CreatureEffects.Smoke);
        // The stopped task never reaches its own StopFlame. Without this call isMoving would stay
        // true and OnFrame would return early from then on.
        StopFlame();
    }

    protected override void ShowDamage()
    {
        if (HitPoints == 2) figure.Show("tear-1", "tear-2");
        else
        {
            foreach (var part in GhostLooks.Finery) figure.KnockOff(part, force: 60, below: 1);
            figure.Show("split", "black-eye");
        }
        figure.Emit(CreatureEffects.Hit, "split");
        figure.Emit(CreatureEffects.Hit, "black-eye");
        Play(HitSound);
    }

    private IEnumerable<Wait> ThrowFlame()
    {
        isThrowingFlame = true;
        yield return Wait.For(Charge());
        figure.Emit(CreatureEffects.Smoke);
        // The destination serves as a target here, not as a move. The var pattern accepts null
        // too, which IsPrey then rejects.
        if (GetDestination() is { } cell && Board.Pools.GetJewelAtLocation(cell.Column, cell.Row) is var target && IsPrey(target))
        {
            // The piece stays in play during the flight, so it may be moved or burst before the
            // ball lands.
            var mark = Mark(target, PieceHold.None);
            yield return Wait.For(Fling(new Vector3(cell.Column, cell.Row, owner.position.Z)));
            Replace(mark, Kind.Item);
        }
        StopFlame();
    }

    private IEnumerable<Wait> Charge()
    {
        figure.Play("Charge");
        Play(ChargeSound);
        fireball = figure.Rigging?.Add(GhostLooks.ChargingBall(Kind));
        for (var frame = 1; frame <= ChargeFrames; frame++)
        {
            if (frame == GrowFrames + 1) figure.Swap("ball", "flare");
            // Grows from 0.12 at frame 1 to 1.72 at frame 81, then holds while the spin keeps
            // gaining, from 1.1 to 13.2 a frame.
            fireball?.localScale = new Vector2(BallScale + BallGrowth * Math.Min(frame, GrowFrames));
            fireball?.localRotation -= 1 + SpinGain * frame;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Fling(Vector3 target)
    {
        var start = owner.position;
        // The charging ball has to go before the field is overwritten, or nothing could remove it.
        fireball?.Destroy();
        fireball = Kind.Launch(start, (target - start).XY, FlameScale);
        figure.Play("Throw");
        for (var frame = 0; frame < FlightFrames; frame++)
        {
            // Halfway at frame 5 and on the target from frame 10; the last five frames hold it
            // there.
            fireball?.position = Vector3.Lerp(start, target, Math.Min((float)frame / TravelFrames, 1));
            yield return Wait.NextFrame;
        }
    }

    private void StopFlame()
    {
        fireball?.Destroy();
        fireball = null;
        figure.Play("Idle");
        isMoving = isThrowingFlame = false;
    }
}
