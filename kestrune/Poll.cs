namespace Quorvel.Kestrune;

/// <summary>How the library's asynchronous operations wait: a look every 50 ms of the world's real time.</summary>
internal static class Poll
{
    public const float Interval = 0.05f;

    public static Task Once() => World.Delay(Interval);

    /// <summary>Waits until the condition holds or the time is up.</summary>
    public static async Task Until(Func<bool> condition, float maxSeconds = float.PositiveInfinity)
    {
        float deadline = Clock.RealTime + maxSeconds;
        while (!condition() && Clock.RealTime < deadline) await Once();
    }

    /// <summary>Waits for a task without giving up on it: when the time is up, it goes on by itself.</summary>
    public static Task For(Task task, float maxSeconds)
    {
        World.Run(() => task);
        return Until(() => task.IsCompleted, maxSeconds);
    }
}
