namespace Brazzle.Platform.Services;

/// <summary>The ad network that hands out one object for each ad.</summary>
/// <remarks>The answer to a load and a reward come on the world's thread; all other events may be raised on any.</remarks>
public interface IGoogleAds
{
    bool RaiseEventsOnMainThread { get; set; }
    bool PausesAppInBackground { get; set; }
    GoogleRequestConfiguration? RequestConfiguration { get; set; }

    /// <summary>Answers with each mediation adapter's name and whether it is ready.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, bool>> onComplete);

    void OpenAdInspector(Action<AdError?> onAnswer);

    /// <summary>Makes a full-width banner whose height suits the screen's orientation.</summary>
    IGoogleBanner CreateBanner(string adUnitId, BannerEdge edge);

    void Load(GoogleAdKind kind, string adUnitId, GoogleAdRequest request, Action<IGoogleFullScreenAd?, AdError?> onAnswer);

    /// <summary>Queues work for the world's thread, in the next frame.</summary>
    void RunOnMainThread(Action work);
}

public enum GoogleAdKind { Interstitial, Rewarded, RewardedInterstitial }

/// <summary>What banners and full-screen ads have in common.</summary>
public interface IGoogleAd
{
    GoogleAdEvents Events { get; }
    GoogleResponseInfo? ResponseInfo { get; }

    void Destroy();
}

/// <summary>A strip at the screen's edge that is loaded again and again.</summary>
public interface IGoogleBanner : IGoogleAd
{
    void Load(GoogleAdRequest request);

    void Show();

    void Hide();
}

/// <summary>A loaded ad, good for one showing.</summary>
public interface IGoogleFullScreenAd : IGoogleAd
{
    bool CanShow { get; }

    void Show(Action<double>? onReward);
}

/// <summary>The events of one ad.</summary>
public sealed class GoogleAdEvents
{
    public Action? BannerLoaded { get; set; }
    public Action<AdError?>? BannerLoadFailed { get; set; }
    public Action? Opened { get; set; }
    public Action? Closed { get; set; }
    public Action? ImpressionRecorded { get; set; }
    public Action? Clicked { get; set; }
    public Action<AdError>? ShowFailed { get; set; }
    public Action<GoogleAdValue?>? Paid { get; set; }
}

/// <summary>The targeting of one load.</summary>
public sealed record GoogleAdRequest(params IReadOnlyList<string> Keywords);

/// <summary>The targeting of all loads.</summary>
public sealed record GoogleRequestConfiguration(bool ChildDirected, bool PublisherFirstPartyIdEnabled, IReadOnlyList<string> TestDeviceIds);

/// <summary>Which mediation adapter, and which source behind it, filled a request.</summary>
public sealed record GoogleResponseInfo(string MediationAdapterClassName, string? AdSourceName);

/// <summary>What an impression earned, in millionths of the currency.</summary>
public sealed record GoogleAdValue(long Micros, string CurrencyCode);
