using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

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
            Locale = PreferredLocale(),
            Model = "PC",
            Processor = RuntimeInformation.ProcessArchitecture.ToString(),
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
        };
    }

    /// <summary>The user's first language and its region, such as "en-GB"; empty when the system names none.</summary>
    private static unsafe string PreferredLocale()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        var name = count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}" : "";
        SDL_free(locales);
        return name.TrimEnd('-');
    }
}
