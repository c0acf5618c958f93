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
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Brazzle.exe" : "Brazzle");
        var start = new ProcessStartInfo(program, ["--data", data.FullName, "--size", $"{size.Width}x{size.Height}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line == WindowedGame.FirstFrameLine) return clock.Elapsed;
            }

            throw new StartupException($"The game ended before its first frame. {game.StandardError.ReadToEnd()}");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
