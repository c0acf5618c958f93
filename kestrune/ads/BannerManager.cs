/*
 * Runs the banner display as one long task. ShowBanner starts the loop, the loop loads units in
 * list order while holding the lock in AdManager, and HideBanner stops it and hides each unit.
 * IsShowing keeps a second loop from starting and is also the loop's own condition.
 */
using Quorvel.Kestrune.Analytics;

namespace Quorvel.Kestrune.Ads;

/// <summary>The banner loop: shows the first unit that loads for its refresh time, then starts again from the top.</summary>
public sealed class BannerManager() : AdUnitList("Banner")
{
    private const float RetrySeconds = 30;
    private const float NoRefreshSeconds = 86_400;

    public void ShowBanner()
    {
        if (IsShowing) return;
        IsShowing = true;
        StartTask(_ShowBanner());
    }

    public void HideBanner()
    {
        StopAllTasks();
        Units.ForEach(unit => unit.HideAd());
        IsShowing = false;
    }

    protected override void OnCreated() => RemoteConfig.Instance.RemoveAdsDelegate += HideBanner;

    private IEnumerable<Wait> _ShowBanner()
    {
        yield return Wait.Until(() => AdManager.Instance.IsReady);

        IsShowing = !RemoteConfig.Instance.removeAds && Units.Count > 0;
        while (IsShowing)
        {
            float pause = RetrySeconds;
            foreach (var unit in Units.ToArray())
            {
                yield return Wait.While(AdManager.IsLocked);
                BeginLoad(unit);
                yield return Wait.While(() => unit.Status == AdStatus.Loading);
                AdManager.Unlock();
                if (unit.Status != AdStatus.Loaded) continue;

                unit.ShowAd();
                // A refresh of 60 keeps this banner for 60 seconds; a refresh of 0 keeps it for a
                // day. If no unit loaded, the pass is repeated after RetrySeconds.
                pause = unit.Refresh > 0 ? unit.Refresh : NoRefreshSeconds;
                break;
            }
            yield return Wait.RealSeconds(pause);
        }
    }
}
