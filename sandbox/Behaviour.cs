namespace Brazzle.Sandbox;

public enum Outcome
{
    /// <summary>The player decides in a dialog; where there is nothing to decide, it succeeds.</summary>
    Usual,
    Succeed,
    Fail,
    Cancel,
    Defer,

    /// <summary>No answer ever comes.</summary>
    Silent,
}

/// <summary>How one piece of the sandbox answers. Tests change it; a player always meets the usual, at once.</summary>
public sealed class Behaviour
{
    public Outcome Outcome { get; set; }

    /// <summary>Seconds before the answer. Even with none, it comes after the call has returned.</summary>
    public float Delay { get; set; }

    internal async Task<Outcome> Decide()
    {
        var outcome = Outcome;
        await (outcome == Outcome.Silent ? new TaskCompletionSource().Task : World.Delay(Delay));
        return outcome;
    }

    internal async Task<bool> Succeeds() => await Decide() != Outcome.Fail;

    internal void Answer(Action<bool> onSuccessOrFailure) => World.Run(async () => onSuccessOrFailure(await Succeeds()));

    /// <summary>Answers with the outcome that is set or, in the usual case, with the one the player picks in the dialog.</summary>
    internal void Answer(Action<Action<Outcome>> dialog, Action<Outcome> onOutcome) => World.Run(async () =>
    {
        var outcome = await Decide();
        if (outcome == Outcome.Usual) dialog(onOutcome);
        else onOutcome(outcome);
    });
}
