namespace Brazzle.Game;

// Prizes are in the wallet, and saved, before their first coin flies: the flights only count the display up.
public sealed partial class LevelMapUIManager
{
    private const int PooledCoins = 50;
    private const int HighestCount = 999_999;
    private const float FlightTime = 0.5f;

    private readonly List<SceneObject> _coinPool = [];
    private FrameTask? piggyPayout;
    private int coinsStillToLand;

    public required SceneObject CoinsCounter { get; init; }
    public required Label coinsCounterText { get; init; }
    public required SceneObject coinIcon { get; init; }
    public required ObjectTemplate coinTemplate { get; init; }
    public required SceneObject LevelUnlockEffect { get; init; }
    public required AudioSource _scoreSound { get; init; }

    public Vector3 GetCoinCounterPosition() => gameCamera.ScreenToWorld(coinIcon.screenPosition).AtDepth();

    public void ShowCoinsCount(int coinCount) => coinsCounterText.text = $"{Math.Clamp(coinCount, 0, HighestCount)}";

    public void ShowWallet() => ShowCoinsCount(ShopManager.current.GetCoins());

    public void AddCoins(int addition)
    {
        ShopManager.current.AddCoins(addition);
        coinsCounterText.text = $"{ShopManager.current.GetCoins()}";
    }

    /// <summary>Brings the counter and the piggy bank, with its panel if open, up to date.</summary>
    public void ShowSavings()
    {
        ShowBalance();
        piggyBankIcon.RefreshCoins();
        if (piggyBankPanel.isActive) piggyBankPanel.Get<PiggyBankPanel>().Show();
    }

    public SceneObject GetPooledCoin() => _coinPool.Find(coin => !coin.isActive) ?? AddPooledCoin();

    /// <summary>Pays a broken piggy bank, rounded up to whole chunks, in the same save that empties it.</summary>
    public void OnPiggyBankBreak(int prizeCount)
    {
        var chunk = PiggyBank.GetCoinBasePrize();
        var chunks = Math.Max(0, (prizeCount + chunk - 1) / chunk);
        World.Prefs.SetInt(ShopManager.PiggyCoinsKey, 0);
        Credit(chunks * chunk);
        piggyPayout = HoldMap(PourPiggyBank(prizeCount, chunk));
    }

    private IEnumerable<Wait> PourPiggyBank(int prize, int chunk)
    {
        yield return Wait.Seconds(0.1f);
        var source = BeginPayout(piggyBankIcon.owner);
        while (prize > 0)
        {
            var left = prize -= chunk;
            FlyCoin(source, scale: 0.75f, worth: chunk).Then(() => piggyBankIcon.ShowCoins(left));
            yield return Wait.Seconds(0.05f);
        }

        yield return Wait.Seconds(FlightTime);
        _scoreSound.Stop();
        ShowSavings();
    }

    private void Credit(int coins)
    {
        coinsStillToLand += coins;
        ShopManager.current.AddCoins(coins);
    }

    private void ShowBalance() => ShowCoinsCount(ShopManager.current.GetCoins() - coinsStillToLand);

    /// <summary>Bursts over an icon, and gives the point from which its coins fly.</summary>
    private Vector2 BeginPayout(SceneObject icon)
    {
        Sound.PlayBuySuccessSound();
        LevelUnlockEffect.ShowAt(gameCamera.ScreenToWorld(icon.screenPosition).AtDepth(-1));
        _scoreSound.Play();
        return icon.screenPosition;
    }

    /// <summary>The way is measured on the screen, since the map may be dragged or pinched meanwhile.</summary>
    private Tween FlyCoin(Vector2 screenPoint, float scale, int worth)
    {
        var coin = GetPooledCoin();
        coin.SetParent(gameCamera.owner);
        coin.Scaled(scale * gameCamera.size / ChapterScenes.CameraSize).screenPosition = screenPoint;
        coin.isActive = true;
        return coin.TweenScreenPosition(coinIcon.screenPosition, FlightTime).Eased(Ease.InOutCirc).Then(() =>
        {
            coin.isActive = false;
            coinsStillToLand -= worth;
            ShowBalance();
        });
    }

    private SceneObject AddPooledCoin()
    {
        _coinPool.Add(coinTemplate.Build().Inactive().Spawn(gameCamera.owner));
        return _coinPool[^1];
    }
}
