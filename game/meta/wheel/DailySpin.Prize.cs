/*
 * Pays the prize of the slot where the wheel stopped and then plays its show. Stop runs Award to
 * its end while the button board is raised, so the prize board can take its place on the shelf.
 * The counting only changes what is displayed, as the prize is already in the player's hands.
 */
namespace Brazzle.Game;

public sealed partial class DailySpin
{
    public required SceneObject PrizeBoard { get; init; }
    public required SpriteDigits PrizeDigits { get; init; }

    /// <summary>The coins, then each booster.</summary>
    public required SceneObject[] PrizeIcons { get; init; }
    public required SceneObject WinEffect { get; init; }

    public void ShowDigit(int number) => PrizeDigits.Show(number);

    /// <summary>Pays at once, so that quitting during the show loses nothing, and then counts the prize in.</summary>
    private IEnumerable<Wait> Award(int slot)
    {
        var prize = WheelPrize.Slots[slot];
        // Read before Pay, which raises the amount; the count has to start from the old one.
        var owned = prize.Owned;
        prize.Pay();

        Sound.PlayItemRevealSound(2);
        yield return Wait.Seconds(0.7f);
        WinEffect.ShowAt(Prizes[slot].position);
        yield return Wait.Seconds(0.5f);

        // Icon 0 is the coins, and a booster's icon is at its id plus 1, the order in which
        // DailySpinTemplate builds them.
        PrizeIcons.ShowOnly(prize.IsCoins ? 0 : 1 + (int)prize.Booster);
        ShowDigit(owned);
        PrizeBoard.isActive = true;
        yield return Wait.Seconds(0.5f);
        scoreSound.Play();
        yield return Wait.For(prize.IsCoins ? CountCoins(owned, prize.Coins) : CountBooster(owned));
        scoreSound.Stop();
        Sound.PlayRandomLaugh();
        yield return Wait.Seconds(1.5f);
        PrizeBoard.isActive = WinEffect.isActive = false;
    }

    private IEnumerable<Wait> CountCoins(int owned, int won)
    {
        // One coin a frame: with 120 owned and 25 won it shows 121 to 145 in 25 frames.
        for (var shown = owned + 1; shown <= owned + won; shown++)
        {
            ShowDigit(shown);
            Overlay.ShowCoinsCount(shown);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> CountBooster(int owned)
    {
        ShowDigit(owned + 1);
        yield return Wait.Seconds(0.1f);
    }
}
