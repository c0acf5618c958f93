/*
 * Keeps track of ads by format and ad-unit id: Load adds the pair to a set, IsReady looks it up
 * and Show takes it out. Callers subscribe through Events, which keeps one object per format, and
 * each event passes the ad-unit id so that handlers can tell units apart. A banner goes straight
 * to the strip, while other formats go through the inherited Play, which decides the outcome.
 */
namespace Brazzle.Sandbox;

/// <summary>Stands in for the network that is driven by ad-unit id.</summary>
public sealed class SandboxAppLovinMax : SandboxAdNetwork, IAppLovinMax
{
    private readonly Dictionary<MaxAdFormat, MaxAdEvents> events = [];
    private readonly HashSet<(MaxAdFormat, string)> loaded = [];
    private readonly BannerStrip strip = new();

    /// <summary>What the network was started with; null until then.</summary>
    public MaxOptions? Options { get; private set; }

    public MaxAdEvents Events(MaxAdFormat format) => events.TryGetValue(format, out var known) ? known : events[format] = new();

    public void Initialize(MaxOptions options, Action<bool> onComplete)
    {
        Options = options;
        Startup.Answer(onComplete);
    }

    public void ShowMediationDebugger() => OpenDebugger();

    public void SetBannerBackgroundColor(string adUnitId, uint rgba) { }

    public void CreateBanner(string adUnitId, BannerEdge edge)
    {
        strip.Edge = edge;
        Load(MaxAdFormat.Banner, adUnitId);
    }

    public void HideBanner(string adUnitId) => strip.Hide();

    public void Load(MaxAdFormat format, string adUnitId) => Loads.Answer(success =>
    {
        // Added before Loaded is raised, so a handler that asks IsReady at once gets true.
        if (success) loaded.Add((format, adUnitId));
        if (success) Events(format).Loaded?.Invoke(adUnitId, Info(format, adUnitId));
        else Events(format).LoadFailed?.Invoke(adUnitId, NoFill);
    });

    public bool IsReady(MaxAdFormat format, string adUnitId) => loaded.Contains((format, adUnitId));

    public void Show(MaxAdFormat format, string adUnitId)
    {
        var raise = Events(format);
        // The ad is used up before the outcome is known, so even a failed show needs a new Load.
        loaded.Remove((format, adUnitId));
        if (format == MaxAdFormat.Banner)
        {
            strip.Show();
            OnShown();
            return;
        }

        // The handlers wrapped by Own are read here, so one added later misses this show; OnShown
        // reads Displayed and RevenuePaid only when it runs.
        Play(format == MaxAdFormat.Rewarded, Own(raise.DisplayFailed), OnShown, Own(raise.ReceivedReward), Own(raise.Hidden));

        Action Own(Action<string>? handlers) => () => handlers?.Invoke(adUnitId);

        void OnShown()
        {
            raise.Displayed?.Invoke(adUnitId);
            raise.RevenuePaid?.Invoke(adUnitId, Info(format, adUnitId));
        }
    }

    private MaxAdInfo Info(MaxAdFormat format, string adUnitId) => new(adUnitId, format.ToString(), SourceName, Revenue);
}
