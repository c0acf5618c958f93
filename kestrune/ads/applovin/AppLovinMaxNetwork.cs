/*
 * Fits the MAX SDK to the ad system. Start subscribes to paid events, then initializes the SDK
 * with options from the settings and the remote configuration; the SDK's answer sets Status to
 * Ready or Failed. CreateUnit builds the unit for a format, and OnRevenuePaid passes revenue on to
 * AdManager.
 */
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Setting;

namespace Quorvel.Kestrune.Ads;

/// <summary>Starts AppLovin MAX and reports the revenue of all its impressions.</summary>
public sealed class AppLovinMaxNetwork : AdNetworkAdapter
{
    private readonly IAppLovinMax sdk = World.Service<IAppLovinMax>();

    public AppLovinMaxNetwork() : base("disable_applovin_mediation") => Init();

    public static AppLovinMaxNetwork Instance => World.State<AppLovinMaxNetwork>();

    public override void ShowDebugger() => sdk.ShowMediationDebugger();

    /// <summary>
    /// MAX has no unit for RewardedInterstitial, so that format gives null and callers must expect
    /// it.
    /// </summary>
    internal override AdUnit? CreateUnit(AdFormat format, string placement, int timeout, int refresh) => format switch
    {
        AdFormat.Banner => new AppLovinMaxBanner(placement, timeout, refresh),
        AdFormat.Interstitial => new AppLovinMaxInterstitial(placement, timeout, refresh),
        AdFormat.Rewarded => new ApplovinMaxRewarded(placement, timeout, refresh),
        _ => null,
    };

    protected override void Start()
    {
        Log.Write("Initializing AppLovinMax SDK...");
        // One handler for each format covers all units of that format. A unit that also reported
        // its own revenue would have it counted twice. Subscribing before Initialize keeps early
        // events from being missed.
        foreach (var format in Enum.GetValues<MaxAdFormat>()) sdk.Events(format).RevenuePaid += OnRevenuePaid;

        var settings = KestruneSettings.Instance;
        var options = new MaxOptions
        {
            SdkKey = settings.AppLovinSdkKey,
            HasUserConsent = RemoteConfig.Instance.PersonalizedAds,
            Muted = true,
            CreativeDebuggerEnabled = settings.TestMode,
            VerboseLogging = settings.TestMode,
            IsAgeRestrictedUser = false,
        };
        sdk.Initialize(options, success =>
        {
            Log.Write(success ? "AppLovinMax Initialized Successfully!" : "AppLovinMax Initializing Failed!");
            Status = success ? NetworkStatus.Ready : NetworkStatus.Failed;
        });
    }

    private static void OnRevenuePaid(string adUnitId, MaxAdInfo info)
    {
        if (info.Revenue <= 0) return;
        AdManager.OnAdRevenue("AppLovin", info.NetworkName, info.AdUnitIdentifier, info.AdFormat, "USD", info.Revenue);
    }
}
