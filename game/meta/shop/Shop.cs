using Quorvel.Kestrune.Purchasing;

namespace Brazzle.Game;

/// <summary>The coin shop: a hanging board of six packs, which closes itself after a purchase.</summary>
public sealed partial class Shop : SpriteWindow
{
    private const int StorePolls = 100;

    private static readonly Dictionary<string, int> PackByButton = new[] { 100, 200, 400, 1000, 2000, 5000, 10000 }.ToDictionary(ButtonOf);

    private LoadingBoard? pleaseWait;
    private BoardPause lastMode;
    private bool isClosing;

    public static Shop? current => Instance<Shop>.Live;

    public static bool IsShopActive => current is { isRunning: true };

    public required ShopCoins coinCounter { get; init; }
    public required Captain captain { get; init; }

    private DroppingWindow window => field ??= owner.Get<DroppingWindow>();

    private float MessageScale => owner.localScale.X - 0.1f;

    public static string ButtonOf(int coins) => $"Buy{coins}Coins";

    public void OpenShop() => window.DropBoard();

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
        coinCounter.AddCoins(coins + PayOfferBonus(coins));
        captain.RandomLaugh();
        Close(0.5f);
    }

    public void OnPurchaseFailed()
    {
        if (!isClosing) StartTask(ShowFailure());
    }

    protected override void OnCreated() => Instance<Shop>.Set(this);

    protected override void OnEnabled()
    {
        ArrangeTiles();
        lastMode = BoardPause.Begin();
        coinCounter.SetCoins(ShopManager.current.GetCoins());
        if (PurchaseManager.Instance.IsReady) OpenForBusiness();
        else StartTask(WaitForStore());
    }

    protected override void OnBack() => Close(0);

    protected override void OnTap(SceneObject button)
    {
        Accept(button);
        if (PackByButton.TryGetValue(button.name, out var coins)) BuyCoins(coins);
        else Close(0);
    }

    private static int PayOfferBonus(int coins)
    {
        var code = Offers.CodeOf(coins);
        if (Offers.RunningCode != code) return 0;
        var bonus = Offers.GetOfferCoins(code);
        Offers.SetOfferBuyTime(code);
        if (bonus > 0) ShopManager.current.AddCoins(bonus);
        return bonus;
    }

    private void OpenForBusiness()
    {
        foreach (var tile in ShopItems) tile.ShowPrice();
        pleaseWait.Live?.FadeOut();
        allowClick = true;
        window.DropBoard();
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
        Close(0);
    }

    private IEnumerable<Wait> ShowFailure()
    {
        if (pleaseWait.Live is { } waiting)
        {
            waiting.FadeOut();
            yield return Wait.UntilDestroyed(waiting);
        }

        pleaseWait = LoadingBoard.Show(LoadingBoard.PaymentFailed, MessageScale);
        yield return Wait.UntilDestroyed(pleaseWait);
        allowClick = true;
    }

    private void Close(float delay)
    {
        if (isClosing) return;
        isClosing = true;
        allowClick = false;
        StopAllTasks();
        StartTask(CloseShop(delay));
    }

    private IEnumerable<Wait> CloseShop(float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        pleaseWait.Live?.owner.Destroy();

        // A board that never came down has nowhere to fly from.
        if (window.AllowDrop) yield return window.Leave();
        lastMode.End();
        owner.Destroy();
    }
}
