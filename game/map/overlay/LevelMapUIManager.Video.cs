using Quorvel.Kestrune.Ads;
using Quorvel.Kestrune.Analytics;

namespace Brazzle.Game;

// The standing offer of a few coins for a video.
public sealed partial class LevelMapUIManager
{
    private const int SmallestAdReward = 10;

    /// <summary>The seconds between two offers.</summary>
    private const int ShortestPause = 30, LongestPause = 60;

    private bool _allowPlayVideoAd = true;

    public required SceneObject ViewAdButton { get; init; }
    public required Label mapRewardPrize { get; init; }
    public int _adRewardAmount { get; private set; } = 5;

    /// <summary>Outlives the scene, so that leaving a map and coming back does not bring the offer early.</summary>
    private static ref float _nextVideoAdTime => ref World.State<VideoClock>().NextOffer;

    public void PlayVideoAd()
    {
        if (!CanOpen || !_allowPlayVideoAd) return;
        _allowPlayVideoAd = false;
        StartTask(WatchVideo());
    }

    private static void PostponeOffer() => _nextVideoAdTime = Clock.RealTime + Rng.Rules.Range(ShortestPause, LongestPause);

    private IEnumerable<Wait> WatchForVideos()
    {
        yield return Wait.Seconds(0.5f);
        while (true)
        {
            CheckVideoAds();
            yield return Wait.Seconds(2);
        }
    }

    private void CheckVideoAds()
    {
        var isWheelOpen = DailySpin.IsDailySpinActive || !footer.owner.isActive;
        if (_nextVideoAdTime > Clock.RealTime || !UICanvas.isActive || isWheelOpen || ViewAdButton.isActiveInScene) return;
        if (!AdManager.Instance.IsReady) return;

        var config = RemoteConfig.Instance;
        var drawn = Rng.Rules.Range(config.GetInt("min_ad_reward", 10), config.GetInt("max_ad_reward", 20));
        _adRewardAmount = Math.Max(SmallestAdReward, drawn);
        mapRewardPrize.text = MapIcon.Times(_adRewardAmount);
        ViewAdButton.Scaled(0).isActive = true;
        ViewAdButton.TweenScale(1.1f, 0.5f).Eased(Ease.OutBack).Delayed(0.5f);
        Sound.PlayBoardMoveSound();
    }

    private IEnumerable<Wait> WatchVideo()
    {
        yield return Wait.For(RewardedAdLoader.PlayAfterClick());
        if (RewardedAdLoader.RewardUser)
        {
            RewardedAdLoader.Celebrate(forExtraMoves: false);
            Credit(_adRewardAmount);

            // Now as well as afterwards: the map may be left while the coins fly.
            PostponeOffer();
            yield return Wait.For(PourAdReward(_adRewardAmount));
        }

        ViewAdButton.isActive = false;
        PostponeOffer();
        _allowPlayVideoAd = true;
    }

    private IEnumerable<Wait> PourAdReward(int coins)
    {
        ViewAdButton.isActive = true;
        yield return Wait.Seconds(0.5f);
        Sound.PlayItemRevealSound(0);
        yield return Wait.Seconds(0.1f);
        ViewAdButton.TweenScale(0, 0.5f).Eased(Ease.InBack);
        Sound.PlayBoardMoveSound();
        yield return Wait.Seconds(0.1f);
        var source = BeginPayout(ViewAdButton);
        for (var coin = 0; coin < coins; coin++)
        {
            FlyCoin(source, scale: 1, worth: 1);
            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Seconds(0.1f);
        _scoreSound.Stop();
    }

    private sealed class VideoClock
    {
        public float NextOffer;
    }
}
