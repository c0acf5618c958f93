/*
 * Defines the bench command, which runs the chosen sections and turns their figures into an exit
 * code. Run goes through the sections in its own fixed order, whatever order they were asked for
 * in. The sections that need a window share one BenchPlayer, so each finds the game as the one
 * before left it. Figures collects the verdict as they go.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Drawing;
using Brazzle.Desktop;

namespace Brazzle.Tools;

/// <summary>Measures the real window against the game's budgets for time and memory. It needs a display.</summary>
public sealed class BenchCommand : ITool
{
    private const int Launches = 5;
    private const int SelfPlays = 100;
    private static readonly Size UsualSize = new(540, 960);
    private static readonly string[] Sections = ["start", "stalls", "frames", "cascades", "memory", "self-play"];

    public Command Create()
    {
        var sections = new Argument<string[]>("sections") { Description = "What to measure", DefaultValueFactory = _ => Sections };
        var command = new Command("bench", "Measure start-up, stalls, frame times and memory in a real window")
        {
            sections.AcceptOnlyFromAmong(Sections),
        };
        command.SetAction(parsed => Run(parsed.GetValue(sections)!));
        return command;
    }

    /// <returns>The exit code: 1 when a figure is over its budget.</returns>
    private static int Run(string[] sections)
    {
        var figures = new Figures();
        if (sections.Contains("start")) MeasureStart(figures);
        // Start launches games of its own and self-play needs no window, so asking for just these
        // two opens none here.
        if (sections.Except(["start", "self-play"]).Any())
        {
            using var player = new BenchPlayer(UsualSize);
            Figures.Note("window", player.Window.Description);

            // Stalls come first, while the code and the pictures are as cold as a player finds them.
            if (sections.Contains("stalls")) new Stalls(player, figures).Measure();
            if (sections.Contains("frames")) new FrameCosts(player, figures).Measure();
            if (sections.Contains("memory")) new MemoryUse(player, figures).Measure();
            // Cascades come last because they leave their own board record set, and a level loaded
            // afterwards would get that board.
            if (sections.Contains("cascades")) new FrameCosts(player, figures).MeasureCascades();
        }

        // Self-play has no budget: it is printed as a note and can't change the exit code.
        if (sections.Contains("self-play")) Figures.Note("self-play", SelfPlaySpeed());
        return figures.IsOverBudget ? 1 : 0;
    }

    private static void MeasureStart(Figures figures)
    {
        // With five launches the median is the third fastest, so one slow launch doesn't decide
        // the verdict.
        var first = Timings.Of(Launches, () => Launch.Until(WindowedGame.FirstFrameLine, UsualSize, isReturning: false));
        figures.Hold("first frame", first.Median, 1500, "ms", first);
        var map = Timings.Of(Launches, () => Launch.Until(WindowedGame.SceneShownLine + Veteran.Map, UsualSize, isReturning: true));
        figures.Hold("returning player on the map", map.Median, 4000, "ms", map);
    }

    private static string SelfPlaySpeed()
    {
        var start = Stopwatch.GetTimestamp();
        // The games run one after another on this thread, which is what makes the result a figure
        // for one core.
        var frames = Enumerable.Range(1, SelfPlays).Sum(seed => new SelfPlay(1, seed, Players.Random).Run().Frames);
        var perSecond = frames / Stopwatch.GetElapsedTime(start).TotalSeconds;
        return $"{perSecond:N0} frames a second on one core, {perSecond / Clock.FrameRate:N0} times real time";
    }
}
