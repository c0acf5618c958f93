/*
 * Runs the booster window of a level. Enabling it pauses the board, and Close ends that pause,
 * activates the booster in a visible footer if the player has one, and destroys the window. A tap
 * on a plan buys it or, short of coins, leads to the shop, while the frame handler moves the shown
 * coins towards the wallet's.
 */
namespace Brazzle.Game;

/// <summary>Sells one kind of booster over a level, in plans of one, three and nine.</summary>
public sealed class Inventory : SpriteWindow
{
    private BoardPause LastMode;
    private int displayCoins;

    public static IReadOnlyList<int> Plans { get; } = [1, 3, 9];

    public static Inventory? current => Instance<Inventory>.Live is { isRunning: true } open ? open : null;

    public static bool IsActive => current is not null;

    public required BoosterDisplay display { get; init; }
    public required SpriteDigits[] prices { get; init; }
    public required ShopCoins coinCounter { get; init; }
    public int BoosterId { get; private set; }

    private static ShopManager Wallet => ShopManager.current;

    /// <summary>
    /// Plan 0 gives BuyPlan1; the template names its cards with this and OnTap matches against it.
    /// </summary>
    public static string ButtonOf(int plan) => $"BuyPlan{plan + 1}";

    public void SetBooster(int boosterIndex)
    {
        BoosterId = boosterIndex;
        display.Show(BoosterId);
        for (var plan = 0; plan < Plans.Count; plan++) prices[plan].Show(Plans[plan] * Wallet.GetBoosterCost(BoosterId));
    }

    protected override void OnEnabled()
    {
        Instance<Inventory>.Set(this);
        LastMode = BoardPause.Begin();
        owner.FitToLevel(1 / 9.5f, 0.5f);
        // Fills the window for the id it holds at this point; a later SetBooster replaces it.
        SetBooster(BoosterId);
        displayCoins = Wallet.GetCoins();
        coinCounter.SetCoins(displayCoins);
    }

    protected override void OnWindowFrame()
    {
        var target = Wallet.GetCoins();
        if (displayCoins == target) return;
        // From 500 shown to a target of 100 the step is 6, so the count takes 67 frames; the clamp
        // makes the last step land exactly.
        var step = target / 20 + 1;
        displayCoins += Math.Clamp(target - displayCoins, -step, step);
        coinCounter.SetCoins(displayCoins);
    }

    protected override void OnBack() => Close();

    protected override void OnTap(SceneObject button)
    {
        Accept(button);
        if (button.name == "CloseInventory") Close();
        else if (button.name == "OpenShop") StartTask(OpenShop());
        else StartTask(OnBoosterExchange(Plans.Where((_, plan) => ButtonOf(plan) == button.name).Single()));
    }

    private IEnumerable<Wait> OnBoosterExchange(int count)
    {
        SoundManager.Current.PlayClickSound();
        if (!BoosterSale.TryBuy(BoosterId, count))
        {
            yield return Wait.For(OpenShop());
            yield break;
        }

        // Lets the counter finish before the window goes, which relies on the count reaching the
        // wallet's sum exactly.
        yield return Wait.Until(() => displayCoins == Wallet.GetCoins());
        yield return Wait.Seconds(0.2f);
        Close();
    }

    private IEnumerable<Wait> OpenShop()
    {
        SoundManager.Current.PlayClickSound();
        GameManager.current.OpenShop();
        yield return Wait.Seconds(0.1f);
        while (Shop.IsShopActive) yield return Wait.Seconds(0.5f);
        allowClick = true;
    }

    private void Close()
    {
        SoundManager.Current.PlayClickSound();
        LastMode.End();
        // Owning the booster is the test, not having just bought it, so closing without a purchase
        // can activate it too.
        if (Instance<GameManager>.Live?.footer is { owner.isActiveInScene: true } footer
            && ScoreManager.instance().GetBoosterCount(BoosterId) > 0)
        {
            footer.RefreshBoosterCount();
            footer.ActivateBooster(LevelFactory.GetBooster(BoosterId));
        }

        owner.Destroy();
    }
}
