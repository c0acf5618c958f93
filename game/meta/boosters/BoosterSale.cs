namespace Brazzle.Game;

/// <summary>The exchange of coins for boosters.</summary>
public static class BoosterSale
{
    /// <summary>Charges for that many and hands them over; short of coins it changes nothing.</summary>
    public static bool TryBuy(int boosterId, int count)
    {
        var wallet = ShopManager.current;
        var price = count * wallet.GetBoosterCost(boosterId);
        if (wallet.GetCoins() < price) return false;

        // A crash between two saves would take the coins and give nothing.
        World.Prefs.SaveAsOne(() =>
        {
            wallet.DeductCoins(price);
            ScoreManager.instance().AddBooster(boosterId, count);
        });
        SoundManager.Current.PlayCoinSound();
        return true;
    }
}
