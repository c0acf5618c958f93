namespace Quorvel.Kestrune.Ads;

/// <summary>The load pass and the show that interstitials and rewarded videos share.</summary>
public abstract class FullScreenAdManager(string kind, float showLockSeconds) : AdUnitList(kind)
{
    private const float LoadCheckSeconds = 1;

    public bool IsLoading { get; private set; }
    public bool IsLoaded => Units.Exists(static unit => unit.IsLoaded);

    /// <summary>Collect several ads and show the one that pays best, in place of the first that loads.</summary>
    protected abstract bool AutoCpi { get; }

    public virtual void LoadAd()
    {
        if (IsLoading || IsShowing) return;
        IsLoading = true;
        StartTask(_LoadAd());
    }

    /// <summary>Shows the best loaded ad. While another show runs it does nothing and never reports.</summary>
    protected void Show(Action<bool, bool>? report)
    {
        if (IsShowing) return;
        IsShowing = true;
        StartTask(_ShowAd(report));
    }

    /// <summary>Whether the report must wait until the ad is gone, to say if it paid out.</summary>
    protected abstract bool AwaitsReward(AdUnit unit, bool hasCallback);

    private IEnumerable<Wait> _LoadAd()
    {
        yield return Wait.Until(() => AdManager.Instance.IsReady);

        Log.Write($"Loading {Kind.ToLowerInvariant()} ads...");
        bool adWasLoaded = false;
        foreach (var unit in Units.ToArray())
        {
            bool isGoogle = unit.Network == AdNetwork.GoogleAds;
            if ((adWasLoaded && isGoogle) || unit.IsShowing || unit.Status == AdStatus.Loading) continue;
            if (!unit.IsLoaded)
            {
                yield return Wait.While(AdManager.IsLocked);
                BeginLoad(unit);
                float deadline = Clock.RealTime + unit.Timeout;
                while (unit.Status == AdStatus.Loading && Clock.RealTime <= deadline) yield return Wait.RealSeconds(LoadCheckSeconds);
                AdManager.Unlock();
            }
            if (!unit.IsLoaded) continue;

            adWasLoaded = true;
            if (isGoogle || !AutoCpi) break;
        }
        IsLoading = false;
        Log.Write($"Loading {Kind.ToLowerInvariant()} ad completed.");
    }

    private AdUnit? Pick()
    {
        // Google tells the price only after an impression, so a unit that has had none keeps its place in the order.
        var first = Units.Find(unit => unit.IsLoaded);
        if (!AutoCpi || first is { Network: AdNetwork.GoogleAds, Cpm: 0 }) return first;
        return Units.Where(unit => unit.IsLoaded).MaxBy(unit => unit.Cpm);
    }

    private IEnumerable<Wait> _ShowAd(Action<bool, bool>? report)
    {
        bool adShown = false, rewardUser = false;
        if (Pick() is { } best)
        {
            AdManager.Lock(showLockSeconds);
            Log.Write($"Show {Kind}: {best.Network}");
            best.ShowAd();
            yield return Wait.While(() => best.Status == AdStatus.Loaded);

            adShown = best.Status != AdStatus.FailedToShow;
            if (adShown && AwaitsReward(best, report is not null))
            {
                yield return Wait.While(() => best.IsShowing);
                rewardUser = best.RewardUser;
            }
            if (adShown) AdManager.Interstitial.UpdateLastAdViewTime();
            AdManager.Unlock();
        }

        try
        {
            report?.Invoke(adShown, rewardUser);
        }
        finally
        {
            IsShowing = false;
        }
    }
}
