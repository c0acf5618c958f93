using System.Diagnostics;
using System.Runtime.InteropServices;
using Brazzle.Game;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brazzle.Desktop;

/// <summary>A world running in the window in real time: events in, steps, pictures and sound out.</summary>
public sealed unsafe class WindowedGame : IDisposable
{
    public const string FirstFrameLine = "The first frame is up.";

    public const string SceneShownLine = "Showing scene: ";
    private const int MinimisedWaitMilliseconds = 250;

    private readonly GameWindow window;
    private readonly Compositor compositor;
    private readonly Fingers fingers;
    private readonly FramePacer pacer = new();
    private readonly Speaker? speaker;
    private Task<SKBitmap>? icon;
    private bool hasShownScene;
    private long lastTurn;
    private bool isMinimised;
    private volatile bool isClosing;

    public WindowedGame(GameWindow window, GameOptions options)
    {
        this.window = window;
        CHeap.ReturnLargeBlocksAtOnce();
        World = GameHost.Start(options with { IsSeen = true, SurvivesErrors = true });
        ThisComputer.Describe(App.Current);
        World.Provide<ILinkOpener>(new SystemLinks());
        World.Provide<IReadAhead>(new ArtAhead());
        Log.Write($"Brazzle {App.Current.Version} ({window.Description}), seed {World.Options.Seed}");
        compositor = new Compositor(window.Surface, static (picture, cause) => Log.Write($"Cannot draw {picture}: {cause}"));
        fingers = new Fingers(World.Touchscreen);
        speaker = Speaker.Open(World.Mixer);
        lastTurn = Stopwatch.GetTimestamp();
    }

    public World World { get; }
    public Compositor Compositor => compositor;

    /// <summary>Plays until the window is closed or the game quits, and then saves.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        while (!isClosing && !World.IsQuitting) Turn();
        World.Quit();
        Log.Write("Saved and closed.");
    }

    /// <summary>Once round the loop: takes the events, and then catches up with real time and draws, or else waits.</summary>
    public void Turn()
    {
        var wasMinimised = isMinimised;
        if (isMinimised) SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
        HandleEvents();
        var now = Stopwatch.GetTimestamp();
        if (!isMinimised && !wasMinimised) CatchUp(Stopwatch.GetElapsedTime(lastTurn, now));
        lastTurn = now;
    }

    /// <summary>The world stands still until its scene is shown, so that the player misses nothing of it.</summary>
    public void Step()
    {
        if (!compositor.IsShowing(World)) return;
        fingers.Step();
        World.Step();
    }

    public void Draw()
    {
        var wasShowing = compositor.IsShowing(World);
        compositor.Draw(World, new Letterbox(window.PixelSize));
        window.Present();
        if (!wasShowing && compositor.IsShowing(World)) OnSceneShown();
        if (icon is not { IsCompleted: true }) return;
        using (var pixels = icon.Result) window.SetIcon(pixels);
        icon = null;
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

    private void OnSceneShown()
    {
        Log.Write(SceneShownLine + World.Scenes.ActiveName);
        Task.Run(CHeap.Trim);
        if (hasShownScene) return;
        hasShownScene = true;
        Log.Write(FirstFrameLine);
        icon = Task.Run(WindowIcon.Draw);
        var level = ScoreManager.instance().GetLastUnlockedLevel();
        Rehearsal.Onward(level);

        // A tune takes a moment to make; have the next level's ready before the map is left, or its board starts in silence.
        if (speaker is not null) _ = SoundBank.SamplesOf(BoardScenery.MusicOf(level).Name);
    }

    private void CatchUp(TimeSpan elapsed)
    {
        var steps = pacer.Advance(elapsed);
        for (var i = 0; i < steps && !World.IsQuitting; i++)
        {
            Step();

            // The old scene's last picture stays up while the new one is made, so it should show the load finished.
            if (World.Scenes.IsChangeDue) break;
        }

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
