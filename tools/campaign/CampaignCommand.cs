/*
 * Plays the levels and mountain steps asked for with one Campaign over a new temporary folder. The
 * command's action turns the options into a sorted list of levels and a step count, and Run's two
 * callbacks collect the touches and plays that the closing summary reports. A fault gives exit
 * code 1 and keeps the folder for study, while a full run deletes it and gives 0. Printed touches
 * go to standard output and all other messages to standard error, so the touches can be piped on
 * their own.
 */
using System.CommandLine;
using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>Plays a <see cref="Campaign"/> in a folder of its own, which is kept when there is a fault.</summary>
public sealed class CampaignCommand : ITool
{
    public Command Create()
    {
        var levels = Options.List("--levels", "Only these, such as 1-20,150-151");
        var steps = new Option<int?>("--steps") { HelpName = "N", Description = "Steps of the mountain; none when --levels is given" };
        var seed = Options.Number("--seed", 1, "The first start's seed");
        var seen = Options.Switch("--seen", "Also simulate particles, debris and poses");
        var touches = Options.Switch("--touches", "Print each touch as X Y X Y NAME, counted from the top left");
        var command = new Command("campaign", "Play the whole game by touches, without a window") { levels, steps, seed, seen, touches };
        command.SetAction(parsed =>
        {
            // A null list, meaning no --levels, decides two defaults: all levels, and all mountain
            // steps. With --levels 1-20 alone the steps are 0; adding --steps 5 plays 5, and
            // --steps -3 is clamped to 0.
            var list = parsed.GetValue(levels);
            return Run(
                [.. PlayCommand.ParseLevels(list ?? $"1-{LevelFactory.TotalLevels}").Order().Distinct()],
                Math.Clamp(parsed.GetValue(steps) ?? (list is null ? MountainManager.TotalLevels : 0), 0, MountainManager.TotalLevels),
                parsed.GetValue(seed),
                parsed.GetValue(seen),
                parsed.GetValue(touches));
        });
        return command;
    }

    private static int Run(List<int> levels, int steps, int seed, bool isSeen, bool printsTouches)
    {
        var folder = Directory.CreateTempSubdirectory("brazzle-campaign-");
        var (touches, plays) = (new List<string>(), 0);
        using var campaign = new Campaign(folder.FullName, seed)
        {
            IsSeen = isSeen,
            Touched = gesture =>
            {
                touches.Add(gesture.Name);
                if (printsTouches) Console.WriteLine(gesture);
            },
            Won = (stage, tries) =>
            {
                // Adds up lost tries too: wins at tries 1 and 3 make 4 plays.
                plays += tries;
                Console.Error.WriteLine($"Won {stage} at try {tries} with {stage.Stars} of 3 stars.");
            },
        };
        try
        {
            // A StartupException passes the filter below and leaves this method, also without
            // deleting the folder.
            campaign.Play(levels, steps);
        }
        catch (Exception fault) when (fault is not StartupException)
        {
            Console.Error.WriteLine($"Fault: {fault}\nThe saves are in {folder.FullName}.");
            return 1;
        }

        folder.Delete(recursive: true);
        Console.Error.WriteLine($"Touched: {string.Join(", ", touches.CountBy(name => name).Select(name => $"{name.Key} {name.Value}"))}");
        Console.Error.WriteLine(
            $"{levels.Count} levels and {steps} steps won in {plays} plays and {campaign.Starts} starts, with no fault.");
        return 0;
    }
}
