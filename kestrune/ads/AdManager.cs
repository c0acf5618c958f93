/*
 * Brings advertising up once, in a task that begins when the component is created. The task waits
 * for the remote configuration, then for each enabled network in turn, and only then turns the
 * waterfall text into ad units, since an entry whose network is not ready is dropped. Units go to
 * the banner, interstitial or rewarded manager, each made on first use on this same object. The
 * load lock is separate from all this: a single end time in the world's state, which the unit
 * lists set before a load.
 */
using Quorvel.Kestrune.Analytics;

namespace Quorvel.Kestrune.Ads;

/// <summary>The one way in to advertising: starts the networks, builds the waterfalls and holds the lock they share.</summary>
public sealed class AdManager : Component
{
    private const float NetworkStartSeconds = 30;
    private const float EntryPauseSeconds = 0.25f;
    private const float NoLock = -1;

    /// <summary>
    /// The waits run one after another, each with its own 30 seconds, so three silent networks hold
    /// up the waterfall for about 90.
    /// </summary>
    private static readonly AdNetwork[] StartOrder = [AdNetwork.GoogleAds, AdNetwork.AppLovinMax, AdNetwork.IronSource];

    private BannerManager? banner;
    private InterstitialManager? interstitial;
    private RewardedManager? rewarded;

    public static AdManager Instance => Lasting.Get<AdManager>("Ad Manager");

    public static BannerManager Banner => Instance.banner ??= Instance.owner.Add(new BannerManager());
    public static InterstitialManager Interstitial => Instance.interstitial ??= Instance.owner.Add(new InterstitialManager());
    public static RewardedManager RewardedAd => Instance.rewarded ??= Instance.owner.Add(new RewardedManager());

    /// <summary>The networks are started and the waterfall is read.</summary>
    public bool IsReady { get; private set; }

    public bool EnableInterstitialAutoCpi { get; set; }
    public bool EnableRewardedAutoCpi { get; set; }

    /// <summary>Keeps loads from starting for a while. It is a lease without an owner: anyone may end or replace it.</summary>
    public static void Lock(float timeout)
    {
        Log.Write($"Lock AdManager:{timeout}");
        // The new end replaces the old one, even a later one: Lock(15) at 100 ends at 115, but
        // Lock(5) at 104 brings that forward to 109.
        World.State<Lease>().End = Clock.RealTime + timeout;
    }

    public static void Unlock()
    {
        Log.Write("Unlock AdManager.");
        World.State<Lease>().End = NoLock;
    }

    public static bool IsLocked() => Clock.RealTime < World.State<Lease>().End;

    public static void OnAdRevenue(string adPlatform, string network, string adUnit, string adFormat, string currency, double revenue) =>
        EventManager.Instance.LogAdRevenue(adPlatform, network, adUnit, adFormat, currency, revenue);

    public IEnumerable<Wait> AddWaterfall(string waterfall)
    {
        foreach (var entry in Waterfall.Parse(waterfall))
        {
            AddPlacement(entry.Network, entry.Format, entry.Placement, entry.Timeout, entry.Refresh);
            yield return Wait.RealSeconds(EntryPauseSeconds);
        }
    }

    public void AddPlacement(AdNetwork network, AdFormat format, string placement, int timeout, int refresh)
    {
        // Both interstitial formats share one list, so they compete in one waterfall.
        AdUnitList? target = format switch
        {
            AdFormat.Banner => Banner,
            AdFormat.Interstitial or AdFormat.RewardedInterstitial => Interstitial,
            AdFormat.Rewarded => RewardedAd,
            _ => null,
        };
        placement = placement.Trim();
        // A repeated placement is skipped, and so is one whose network is disabled, failed or
        // still initializing; nothing here tries it again later.
        if (target is null || target.HasPlacement(network, placement) || AdapterOf(network) is not { IsUsable: true } adapter) return;
        if (adapter.CreateUnit(format, placement, timeout, refresh) is { } unit) target.AddPlacement(unit);
    }

    protected override void OnCreated() => StartTask(Init());

    protected override void OnAppPause(bool isPaused) => IronSourceNetwork.Instance.OnApplicationPause(isPaused);

    private static AdNetworkAdapter? AdapterOf(AdNetwork network) => network switch
    {
        AdNetwork.GoogleAds => GoogleNetwork.Instance,
        AdNetwork.AppLovinMax => AppLovinMaxNetwork.Instance,
        AdNetwork.IronSource => IronSourceNetwork.Instance,
        _ => null,
    };

    private IEnumerable<Wait> Init()
    {
        var config = RemoteConfig.Instance;
        yield return Wait.Until(() => config.IsLoaded);

        Log.Write("Initializing Ad Manager...");
        // Or-ing keeps a true that was set before the configuration arrived; the configuration can
        // switch this on but not off.
        EnableInterstitialAutoCpi |= config.GetBool("auto_cpi_interstitials");
        EnableRewardedAutoCpi |= config.GetBool("auto_cpi_rewarded");
        foreach (var network in StartOrder)
        {
            if (AdapterOf(network) is not { IsDisabled: false } adapter) continue;
            float deadline = Clock.RealTime + NetworkStartSeconds;
            // Failure ends the wait as readiness does. After a timeout the start goes on, but this
            // network's entries are dropped if it is still initializing when they are read.
            yield return Wait.While(() => adapter.Status == NetworkStatus.Initializing && Clock.RealTime <= deadline);
        }

        yield return Wait.For(AddWaterfall(config.GetString("waterfall", "")));
        IsReady = true;
        Log.Write("AdManager is ready!");
    }

    private sealed class Lease
    {
        public float End = NoLock;
    }
}
