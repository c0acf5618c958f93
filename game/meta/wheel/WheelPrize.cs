namespace Brazzle.Game;

/// <summary>What a slot of the wheel pays: some coins, or else one booster.</summary>
public readonly record struct WheelPrize(int Coins, Boosters Booster = Boosters.None)
{
    /// <summary>Clockwise from the top of the wheel at rest.</summary>
    public static IReadOnlyList<WheelPrize> Slots { get; } =
    [
        new(10), One(Boosters.Dynamite), new(200), One(Boosters.SilverPotion), One(Boosters.Cannon),
        One(Boosters.OrbPotion), new(25), One(Boosters.Bomb), One(Boosters.Arrow), One(Boosters.GoldPotion),
    ];

    public bool IsCoins => Booster == Boosters.None;

    /// <summary>How many of this kind the player has.</summary>
    public int Owned => IsCoins ? ShopManager.current.GetCoins() : ScoreManager.instance().GetBoosterCount((int)Booster);

    /// <summary>Hands the prize over, and saves it in the one write that settles the spin.</summary>
    public void Pay()
    {
        SessionManager.current.OnSpinPaid();
        if (!IsCoins)
        {
            ScoreManager.instance().AddBooster((int)Booster, 1);
            return;
        }

        SessionManager.current.LifeTimeSpinWins += Coins;
        ShopManager.current.AddCoins(Coins);
        SessionManager.current.SaveData();
    }

    private static WheelPrize One(Boosters booster) => new(0, booster);
}
