/*
 * Holds frame tasks and one-off timed calls in the order they were added. Resume makes the due
 * calls first, then moves the tasks on, while ResumeFixed advances just those waiting for a
 * physics step. Entries leave the lists only at the end of Resume, so indexes stay valid while
 * callbacks add more.
 */
namespace Brazzle.Platform;

/// <summary>Resumes a world's frame tasks and makes its delayed calls, each in the order they began.</summary>
internal sealed class FrameScheduler(World world)
{
    private readonly List<FrameTask> tasks = [];
    private readonly List<DelayedCall> calls = [];

    public void Add(FrameTask task) => tasks.Add(task);

    public void After(SceneElement caller, float seconds, Action call) =>
        calls.Add(new DelayedCall(caller, world.clock.time + seconds - Clock.Tolerance) { Call = call });

    public void ResumeFixed()
    {
        for (int i = 0, end = tasks.Count; i < end; i++)
        {
            if (tasks[i] is { IsRunning: true, WaitsForFixedStep: true } task) task.Advance(world);
        }
    }

    public void Resume()
    {
        // The count is taken beforehand, so a call added by a callback waits for the next Resume,
        // even with no delay.
        for (int i = 0, end = calls.Count; i < end; i++)
        {
            var delayed = calls[i];
            if (delayed.Call is not { } call || world.clock.time < delayed.DueTime || delayed.Caller.isGone) continue;
            delayed.Call = null;
            world.Guard(call, static call => call());
        }

        for (int i = 0, end = tasks.Count; i < end; i++)
        {
            if (tasks[i].IsRunning) tasks[i].ResumeIfDue(world);
        }

        calls.RemoveAll(static delayed => delayed.Call is null || delayed.Caller.isGone);
        tasks.RemoveAll(static task => !task.IsRunning);
    }

    private sealed record DelayedCall(SceneElement Caller, double DueTime)
    {
        public Action? Call { get; set; }
    }
}
