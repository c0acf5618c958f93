/*
 * Runs the purchase panel of a map. SetBooster chooses the booster, writes the pack prices and
 * lets clicks in; Exchange then either buys and shrinks the panel away, or opens the shop and
 * shows the panel again afterwards.
 */
namespace Brazzle.Game;

/// <summary>Sells one kind of booster on a map, in packs of 1, 5, 10 and 20.</summary>
public sealed class BuyBooster : Component
{
    public static IReadOnlyList<int> Packs { get; } = [1, 5, 10, 20];

    public required SceneObject inventoryPanel { get; init; }
    public required SceneObject board { get; init; }
    public required BoosterDisplay display { get; init; }
    public required Label[] boosterCosts { get; init; }
    public int boosterId { get; private set; }
    public bool allowClick { get; private set; }

    public void SetBooster(int boosterId)
    {
        this.boosterId = boosterId;
        display.Show(boosterId);
        var price = ShopManager.current.GetBoosterCost(boosterId);
        // At a price of 30 the pack of 5 reads x 150.
        for (var i = 0; i < Packs.Count; i++) boosterCosts[i].text = $"<size=18>x </size>{Packs[i] * price}";
        allowClick = true;
    }

    public void Exchange(int count)
    {
        // A click while a purchase, a closing or a shop visit is under way is ignored.
        if (!allowClick) return;
        allowClick = false;
        if (BoosterSale.TryBuy(boosterId, count))
        {
            LevelMapUIManager.current.ShowWallet();
            Shrink();
        }
        else
        {
            StartTask(OpenShop());
        }
    }

    public void Close()
    {
        if (!allowClick) return;
        allowClick = false;
        SoundManager.Current.PlayClickSound();
        Shrink();
    }

    public void ClosePanel() => owner.isActive = false;

    private void Shrink()
    {
        // Ends tweens in progress before a new one drives the scale to zero.
        owner.CancelTweens();
        owner.TweenScale(0, 0.3f).Eased(Ease.Spring).Then(ClosePanel);
    }

    private IEnumerable<Wait> OpenShop()
    {
        var overlay = LevelMapUIManager.current;
        // The owner stays active here; its board is hidden, along with the list.
        board.isActive = inventoryPanel.isActive = false;
        overlay.OpenShop();

        // The map zooms before the shop appears, so the shop itself is no sign that the visit has begun.
        yield return Wait.While(() => overlay.IsShopOpen);
        overlay.OpenInventoryPanel();
        board.isActive = allowClick = true;
    }
}
