/*
 * Builds a new option on each call, with the default passed in by the command, so that the level
 * commands name and check them alike.
 */
using System.CommandLine;
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>The options that the level commands share.</summary>
internal static class LevelOptions
{
    public static Option<string> Levels() =>
        new("--levels") { HelpName = "LIST", Description = "Such as 1-20,47", DefaultValueFactory = _ => $"1-{LevelFactory.TotalLevels}" };

    public static Option<int> Seed(int usual, string description = "The seed of each level's first play") =>
        Options.Number("--seed", usual, description);

    public static Option<int> Plays(int usual, string description)
    {
        var plays = Options.Number("--plays", usual, description);
        plays.Validators.Add(result =>
        {
            // Only typed tokens are checked, so the default in usual is not. Text that is no
            // number passes here, as this test concerns the range alone.
            if (result.Tokens.Any(token => int.TryParse(token.Value, out var count) && count < 1))
            {
                result.AddError("--plays must be 1 or more.");
            }
        });
        return plays;
    }
}
