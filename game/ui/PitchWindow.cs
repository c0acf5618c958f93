namespace Brazzle.Game;

/// <summary>A window in which the captain asks for something. It takes one yes, and can be closed whatever that has set going.</summary>
public abstract class PitchWindow(string closeButton) : SpriteWindow
{
    public required Captain captain { get; init; }

    protected sealed override bool TakesTaps => true;

    /// <summary>What follows a tap on any button but the close button.</summary>
    protected abstract IEnumerable<Wait> Agree(SceneObject button);

    protected sealed override void OnTap(SceneObject button)
    {
        var isClose = button.name == closeButton;
        if (!isClose && !allowClick) return;
        Accept(button);
        SoundManager.Current.PlayClickSound();
        if (isClose) owner.Destroy();
        else StartTask(Agree(button));
    }

    /// <summary>The captain greets the player, draws breath, and makes his case.</summary>
    protected IEnumerable<Wait> Introduce(Action greet, float pause, int mumble)
    {
        yield return Wait.Seconds(1);
        greet();
        yield return Wait.Seconds(0.6f);
        captain.Idle();
        yield return Wait.Seconds(pause);
        captain.Mumble(mumble);
    }
}
