namespace Brazzle.Platform.Services;

/// <summary>The ad network that is driven by ad-unit id and raises one set of events for each format.</summary>
public interface IAppLovinMax
{
    MaxAdEvents Events(MaxAdFormat format);

    /// <summary>Answers with whether the network started.</summary>
    void Initialize(MaxOptions options, Action<bool> onComplete);

    void ShowMediationDebugger();

    void SetBannerBackgroundColor(string adUnitId, uint rgba);

    void CreateBanner(string adUnitId, BannerEdge edge);

    void HideBanner(string adUnitId);

    void Load(MaxAdFormat format, string adUnitId);

    bool IsReady(MaxAdFormat format, string adUnitId);

    void Show(MaxAdFormat format, string adUnitId);
}

public enum MaxAdFormat { Banner, Interstitial, Rewarded, MediumRectangle }

/// <summary>What the network must be told before it starts.</summary>
public sealed class MaxOptions
{
    public required string SdkKey { get; init; }
    public bool HasUserConsent { get; init; }
    public bool Muted { get; init; }
    public bool CreativeDebuggerEnabled { get; init; }
    public bool VerboseLogging { get; init; }
    public bool IsAgeRestrictedUser { get; init; }
}

/// <summary>The events of every ad unit of one format; each names its unit's id first.</summary>
public sealed class MaxAdEvents
{
    public Action<string, MaxAdInfo>? Loaded { get; set; }
    public Action<string, AdError>? LoadFailed { get; set; }
    public Action<string>? Displayed { get; set; }
    public Action<string>? DisplayFailed { get; set; }
    public Action<string>? Clicked { get; set; }
    public Action<string>? Hidden { get; set; }
    public Action<string>? ReceivedReward { get; set; }
    public Action<string, MaxAdInfo>? RevenuePaid { get; set; }
}

/// <summary>Where an ad came from and what it earns, in US dollars.</summary>
public sealed record MaxAdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, double Revenue);
