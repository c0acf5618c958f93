/*
 * Covers the shop's dealings with the store. WaitForStore keeps the board up until the store is
 * ready, or reports failure and closes. BuyCoins starts a purchase, whose outcome comes back
 * through OnCoinSucceed or OnPurchaseFailed. The message boards share the field pleaseWait, so one
 * must go before the next is shown.
 */
using Quorvel.Kestrune.Purchasing;

namespace Brazzle.Game;

// Waiting for the store, buying from it, and telling the player how that went.
public sealed partial class Shop
{
    /// <summary>
    /// At 0.1 s a poll, this makes about 10 seconds of waiting.
    /// </summary>
    private const int StorePolls = 100;

    private float MessageScale => owner.localScale.X - 0.1f;

    public void BuyCoins(int coins)
    {
        pleaseWait.Live?.owner.Destroy();
        pleaseWait = LoadingBoard.Show(LoadingBoard.PleaseWait, MessageScale);
        ShopManager.current.PurchaseCoins(coins);
    }

    /// <summary>The wallet has credited a pack, which may also be one bought long before this window opened.</summary>
    public void OnCoinSucceed(int coins)
    {
        pleaseWait.Live?.FadeOut();
        // The wallet has the pack already, so just the bonus is added to it, inside PayOfferBonus.
        // The counter still needs both: a pack of 1000 with a bonus of 200 moves it by 1200.
        coinCounter.AddCoins(coins + PayOfferBonus(coins));
        captain.RandomLaugh();
        Close(0.5f);
    }

    public void OnPurchaseFailed()
    {
        if (!isClosing) StartTask(ShowFailure());
    }

    private static int PayOfferBonus(int coins)
    {
        var code = Offers.CodeOf(coins);
        // A pack other than the one on offer earns no bonus and leaves the offer untouched.
        if (Offers.RunningCode != code) return 0;
        var bonus = Offers.GetOfferCoins(code);
        Offers.SetOfferBuyTime(code);
        if (bonus > 0) ShopManager.current.AddCoins(bonus);
        return bonus;
    }

    private IEnumerable<Wait> WaitForStore()
    {
        var store = PurchaseManager.Instance;
        allowClick = false;
        pleaseWait = LoadingBoard.Show(LoadingBoard.PleaseWait, 0.6f);
        for (var poll = 0; poll < StorePolls && !store.IsReady && store.storeStatus != PurchaseManager.StoreStatus.Failed; poll++)
        {
            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Seconds(0.5f);
        if (store.IsReady)
        {
            OpenForBusiness();
            yield break;
        }

        yield return Wait.For(ShowFailure());
        // ShowFailure has just allowed clicks again; Close takes them back.
        Close(0);
    }

    private IEnumerable<Wait> ShowFailure()
    {
        if (pleaseWait.Live is { } waiting)
        {
            waiting.FadeOut();
            // Waits for the fade to end, so that the two messages do not overlap.
            yield return Wait.UntilDestroyed(waiting);
        }

        pleaseWait = LoadingBoard.Show(LoadingBoard.PaymentFailed, MessageScale);
        yield return Wait.UntilDestroyed(pleaseWait);
        allowClick = true;
    }
}
