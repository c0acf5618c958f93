/*
 * Plays a run of random boards with consecutive seeds and reports the faults. Create turns the
 * options into a list of SelfPlay records through PlayOf and gives them to PlayBatch, whose exit
 * code becomes the command's. For a fault, PlayBatch prints the arguments that play that one board
 * again.
 */
using System.CommandLine;
using Brazzle.Desktop;

namespace Brazzle.Tools;

/// <summary>Plays boards made at random, one for each seed, in search of faults.</summary>
public sealed class FuzzCommand : ITool
{
    // Hazards and creatures must cope with a player who gives them no time, too.
    private static readonly float[] ThinkTimes = [1, 0, 0.2f, 3];

    /// <summary>
    /// The seed alone sets the pace: 6 gives 6 &amp; 3 = 2, a think time of 0.2 s, and is hasty as
    /// a multiple of 3. The mask keeps negative seeds within the table too.
    /// </summary>
    public static SelfPlay PlayOf(int seed, IReadOnlyList<int> codes, Player player) =>
        new(Level: 1, seed, player)
        {
            Record = RandomLevel.Make(seed, codes),
            ThinkSeconds = ThinkTimes[seed & 3],
            IsHasty = seed % 3 == 0,
        };

    public Command Create()
    {
        var boards = Options.Number("--boards", 100, "How many boards");
        var seed = Options.Number("--seed", 1, "The seed of the first board");
        var codes = Options.List("--codes", "Only these cell codes, such as 0,20,41");
        var player = PlayCommand.PlayerOption();
        var command = new Command("fuzz", "Play random boards in search of faults") { boards, seed, codes, player };
        command.SetAction(parsed =>
        {
            var (list, name) = (parsed.GetValue(codes), parsed.GetValue(player)!);
            var palette = list is null ? RandomLevel.AllCodes : [.. list.Split(',').Select(ParseCode)];
            // A negative count plays nothing, where Range would throw.
            var plays = Enumerable.Range(parsed.GetValue(seed), Math.Max(0, parsed.GetValue(boards)))
                .Select(number => PlayOf(number, palette, Players.ByName[name]));
            // The board depends on the codes as well as the seed, so the repeat line must name
            // both.
            var narrowing = list is null ? "" : $" --codes={list}";
            return new PlayBatch(Console.Out, Console.Error)
                .Run([.. plays], result => $"fuzz --boards 1 --seed {result.Seed} --player {name}{narrowing}");
        });
        return command;
    }

    private static int ParseCode(string word) =>
        int.TryParse(word, out var code) && RandomLevel.AllCodes.Contains(code)
            ? code
            : throw new StartupException($"\"{word}\" is not a code that a random board can hold.", StartupException.BadOption);
}
