namespace Brazzle.Sandbox;

/// <summary>Our stand-ins for every outside facility that a desktop lacks.</summary>
public sealed class SandboxServices
{
    /// <summary>The stand-ins of the current world.</summary>
    public static SandboxServices Current => World.State<SandboxServices>();

    public SandboxServer Server { get; } = new();
    public SandboxStore Store { get; } = new();
    public SandboxLogin Login { get; } = new();
    public SandboxGameServices GameServices { get; } = new();
    public SandboxConsent Consent { get; } = new();
    public SandboxAnalytics Analytics { get; } = new();
    public SandboxGoogleAds GoogleAds { get; } = new();
    public SandboxAppLovinMax AppLovinMax { get; } = new();
    public SandboxIronSource IronSource { get; } = new();

    /// <summary>How the dialogs make their sounds; the host plays them at the player's volume.</summary>
    public Action<AudioClip> PlaySound { get; set; } = static _ => { };

    /// <summary>What the stand-ins remember between runs. It is kept apart from the game's own saves, as the real ones' is.</summary>
    internal static PreferenceStore Memory => World.State<Remembered>().Store;

    /// <param name="world">The world that gets the stand-ins.</param>
    /// <param name="server">A real services host to talk to in place of the sandbox's server.</param>
    public static SandboxServices Install(World world, Uri? server = null)
    {
        world.Enter();
        var sandbox = Current;
        world.Provide(server is null ? new WebSession(SandboxServer.Host, sandbox.Server) : new WebSession(server));
        world.Provide<IStore>(sandbox.Store);
        world.Provide<IFacebook>(sandbox.Login);
        world.Provide<IGameServices>(sandbox.GameServices);
        world.Provide<IServicesCore>(sandbox.GameServices);
        world.Provide<IConsent>(sandbox.Consent);
        world.Provide<IFirebase>(sandbox.Analytics);
        world.Provide<IGoogleAds>(sandbox.GoogleAds);
        world.Provide<IAppLovinMax>(sandbox.AppLovinMax);
        world.Provide<IIronSource>(sandbox.IronSource);
        return sandbox;
    }

    /// <summary>The remembered keys that begin with a prefix, in a fixed order.</summary>
    internal static List<string> Recall(string prefix) =>
        [.. Memory.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];

    private sealed class Remembered
    {
        public readonly PreferenceStore Store = new(World.DataFile("sandbox.json"));
    }
}
