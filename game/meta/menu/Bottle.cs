namespace Brazzle.Game;

/// <summary>A decoration that drifts across the title screen and bobs on the way.</summary>
public sealed class Bottle : Component
{
    private const float Edge = 7, Reentry = 12;
    private const int BobSteps = 10;

    public bool AllowMove { get; init; }
    public bool AllowFloat { get; init; }
    public bool LeftDirection { get; init; } = true;
    public bool Loop { get; init; } = true;
    public float Speed { get; init; } = 1;

    /// <summary>The step of the first rise at which it starts, so that bottles bob out of phase.</summary>
    public int FloatSeed { get; init; }

    protected override void OnStarted()
    {
        if (AllowFloat) StartTask(Bob());
    }

    protected override void OnFrame()
    {
        if (!AllowMove) return;
        var direction = LeftDirection ? -1 : 1;
        ref var x = ref owner.localPosition.X;
        if (direction * x < Edge) x += direction * Speed * Clock.Delta;
        else if (Loop) x = -direction * Reentry;
    }

    private IEnumerable<Wait> Bob()
    {
        for (var step = FloatSeed; ; step = (step + 1) % (2 * BobSteps))
        {
            owner.localPosition.Y += step < BobSteps ? 0.01f : -0.01f;
            yield return Wait.Seconds(0.05f);
        }
    }
}
