using System.Collections.Concurrent;

namespace Brazzle.Platform;

/// <summary>Brings every <c>await</c> back to the world's thread, and ends delays by the world's clock.</summary>
internal sealed class Continuations : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly List<(double DueTime, TaskCompletionSource Completion)> delays = [];

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public Task Delay(double dueTime)
    {
        var completion = new TaskCompletionSource();
        delays.Add((dueTime - Clock.Tolerance, completion));
        return completion.Task;
    }

    public void Resume(World world)
    {
        for (int i = 0, end = delays.Count; i < end; i++)
        {
            if (world.clock.realTime >= delays[i].DueTime) delays[i].Completion.SetResult();
        }

        delays.RemoveAll(static delay => delay.Completion.Task.IsCompleted);

        // What is posted meanwhile waits a frame, so a loop that only yields cannot hold the world up.
        for (var left = posted.IsEmpty ? 0 : posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            world.Guard(work, static work => work.Callback(work.State));
        }
    }
}
