/*
 * Takes the listed levels in order and overwrites each one's file with the best composition found,
 * passing over those drawn by hand. One Composer serves the whole run and remembers its levels and
 * drawings, so the order of the list affects later choices.
 */
using System.CommandLine;

namespace Brazzle.Tools;

/// <summary>Writes level files from the plan and the library of drawings.</summary>
public sealed class ComposeCommand : ITool
{
    public Command Create()
    {
        var levels = new Option<string>("--levels") { HelpName = "LIST", Description = "The levels to replace", Required = true };
        var seed = LevelOptions.Seed(1, "Another seed chooses other drawings");
        var command = new Command("compose", "Make level files from the plan; tune them afterwards") { levels, seed };
        command.SetAction(parsed => Run(PlayCommand.ParseLevels(parsed.GetValue(levels)!), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(List<int> numbers, int seed)
    {
        var files = LevelFiles.Locate();
        var plans = LevelPlan.ReadAll(files);
        var composer = new Composer(new Library(files.DesignFolder), files.ReadAll(), seed);
        var exitCode = 0;
        // A number that the plan lacks throws here and, as the query is lazy, only after the
        // levels before it are written.
        foreach (var plan in numbers.Select(number => plans[number]).Where(plan => !plan.IsDrawn))
        {
            if (composer.Compose(plan) is not var (drawing, level, miss))
            {
                Console.Error.WriteLine($"{plan.Number}: no drawing suits the plan.");
                exitCode = 1;
                continue;
            }
            files.Write(plan.Number, level);
            // The arms are tried in order: -0.2 is short, 0.15 long, and 1 or more poor.
            var remark = miss switch { 0 => "", < 0 => " (short)", < 1 => " (long)", _ => " (poor)" };
            Console.WriteLine($"{plan.Number}: {drawing.Name}{remark}");
        }
        return exitCode;
    }
}
