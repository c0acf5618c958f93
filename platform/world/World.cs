using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Brazzle.Platform;

/// <summary>How a world is set up.</summary>
public sealed record WorldOptions
{
    public Catalog Catalog { get; init; } = new();
    public int Seed { get; init; }

    /// <summary>Where saves go; with none, nothing outlives the world.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Somebody looks at this world, so what is only seen (particles, debris, animation) is simulated too.</summary>
    public bool IsSeen { get; init; }

    /// <summary>Log an exception and go on, as the window does. Otherwise <see cref="World.Step"/> throws it.</summary>
    public bool SurvivesErrors { get; init; }

    public Action<string>? Log { get; init; }
}

/// <summary>One run of the game: its clock, objects, random streams, preferences and services. The caller steps it.</summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    internal readonly List<SceneObject> roots = [];
    internal readonly Clock clock = new();
    internal readonly ComponentLoop loop;
    internal readonly FrameScheduler tasks;
    internal readonly Tweener tweener = new();
    internal readonly List<PhysicsSpace> spaces = [];

    private readonly Continuations continuations = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private ExceptionDispatchInfo? error;

    /// <summary>Makes a world, which becomes the current one of this thread.</summary>
    public World(WorldOptions? options = null)
    {
        Options = options ?? new WorldOptions();
        loop = new ComponentLoop();
        tasks = new FrameScheduler(this);
        Enter();
    }

    /// <summary>The world that this thread last made, stepped or entered.</summary>
    public static World Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => current ?? NoWorld();
    }

    public static bool IsSeen => Current.Options.IsSeen;
    public static PreferenceStore Prefs => Current.preferences ??= new PreferenceStore(DataFile("preferences.json"));

    public WorldOptions Options { get; }
    public Touchscreen Touchscreen { get; } = new();
    public Mixer Mixer { get; } = new();
    public Scenes Scenes { get; } = new();

    /// <summary>The objects that have no parent, in the order they came.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The game asked to quit, or the world has been disposed.</summary>
    public bool IsQuitting { get; internal set; }

    internal static World? CurrentOrNull => current;

    /// <summary>The path of a file in the data folder, or null in a world that has none.</summary>
    public static string? DataFile(string name) => Current.Options.DataFolder is { } folder ? Path.Combine(folder, name) : null;

    /// <summary>Completes on the world's thread after real seconds of the world's clock, and never before the next frame.</summary>
    public static Task Delay(double seconds) => Current.continuations.Delay(Current.clock.realTime + Math.Max(seconds, Clock.FrameStep));

    /// <summary>Starts asynchronous work that nobody awaits, so that its exception is reported and not lost.</summary>
    public static void Run(Func<Task> work)
    {
        // Between steps the thread may carry its host's context, on which the work must not resume.
        Current.Enter();
        Start(work);

        static async void Start(Func<Task> work) => await work();
    }

    /// <summary>Makes this the current world of the calling thread.</summary>
    public void Enter()
    {
        if (current == this && SynchronizationContext.Current == continuations) return;
        current = this;
        SynchronizationContext.SetSynchronizationContext(continuations);
    }

    /// <summary>Runs one frame of <see cref="Clock.FrameStep"/> seconds.</summary>
    public void Step()
    {
        Enter();
        clock.Advance();
        Touchscreen.BeginFrame();
        Scenes.Step(this);
        loop.StartNewcomers();
        while (clock.TakeFixedStep())
        {
            for (var i = 0; i < spaces.Count; i++) Guard(spaces[i], static space => space.Simulate());
            tasks.ResumeFixed();
        }

        if (Touchscreen.Fingers.Count > 0) Guard(State<UiTouches>(), static ui => ui.Dispatch());
        loop.RunFrame();
        tasks.Resume();
        tweener.Step(this);
        continuations.Resume(this);
        loop.StartNewcomers();
        ThrowPendingError();
    }

    /// <summary>Tells every component that the application went to the background, or came back.</summary>
    public void SetPaused(bool isPaused)
    {
        Enter();
        Broadcast(component => component.NotifyPause(isPaused));
        Mixer.IsPaused = isPaused;
        if (isPaused) preferences?.Save();
        ThrowPendingError();
    }

    /// <summary>Ends the run as closing the window does: components hear of it, and the preferences are saved.</summary>
    public void Quit()
    {
        Enter();
        IsQuitting = true;
        Broadcast(component => component.NotifyQuit());
        preferences?.Save();
        ThrowPendingError();
    }

    /// <summary>Lets go of the world. Without <see cref="Quit"/> first, it is as if the process had been killed.</summary>
    public void Dispose()
    {
        IsQuitting = true;
        foreach (var owned in states.Concat(services.Values).Distinct()) (owned as IDisposable)?.Dispose();
        if (current != this) return;
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    /// <summary>
    /// Logs an exception of game code, and keeps it for the caller of <see cref="Step"/> unless the world survives errors.
    /// </summary>
    internal void Report(Exception exception)
    {
        Options.Log?.Invoke(exception.ToString());
        if (!Options.SurvivesErrors) error ??= ExceptionDispatchInfo.Capture(exception);
    }

    internal void Guard<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    private static World NoWorld() => throw new InvalidOperationException("No world is running on this thread.");

    private void Broadcast(Action<Component> message)
    {
        foreach (var component in FindAll<Component>().ToList()) Guard(component, message);
    }

    private void ThrowPendingError()
    {
        var pending = error;
        error = null;
        pending?.Throw();
    }
}
