namespace Brazzle.Game;

/// <summary>The piggy bank's icon on a map. Every star that is won flies into it and saves a few coins.</summary>
public sealed class PiggyBank : Component
{
    private const int ThirdStar = 2;
    private const float StarSpin = -1440;

    /// <summary>Already saved, but not shown until their stars arrive.</summary>
    private int coinsOnTheirWay;

    public required Label amountText { get; init; }
    public required SceneObject normalLook { get; init; }
    public required SceneObject fullLook { get; init; }
    public required SceneObject[] stars { get; init; }

    /// <summary>What the bank holds, as far as its present limit allows.</summary>
    public static int Savings => WithinLimit(World.Prefs.GetInt(ShopManager.PiggyCoinsKey));

    public static int GetCoinBasePrize() => 20;

    public void RefreshCoins()
    {
        var shown = Math.Max(0, Savings - coinsOnTheirWay);
        ShowCoins(shown);
        fullLook.isActive = shown == ShopManager.PiggyBankMax;
        normalLook.isActive = !fullLook.isActive;
    }

    public void ShowCoins(int coins) => amountText.text = MapIcon.Times(Math.Max(0, coins));

    public void OnClick()
    {
        var overlay = Instance<LevelMapUIManager>.Live;
        if (overlay?.AllowClick() == false || LevelMapManager.current is { DemoMode: true }) return;
        SoundManager.Current.PlayClickSound();
        Swell(1.1f);
        overlay?.ShowPiggyBankPanel();
    }

    public void CollectStar(int index, Vector3 source)
    {
        var added = Save(GetCoinBasePrize() * (index == ThirdStar ? 2 : 1));
        coinsOnTheirWay += added;

        var star = stars[index];
        star.CancelTweens();
        star.Scaled(1).Rotated(0).screenPosition = Camera.Main!.WorldToScreen(source.XY);
        star.isActive = true;
        star.TweenScale(2, 1).PingPong(1);
        star.TweenRotation(StarSpin, 1).Repeated();
        star.TweenLocalPosition(Vector3.Zero, 1).Then(() =>
        {
            star.isActive = false;
            star.CancelTweens();
            coinsOnTheirWay -= added;
            Swell(1.5f);
            SoundManager.Current.PlayOnAudioSource(SoundManager.Current.CoinPickupSound);
            RefreshCoins();
        });
    }

    protected override void OnEnabled() => RefreshCoins();

    private static int WithinLimit(long coins) => (int)Math.Max(0, Math.Min(coins, ShopManager.PiggyBankMax));

    /// <summary>Gives how many of the coins found room.</summary>
    private static int Save(int coins)
    {
        var before = Savings;
        World.Prefs.SetInt(ShopManager.PiggyCoinsKey, WithinLimit((long)World.Prefs.GetInt(ShopManager.PiggyCoinsKey) + coins));
        World.Prefs.Save();
        return Savings - before;
    }

    /// <summary>Starts from the resting size, or swells that overlap would leave the icon large.</summary>
    private void Swell(float scale)
    {
        owner.CancelTweens();
        owner.Scaled(1).TweenScale(scale, 0.1f).PingPong(1);
    }
}
