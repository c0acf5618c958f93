/*
 * Takes a Google full-screen ad through load, show and close. Request drops the old ad and asks
 * for a new one, and Keep stores it and hooks its events, which are queued to the main thread and
 * move Status. Subclasses show the ad directly or through ShowForReward.
 */
namespace Quorvel.Kestrune.Ads;

/// <summary>A Google unit that is handed a new ad object by each load.</summary>
public abstract class GoogleFullScreenUnit(AdFormat format, GoogleAdKind kind, string placement, int timeout, int refresh)
    : GoogleUnit(format, placement, timeout, refresh)
{
    protected IGoogleFullScreenAd? Ad { get; private set; }

    protected override bool HoldsAd => Ad is { CanShow: true };

    public override void Release()
    {
        Ad?.Destroy();
        Ad = null;
    }

    protected override void Request()
    {
        // From here until the new ad arrives Ad is null, so HoldsAd is false while loading.
        Release();
        Sdk.Load(kind, Placement, GoogleNetwork.Instance.GetAdRequest(), (ad, error) =>
        {
            // A null ad without an error counts as a failure too; OnLoadFailed then sets Status
            // but logs nothing.
            if (error is null && ad is not null) Keep(ad);
            else Sdk.RunOnMainThread(() => OnLoadFailed(error));
        });
    }

    protected void ShowForReward(string logName) => Ad?.Show(amount =>
    {
        RewardUser = true;
        EndShow(AdStatus.Rewarded);
        Log.Write($"{logName} ad granted a reward: {amount}");
    });

    private void Keep(IGoogleFullScreenAd ad)
    {
        Ad = ad;
        ad.Events.Opened += Queued(() => Log.Write($"OnAdFullScreenContentOpened(): {Label}."));
        ad.Events.ImpressionRecorded += Queued(() => Note(AdStatus.Impression, "OnAdImpression"));
        ad.Events.Clicked += Queued(() => Note(AdStatus.Click, "OnAdClicked"));
        ad.Events.Closed += Queued(OnClosed);
        ad.Events.ShowFailed += Queued<AdError>(OnShowFailed);
        ReportRevenueOf(ad);
        // Queued after Ad has been assigned, so code that sees Loaded also finds the ad.
        Sdk.RunOnMainThread(() => Note(AdStatus.Loaded, "OnAdLoaded"));
        if (ad.ResponseInfo is { } info) Log.Write($"OnAdLoaded {Label} {info.MediationAdapterClassName}");
    }

    private void OnLoadFailed(AdError? error)
    {
        Status = AdStatus.Failed;
        if (error is null) return;
        string detail = Format == AdFormat.Interstitial ? " " + error.ResponseInfo : "";
        Log.Write($"OnAdFailedToLoad(): {Label}, {error.Code} - {error.Message}{detail}.");
    }

    private void OnClosed()
    {
        // A close can follow a reward that has already ended the show. It then moves Status from
        // Rewarded to Closed, and RewardUser is not touched here.
        IsShowing = false;
        Note(AdStatus.Closed, "OnAdClosed");
    }

    private void OnShowFailed(AdError error)
    {
        EndShow(AdStatus.FailedToShow);
        Log.Write($"OnAdFailedToShow(): {Label}, {error.Code} - {error.Message}.");
    }

    private void Note(AdStatus status, string eventName)
    {
        Status = status;
        Log.Write($"{eventName}(): {Label}.");
    }
}
