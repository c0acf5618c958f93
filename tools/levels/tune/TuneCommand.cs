using System.CommandLine;

namespace Brazzle.Tools;

/// <summary>Rewrites the moves and star scores of level files so that each is won as often as the plan says.</summary>
public sealed class TuneCommand : ITool
{
    // Far from the seeds that anyone checks with.
    private const int FirstTuningSeed = 100_000;

    public Command Create()
    {
        var (levels, seed) = (LevelOptions.Levels(), LevelOptions.Seed(FirstTuningSeed));
        var plays = LevelOptions.Plays(150, "Plays of each level");
        var command = new Command("tune", "Set the moves and star scores of level files by playing them") { levels, plays, seed };
        command.SetAction(parsed =>
        {
            var numbers = PlayCommand.ParseLevels(parsed.GetValue(levels)!);
            var files = LevelFiles.Locate();
            var plans = LevelPlan.ReadAll(files);
            Console.WriteLine("level,moves,planned,won,score2Star,score3Star");
            foreach (var plan in numbers.Select(number => plans[number]).Where(plan => !plan.IsFixed))
            {
                var (level, rate) = Tuner.Tune(plan, files.Read(plan.Number), parsed.GetValue(seed), parsed.GetValue(plays));
                files.Write(plan.Number, level);
                Console.WriteLine($"{plan.Number},{level.MaxMoves},{plan.WinRate:0.00},{rate:0.00},{level.Score2Star},{level.Score3Star}");
            }
        });
        return command;
    }
}
