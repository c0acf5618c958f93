/*
 * Starts the IronSource SDK and decides whether it counts as usable. Start builds the options,
 * subscribes to impressions and initializes, while GiveUpLater runs beside it as a time limit.
 * CreateUnit makes the units, and OnImpression reports revenue for all of them.
 */
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Setting;

namespace Quorvel.Kestrune.Ads;

/// <summary>Starts IronSource, gives up on it if it stays silent, and reports the revenue of all its impressions.</summary>
public sealed class IronSourceNetwork : AdNetworkAdapter
{
    private const float StartSeconds = 15;

    private readonly IIronSource sdk = World.Service<IIronSource>();

    public IronSourceNetwork() : base("disable_is_mediation") => Init();

    public static IronSourceNetwork Instance => World.State<IronSourceNetwork>();

    /// <summary>
    /// Start hands this to the SDK and IronSourceRewarded.Request branches on it, so both must
    /// agree on who starts a load.
    /// </summary>
    internal static bool LoadsRewardedManually => RemoteConfig.Instance.GetBool("ironsource_manual_rewarded");

    public override void ShowDebugger() => sdk.LaunchTestSuite();

    internal void OnApplicationPause(bool paused)
    {
        if (IsUsable) sdk.OnApplicationPause(paused);
    }

    internal override AdUnit? CreateUnit(AdFormat format, string placement, int timeout, int refresh) => format switch
    {
        AdFormat.Banner => new IronSourceBanner(placement, timeout, refresh),
        AdFormat.Interstitial => new IronSourceInterstitial(placement, timeout, refresh),
        AdFormat.Rewarded => new IronSourceRewarded(placement, timeout, refresh),
        _ => null,
    };

    protected override void Start()
    {
        Log.Write("Initializing IronSource SDK...");
        var options = new IronSourceOptions
        {
            AppKey = RemoteConfig.Instance.GetString("ironsource_key", ""),
            TracksNetworkState = true,
            HasUserConsent = RemoteConfig.Instance.PersonalizedAds,
            ManualLoadRewardedVideo = LoadsRewardedManually,
        };
        if (KestruneSettings.Instance.TestMode) options.MetaData["is_test_suite"] = "enable";

        sdk.ImpressionDataReady += OnImpression;
        sdk.Initialize(options, () =>
        {
            // Set whatever Status was, so an answer after 20 seconds still turns Failed into
            // Ready.
            Status = NetworkStatus.Ready;
            Log.Write("Initializing IronSource Successful.");
        });
        World.Run(GiveUpLater);
    }

    private async Task GiveUpLater()
    {
        // The callback given to Initialize tells only of success, so silence is the one sign of
        // failure that is acted on.
        await World.Delay(StartSeconds);
        // An answer within the delay has already set Ready, which must stand.
        if (Status == NetworkStatus.Initializing) Status = NetworkStatus.Failed;
    }

    private static void OnImpression(IronSourceImpression? data)
    {
        // One pattern drops null data and missing, zero or negative revenue, and binds the amount
        // that is left.
        if (data is not { Revenue: > 0 and double revenue }) return;
        AdManager.OnAdRevenue("ironSource", data.AdNetwork, data.InstanceName, data.AdUnit, "USD", revenue);
    }
}
