/*
 * Counts a timer down each frame and, when it runs out, starts a jump as an action. The jump
 * claims its destination before the crouch, so the toad holds the new cell while it is still drawn
 * at the old one. It then flies along a curve and ends the action.
 */
namespace Brazzle.Game;

/// <summary>Leaps to a new cell on its own timer.</summary>
public sealed class Toad() : Ghost(hitPoints: 2)
{
    /// <summary>
    /// ToadLook times its crouch and leap by these values, so the flight of 1 / 1.7, about 0.59
    /// seconds, matches its pose.
    /// </summary>
    internal const float CrouchSeconds = 0.6f, moveSpeed = 1.7f;
    private const float JumpInterval = 7, ArcHeight = 2;
    private static readonly AudioClip JumpSound = new("toad-jump"), HitSound = new("toad-hit");

    private float NextJump;

    protected override bool IsDrawnFacingLeft => true;

    protected override void OnStarted() => NextJump = PauseAfter(JumpInterval);

    protected override void OnFrame()
    {
        if (!RunsOut(ref NextJump)) return;
        JumpAround();
        NextJump = PauseAfter(JumpInterval);
    }

    protected override void ShowDamage()
    {
        figure.Swap("face", "hurt-face");
        figure.Emit(CreatureEffects.Hit);
        Play(HitSound);
    }

    protected override void Explode()
    {
        Burst(force: 200, below: 1);
        Vanish();
    }

    private void JumpAround() => Act(Jump());

    private IEnumerable<Wait> Jump()
    {
        if (GetDestination() is { } destination)
        {
            var underfoot = Level.GetJewel(column, row);
            Face(destination.Column);
            Claim(destination);
            underfoot?.IsLanded = false;
            figure.Play("Jump");
            yield return Wait.Seconds(CrouchSeconds);
            Play(JumpSound);
            figure.Play("Leap");
            yield return Wait.For(FlyArc(owner.position, Home));
            figure.Play("Land");
        }
        // Reached without a destination too, so an action that found nowhere to go still ends.
        EndAction();
    }

    private IEnumerable<Wait> FlyArc(Vector3 start, Vector3 end)
    {
        // This is the curve's control point, not its peak: between cells of equal height the toad
        // rises 1 unit, half of ArcHeight, at t = 0.5.
        var middle = ((start + end) / 2) with { Y = start.Y + ArcHeight };
        for (var t = 0f; t <= 1; t += Clock.Delta * moveSpeed)
        {
            owner.position = Vector3.Lerp(Vector3.Lerp(start, middle, t), Vector3.Lerp(middle, end, t), t);
            yield return Wait.NextFrame;
        }
    }
}
