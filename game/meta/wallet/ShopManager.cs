namespace Brazzle.Game;

/// <summary>The player's coins, held masked in memory and stored at every change, and what boosters cost.</summary>
public sealed partial class ShopManager : Component
{
    public const int DynamiteCost = 20;
    public const int SilverPotionCost = 15;
    public const int GoldPotionCost = 15;
    public const int OrbPotionCost = 30;
    public const int BombCost = 35;
    public const int CrossbowCost = 40;
    public const int CannonCost = 40;

    private const string CoinsKey = "coins";
    private const int MaxShownCoins = 99_999_999;

    private string coinsRef = "";

    public static ShopManager current => Lasting.Get<ShopManager>("ShopManager");

    private int Balance
    {
        get => BZUtil.DecryptInt(coinsRef, 0);
        set => coinsRef = BZUtil.EncryptInt(value);
    }

    public int GetCoins() => Math.Clamp(Balance, 0, MaxShownCoins);

    /// <summary>Adds and saves. Any other change to the preferences made before it goes to disk in the same save.</summary>
    public void AddCoins(int addition)
    {
        Balance = int.CreateSaturating((long)Balance + addition);
        SaveCoins();
    }

    /// <summary>There is no floor: callers look at <see cref="GetCoins"/> first.</summary>
    public void DeductCoins(int deductions) => AddCoins(-deductions);

    public void SaveCoins()
    {
        MaskedPrefs.Set(CoinsKey, Balance);
        World.Prefs.Save();
    }

    public int GetBoosterCost(int boosterId) => (Boosters)boosterId switch
    {
        Boosters.Dynamite => DynamiteCost,
        Boosters.SilverPotion => SilverPotionCost,
        Boosters.GoldPotion => GoldPotionCost,
        Boosters.OrbPotion => OrbPotionCost,
        Boosters.Bomb => BombCost,
        Boosters.Arrow => CrossbowCost,
        _ => CannonCost,
    };

    protected override void OnCreated() => Init();
}
