/*
 * Holds at most one ad of each format in a set, which Load and Restock fill and Show empties.
 * Restock looks after the rewarded video: it runs after a successful start and after each
 * full-screen show that fails or closes, unless Options asks for manual loading. Banners go
 * straight to the strip and other formats to the inherited Play. Either way an impression is
 * reported twice, through the format's Shown event and through ImpressionDataReady, which serves
 * all formats.
 */
namespace Brazzle.Sandbox;

/// <summary>Stands in for the network that holds one ad of each format, and restocks its rewarded video by itself.</summary>
public sealed class SandboxIronSource : SandboxAdNetwork, IIronSource
{
    private readonly Dictionary<IronSourceFormat, IronSourceAdEvents> events = [];
    private readonly HashSet<IronSourceFormat> stock = [];
    private readonly BannerStrip strip = new();

    public event Action<IronSourceImpression?>? ImpressionDataReady;

    /// <summary>What the network was started with; null until then.</summary>
    public IronSourceOptions? Options { get; private set; }

    public bool IsPaused { get; private set; }

    private IronSourceAdInfo Info => new(SourceName, Revenue);

    public IronSourceAdEvents Events(IronSourceFormat format) => events.TryGetValue(format, out var known) ? known : events[format] = new();

    public void Initialize(IronSourceOptions options, Action onComplete)
    {
        Options = options;
        Startup.Answer(success =>
        {
            // After a failed start onComplete is not called and nothing is stocked. After a good
            // one it runs before Restock, so handlers added there hear of the first video.
            if (!success) return;
            onComplete();
            Restock();
        });
    }

    public void OnApplicationPause(bool paused) => IsPaused = paused;

    public void LaunchTestSuite() => OpenDebugger();

    public void LoadBanner(BannerEdge edge, string placementName)
    {
        strip.Edge = edge;
        Load(IronSourceFormat.Banner);
    }

    public void DestroyBanner() => strip.Hide();

    public void Load(IronSourceFormat format) => Loads.Answer(success =>
    {
        if (success) stock.Add(format);
        if (success) Events(format).Ready?.Invoke(Info);
        else Events(format).LoadFailed?.Invoke(NoFill);
    });

    public bool IsReady(IronSourceFormat format) => stock.Contains(format);

    public void Show(IronSourceFormat format)
    {
        var raise = Events(format);
        stock.Remove(format);
        if (format == IronSourceFormat.Banner)
        {
            strip.Show();
            OnShown();
            return;
        }

        // Adding Restock to the handlers runs it after the game's own, and also when there are
        // none, since a null delegate plus Restock is just Restock. It follows the other formats
        // too, and returns early if a video is already in stock.
        Play(format == IronSourceFormat.RewardedVideo, raise.ShowFailed + Restock, OnShown, raise.Rewarded, raise.Closed + Restock);

        void OnShown()
        {
            raise.Shown?.Invoke();
            ImpressionDataReady?.Invoke(new IronSourceImpression(SourceName, "sandbox", format.ToString(), Revenue));
        }
    }

    private void Restock()
    {
        const IronSourceFormat Video = IronSourceFormat.RewardedVideo;
        if (Options is { ManualLoadRewardedVideo: true } || IsReady(Video)) return;

        // The pause lets the game see how the last show ended before the next video is announced.
        World.Run(async () =>
        {
            await World.Delay(Clock.FrameStep);
            if (await Loads.Succeeds()) stock.Add(Video);
            // Asks the stock rather than the result of this load, because a separate Load may have
            // added a video during the wait; then Available is right even if this load failed.
            if (IsReady(Video)) Events(Video).Available?.Invoke(Info);
            else Events(Video).Unavailable?.Invoke();
        });
    }
}
