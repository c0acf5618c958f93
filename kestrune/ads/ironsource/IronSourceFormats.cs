/*
 * Fits the IronSource formats to the shared unit. The banner is made by Request and destroyed by
 * HideAd, while the full-screen formats show only if BeginShow agrees. The rewarded video also
 * follows availability events, because the SDK may load it unasked.
 */
using Quorvel.Kestrune.Setting;

namespace Quorvel.Kestrune.Ads;

/// <summary>The IronSource banner, which exists from its load until it is hidden.</summary>
public sealed class IronSourceBanner(string placement, int timeout, int refresh)
    : IronSourceUnit(AdFormat.Banner, IronSourceFormat.Banner, placement, timeout, refresh)
{
    public override void ShowAd()
    {
        Status = AdStatus.Impression;
        Sdk.Show(IronSourceFormat.Banner);
    }

    public override void HideAd()
    {
        // Request sets IsShowing, so a banner that was requested but never shown is destroyed too.
        if (IsShowing) Sdk.DestroyBanner();
        IsShowing = false;
    }

    protected override void Request()
    {
        Sdk.LoadBanner(KestruneSettings.Instance.BannerEdge, "banner");
        IsShowing = true;
    }
}

/// <summary>The IronSource interstitial.</summary>
public sealed class IronSourceInterstitial(string placement, int timeout, int refresh)
    : IronSourceUnit(AdFormat.Interstitial, IronSourceFormat.Interstitial, placement, timeout, refresh)
{
    public override void ShowAd()
    {
        if (BeginShow()) Sdk.Show(IronSourceFormat.Interstitial);
    }
}

/// <summary>The IronSource rewarded video; its show ends only with the close, even after the reward.</summary>
public sealed class IronSourceRewarded : IronSourceUnit
{
    public IronSourceRewarded(string placement, int timeout, int refresh)
        : base(AdFormat.Rewarded, IronSourceFormat.RewardedVideo, placement, timeout, refresh)
    {
        Events.Available += info => OnLoaded("onAdAvailableEvent", info);
        Events.Unavailable += () => OnFailed($"onAdUnavailableEvent {Label}");
        Events.Rewarded += () =>
        {
            RewardUser = true;
            // EndShow is not called here, so _ShowAd goes on waiting until the close and reads
            // RewardUser after it.
            Status = AdStatus.Rewarded;
        };
    }

    public override void ShowAd()
    {
        // Moving Status off Loaded ends the wait in _ShowAd, which then reports that no ad was
        // shown.
        if (BeginShow()) Sdk.Show(IronSourceFormat.RewardedVideo);
        else Status = AdStatus.FailedToShow;
    }

    protected override void Request()
    {
        // When the SDK loads by itself, a request only records whether a video is there now. A
        // later Available event can still turn Failed into Loaded.
        if (IronSourceNetwork.LoadsRewardedManually) base.Request();
        else Status = IsLoaded ? AdStatus.Loaded : AdStatus.Failed;
    }
}
