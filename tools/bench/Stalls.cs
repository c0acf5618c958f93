/*
 * Walks the game through its scenes and windows and reports the longest single turn in each
 * stretch. It starts at the title, opens the map's windows, then plays, loses and wins levels, and
 * ends with a round of the other scenes. Enter waits for a scene that is being loaded, while
 * windows are timed with Play right after the touch or call that opens them. The order is part of
 * the measurement, because a second visit would find things already loaded.
 */
using System.Diagnostics;
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>Visits every kind of scene and window for the first time, and measures the longest that the window stands still.</summary>
internal sealed class Stalls(BenchPlayer player, Figures figures)
{
    private const float Budget = 300;
    /// <summary>
    /// In seconds, while Budget is in milliseconds.
    /// </summary>
    private const float Stay = 2;
    private static readonly string[] MapWindows =
        ["Coins", "Spin", "Piggy", "Boosters", "Chapters", "Leaderboard", "Settings", "MoreGames"];

    public void Measure()
    {
        // Nothing is tapped here: with the veteran's saves the game goes on to the map by itself.
        Report("title, until the map is built", player.PlayUntil(() => player.World.Scenes.ActiveName == Veteran.Map));
        Enter(Veteran.Map);
        foreach (var button in MapWindows)
        {
            player.Tap(button);
            Report($"window {button}", player.Play(Stay));
            player.World.Touchscreen.PressBack();
            player.Play(Stay);
            // Back closes an open window. If the tap opened none, the same press leaves the map,
            // which is how a dead button is noticed.
            if (player.World.Scenes.ActiveName != Veteran.Map) throw new InvalidOperationException($"{button} opened no window.");
        }

        BenchPlayer.LoadLevel(LevelFactory.TotalLevels);
        Enter("level 900 and its objectives");
        player.Play(2 * Stay);
        player.World.Touchscreen.PressBack();
        Report("window Pause", player.Play(Stay));
        // The level is left from its Pause window, so the clock is set back to normal speed before
        // the next one.
        Clock.Scale = 1;

        BenchPlayer.LoadLevel(2, playsItself: true);
        Enter("level 2");
        Report("play", player.Play(5 * Stay));
        LoseLevel();
        WinLevel();

        string[] scenes =
        [
            LevelFactory.Chapter1Name, LevelFactory.Chapter2Name, LevelFactory.Chapter3Name, LevelFactory.PlunderChapterName,
            MainMenu.SceneName, Veteran.Map,
        ];
        foreach (var scene in scenes)
        {
            Scenes.Load(scene);
            Enter(scene);
        }
    }

    private void LoseLevel()
    {
        BoardOptions.Current.SkipIntroduction = true;
        BenchPlayer.LoadLevel(2);
        player.PlayUntil(() => player.IsSceneShown && GameManager.current.IsAtRest);
        // Running out of moves is called for directly, which saves playing the level to its end.
        GameManager.current.OnOutOfMoves();
        Report("window ExtraMoves", player.Play(Stay));
        player.Tap("GiveUp");
        player.Play(Stay / 2);
        player.Tap("Sure");
        AwaitEnd("lost");
    }

    private void WinLevel()
    {
        // With a target score of 1 the self-playing board wins almost at once. The record is
        // cleared afterwards so that later levels get their own boards.
        BoardOptions.Current.Record = Cascades.OpenBoard(moves: 3, targetScore: 1);
        BenchPlayer.LoadLevel(2, playsItself: true);
        player.PlayUntil(() => player.IsSceneShown);
        AwaitEnd("won");
        BoardOptions.Current.Record = null;
    }

    private void AwaitEnd(string result)
    {
        const float Patience = 60;
        var deadline = Clock.RealTime + Patience;
        var ending = player.PlayUntil(() => HasEndWindow() || Clock.RealTime > deadline);
        // The wait ends on the window or on the deadline, so the window is looked for again to
        // tell which it was.
        if (!HasEndWindow()) throw new InvalidOperationException($"The level was not {result}.");
        Report($"window LevelEnd, {result}", new[] { ending, player.Play(3 * Stay) }.Max());

        bool HasEndWindow() => World.FindObject("LevelEndWindow") is not null;
    }

    private void Enter(string what)
    {
        var start = Stopwatch.GetTimestamp();
        var changing = player.PlayUntil(() => player.IsSceneShown);
        // Read before the stay, so those two seconds don't count as loading time.
        var shownAfter = Stopwatch.GetElapsedTime(start);
        Report(what, new[] { changing, player.Play(Stay) }.Max(), $"shown after {shownAfter.TotalMilliseconds:0} ms");
    }

    private void Report(string what, TimeSpan stall, string? details = null) =>
        figures.Hold($"stall: {what}", Math.Round(stall.TotalMilliseconds), Budget, "ms", details);
}
