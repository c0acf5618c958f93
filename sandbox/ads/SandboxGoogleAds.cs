/*
 * Gives each ad its own object: CreateBanner returns a Banner that is loaded and shown through its
 * own methods, and Load returns a FullScreenAd that can be shown at once. Both derive from Ad,
 * which holds the events of that one ad and reports its impression and payment. Both also go back
 * to the network that made them for the shared behaviours and revenue, and the full-screen ad for
 * Play.
 */
namespace Brazzle.Sandbox;

/// <summary>Stands in for the network that hands out one object for each ad.</summary>
public sealed class SandboxGoogleAds : SandboxAdNetwork, IGoogleAds
{
    private const double MicrosPerDollar = 1_000_000;

    public bool RaiseEventsOnMainThread { get; set; }
    public bool PausesAppInBackground { get; set; }
    public GoogleRequestConfiguration? RequestConfiguration { get; set; }

    /// <summary>
    /// A failed start still calls onComplete; the failure shows as false under the network's one
    /// entry.
    /// </summary>
    public void Initialize(Action<IReadOnlyDictionary<string, bool>> onComplete) =>
        Startup.Answer(success => onComplete(new Dictionary<string, bool> { [SourceName] = success }));

    public void OpenAdInspector(Action<AdError?> onAnswer)
    {
        OpenDebugger();
        onAnswer(null);
    }

    public IGoogleBanner CreateBanner(string adUnitId, BannerEdge edge) => new Banner(this, edge);

    public void Load(GoogleAdKind kind, string adUnitId, GoogleAdRequest request, Action<IGoogleFullScreenAd?, AdError?> onAnswer) =>
        Loads.Answer(success => onAnswer(success ? new FullScreenAd(this) : null, success ? null : NoFill));

    public void RunOnMainThread(Action work) => World.Run(async () =>
    {
        await World.Delay(0);
        work();
    });

    private abstract class Ad(SandboxGoogleAds network)
    {
        public GoogleAdEvents Events { get; } = new();
        public GoogleResponseInfo ResponseInfo { get; } = new(nameof(SandboxGoogleAds), SourceName);

        protected SandboxGoogleAds Network => network;

        protected void RecordImpression()
        {
            Events.ImpressionRecorded?.Invoke();
            // The amount is in whole millionths of a dollar: a Revenue of 0.0125 is paid as
            // 12,500. Revenue is read at the impression, so a change made after loading still
            // counts.
            Events.Paid?.Invoke(new GoogleAdValue((long)Math.Round(network.Revenue * MicrosPerDollar), "USD"));
        }
    }

    private sealed class Banner(SandboxGoogleAds network, BannerEdge edge) : Ad(network), IGoogleBanner
    {
        private readonly BannerStrip strip = new() { Edge = edge };

        public void Load(GoogleAdRequest request) => Network.Loads.Answer(success =>
        {
            if (success) Events.BannerLoaded?.Invoke();
            else Events.BannerLoadFailed?.Invoke(NoFill);
        });

        public void Show()
        {
            strip.Show();
            RecordImpression();
        }

        public void Hide() => strip.Hide();

        public void Destroy() => strip.Hide();
    }

    private sealed class FullScreenAd(SandboxGoogleAds network) : Ad(network), IGoogleFullScreenAd
    {
        /// <summary>
        /// One object is good for one show: Show and Destroy both turn this false, and nothing
        /// turns it back.
        /// </summary>
        public bool CanShow { get; private set; } = true;

        public void Show(Action<double>? onReward)
        {
            CanShow = false;
            // The presence of onReward decides whether the video is played as rewarded, and the
            // reward passed on is 1. ShowFailed sits in a lambda and is read when the failure
            // happens, whereas Closed is read here, so its handlers must be added before Show.
            Network.Play(onReward is not null, () => Events.ShowFailed?.Invoke(NoFill), OnShown, () => onReward?.Invoke(1), Events.Closed);
        }

        public void Destroy() => CanShow = false;

        private void OnShown()
        {
            Events.Opened?.Invoke();
            RecordImpression();
        }
    }
}
