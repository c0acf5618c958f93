namespace Brazzle.Platform;

/// <summary>A value moving over time. It runs on while its object is inactive, and ends when that is destroyed.</summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Easing easing = Ease.Linear;
    private Action? completed;
    private double elapsed;
    private long legs = 1;
    private bool isPingPong;
    private bool isUnscaled;

    /// <summary><paramref name="begin"/> runs when the delay is over, so the tween starts from where the value is then.</summary>
    internal Tween(SceneObject target, float duration, Func<Action<float>> begin)
    {
        (Target, this.duration, this.begin) = (target, duration, begin);
        World.Current.tweener.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal SceneObject Target { get; }

    public Tween Eased(Easing curve) => Set(() => easing = curve);

    public Tween Delayed(float seconds) => Set(() => elapsed = -seconds);

    /// <summary>There and back, that many times.</summary>
    public Tween PingPong(int loops = Forever) => Set(() => (isPingPong, legs) = (true, 2L * loops));

    /// <summary>From the start again, that many times in all.</summary>
    public Tween Repeated(int loops = Forever) => Set(() => legs = loops);

    /// <summary>Runs even while game time is paused.</summary>
    public Tween Unscaled() => Set(() => isUnscaled = true);

    public Tween Then(Action call) => Set(() => completed += call);

    /// <summary>Leaves the value where it is, and calls nothing back.</summary>
    public void Cancel() => IsRunning = false;

    internal void Step(float delta)
    {
        if (Target.isGone) Cancel();
        if (!IsRunning) return;
        elapsed += isUnscaled ? Clock.FrameStep : delta;
        if (elapsed < 0) return;

        var progress = elapsed + Clock.Tolerance >= (double)duration * legs ? legs : elapsed / duration;
        var leg = Math.Min((long)progress, legs - 1);
        var t = (float)(progress - leg);

        try
        {
            (apply ??= begin())(easing(isPingPong && leg % 2 == 1 ? 1 - t : t));
        }
        catch
        {
            // Or it would throw again on every frame.
            Cancel();
            throw;
        }

        if (!IsRunning || Target.isGone || progress < legs) return;
        IsRunning = false;
        completed?.Invoke();
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}

/// <summary>A world's running tweens.</summary>
internal sealed class Tweener
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Cancel(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target) tween.Cancel();
        }
    }

    public void Step(World world)
    {
        for (int i = 0, end = tweens.Count; i < end; i++)
        {
            world.Guard((Tween: tweens[i], world.clock.delta), static step => step.Tween.Step(step.delta));
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
