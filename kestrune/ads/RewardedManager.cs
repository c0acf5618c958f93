namespace Quorvel.Kestrune.Ads;

/// <summary>Loads and shows the videos that the player asks for, so neither pacing nor the removal of ads applies.</summary>
public sealed class RewardedManager() : FullScreenAdManager("Rewarded", showLockSeconds: 60)
{
    public delegate void RewardCompleted(bool adShown, bool rewardUser);

    protected override bool AutoCpi => AdManager.Instance.EnableRewardedAutoCpi;

    public void ShowAd(RewardCompleted? callback) => Show(callback is null ? null : callback.Invoke);

    protected override bool AwaitsReward(AdUnit unit, bool hasCallback) => true;
}
