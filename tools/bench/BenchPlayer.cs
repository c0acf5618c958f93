using System.Diagnostics;
using System.Drawing;
using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>The game in its real window, on a veteran's saves, with the steps by which the benchmarks move about in it.</summary>
internal sealed class BenchPlayer : IDisposable
{
    private readonly TemporaryFolder data = new();

    public BenchPlayer(Size size)
    {
        Rehearsal.Opening();
        Veteran.SaveTo(data.Path);
        Window = new GameWindow(size);
        Game = new WindowedGame(Window, new GameOptions { DataFolder = data.Path, Seed = 1, Log = ShowErrors });
        while (World.Scenes.ActiveName == "" || !IsSceneShown) Game.Turn();
    }

    public GameWindow Window { get; }
    public WindowedGame Game { get; }
    public World World => Game.World;
    public bool IsSceneShown => !World.Scenes.IsLoading && Game.Compositor.IsShowing(World);

    public static void LoadLevel(int level, bool playsItself = false)
    {
        (LevelFactory.CurrentMode, LevelFactory.CurrentLevel) = (LevelFactory.GameModes.Story, level);
        BoardOptions.Current.TestMode = playsItself;
        Scenes.Load(BoardScene.Name);
    }

    public void Tap(string name)
    {
        var point = (World.FindObject(name) ?? throw new InvalidOperationException($"Nothing named \"{name}\" is shown.")).screenPosition;
        World.Touchscreen.Press(point);
        World.Touchscreen.Release(point);
    }

    /// <summary>Plays in real time, as the game does by itself, and gives the longest that the window went unanswered.</summary>
    public TimeSpan PlayUntil(Func<bool> isDone)
    {
        var longest = TimeSpan.Zero;
        while (!isDone())
        {
            var start = Stopwatch.GetTimestamp();
            Game.Turn();
            if (Stopwatch.GetElapsedTime(start) is var turn && turn > longest) longest = turn;
        }

        return longest;
    }

    public TimeSpan Play(float seconds)
    {
        var end = Clock.RealTime + seconds;
        return PlayUntil(() => Clock.RealTime >= end);
    }

    /// <summary>Gets through some seconds of the scene that is being loaded as fast as may be, drawing a few frames of each.</summary>
    public void Hurry(float seconds)
    {
        const int StepsToAFrame = 12;
        PlayUntil(() => IsSceneShown);
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end; Game.Draw())
        {
            Game.HandleEvents();
            for (var step = 0; step < StepsToAFrame; step++) Game.Step();
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        Window.Dispose();
        data.Dispose();
    }

    private static void ShowErrors(string line)
    {
        if (line.Contains(nameof(Exception))) Console.Error.WriteLine(line);
    }
}
