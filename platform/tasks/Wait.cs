namespace Brazzle.Platform;

/// <summary>What a frame task waits for before its next step.</summary>
public readonly struct Wait
{
    internal readonly WaitKind Kind;
    internal readonly float Duration;
    internal readonly object? Subject;

    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => new(WaitKind.Frame);

    /// <summary>The next physics step.</summary>
    public static Wait FixedStep => new(WaitKind.FixedStep);

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds that pass even while game time is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests now and then once a frame; when the condition already holds, the task goes straight on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>The opposite of <see cref="Until"/>.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs other steps as part of this task; no frame is lost going in or coming out.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    public static Wait For(FrameTask task) => While(() => task.IsRunning);

    public static Wait For(Tween tween) => While(() => tween.IsRunning);

    public static Wait UntilDestroyed(SceneElement element) => While(element.IsAlive);
}

internal enum WaitKind { Frame, FixedStep, Seconds, RealSeconds, Until, While, Steps }
