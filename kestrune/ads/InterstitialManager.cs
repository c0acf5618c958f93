/*
 * Adds ad removal and pacing to the shared full-screen load and show. LoadAd does nothing once ads
 * are removed, and ShowAd either hands over to Show or reports (false, false) at once. The base
 * class calls UpdateLastAdViewTime after a successful show, rewarded videos included.
 */
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Setting;

namespace Quorvel.Kestrune.Ads;

/// <summary>Loads interstitials and shows them no more often than the remote configuration allows.</summary>
public sealed class InterstitialManager() : FullScreenAdManager("Interstitial", showLockSeconds: 30)
{
    private float lastInterstitialTime;

    public delegate void InterstitialCompleted(bool adShown, bool rewardUser);

    protected override bool AutoCpi => AdManager.Instance.EnableInterstitialAutoCpi;

    public override void LoadAd()
    {
        if (!RemoteConfig.Instance.removeAds) base.LoadAd();
    }

    public void ShowAd(InterstitialCompleted? callback = null)
    {
        if (KestruneSettings.Instance.TestMode || PacingAllows(RemoteConfig.Instance)) Show(callback is null ? null : callback.Invoke);
        else callback?.Invoke(false, false);
    }

    /// <summary>Restarts the interval between interstitials.</summary>
    public void UpdateLastAdViewTime() => lastInterstitialTime = App.Uptime;

    protected override bool AwaitsReward(AdUnit unit, bool hasCallback) => hasCallback && unit.Format == AdFormat.RewardedInterstitial;

    private bool PacingAllows(RemoteConfig config)
    {
        bool isTooEarly = App.Uptime < config.interstitialStartDelay;
        // Zero means that no ad has been seen yet, so only the start delay counts. With a last
        // view at 100 and an interval of 60, shows are refused until uptime reaches 160.
        bool isTooSoon = lastInterstitialTime > 0 && App.Uptime < lastInterstitialTime + config.interstitialInterval;
        return !config.removeAds && !isTooEarly && !isTooSoon;
    }
}
