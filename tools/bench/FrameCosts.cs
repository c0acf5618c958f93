/*
 * Measures frames of the menu, the map and the board, both at rest and in use, and holds them to
 * budgets. Measure and MeasureCascades bring the game to a state, let it settle and collect costs
 * through Frames. Idle then checks for garbage and Busy for slow logic, and both compare whole
 * frames with bare ones. The order matters, since each scene is loaded over the last and board
 * options stay set.
 */
using System.Diagnostics;
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>What single frames cost in time and garbage. Each is followed by a bare one of as many sprites, under the same load.</summary>
internal sealed class FrameCosts(BenchPlayer player, Figures figures)
{
    private const int MeasuredFrames = 10 * Clock.FrameRate;
    private const float SettlingSeconds = 12;

    // A collection stops the world, and is the usual cause of a slow step.
    private int collections;

    public void Measure()
    {
        Scenes.Load(MainMenu.SceneName);
        Idle("menu");
        Scenes.Load(Veteran.Map);
        Idle("map");
        Busy("dragging the map", Frames(MeasuredFrames, Drag));
        player.World.Touchscreen.Cancel(default);

        BoardOptions.Current.SkipIntroduction = true;
        BenchPlayer.LoadLevel(LevelFactory.TotalLevels);
        Idle("level 900");
        BenchPlayer.LoadLevel(LevelFactory.TotalLevels, playsItself: true);
        player.Hurry(SettlingSeconds);
        Busy("playing level 900", Frames(3 * MeasuredFrames));
    }

    public void MeasureCascades()
    {
        // The level is loaded without playing itself, so the swaps come from the Cascades
        // component.
        BenchPlayer.LoadLevel(1);
        Cascades.Install();
        player.Hurry(SettlingSeconds);
        Busy("cascades", Frames(MeasuredFrames));
    }

    private void Idle(string where)
    {
        player.Hurry(SettlingSeconds);
        // One second of frames is run and thrown away, so that one-time costs of starting to
        // measure stay out of the figures.
        Frames(Clock.FrameRate);
        var frames = Frames(MeasuredFrames);
        var garbage = frames.Select(frame => frame.Bytes).Where(bytes => bytes > 0).ToList();
        // The budget is zero, so a single frame that allocates a few bytes is already over it.
        figures.Hold($"allocating frames: idle {where}", garbage.Count, 0, $"in {frames.Length}", $"{garbage.Sum()} bytes");
        CompareWithBare($"idle {where}", frames);
    }

    /// <summary>
    /// The frames must come from the latest call of Frames, because the collections field holds the
    /// count of that call alone.
    /// </summary>
    private void Busy(string what, Cost[] frames)
    {
        var logic = new Timings(frames.Select(frame => frame.Logic));
        figures.Hold($"logic at 99%: {what}", logic.At(0.99), 1, "ms", $"{logic}; {collections} collections");
        CompareWithBare(what, frames);
    }

    private void CompareWithBare(string what, Cost[] frames)
    {
        var (whole, bare) = (new Timings(frames.Select(frame => frame.Whole)), new Timings(frames.Select(frame => frame.Bare)));
        var details = $"{whole}; bare {bare.Median:0.00} for {player.Game.Compositor.ItemCount} sprites";
        // The figure is a ratio, so load on the machine weighs on both sides: medians of 3 ms and
        // 2 ms give 1.5, within the budget of 2.
        figures.Hold($"whole frame: {what}", whole.Median / bare.Median, 2, "bare ones", details);
    }

    /// <summary>One long stroke a second, turning as it goes, so that the view travels over fresh ground.</summary>
    private void Drag(int frame)
    {
        const float Stroke = 800, DegreesEachStroke = 25;
        var (stroke, step) = Math.DivRem(frame, Clock.FrameRate);
        // The finger runs through the centre of the screen, from 400 units on one side to almost
        // 400 on the other. Stroke 0 is vertical and stroke 2 is turned by 50 degrees.
        var point = Screen.Size / 2 + Vector2.UnitY.Rotated(stroke * DegreesEachStroke) * Stroke * ((float)step / Clock.FrameRate - 0.5f);
        var screen = player.World.Touchscreen;
        if (step == 0) screen.Press(point);
        else if (step == Clock.FrameRate - 1) screen.Release(point);
        else screen.Move(point);
    }

    private Cost[] Frames(int count, Action<int>? input = null)
    {
        player.Window.RunUnpaced();
        using var bare = new BareLoop(player.Window);
        var (game, frames) = (player.Game, new Cost[count]);
        var collectionsBefore = GC.CollectionCount(0);
        for (var i = 0; i < count; i++)
        {
            // Input is given before the clock and the allocation count are read, so its own cost
            // isn't charged to the game.
            input?.Invoke(i);
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.HandleEvents();
            var stepped = Stopwatch.GetTimestamp();
            game.Step();
            var logic = Stopwatch.GetElapsedTime(stepped);
            game.Draw();
            var (whole, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            // The bare frame is drawn after the game's figures are taken, with the number of
            // sprites that this very frame had.
            frames[i] = new Cost(logic, whole, bare.Frame(game.Compositor.ItemCount), bytes);
        }

        collections = GC.CollectionCount(0) - collectionsBefore;
        return frames;
    }

    private readonly record struct Cost(TimeSpan Logic, TimeSpan Whole, TimeSpan Bare, long Bytes);
}
