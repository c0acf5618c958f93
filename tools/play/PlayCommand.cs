/*
 * Plays chosen story levels several times each and prints the results as CSV. Create's action
 * expands the level list into SelfPlay records and hands them to PlayBatch, which runs them and
 * gives the exit code. PlayerOption is shared with FuzzCommand, so a change to it affects both
 * commands.
 */
using System.CommandLine;
using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>Plays story levels without a window.</summary>
public sealed class PlayCommand : ITool
{
    public Command Create()
    {
        var levels = new Option<string>("--levels") { HelpName = "LIST", Description = "Such as 1-20,47", DefaultValueFactory = _ => "1" };
        var plays = Options.Number("--plays", 1, "Plays of each level");
        var seed = Options.Number("--seed", 1, "The first play's seed");
        var player = PlayerOption();
        var command = new Command("play", "Play levels without a window and print the results as CSV") { levels, plays, seed, player };
        command.SetAction(parsed =>
        {
            var name = parsed.GetValue(player)!;
            if (parsed.GetValue(plays) < 1) throw new StartupException("--plays must be 1 or more.", StartupException.BadOption);
            // Each level gets the same seeds: with --seed 5 and --plays 3, they are 5, 6 and 7.
            // The query runs when the list is built below, so a bad level throws before any
            // output.
            var batch =
                from level in ParseLevels(parsed.GetValue(levels)!)
                from play in Enumerable.Range(0, parsed.GetValue(plays))
                select new SelfPlay(level, parsed.GetValue(seed) + play, Players.ByName[name]);
            return new PlayBatch(Console.Out, Console.Error)
                .Run([.. batch], result => $"play --levels {result.Level} --plays 1 --seed {result.Seed} --player {name}");
        });
        return command;
    }

    /// <summary>
    /// Accepting only the table's keys lets the actions look a name up without a check. The default
    /// must stay one of them.
    /// </summary>
    public static Option<string> PlayerOption() =>
        new Option<string>("--player") { Description = "Who chooses the moves", DefaultValueFactory = _ => "random" }
            .AcceptOnlyFromAmong([.. Players.ByName.Keys]);

    /// <summary>Reads a list of levels and ranges such as "1-20,47".</summary>
    public static List<int> ParseLevels(string list) => [.. list.Split(',').SelectMany(ParseRange)];

    private static IEnumerable<int> ParseRange(string range)
    {
        // A single number has one part, which serves as both ends: 47 means 47-47. Both ends
        // count, so 1-20 gives 20 levels. Empty, reversed or out-of-range text throws.
        var ends = range.Split('-', 2);
        return int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
            && first >= 1 && first <= last && last <= LevelFactory.TotalLevels
            ? Enumerable.Range(first, last - first + 1)
            : throw new StartupException($"\"{range}\" is not within 1-{LevelFactory.TotalLevels}.", StartupException.BadOption);
    }
}
