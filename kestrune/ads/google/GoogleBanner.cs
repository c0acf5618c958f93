/*
 * Keeps one Google banner view for the life of the unit. The constructor creates the view and
 * hooks its events before any load, Request loads into it, and ShowAd and HideAd only switch it on
 * and off. Release destroys the view and nothing replaces it, so it must come last.
 */
using Quorvel.Kestrune.Setting;

namespace Quorvel.Kestrune.Ads;

/// <summary>A Google banner: one view, made at once and loaded again for each refresh.</summary>
public sealed class GoogleBanner : GoogleUnit
{
    private readonly IGoogleBanner view;

    public GoogleBanner(string placement, int timeout, int refresh) : base(AdFormat.Banner, placement, timeout, refresh)
    {
        view = Sdk.CreateBanner(placement, KestruneSettings.Instance.BannerEdge);
        view.Events.BannerLoaded += Queued(OnLoaded);
        view.Events.BannerLoadFailed += Queued<AdError?>(OnLoadFailed);
        view.Events.Opened += Queued(() => Status = AdStatus.Impression);
        view.Events.Closed += Queued(() => Status = AdStatus.Closed);
        ReportRevenueOf(view);
    }

    public override void ShowAd() => view.Show();

    public override void HideAd() => view.Hide();

    public override void Release() => view.Destroy();

    protected override void Request() => view.Load(GoogleNetwork.Instance.GetAdRequest());

    private void OnLoaded()
    {
        Status = AdStatus.Loaded;
        Log.Write($"OnBannerAdLoaded(): {Label}.");
    }

    private void OnLoadFailed(AdError? error)
    {
        // Set even when no error is given, so that the banner loop stops waiting on Loading and
        // tries the next unit.
        Status = AdStatus.Failed;
        if (error is not null) Log.Write($"OnBannerAdLoadFailed(): {Label}, {error.Code}  {error.Message}.");
    }
}
