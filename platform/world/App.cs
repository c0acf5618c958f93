namespace Brazzle.Platform;

public enum AppPlatform { Linux, Windows, MacOS, Android, IPhone }

/// <summary>The system's own way of opening a link.</summary>
public interface ILinkOpener
{
    void Open(Uri link);
}

/// <summary>Facts about the running application, and what it can ask of the system.</summary>
public sealed class App
{
    private static readonly string[] LinkSchemes = ["http", "https", "market", "itms-apps", "amzn", "appmarket"];
    private static readonly DateTimeOffset SteppedEpoch = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public static App Current => World.State<App>();

    public string Version { get; set; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public AppPlatform Platform { get; set; } =
        OperatingSystem.IsWindows() ? AppPlatform.Windows : OperatingSystem.IsMacOS() ? AppPlatform.MacOS : AppPlatform.Linux;

    public bool IsMobile => Platform is AppPlatform.Android or AppPlatform.IPhone;
    public string OperatingSystemName { get; set; } = Environment.OSVersion.VersionString;
    public SystemFacts Facts { get; set; } = new();
    public bool IsInternetReachable { get; set; } = true;

    /// <summary>Where the local date and time come from. Unless the host sets it, they follow the world's clock from a fixed day.</summary>
    public Func<DateTimeOffset> Calendar { get; set; } = static () => SteppedEpoch.AddSeconds(Clock.RealTime);

    public DateTimeOffset Now => Calendar();

    /// <summary>Where <see cref="Uptime"/> comes from: the world's clock, unless the host sets a steady clock of its own.</summary>
    public Func<float> Chronometer { get; set; } = static () => Clock.RealTime;

    /// <summary>Seconds since the start. Unlike <see cref="Clock.RealTime"/>, it goes on while the window is minimised.</summary>
    public static float Uptime => Current.Chronometer();

    /// <summary>Opens a web or app-store link. Anything else could start a program, and is refused.</summary>
    public static bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || !LinkSchemes.Contains(link.Scheme))
        {
            Log.Write("Refused to open a link that is neither a web nor an app-store address.");
            return false;
        }

        World.ServiceOrNull<ILinkOpener>()?.Open(link);
        return true;
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => World.Current.IsQuitting = true;
}
