using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brazzle.Tools;

/// <summary>Runs many plays on all cores, writing their results as CSV in order, and progress and faults apart from it.</summary>
public sealed class PlayBatch(TextWriter output, TextWriter errors)
{
    private static readonly TimeSpan ProgressInterval = TimeSpan.FromSeconds(5);

    /// <summary>Returns the exit code. <paramref name="repeat"/> gives the tool's arguments for playing one of them again.</summary>
    public int Run(IReadOnlyList<SelfPlay> plays, Func<PlayResult, string> repeat)
    {
        var watch = Stopwatch.StartNew();
        var nextProgress = ProgressInterval;
        var (done, won, faults, frames) = (0, 0, 0, 0L);
        output.WriteLine(PlayResult.CsvHeader);

        var oneByOne = Partitioner.Create(plays, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered();
        foreach (var result in oneByOne.WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(play => play.Run()))
        {
            output.WriteLine(result.ToCsv());
            done++;
            frames += result.Frames;
            if (result.Outcome == Verdict.Won) won++;
            if (result.Outcome == Verdict.Fault)
            {
                faults++;
                errors.WriteLine($"Fault: {result.Fault}\nRepeat with: dotnet run --project tools -c Release -- {repeat(result)}\n");
            }
            if (watch.Elapsed < nextProgress) continue;
            nextProgress = watch.Elapsed + ProgressInterval;
            errors.WriteLine($"{done} of {plays.Count} played");
        }

        var seconds = watch.Elapsed.TotalSeconds;
        errors.WriteLine($"{done} plays, {won} won, {faults} faults, in {seconds:0.0} s ({frames / seconds:N0} frames a second)");
        return faults == 0 ? 0 : 1;
    }
}
