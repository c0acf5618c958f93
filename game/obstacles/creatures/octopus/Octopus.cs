/*
 * Takes a jump when it wins its family's turn, and sheds one leg for each hit until the seventh
 * bursts it. Legs, hit points and bruises are all tied to LegCount.
 */
namespace Brazzle.Game;

/// <summary>After each move one octopus of the board jumps, unless one was hit. It loses its six legs, then bursts.</summary>
public sealed class Octopus() : Ghost(hitPoints: LegCount + 1)
{
    internal const int LegCount = 6;
    private const float moveSpeed = 2, ForceDepth = 3;
    private static readonly AudioClip HitSound = new("octopus-hit");

    private FamilyTurn turn => field ??= FamilyTurn.Of<Octopus>();

    public void MoveAround() => Act(Jump());

    protected override void OnStarted() => turn.CatchUp();

    protected override void OnFrame()
    {
        if (!Wins(turn)) return;
        turn.CatchUp();
        MoveAround();
    }

    protected override void TakeHit()
    {
        // Catching up before the hit is counted uses up the family's pending turn.
        turn.CatchUp();
        base.TakeHit();
    }

    protected override void ShowDamage()
    {
        // It starts with 7 points, so the first hit leaves 6 and gives stage 0, and the sixth
        // leaves 1 and gives stage 5, the last leg.
        var stage = LegCount - HitPoints;
        figure.Emit(CreatureEffects.Hit, OctopusLook.Legs[stage]);
        figure.KnockOff(OctopusLook.Legs[stage], force: 120, ForceDepth);
        OctopusLook.Bruise(figure, stage);
        Play(HitSound);
    }

    protected override void Explode()
    {
        Burst(force: 150, ForceDepth);
        VanishLater();
    }

    private IEnumerable<Wait> Jump()
    {
        if (GetDestination() is { } destination)
        {
            // The motion goes back to Idle by itself.
            figure.Play("Jump");
            yield return Wait.For(MoveTo(destination, moveSpeed));
        }
        EndAction();
    }
}
