/*
 * Brings up Google's SDK and builds its units. Start sets the event option and initializes; the
 * answer is moved to the main thread, where OnInitialized logs the adapters, applies the request
 * configuration and then sets Ready. Units take a new request from GetAdRequest for each load.
 */
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Setting;

namespace Quorvel.Kestrune.Ads;

/// <summary>Starts Google's ad network. It never fails: it only stays Initializing.</summary>
public sealed class GoogleNetwork : AdNetworkAdapter
{
    private readonly IGoogleAds sdk = World.Service<IGoogleAds>();

    public GoogleNetwork() : base("disable_admob_mediation") => Init();

    public static GoogleNetwork Instance => World.State<GoogleNetwork>();

    public GoogleAdRequest GetAdRequest() => new();

    public override void ShowDebugger() => sdk.OpenAdInspector(error =>
        Log.Write(error is null ? "Ad inspector opened successfully." : $"Ad inspector failed to open with error: {error.Message}"));

    internal override AdUnit? CreateUnit(AdFormat format, string placement, int timeout, int refresh) => format switch
    {
        AdFormat.Banner => new GoogleBanner(placement, timeout, refresh),
        AdFormat.Interstitial => new GoogleInterstitial(placement, timeout, refresh),
        AdFormat.RewardedInterstitial => new GoogleRewardedInterstitial(placement, timeout, refresh),
        AdFormat.Rewarded => new GoogleRewarded(placement, timeout, refresh),
        _ => null,
    };

    protected override void Start()
    {
        Log.Write("Initializing AdMob SDK...");
        var config = RemoteConfig.Instance;
        // Without a loaded configuration the SDK keeps its own setting. The units do not depend on
        // it, since they queue their events themselves.
        if (config.IsLoaded && config.GetBool("admob-raise-events-main-thread")) sdk.RaiseEventsOnMainThread = true;
        sdk.Initialize(adapters => sdk.RunOnMainThread(() => OnInitialized(adapters)));
    }

    private void OnInitialized(IReadOnlyDictionary<string, bool> adapters)
    {
        // A failed adapter is only logged; Status becomes Ready even if none of them is ready.
        foreach (var (name, isReady) in adapters)
        {
            Log.Write(isReady ? $"{name} adapter initialized successfully." : $"{name} adapter failed to initialize!");
        }

        var settings = KestruneSettings.Instance;
        // Outside test mode the list is empty. In test mode ids are trimmed and blank ones
        // dropped, so " ab " and " " leave just "ab".
        string[] testDevices = settings.TestMode ? [.. settings.TestDevices.Select(id => id.Trim()).Where(id => id.Length > 0)] : [];
        sdk.PausesAppInBackground = true;
        sdk.RequestConfiguration = new(ChildDirected: false, PublisherFirstPartyIdEnabled: true, testDevices);
        Log.Write("AdMob Initialized Successfully!");
        // Set last, so that code waiting for Ready finds the configuration applied.
        Status = NetworkStatus.Ready;
    }
}
