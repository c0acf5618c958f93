using System.Diagnostics;
using System.Drawing;
using Brazzle.Desktop;

namespace Brazzle.Tools;

/// <summary>Starts the built game as a new player would, on an empty data folder.</summary>
internal static class Launch
{
    public static TimeSpan UntilFirstFrame(Size size)
    {
        var data = Directory.CreateTempSubdirectory("brazzle-bench-");
        try
        {
            var clock = Stopwatch.StartNew();
            using var game = new RunningGame(data.FullName, size);
            game.Await(WindowedGame.FirstFrameLine);
            return clock.Elapsed;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
