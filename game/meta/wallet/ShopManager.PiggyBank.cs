using Quorvel.Kestrune.Analytics;

namespace Brazzle.Game;

// The piggy bank's coins as the store sells them.
public sealed partial class ShopManager
{
    public const string PiggyBankProduct = ProductPrefix + "piggybank";
    public const string PiggyCoinsKey = "piggy-coins";

    /// <summary>Set while the store holds a piggy bank order whose payment it has put off, so that the bank is not sold twice.</summary>
    private const string PiggyOrderKey = "piggy-order";

    private const int DefaultPiggyBankMax = 2000;

    /// <summary>The most coins that the piggy bank holds.</summary>
    public static int PiggyBankMax => RemoteConfig.Instance.GetInt("piggy_bank_max", DefaultPiggyBankMax);

    /// <summary>Nothing but that order's payment empties the bank meanwhile, so it pays the bank as it then stands.</summary>
    public static bool IsPiggyBankOrdered => World.Prefs.HasKey(PiggyOrderKey);

    public static void NotePiggyBankOrder()
    {
        World.Prefs.SetInt(PiggyOrderKey, 1);
        World.Prefs.Save();
    }

    /// <summary>Moves the piggy bank's coins to the wallet in one save, which also closes the order paid, and says how many they were.</summary>
    public int EmptyPiggyBank()
    {
        int coins = Math.Max(0, Math.Min(World.Prefs.GetInt(PiggyCoinsKey), PiggyBankMax));
        World.Prefs.SetInt(PiggyCoinsKey, 0);
        World.Prefs.DeleteKey(PiggyOrderKey);
        AddCoins(coins);
        return coins;
    }

    private static bool IsPiggyBank(string productId) => productId.Equals(PiggyBankProduct, StringComparison.OrdinalIgnoreCase);

    /// <summary>The store dropped the order unpaid, and the bank may be sold again.</summary>
    private static void ForgetPiggyBankOrder()
    {
        World.Prefs.DeleteKey(PiggyOrderKey);
        World.Prefs.Save();
    }
}
