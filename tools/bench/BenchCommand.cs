using System.CommandLine;
using System.Diagnostics;
using System.Drawing;
using Brazzle.Desktop;

namespace Brazzle.Tools;

/// <summary>Measures the real window: how soon it opens, and what a frame costs in time and memory. It needs a display.</summary>
public sealed class BenchCommand : ITool
{
    private const int Launches = 5;
    private const int SelfPlays = 100;
    private const int SettlingFrames = 8 * Clock.FrameRate;
    private const int MeasuredFrames = 10 * Clock.FrameRate;
    private const double Megabyte = 1 << 20;
    private static readonly Size UsualSize = new(540, 960);

    public Command Create()
    {
        var command = new Command("bench", "Measure start-up, frame times and memory in a real window");
        var cascades = new Option<bool>("--cascades") { Description = "Measure the board in one orb-and-gold cascade after another" };
        command.Options.Add(cascades);
        var arguments = new GameArguments(command);
        command.SetAction(parsed => Run(arguments.Read(parsed), parsed.GetValue(cascades)));
        return command;
    }

    private static void Run(GameOptions options, bool cascades)
    {
        Report("self-play", SelfPlaySpeed(options.Level ?? 1));
        if (cascades) options = options with { Level = options.Level ?? 1 };
        var size = options.Size ?? UsualSize;
        Report("first frame", Timings.Of(Launches, () => Launch.UntilFirstFrame(size)));

        using var window = new GameWindow(size);
        window.RunUnpaced();
        using var game = new WindowedGame(window, options with { Seed = options.Seed ?? 1 });
        if (cascades) Cascades.Install();
        Report("settling frame", Timings.Of(SettlingFrames, () => Frame(game).Whole));

        var frames = new Cost[MeasuredFrames];
        for (var i = 0; i < frames.Length; i++) frames[i] = Frame(game);
        Report("logic step", new Timings(frames.Select(frame => frame.Logic)));
        Report("whole frame", new Timings(frames.Select(frame => frame.Whole)));

        using var bare = new BareLoop(window, game.Compositor.ItemCount);
        Report("bare loop", Timings.Of(MeasuredFrames, bare.Frame));
        Report("scene", $"{game.World.Scenes.ActiveName}, {game.Compositor.ItemCount} pictures, {window.Description}");
        var allocations = frames.Select(frame => frame.Bytes).Where(bytes => bytes > 0).ToList();
        Report("allocation", $"{allocations.Count} of {frames.Length} frames, {allocations.Sum()} bytes");
        Report("memory", $"{Environment.WorkingSet / Megabyte:0} MB, {game.Compositor.TextureBytes / Megabyte:0} MB of it textures");
    }

    private static string SelfPlaySpeed(int level)
    {
        var start = Stopwatch.GetTimestamp();
        var frames = Enumerable.Range(1, SelfPlays).Sum(seed => new SelfPlay(level, seed, Players.Random).Run().Frames);
        var perSecond = frames / Stopwatch.GetElapsedTime(start).TotalSeconds;
        return $"{perSecond:N0} frames a second on one core, {perSecond / Clock.FrameRate:N0} times real time";
    }

    private static Cost Frame(WindowedGame game)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.HandleEvents();
        game.Step();
        var logic = Stopwatch.GetElapsedTime(start);
        game.Draw();
        return new Cost(logic, Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private static void Report(string what, object figures) => Console.WriteLine($"{what,-16}{figures}");

    private readonly record struct Cost(TimeSpan Logic, TimeSpan Whole, long Bytes);
}
