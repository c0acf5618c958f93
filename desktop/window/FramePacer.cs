namespace Brazzle.Desktop;

/// <summary>Turns the time that has really passed into whole steps of the world's clock.</summary>
public sealed class FramePacer
{
    public const int MostStepsAtOnce = 5;
    private const double Step = 1.0 / 60;

    // A 60 Hz monitor's frames come a little early or late. Rounding them to a step avoids a stutter of none and then two.
    private const double Jitter = 0.002;

    private double owed = Step;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(Step - owed, 0));

    /// <summary>How many steps to take now. Time beyond what can be caught up is dropped.</summary>
    public int Advance(TimeSpan elapsed)
    {
        owed += elapsed.TotalSeconds;
        var steps = (int)Math.Min((owed + Jitter) / Step, MostStepsAtOnce);
        owed = steps == MostStepsAtOnce ? 0 : owed - (steps * Step);
        return steps;
    }
}
