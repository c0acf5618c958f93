/*
 * Drives the crab from a timer: Walk may first wait out Defend, then takes several steps one after
 * another. Being on the move does not protect it; isDefence alone makes OnHit refuse a hit. Each
 * of the first two hits costs a claw, and the third bursts the crab, which keeps its cell until
 * the pieces have fallen.
 */
namespace Brazzle.Game;

/// <summary>Scuttles a few cells on its own timer, sometimes after hiding behind its claws. It loses a claw to each hit.</summary>
public sealed class Crab() : Crawler(hitPoints: 3)
{
    private const float moveSpeed = 4;
    private const float MoveInterval = 10, MinFirstDelay = 6, MaxFirstDelay = 10;
    private const int DefencePercent = 40, MinDefenceSeconds = 3, MaxDefenceSeconds = 6;
    /// <summary>
    /// Equals the length of the DefenceEnd motion in CrabLook, so the guard holds until the claws
    /// are down. Change the two together.
    /// </summary>
    private const float DefenceEndSeconds = 0.5f;
    private const int MinSteps = 2, MaxSteps = 4;
    private const float Force = 150, ForceDepth = 2;
    private static readonly AudioClip HitSound = new("crab-hit");

    private float NextMove;

    public bool isDefence { get; private set; }

    /// <summary>
    /// Replaces the base rule, under which a running action blocks hits.
    /// </summary>
    protected override bool IsImmune => isDefence;
    protected override bool IsDrawnFacingLeft => true;

    public void MoveAround() => Act(Walk());

    protected override void OnStarted() => NextMove = Rng.Rules.Range(MinFirstDelay, MaxFirstDelay);

    protected override void OnFrame()
    {
        if (!RunsOut(ref NextMove) || !CanAct) return;
        NextMove = PauseAfter(MoveInterval);
        MoveAround();
    }

    protected override void TakeHit()
    {
        Play(HitSound);
        base.TakeHit();
    }

    protected override void ShowDamage()
    {
        // Starting from 3 points, the first hit leaves 2 and takes the left claw; the second
        // leaves 1 and takes the right.
        var (claw, crack) = HitPoints == 2 ? ("left-claw", "crack-1") : ("right-claw", "crack-2");
        figure.Emit(CreatureEffects.Hit, claw);
        figure.KnockOff(claw, Force, ForceDepth);
        figure.Show(crack);
        figure.Swap("grin", "frown");
    }

    protected override void Explode()
    {
        Burst(Force, ForceDepth);
        VanishLater();
    }

    private IEnumerable<Wait> Walk()
    {
        // At 1 point both claws are gone, so it no longer guards.
        if (Rng.Rules.Range(0, 100) < DefencePercent && HitPoints > 1) yield return Wait.For(Defend());
        figure.Play("Walk");
        for (var steps = Rng.Rules.Range(MinSteps, MaxSteps + 1); steps > 0; steps--)
        {
            // A step with nowhere to go is still used up, so a boxed-in crab finishes its walk
            // instead of looping on.
            if (GetDestination() is not { } destination) continue;
            // Noted before the move, while Cell is still the one being left.
            lastPosition = Cell;
            yield return Wait.For(MoveTo(destination, moveSpeed));
        }
        yield return Wait.NextFrame;
        EndAction();
        figure.Play("Idle");
    }

    private IEnumerable<Wait> Defend()
    {
        isDefence = true;
        figure.Play("Defence");
        yield return Wait.Seconds(Rng.Rules.Range(MinDefenceSeconds, MaxDefenceSeconds + 1));
        figure.Play("DefenceEnd");
        yield return Wait.Seconds(DefenceEndSeconds);
        isDefence = false;
    }
}
