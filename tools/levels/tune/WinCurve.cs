using System.Collections.Concurrent;
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>How often a level is won at every move limit up to one. A play with moves to spare tells how many it needed.</summary>
public sealed record WinCurve(int Limit, IReadOnlyList<PlayResult> Plays)
{
    public static WinCurve Measure(int number, LevelRecord level, int firstSeed, int plays)
    {
        var batch = Enumerable.Range(firstSeed, plays).Select(seed => PlayOf(number, level, seed) with { SkipsEnding = true });
        return new WinCurve(level.MaxMoves, Play(batch));
    }

    public static SelfPlay PlayOf(int number, LevelRecord level, int seed) => new(number, seed, Players.Skilled) { Record = level };

    /// <summary>Runs plays side by side. A fault is reported and counts as a loss.</summary>
    public static List<PlayResult> Play(IEnumerable<SelfPlay> plays)
    {
        var oneByOne = Partitioner.Create(plays, EnumerablePartitionerOptions.NoBuffering);
        var results = oneByOne.AsParallel().Select(play => play.Run()).OrderBy(result => result.Seed).ToList();
        foreach (var result in results.Where(result => result.Outcome == Verdict.Fault))
        {
            Console.Error.WriteLine($"Fault in level {result.Level} with seed {result.Seed}: {result.Fault}");
        }
        return results;
    }

    public IEnumerable<PlayResult> WinsWithin(int moves) => Plays.Where(play => play.Outcome == Verdict.Won && play.Moves <= moves);

    public float RateAt(int moves) => WinsWithin(moves).Count() / (float)Plays.Count;

    /// <summary>The fewest moves that come nearest to a win rate.</summary>
    public int MovesFor(float rate) => Enumerable.Range(1, Limit).MinBy(moves => Math.Abs(RateAt(moves) - rate));
}
