/*
 * Plays levels in parallel, each with the given seeds in turn, and stops a level at its first play
 * that is not lost. That play decides: a win passes and a fault is a problem, as is running out of
 * seeds. Run prints the problems and a count, and its result becomes the exit code.
 */
using System.CommandLine;

namespace Brazzle.Tools;

/// <summary>Shows that every level of the built game can be won, by playing each with one seed after another until it is.</summary>
public sealed class ProveCommand : ITool
{
    public Command Create()
    {
        var (levels, seed) = (LevelOptions.Levels(), LevelOptions.Seed(1));
        var plays = LevelOptions.Plays(60, "Plays of a level before giving up");
        var command = new Command("prove", "Play each level until it is won; fail on a fault or no win") { levels, plays, seed };
        command.SetAction(parsed =>
        {
            // The plays option sets how many seeds there are: 60 plays from seed 1 use seeds 1 to
            // 60.
            var seeds = Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(plays));
            return Run(PlayCommand.ParseLevels(parsed.GetValue(levels)!), seeds, Players.Skilled, Console.Out);
        });
        return command;
    }

    /// <summary>Returns the exit code.</summary>
    public static int Run(IReadOnlyList<int> levels, IEnumerable<int> seeds, Player player, TextWriter output)
    {
        // AsOrdered keeps the problems in the order of the levels, whichever finishes first. Each
        // level goes through the seeds by itself, so the sequence must bear being enumerated by
        // several threads at once.
        var problems = levels.AsParallel().AsOrdered().Select(FindProblem).OfType<string>().ToList();
        problems.ForEach(output.WriteLine);
        output.WriteLine($"{levels.Count - problems.Count} of {levels.Count} levels won without a fault");
        return problems.Count == 0 ? 0 : 1;

        // Select is lazy, so no seed is played after the deciding one. Null from FirstOrDefault
        // means that every play was lost.
        string? FindProblem(int level) =>
            seeds.Select(seed => new SelfPlay(level, seed, player).Run()).FirstOrDefault(play => play.Outcome != Verdict.Lost) switch
            {
                null => $"Level {level} was never won.",
                { Fault: { } fault } play => $"Fault: {fault}\nRepeat with: play --levels {level} --seed {play.Seed} --player skilled",
                _ => null,
            };
    }
}
