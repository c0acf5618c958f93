using Quorvel.Kestrune.Setting;

namespace Quorvel.Kestrune.Ads;

/// <summary>A MAX interstitial.</summary>
public sealed class AppLovinMaxInterstitial(string placement, int timeout, int refresh)
    : AppLovinMaxUnit(AdFormat.Interstitial, MaxAdFormat.Interstitial, placement, timeout, refresh);

/// <summary>A MAX rewarded video; its show ends with the reward or the close, whichever is first.</summary>
public sealed class ApplovinMaxRewarded(string placement, int timeout, int refresh)
    : AppLovinMaxUnit(AdFormat.Rewarded, MaxAdFormat.Rewarded, placement, timeout, refresh);

/// <summary>A MAX banner, which exists from its load until it is hidden.</summary>
public sealed class AppLovinMaxBanner(string placement, int timeout, int refresh)
    : AppLovinMaxUnit(AdFormat.Banner, MaxAdFormat.Banner, placement, timeout, refresh)
{
    private const uint OpaqueBlack = 0x000000FF;

    public override void ShowAd()
    {
        Status = AdStatus.Impression;
        Sdk.Show(MaxAdFormat.Banner, Placement);
    }

    public override void HideAd()
    {
        if (IsShowing) Sdk.HideBanner(Placement);
        IsShowing = false;
    }

    protected override void Request()
    {
        Sdk.SetBannerBackgroundColor(Placement, OpaqueBlack);
        Sdk.CreateBanner(Placement, KestruneSettings.Instance.BannerEdge);
        IsShowing = true;
    }
}
