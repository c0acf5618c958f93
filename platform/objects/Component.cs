namespace Brazzle.Platform;

/// <summary>Behaviour on a scene object. Its steps: created, enabled, started, each frame, disabled, destroyed.</summary>
public abstract class Component : SceneElement
{
    internal List<FrameTask>? runningTasks;

    /// <summary>The component's place in the frame loop, or -1.</summary>
    internal int loopSlot = -1;

    private bool isCreated;
    private bool isStarted;
    private bool hasFrameStep = true;

    /// <summary>The object that carries this component.</summary>
    public SceneObject owner { get; private set; } = null!;

    /// <summary>Switching it off stops the frame step; the component's tasks run on.</summary>
    public bool isEnabled
    {
        get;
        set
        {
            field = value;
            if (owner is not null) Sync();
        }
    } = true;

    /// <summary>Between its enabling and disabling steps.</summary>
    public bool isRunning { get; private set; }

    /// <summary>
    /// Runs the task's first step at once. It ends when the object is deactivated; on an inactive object it never begins.
    /// </summary>
    public FrameTask StartTask(IEnumerable<Wait> steps) => FrameTask.Start(this, steps);

    public void StopAllTasks()
    {
        while (runningTasks is [.., var last]) last.Stop();
    }

    /// <summary>Calls back after seconds of game time, even if the object is inactive by then, but not once it is destroyed.</summary>
    public void After(float seconds, Action call) => World.Current.tasks.After(this, seconds, call);

    /// <summary>Takes this component off its object and ends it.</summary>
    public void Remove()
    {
        End();
        owner.components.Remove(this);
    }

    internal override void JoinTo(SceneObject target)
    {
        if (owner is not null) throw new InvalidOperationException($"This {GetType().Name} is already on \"{owner}\".");
        owner = target;
        target.components.Add(this);
        if (this is Canvas canvas) target.canvas = canvas;
        Sync();
    }

    internal void CreateIfDue()
    {
        if (isCreated || isGone || !owner.isActiveInScene) return;
        isCreated = true;
        owner.world!.Guard(this, static component => component.OnCreated());
    }

    /// <summary>Runs whichever steps bring the component in line with its switches.</summary>
    internal void Sync()
    {
        CreateIfDue();
        var isLive = owner.isActiveInScene && !isGone;
        if (!isLive) StopAllTasks();
        if (isRunning == (isLive && isEnabled)) return;

        isRunning = !isRunning;
        var world = owner.world!;
        if (isRunning)
        {
            if (!isStarted) world.loop.AddNewcomer(this);
            else if (hasFrameStep) world.loop.Add(this);
            world.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            world.loop.Remove(this);
            world.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void StartIfDue()
    {
        if (isStarted || !isRunning) return;
        isStarted = true;
        owner.world!.loop.Add(this);
        owner.world.Guard(this, static component => component.OnStarted());
    }

    internal void RunFrame() => OnFrame();

    internal void End()
    {
        if (isGone) return;
        isGone = true;
        Sync();
        if (isCreated) owner.world!.Guard(this, static component => component.OnDestroyed());
    }

    internal void NotifyPause(bool isPaused) => OnAppPause(isPaused);

    internal void NotifyQuit() => OnAppQuit();

    /// <summary>Once, when the object is first active. All that are activated together are created before any is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame step.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Each frame while enabled. Never call this base step: reaching it takes the component out of the frame loop.</summary>
    protected virtual void OnFrame()
    {
        hasFrameStep = false;
        owner.world!.loop.Remove(this);
    }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause(bool isPaused) { }

    protected virtual void OnAppQuit() { }
}
