/*
 * Turns finished store orders and gift codes into coins. Init loads the balance and registers a
 * callback for orders that the store delivers by itself, while PurchaseCoins passes its own for
 * the order it starts; both end in OnPurchaseSucceed when paid. CentsByPack defines the packs, and
 * item codes are built from its keys in both directions.
 */
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Purchasing;

namespace Brazzle.Game;

// The coins that come from outside the game: store purchases and gift codes.
public sealed partial class ShopManager
{
    private const string ProductPrefix = "com.quorvel.brazzle.";

    /// <summary>
    /// Keys are coins and values US cents. Removing a pack also makes its item code unknown, so a
    /// late delivery of it would credit 0 coins.
    /// </summary>
    private static readonly Dictionary<int, int> CentsByPack = new()
    {
        [100] = 99,
        [200] = 199,
        [250] = 199,
        [400] = 299,
        [1000] = 699,
        [2000] = 1299,
        [5000] = 2999,
        [10000] = 4999,
    };

    public bool isPurchasing { get; private set; }

    private static Shop? OpenShop => Instance<Shop>.Live is { owner.isActiveInScene: true } shop ? shop : null;

    /// <summary>Loads the balance and starts the store, which then delivers whatever was paid for and not yet credited.</summary>
    public void Init()
    {
        // This must come before the store starts: AddCoins saves the balance held in memory, so a
        // delivery ahead of the load would overwrite the stored coins.
        Balance = MaskedPrefs.Get(CoinsKey);
        PurchaseManager.Instance.Init((productId, status) =>
        {
            if (status == PurchaseStatus.Success) OnPurchaseSucceed(productId);
            else if (status == PurchaseStatus.Failed && IsPiggyBank(productId)) ForgetPiggyBankOrder();
            Instance<LevelMapUIManager>.Live?.ShowSavings();
        });
    }

    /// <summary>A pack's price in US cents; 0 when there is no such pack.</summary>
    public int GetCoinsPrice(int coinCount) => CentsByPack.GetValueOrDefault(coinCount);

    public string GetItemCode(int coinCount) => CentsByPack.ContainsKey(coinCount) ? $"{ProductPrefix}{coinCount}coins" : "";

    /// <summary>
    /// Builds each pack's code and compares it, case included. No match gives 0, the default of
    /// int, which callers read as no pack.
    /// </summary>
    public int GetCoinsByItemCode(string itemCode) => CentsByPack.Keys.FirstOrDefault(coins => GetItemCode(coins) == itemCode);

    public void PurchaseCoins(int coinCount)
    {
        if (isPurchasing) return;
        // Set before the call and cleared first thing in the callback, so a second tap meanwhile
        // starts no second order.
        isPurchasing = true;
        PurchaseManager.Instance.Purchase(GetItemCode(coinCount), (productId, status) =>
        {
            isPurchasing = false;
            if (status == PurchaseStatus.Success) OnPurchaseSucceed(productId);
            else OnPurchaseFailed(productId);
        });
    }

    public void OnPurchaseSucceed(string itemId)
    {
        // The piggy bank goes first, since its id is not in the pack table and would count as 0
        // coins.
        if (IsPiggyBank(itemId))
        {
            EmptyPiggyBank();
            return;
        }

        int coins = GetCoinsByItemCode(itemId);
        AddCoins(coins);
        OpenShop?.OnCoinSucceed(coins);
    }

    public void OnPurchaseFailed(string productId)
    {
        Log.Write($"Purchase Failed: {productId}");
        OpenShop?.OnPurchaseFailed();
    }

    /// <param name="code">The name of a pack, such as "100coins".</param>
    public void RedeemGift(string code)
    {
        int coins = GetCoinsByItemCode(ProductPrefix + code);
        if (coins <= 0) return;

        SessionManager.current.LifeTimeGiftCoins += coins;
        SessionManager.current.SaveData();
        AddCoins(coins);
        // With neither the main menu nor a level map present, a sound replaces the gift window.
        if (MainMenu.Current is null && LevelMapManager.current is null)
        {
            SoundManager.Current.PlayBuySuccessSound();
            return;
        }

        ObjectTemplate.Load("GiftWindow").Spawn().Get<GiftWindow>().SetCoinCount(coins);
    }
}
