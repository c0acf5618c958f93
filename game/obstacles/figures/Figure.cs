namespace Brazzle.Game;

/// <summary>
/// The visible body of a character, driven by the names of its parts. In a world that nobody sees it has no parts
/// and every call does nothing, so the rules need never ask.
/// </summary>
public sealed partial class Figure(Costume costume) : Component
{
    private const int MinBlinkPause = 4, MaxBlinkPause = 6;
    private const float BlinkSeconds = 0.1f, FlinchSeconds = 0.45f;
    private static readonly Color FlinchTint = Color.Hex(0xFF7A66);
    private static readonly Vector2 FlinchScale = new(1.25f, 0.75f);

    /// <summary>All the parts; null in a world that nobody sees.</summary>
    public SceneObject? Rigging => field ??= World.IsSeen ? Dress() : null;

    private Animator? animator => Rigging?.Find<Animator>();

    /// <summary>A part that is still on the body.</summary>
    public SceneObject? Part(string name) => Rigging?.FindChild(name);

    public void Play(string state) => animator?.SetTrigger(state);

    public void Show(params ReadOnlySpan<string> parts)
    {
        foreach (var part in parts) Part(part)?.isActive = true;
    }

    public void Hide(params ReadOnlySpan<string> parts)
    {
        foreach (var part in parts) Part(part)?.isActive = false;
    }

    public void Swap(string from, string to)
    {
        Hide(from);
        Show(to);
    }

    /// <summary>Shows one of some alternatives, or none for an index outside them.</summary>
    public void ShowOnly(string[] parts, int index)
    {
        for (var i = 0; i < parts.Length; i++) Part(parts[i])?.isActive = i == index;
    }

    /// <summary>Plays an effect at a part, or at the middle of the body.</summary>
    public void Emit(Func<Color, Emitter[]> effect, string? part = null) =>
        CreatureEffects.Play(effect, costume.Color, ((part is null ? null : Part(part)) ?? owner).position);

    /// <summary>Flushes red and wobbles back into shape.</summary>
    public void Flinch()
    {
        if (Rigging is not { } body) return;
        body.CancelTweens();
        body.TweenProgress(FlinchSeconds, t =>
        {
            body.tint = Color.Lerp(FlinchTint, Color.White, t);
            body.localScale = costume.Scale * Vector2.Lerp(FlinchScale, Vector2.One, Ease.OutElastic(t));
        });
    }

    /// <summary>Freezes the motion while the body is lifted and let down again, a step each frame.</summary>
    public IEnumerable<Wait> Jolt(int frames, float step)
    {
        if (Rigging is not { } body) yield break;
        animator?.speed = 0;
        for (var frame = 1; frame <= 2 * frames; frame++)
        {
            body.localPosition.Y = step * (frames - Math.Abs(frames - frame));
            yield return Wait.NextFrame;
        }

        animator?.speed = 1;
    }

    protected override void OnCreated()
    {
        if (Rigging is not null && costume.Lids.Length > 0) StartTask(Blink());
    }

    private SceneObject Dress() =>
        owner.Add(Rig.Of(costume.Art).Scaled(costume.Scale).With(new Animator(costume.States) { startsAtRandom = true }));

    private IEnumerable<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Looks.Range(MinBlinkPause, MaxBlinkPause));
            Show(costume.Lids);
            yield return Wait.Seconds(BlinkSeconds);
            Hide(costume.Lids);
        }
    }
}
