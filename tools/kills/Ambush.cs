using System.Diagnostics;

namespace Brazzle.Tools;

/// <summary>
/// Kills the game just after it has begun to write its n-th file from now. By chance alone a kill would hardly meet a save.
/// </summary>
internal sealed class Ambush : IDisposable
{
    private readonly FileSystemWatcher watcher;
    private readonly TaskCompletionSource sprung = new();

    public Ambush(RunningGame game, string dataFolder, int writes, TimeSpan delay)
    {
        watcher = new FileSystemWatcher(dataFolder, "*.tmp");
        watcher.Created += (_, _) =>
        {
            if (--writes != 0) return;

            // A sleep would be too coarse: a write takes about a millisecond.
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < delay;) Thread.SpinWait(1);
            game.Kill();
            sprung.SetResult();
        };
        watcher.EnableRaisingEvents = true;
    }

    /// <summary>False when the game did not write that often in the time.</summary>
    public bool Springs(TimeSpan within) => sprung.Task.Wait(within);

    public void Dispose() => watcher.Dispose();
}
