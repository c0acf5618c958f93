/*
 * Credits a won prize and then plays the show that reveals it. SetPrize is the way in: it pays,
 * shows the matching picture and number, and starts Reveal, which runs as a task over many frames.
 * Reveal pops the board up, runs FlyCoins when the prize is coins, then shrinks the board and
 * destroys its object. WatchAdPanel waits for that destruction before it closes itself.
 */
namespace Brazzle.Game;

/// <summary>Hands over the prize of a video and shows it off. The coins that fly to the map's counter are only for show.</summary>
public sealed class PrizeWinBoard : Component
{
    private const float FlightTime = 0.5f;

    public required SceneObject[] prizes { get; init; }
    public required SpriteDigits digits { get; init; }
    public required SceneObject winEffect { get; init; }
    public required ObjectTemplate coinTemplate { get; init; }
    public required AudioSource _scoreSound { get; init; }

    public void SetPrize(int index, int count)
    {
        // Paid and saved at once, so that quitting in the middle of the show loses nothing.
        if (index == WatchAdPanel.CoinPrize) ShopManager.current.AddCoins(count);
        else ScoreManager.instance().AddBooster(index, count);

        prizes.ShowOnly(index);
        digits.Show(count);
        StartTask(Reveal(index, count));
    }

    private IEnumerable<Wait> Reveal(int index, int count)
    {
        yield return Wait.For(owner.Scaled(0).TweenScale(1, 0.5f).Eased(Ease.OutBounce));
        SoundManager.Current.PlayItemRevealSound(0);
        yield return Wait.Seconds(0.25f);
        winEffect.isActive = true;
        yield return Wait.Seconds(0.7f);
        if (index == WatchAdPanel.CoinPrize) yield return Wait.For(FlyCoins(count));
        yield return Wait.Seconds(0.5f);

        // The last coin needs 0.5 s to land, while FlyCoins waits 0.1 s after launching it and the
        // pause above adds 0.5 s, so the counter is complete before the sound stops and the board
        // shrinks.
        _scoreSound.Stop();
        owner.TweenScale(0, 0.5f).Eased(Ease.InBack).Then(owner.Destroy);
        SoundManager.Current.PlayBoardMoveSound();
    }

    private IEnumerable<Wait> FlyCoins(int count)
    {
        yield return Wait.Seconds(0.3f);
        var overlay = LevelMapUIManager.current;
        var target = overlay.GetCoinCounterPosition() with { Z = 1 };
        _scoreSound.Play();
        for (var launched = 1; launched <= count; launched++)
        {
            // Declared inside the loop so that the landing callback keeps its own number. The loop
            // variable is shared and would have moved on by the time the coin lands.
            var stillToCome = count - launched;
            var coin = coinTemplate.Spawn(owner.parent);
            coin.position = prizes[WatchAdPanel.CoinPrize].position;
            coin.TweenScale(1, FlightTime).Eased(Ease.InOutCirc);
            coin.TweenPosition(target, FlightTime).Eased(Ease.InOutCirc).Then(() =>
            {
                // The wallet already holds the whole prize, so the coins still on their way are
                // taken off. With 20 coins won, the first landing shows the total less 19 and the
                // last one the total itself.
                overlay.ShowCoinsCount(ShopManager.current.GetCoins() - stillToCome);
                coin.Destroy();
            });
            digits.Show(stillToCome);
            yield return Wait.Seconds(0.1f);
        }
    }
}
