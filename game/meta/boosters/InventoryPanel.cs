namespace Brazzle.Game;

/// <summary>The map's list of the player's boosters; tapping one opens the panel that sells it.</summary>
public sealed class InventoryPanel : Component
{
    private const int HighestCount = 9999;

    public required SceneObject[] icons { get; init; }
    public required Label[] counts { get; init; }
    public required SceneObject buyBoosterPanel { get; init; }

    private BuyBooster Seller => buyBoosterPanel.Get<BuyBooster>();

    public void Refresh()
    {
        for (var i = 0; i < counts.Length; i++) counts[i].text = Owned(i) is > 0 and var count ? $"{Math.Min(count, HighestCount)}" : "+";
    }

    public void BuyBooster(int index)
    {
        if (buyBoosterPanel.isActive) return;
        SoundManager.Current.PlayClickSound();
        buyBoosterPanel.Scaled(0).isActive = true;
        Seller.SetBooster(index);
        buyBoosterPanel.TweenScale(1, 0.3f).Eased(Ease.Spring);
        StartTask(AwaitPurchase(index));
    }

    public void Close()
    {
        SoundManager.Current.PlayClickSound();
        owner.isActive = false;
    }

    protected override void OnEnabled()
    {
        Refresh();

        // A visit to the coin shop hides this panel, which ends its tasks, in the middle of a purchase.
        if (buyBoosterPanel.isActive) StartTask(AwaitPurchase(Seller.boosterId));
    }

    private static int Owned(int boosterId) => ScoreManager.instance().GetBoosterCount(boosterId);

    private IEnumerable<Wait> AwaitPurchase(int index)
    {
        var before = Owned(index);
        yield return Wait.While(() => buyBoosterPanel.isActive);
        if (Owned(index) > before)
        {
            SoundManager.Current.PlayTimeBonusSound();
            icons[index].TweenScale(1.2f, 0.1f).PingPong(1);
        }

        Refresh();
    }
}
