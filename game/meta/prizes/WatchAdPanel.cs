/*
 * Offers a random prize for watching a rewarded video. Enabling the panel restores its look and
 * draws the prize, which stays in _prizeIndex and _prizeCount until the video is over. WatchAd
 * starts Watch, which plays the video and, if a reward is due, passes both values to a
 * PrizeWinBoard that pays them out. With or without a reward, Watch ends in Close, which
 * deactivates the panel so that the next enabling draws afresh.
 */
using Quorvel.Kestrune.Analytics;

namespace Brazzle.Game;

/// <summary>A map's offer of a booster or a handful of coins for watching a video. It draws a new prize each time it opens.</summary>
public sealed class WatchAdPanel : Component
{
    /// <summary>The prize after the seven boosters.</summary>
    public const int CoinPrize = 7;

    private const int FewestCoins = 10;

    /// <summary>The weight of each prize.</summary>
    private static readonly int[] _chances = [5, 5, 5, 5, 4, 4, 4, 60];

    /// <summary>
    /// Null until the first video; afterwards it keeps the latest task, finished or not.
    /// </summary>
    private FrameTask? watching;

    public required SpriteRenderer grayBackground { get; init; }
    public required SceneObject board { get; init; }
    public required SceneObject[] prizes { get; init; }
    public required Label prizeText { get; init; }
    public required SceneObject watchButton { get; init; }
    public int _prizeIndex { get; private set; }
    public int _prizeCount { get; private set; }

    public void WatchAd()
    {
        // A double tap would play two videos for one prize, and pay it twice.
        if (watching is not { IsRunning: true }) watching = StartTask(Watch());
    }

    public void Close()
    {
        SoundManager.Current.PlayClickSound();
        owner.isActive = false;
    }

    protected override void OnCreated() => watchButton.TweenScale(1.65f, 0.8f).PingPong();

    protected override void OnEnabled()
    {
        // Undoes what Watch did to the background and the board when it made way for the prize, as
        // the same panel object is used again.
        grayBackground.color = grayBackground.color.WithAlpha(0.5f);
        board.isActive = true;
        board.Scaled(0).TweenScale(1, 0.5f).Eased(Ease.OutBack);
        SoundManager.Current.PlayBoardMoveSound();

        // One index serves the weights, the unlock levels and the pictures here and on the
        // PrizeWinBoard, so all of them must keep the same order.
        _prizeIndex = DrawPrize();
        _prizeCount = _prizeIndex == CoinPrize ? DrawCoins() : 1;
        prizes.ShowOnly(_prizeIndex);
        prizeText.text = Ui.Times(_prizeCount);
    }

    private static int DrawPrize()
    {
        var level = ScoreManager.instance().GetLastUnlockedLevel();
        // Coins have no unlock level, so they are tested first and the unlock table is never read
        // at index 7. They also keep the list from being empty for a new player.
        var available = Enumerable.Range(0, _chances.Length)
            .Where(prize => prize == CoinPrize || level >= LevelFactory.BoosterUnlockLevels[prize]);
        // A prize is repeated as often as its weight and one entry is picked. With all boosters
        // unlocked there are 92 entries, 60 of them coins, or about 65%; with none unlocked it is
        // coins for certain.
        return Rng.Rules.Pick([.. available.SelectMany(prize => Enumerable.Repeat(prize, _chances[prize]))]);
    }

    private static int DrawCoins()
    {
        var min = Math.Max(FewestCoins, RemoteConfig.Instance.GetInt("min_panel_ad_reward", 20));
        var max = RemoteConfig.Instance.GetInt("max_panel_ad_reward", 40);
        // Remote limits can contradict each other. A minimum of 50 with a maximum of 40 becomes
        // the range from 50 to 60, and a minimum of 5 has already been raised to 10.
        return Rng.Rules.Range(min, max < min ? min + 10 : max);
    }

    private IEnumerable<Wait> Watch()
    {
        yield return Wait.For(RewardedAdLoader.PlayAfterClick());
        if (RewardedAdLoader.RewardUser)
        {
            RewardedAdLoader.Celebrate(forExtraMoves: false);
            // Just the board is hidden, not the owner, so that the panel stays active while the
            // prize is shown.
            board.isActive = false;
            grayBackground.color = grayBackground.color.WithAlpha(0);
            var prizeBoard = ObjectTemplate.Load("PrizeWinBoard").Spawn(LevelMapUIManager.current.gameCamera.owner);
            prizeBoard.Get<PrizeWinBoard>().SetPrize(_prizeIndex, _prizeCount);
            yield return Wait.UntilDestroyed(prizeBoard);
        }

        Close();
    }
}
