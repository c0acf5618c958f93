using System.Collections.Concurrent;
using System.Diagnostics;
using System.Drawing;
using Brazzle.Desktop;

namespace Brazzle.Tools;

/// <summary>The built game in a process and a window of its own, followed through its log.</summary>
internal sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Size size;
    private readonly ConcurrentQueue<string> log = [];
    private readonly BlockingCollection<string> unread = [];

    public RunningGame(string dataFolder, Size size, params string[] options)
    {
        this.size = size;
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Brazzle.exe" : "Brazzle");
        string[] arguments = ["--data", dataFolder, "--size", $"{size.Width}x{size.Height}", .. options];
        process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        process.OutputDataReceived += (_, output) => Receive(output.Data);
        process.ErrorDataReceived += (_, error) => log.Enqueue(error.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Log => log;

    /// <summary>Reads on to a line that begins so. False when the game has ended, or has been silent for that long.</summary>
    public bool Says(string text, TimeSpan silence)
    {
        while (unread.TryTake(out var line, silence))
        {
            if (line.StartsWith(text, StringComparison.Ordinal)) return true;
        }

        return false;
    }

    /// <param name="text">The beginning of a line that must come.</param>
    /// <param name="click">A point of the game's screen that is clicked until then, for a click may come too early.</param>
    public void Await(string text, Vector2? click = null)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience && !unread.IsCompleted;)
        {
            if (click is { } point) Click(point);
            if (Says(text, TimeSpan.FromSeconds(1))) return;
        }

        throw new StartupException($"The game never said \"{text}\". Its log:\n{string.Join('\n', log)}");
    }

    /// <summary>Needs xdotool, and the only window of the game on its display.</summary>
    public void Click(Vector2 point)
    {
        var (x, y) = (point.X / Screen.Width * size.Width, (1 - point.Y / Screen.Height) * size.Height);
        using var mouse = Process.Start("xdotool", $"search --onlyvisible --name ^Brazzle$ mousemove --window %1 {x:0} {y:0} click 1");
        mouse.WaitForExit();
    }

    /// <summary>With no warning (SIGKILL), from any thread.</summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        Kill();
        process.WaitForExit();
        process.Dispose();
        unread.Dispose();
    }

    private void Receive(string? line)
    {
        if (line is null)
        {
            unread.CompleteAdding();
            return;
        }

        log.Enqueue(line);
        unread.Add(line);
    }
}
