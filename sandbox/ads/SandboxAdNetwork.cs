namespace Brazzle.Sandbox;

/// <summary>What the three stand-in ad networks share: how they answer, and the video they all play.</summary>
public abstract class SandboxAdNetwork
{
    protected const string SourceName = "Sandbox";

    protected static readonly AdError NoFill = new(3, "No ad to serve.");

    public Behaviour Startup { get; } = new();
    public Behaviour Loads { get; } = new();

    /// <summary>A cancelled show is a video that the player skips.</summary>
    public Behaviour Shows { get; } = new();

    /// <summary>What one impression earns, in US dollars.</summary>
    public double Revenue { get; set; }

    protected static void OpenDebugger() => Log.Write("Sandbox: the ad network's debugger would open now.");

    protected void Play(bool isRewarded, Action? onFailed, Action onShown, Action? onReward, Action? onClosed) => World.Run(async () =>
    {
        var outcome = await Shows.Decide();
        if (outcome == Outcome.Fail)
        {
            onFailed?.Invoke();
            return;
        }

        onShown();
        if (outcome == Outcome.Usual) VideoDialog.Show(isRewarded, End);
        else End(outcome);

        void End(Outcome ending)
        {
            if (isRewarded && ending == Outcome.Succeed) onReward?.Invoke();
            onClosed?.Invoke();
        }
    });
}
