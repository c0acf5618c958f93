using System.CommandLine;
using Moment = Brazzle.Tools.KillTrial.Moment;

namespace Brazzle.Tools;

/// <summary>Runs a <see cref="KillTrial"/> in a folder of its own, which is kept when something is lost.</summary>
public sealed class KillCommand : ITool
{
    /// <summary>A level takes a minute to play, so few kills wait for a win.</summary>
    private const int WinEvery = 16, StartEvery = 4;

    /// <summary>Of each eight kills, the one at this place spins the wheel, and the one at the other goes into a lesson.</summary>
    private const int Eight = 8, SpinAt = 3, LessonAt = 5;

    public Command Create()
    {
        var count = Options.Number("--count", 200, "How many kills");
        var seed = Options.Number("--seed", 1, "Chooses the moments");
        var command = new Command(
            "kills", "Kill the real program while it saves, buys, spins and teaches; needs an X display and xdotool") { count, seed };
        command.SetAction(parsed => Run(parsed.GetValue(count), parsed.GetValue(seed)));
        return command;
    }

    private static void Run(int count, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("brazzle-kills-");
        Console.Error.WriteLine($"The saves are in {folder.FullName}.");
        var trial = new KillTrial(folder.FullName, seed);
        var (torn, owing, spinsOwed) = (0, 0, 0);
        for (var kill = 1; kill <= count; kill++)
        {
            var moment = kill % WinEvery == 0 ? Moment.Winning
                : kill % StartEvery == 2 ? Moment.Starting
                : kill % Eight == SpinAt ? Moment.Spinning
                : kill % Eight == LessonAt ? Moment.Teaching
                : Moment.Buying;
            if (trial.Kill(moment)) torn++;
            if (trial.State.OrdersOwed > 0) owing++;
            if (moment == Moment.Spinning && trial.State.SpinOwed) spinsOwed++;
            Console.Error.WriteLine($"Kill {kill}, {moment}: {trial.State}");
        }

        trial.Finish();
        folder.Delete(recursive: true);
        Console.WriteLine(
            $"{count} kills, {torn} in the middle of a write, {owing} with an order open, {spinsOwed} spins left owed. Nothing was lost.");
    }
}
