namespace Brazzle.Platform;

/// <summary>An area that gives under the finger, and clicks when the finger lifts on it.</summary>
public sealed class UiButton(float width, float height, Action? onClick = null) : UiArea(width, height)
{
    private const float HeldScale = 0.92f;
    private const float Springiness = 0.4f;

    private bool isHeld;
    private float squeeze = 1;

    public event Action? Clicked = onClick;

    /// <summary>A button that is not interactive still keeps touches from what is behind it.</summary>
    public bool isInteractive { get; set; } = true;

    protected internal override void OnTouch(Touch touch)
    {
        var isInside = isInteractive && Contains(touch.Position);
        isHeld = isInside && !touch.IsLifted;
        if (isInside && touch.Phase == TouchPhase.Ended) Clicked?.Invoke();
    }

    protected internal override void OnTouchLost() => isHeld = false;

    protected override void OnFrame()
    {
        var goal = isHeld ? HeldScale : 1;
        if (squeeze == goal) return;
        squeeze = MathF.Abs(squeeze - goal) < 0.002f ? goal : float.Lerp(squeeze, goal, Springiness);
        owner.pose.Scale = new Vector2(squeeze);
    }
}
