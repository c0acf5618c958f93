namespace Quorvel.Kestrune.Ads;

/// <summary>A Google interstitial.</summary>
public sealed class GoogleInterstitial(string placement, int timeout, int refresh)
    : GoogleFullScreenUnit(AdFormat.Interstitial, GoogleAdKind.Interstitial, placement, timeout, refresh)
{
    public override void ShowAd()
    {
        if (!BeginShow()) return;
        Log.Write($"ShowAd(): {Label}.");
        Ad?.Show(null);
    }
}

/// <summary>A Google rewarded video; its show ends with the reward or the close, whichever is first.</summary>
public sealed class GoogleRewarded(string placement, int timeout, int refresh)
    : GoogleFullScreenUnit(AdFormat.Rewarded, GoogleAdKind.Rewarded, placement, timeout, refresh)
{
    public override void ShowAd()
    {
        if (BeginShow()) ShowForReward("Rewarded");
    }
}

/// <summary>A Google interstitial that can pay out; it counts as seen from the moment it is asked for.</summary>
public sealed class GoogleRewardedInterstitial(string placement, int timeout, int refresh)
    : GoogleFullScreenUnit(AdFormat.RewardedInterstitial, GoogleAdKind.RewardedInterstitial, placement, timeout, refresh)
{
    public override void ShowAd()
    {
        if (!BeginShow()) return;
        Status = AdStatus.Impression;
        ShowForReward("InterstitialRewarded");
    }
}
