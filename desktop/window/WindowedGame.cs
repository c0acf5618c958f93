using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brazzle.Desktop;

/// <summary>A world running in the window in real time: events in, steps, pictures and sound out.</summary>
public sealed unsafe class WindowedGame : IDisposable
{
    public const string FirstFrameLine = "The first frame is up.";

    private const int MinimisedWaitMilliseconds = 250;

    private readonly GameWindow window;
    private readonly Compositor compositor;
    private readonly Fingers fingers;
    private readonly FramePacer pacer = new();
    private Speaker? speaker;
    private bool isMinimised;
    private volatile bool isClosing;

    public WindowedGame(GameWindow window, GameOptions options)
    {
        this.window = window;
        World = GameHost.Start(options with { IsSeen = true, SurvivesErrors = true });
        ThisComputer.Describe(App.Current);
        World.Provide<ILinkOpener>(new SystemLinks());
        Log.Write($"Brazzle {App.Current.Version} ({window.Description}), seed {World.Options.Seed}");
        compositor = new Compositor(window.Surface, static (picture, cause) => Log.Write($"Cannot draw {picture}: {cause}"));
        fingers = new Fingers(World.Touchscreen);
    }

    public World World { get; }
    public Compositor Compositor => compositor;

    /// <summary>Plays until the window is closed or the game quits, and then saves.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        speaker = Speaker.Open(World.Mixer);
        Step();
        Draw();
        Log.Write(FirstFrameLine);
        using (var icon = WindowIcon.Draw()) window.SetIcon(icon);

        var last = Stopwatch.GetTimestamp();
        while (!isClosing && !World.IsQuitting)
        {
            var wasMinimised = isMinimised;
            if (isMinimised) SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            HandleEvents();

            var now = Stopwatch.GetTimestamp();
            if (!isMinimised && !wasMinimised) CatchUp(Stopwatch.GetElapsedTime(last, now));
            last = now;
        }

        World.Quit();
        Log.Write("Saved and closed.");
    }

    public void Step()
    {
        fingers.Step();
        World.Step();
    }

    public void Draw()
    {
        compositor.Draw(World, new Letterbox(window.PixelSize));
        window.Present();
    }

    public void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    public void Dispose()
    {
        speaker?.Dispose();
        compositor.Dispose();
        World.Dispose();
    }

    // Being told to stop is like closing the window. Being told twice ends the process at once.
    private void CloseOnSignal(PosixSignalContext signal) => (signal.Cancel, isClosing) = (!isClosing, true);

    private void CatchUp(TimeSpan elapsed)
    {
        var steps = pacer.Advance(elapsed);
        for (var i = 0; i < steps && !World.IsQuitting; i++) Step();
        if (steps > 0) Draw();
        else SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                compositor.ReleaseTextures();
                break;
            default:
                if (!isMinimised) InputEvents.Deliver(happened, new Letterbox(window.Size), fingers);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (minimised == isMinimised) return;
        isMinimised = minimised;
        fingers.CancelAll();
        World.SetPaused(minimised);
        Log.Write(minimised ? "Paused." : "Resumed.");
    }
}
