/*
 * Drives an iterator of waits. Start runs it at once to its first wait; later the scheduler calls
 * ResumeIfDue, or Advance directly after a physics step. TakeStep stores each wait in kind,
 * dueTime and condition, which decide when the next step may run. A step that throws ends the task
 * and is reported.
 */
namespace Brazzle.Platform;

/// <summary>A running sequence of steps with waits between them; see <see cref="Component.StartTask"/>.</summary>
public sealed class FrameTask
{
    private readonly Component host;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private WaitKind kind;
    private Func<bool>? condition;
    private double dueTime;
    private long lastFrame;

    private FrameTask(Component host, IEnumerable<Wait> steps) => (this.host, this.steps) = (host, steps.GetEnumerator());

    public bool IsRunning { get; private set; }

    internal bool WaitsForFixedStep => kind == WaitKind.FixedStep;

    /// <summary>Ends the task. One that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        host.runningTasks!.Remove(this);
    }

    internal static FrameTask Start(Component host, IEnumerable<Wait> steps)
    {
        var task = new FrameTask(host, steps);
        // On a host that is gone or inactive, the task is returned not running, with no step
        // taken.
        if (host.isGone || !host.owner.isActiveInScene) return task;

        var world = host.owner.world!;
        task.IsRunning = true;
        (host.runningTasks ??= []).Add(task);
        world.tasks.Add(task);
        task.Advance(world);
        return task;
    }

    internal void ResumeIfDue(World world)
    {
        var clock = world.clock;
        // A task already advanced this frame, by Start or a physics step, is left alone, so even a
        // zero-second wait lasts until the next frame.
        if (lastFrame == clock.frame) return;
        var isDue = kind switch
        {
            WaitKind.FixedStep => false,
            WaitKind.Seconds => clock.time >= dueTime,
            WaitKind.RealSeconds => clock.realTime >= dueTime,
            _ => true,
        };
        if (isDue) Advance(world);
    }

    internal void Advance(World world)
    {
        lastFrame = world.clock.frame;
        try
        {
            // Until goes on when its condition gives true, While when it gives false; a null
            // condition lets the step run at once.
            while (IsRunning && (condition is null || condition() == (kind == WaitKind.Until)))
            {
                condition = null;
                if (!TakeStep(world.clock)) return;
            }
        }
        catch (Exception exception)
        {
            Stop();
            world.Report(exception);
        }
    }

    /// <summary>Runs to the next wait; true when that wait may already be over.</summary>
    private bool TakeStep(Clock clock)
    {
        // A finished nested sequence hands back to its caller within the same frame; with no
        // caller left, the task ends.
        while (!steps.MoveNext())
        {
            if (callers is not { Count: > 0 })
            {
                Stop();
                return false;
            }

            steps = callers.Pop();
        }

        var wait = steps.Current;
        kind = wait.Kind;
        dueTime = (kind == WaitKind.RealSeconds ? clock.realTime : clock.time) + wait.Duration - Clock.Tolerance;
        if (kind == WaitKind.Steps)
        {
            (callers ??= []).Push(steps);
            // The condition is null here, so returning true makes Advance take the first nested
            // step at once.
            steps = ((IEnumerable<Wait>)wait.Subject!).GetEnumerator();
            return true;
        }

        condition = (Func<bool>?)wait.Subject;
        return condition is not null;
    }
}
