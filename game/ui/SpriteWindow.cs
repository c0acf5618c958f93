namespace Brazzle.Game;

/// <summary>A window whose buttons are found by name under the finger (see <see cref="Ui.Tappable"/>), and which may answer Back.</summary>
public abstract class SpriteWindow : Component
{
    public bool allowClick { get; protected set; } = true;

    protected virtual bool TakesTaps => allowClick;

    /// <summary>A button of this window was pressed; tell which by its name.</summary>
    protected abstract void OnTap(SceneObject button);

    protected virtual void OnBack() { }

    /// <summary>The window's own frame step, which runs before its taps are read.</summary>
    protected virtual void OnWindowFrame() { }

    /// <summary>Takes no more taps, and bounces the button that was pressed.</summary>
    protected void Accept(SceneObject button)
    {
        allowClick = false;
        button.Find<BZButton>()?.ShowClickEffect();
    }

    protected sealed override void OnFrame()
    {
        OnWindowFrame();
        if (!TakesTaps) return;
        if (Input.BackPressed)
        {
            if (ClaimInput()) OnBack();
        }
        else if (Collider.Pressed() is { } button && button.FindAbove<SpriteWindow>() == this && button.Find<Dimmer>() is null)
        {
            if (ClaimInput()) OnTap(button);
        }
    }

    /// <summary>One press acts on one window, the uppermost, even when that closes at once and bares another.</summary>
    private bool ClaimInput()
    {
        var claim = World.State<Claim>();
        if (claim.Frame == Clock.Frame || Dimmer.Covers(owner)) return false;
        claim.Frame = Clock.Frame;
        return true;
    }

    private sealed class Claim
    {
        public long Frame = -1;
    }
}
