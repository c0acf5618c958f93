using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brazzle.Desktop;

/// <summary>Gives a played world the real time and the facts of the machine. A world without a window keeps fixed ones.</summary>
internal static class ThisComputer
{
    private const int BytesPerMegabyte = 1 << 20;

    public static void Describe(App app)
    {
        var sinceStart = Stopwatch.StartNew();
        app.Chronometer = () => (float)sinceStart.Elapsed.TotalSeconds;
        app.Calendar = static () => DateTimeOffset.Now;
        app.Facts = new SystemFacts
        {
            Confinement = Confinement.NotSandboxed,
            Locale = Environment.GetEnvironmentVariable("LANG")?.Split('.')[0].Replace('_', '-') is [_, _, ..] locale ? locale : "",
            Model = "PC",
            Processor = RuntimeInformation.ProcessArchitecture.ToString(),
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
        };
    }
}
