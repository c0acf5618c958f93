using System.Diagnostics;
using System.Drawing;

namespace Brazzle.Tools;

/// <summary>Starts the built game as a player would, and times it to a line of its log.</summary>
internal static class Launch
{
    public static TimeSpan Until(string awaited, Size size, bool isReturning)
    {
        using var data = new TemporaryFolder();
        if (isReturning) Veteran.SaveTo(data.Path);
        var clock = Stopwatch.StartNew();
        using var game = new RunningGame(data.Path, size);
        game.Await(awaited);
        return clock.Elapsed;
    }
}
