namespace Brazzle.Game;

/// <summary>Makes the first of several hits that arrive together the only one that counts.</summary>
public sealed class HitCooldown(float seconds)
{
    public const float Usual = 0.1f;

    // Without it, rounding would decide whether a cooldown of whole frames lasts one frame more.
    private const double Tolerance = 1e-5;

    private double end;

    public bool IsRunning => Clock.ExactTime < end;

    public void Start() => end = Clock.ExactTime + seconds - Tolerance;

    /// <summary>Starts the cooldown and answers true, unless it is still running.</summary>
    public bool TryStart()
    {
        if (IsRunning) return false;
        Start();
        return true;
    }
}
