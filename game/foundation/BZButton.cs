namespace Brazzle.Game;

/// <summary>The look of a window's button: it may pulse to draw the eye, and it bounces when clicked.</summary>
public sealed class BZButton : Component
{
    private const int BounceCycles = 3;
    private const int GrowFrames = 8;
    private const int ShrinkFrames = 4;
    private const float FirstStep = 0.02f, StepDamping = 1.8f;
    private const float PulseRate = 5, PulseSwing = 0.5f;

    private bool _isShowingClickEffect;
    private Vector2 _defaultSize;

    public bool Pulse { get; set; }
    public float PulseSpeed { get; set; } = 1;

    /// <summary>Divides the pulse's swing: a larger number is a gentler pulse.</summary>
    public float PulseScale { get; set; } = 10;

    public void ShowClickEffect() => StartTask(ClickEffect());

    protected override void OnCreated() => _defaultSize = owner.localScale;

    protected override void OnDisabled()
    {
        // A button hidden in mid-bounce would otherwise come back swollen, and never pulse again.
        if (_isShowingClickEffect) owner.localScale = _defaultSize;
        _isShowingClickEffect = false;
    }

    protected override void OnFrame()
    {
        if (!Pulse || _isShowingClickEffect) return;
        owner.localScale = _defaultSize + new Vector2(MathF.Sin(Clock.Time * PulseSpeed * PulseRate) * PulseSwing / PulseScale);
    }

    private IEnumerable<Wait> ClickEffect()
    {
        _isShowingClickEffect = true;
        var step = FirstStep;
        for (var cycle = 0; cycle < BounceCycles; cycle++)
        {
            step /= StepDamping;
            for (var frame = 0; frame < GrowFrames + ShrinkFrames; frame++)
            {
                owner.localScale += new Vector2(frame < GrowFrames ? step : -2 * step);
                yield return Wait.NextFrame;
            }
        }

        _isShowingClickEffect = false;
    }
}
