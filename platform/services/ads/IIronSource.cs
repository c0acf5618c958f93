namespace Brazzle.Platform.Services;

/// <summary>The ad network that holds one ad of each format and knows no ad units.</summary>
public interface IIronSource
{
    event Action<IronSourceImpression?>? ImpressionDataReady;

    IronSourceAdEvents Events(IronSourceFormat format);

    void Initialize(IronSourceOptions options, Action onComplete);

    void OnApplicationPause(bool paused);

    void LaunchTestSuite();

    /// <summary>Loads a banner of the size that suits the screen.</summary>
    void LoadBanner(BannerEdge edge, string placementName);

    void DestroyBanner();

    void Load(IronSourceFormat format);

    bool IsReady(IronSourceFormat format);

    void Show(IronSourceFormat format);
}

public enum IronSourceFormat { Banner, Interstitial, RewardedVideo }

/// <summary>What the network must be told before it starts.</summary>
public sealed class IronSourceOptions
{
    public required string AppKey { get; init; }
    public bool TracksNetworkState { get; init; }
    public bool HasUserConsent { get; init; }

    /// <summary>When false, the network keeps a rewarded video in stock by itself.</summary>
    public bool ManualLoadRewardedVideo { get; init; }

    public Dictionary<string, string> MetaData { get; } = [];
}

/// <summary>The events of one format.</summary>
public sealed class IronSourceAdEvents
{
    public Action<IronSourceAdInfo?>? Ready { get; set; }
    public Action<AdError>? LoadFailed { get; set; }
    public Action<IronSourceAdInfo?>? Available { get; set; }
    public Action? Unavailable { get; set; }
    public Action? Shown { get; set; }
    public Action? ShowFailed { get; set; }
    public Action? Clicked { get; set; }
    public Action? Rewarded { get; set; }
    public Action? Closed { get; set; }
}

/// <summary>Where a loaded ad came from and, if known, what it will earn in US dollars.</summary>
public sealed record IronSourceAdInfo(string AdNetwork, double? Revenue);

/// <summary>One impression; <paramref name="AdUnit"/> is the network's name for the format.</summary>
public sealed record IronSourceImpression(string AdNetwork, string InstanceName, string AdUnit, double? Revenue);
