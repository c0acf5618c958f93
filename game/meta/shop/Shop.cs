/*
 * Controls the life of the coin shop. Enabling it arranges the tiles, begins a pause and either
 * opens at once or waits for the store; OpenForBusiness then shows prices and drops the board. A
 * tap buys a pack or closes the shop. Closing goes through Close, which lets CloseShop run once,
 * end the pause and destroy the window.
 */
using Quorvel.Kestrune.Purchasing;

namespace Brazzle.Game;

/// <summary>The coin shop: a hanging board of six packs, which closes itself after a purchase.</summary>
public sealed partial class Shop : SpriteWindow
{
    /// <summary>
    /// Maps a button's name back to its coins, so "Buy400Coins" gives 400.
    /// </summary>
    private static readonly Dictionary<string, int> PackByButton = new[] { 100, 200, 400, 1000, 2000, 5000, 10000 }.ToDictionary(ButtonOf);

    private LoadingBoard? pleaseWait;
    private BoardPause lastMode;
    private bool isClosing;

    public static Shop? current => Instance<Shop>.Live;

    public static bool IsShopActive => current is { isRunning: true };

    public required ShopCoins coinCounter { get; init; }
    public required Captain captain { get; init; }

    private DroppingWindow window => field ??= owner.Get<DroppingWindow>();

    public static string ButtonOf(int coins) => $"Buy{coins}Coins";

    public void OpenShop() => window.DropBoard();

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
        // Any button that is not a pack closes the shop.
        if (PackByButton.TryGetValue(button.name, out var coins)) BuyCoins(coins);
        else Close(0);
    }

    private void OpenForBusiness()
    {
        // Prices are asked for here because both callers have found the store ready.
        foreach (var tile in ShopItems) tile.ShowPrice();
        pleaseWait.Live?.FadeOut();
        allowClick = true;
        window.DropBoard();
    }

    private void Close(float delay)
    {
        if (isClosing) return;
        isClosing = true;
        allowClick = false;
        // Ends a wait for the store or a failure message that could still unlock the window. It
        // must precede the next line, or it would stop the closing task too.
        StopAllTasks();
        StartTask(CloseShop(delay));
    }

    private IEnumerable<Wait> CloseShop(float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        pleaseWait.Live?.owner.Destroy();

        // A board that never came down has nowhere to fly from.
        if (window.AllowDrop) yield return window.Leave();
        // The pause begun in OnEnabled lasts until the board has left.
        lastMode.End();
        owner.Destroy();
    }
}
