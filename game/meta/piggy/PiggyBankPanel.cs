/*
 * Sells the contents of the piggy bank through the store. Show runs whenever the panel is enabled:
 * it reads the savings and limits into fields, then sets every look and text from them. OnBuyClick
 * relies on those fields and starts the purchase, whose answer either breaks the bank or marks it
 * as awaiting payment.
 */
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Purchasing;

namespace Brazzle.Game;

/// <summary>Shows what the piggy bank holds and, once that is enough, sells the right to break it.</summary>
public sealed class PiggyBankPanel : Component
{
    /// <summary>
    /// Used when the remote configuration gives no minimum of its own.
    /// </summary>
    private const int DefaultMinBuyCoins = 800;

    private int _coins;
    private int _minBuyCoins;
    private int _maxBuyCoins;

    public required SceneObject normalLook { get; init; }
    public required SceneObject fullLook { get; init; }
    public required SceneObject emptyLook { get; init; }
    public required SceneObject hammerObject { get; init; }
    public required SceneObject buyButton { get; init; }
    public required Label buyText { get; init; }
    public required Label prizeCount { get; init; }
    public required Label message { get; init; }
    public required Label lockText { get; init; }
    public required SavingsGauge gauge { get; init; }

    public void OnBuyClick()
    {
        // The order flag is read afresh here, while the coins and the minimum are those of the
        // last Show.
        if (_coins < _minBuyCoins || ShopManager.IsPiggyBankOrdered) return;
        SoundManager.Current.PlayClickSound();
        // Fixed before the purchase starts, since Show may change _coins before the store answers.
        var prize = _coins;
        PurchaseManager.Instance.Purchase(ShopManager.PiggyBankProduct, (_, status) =>
        {
            // Any other status leaves the bank and the panel as they are.
            if (status == PurchaseStatus.Success) Break(prize);
            else if (status == PurchaseStatus.Deferred) AwaitPayment();
        });
    }

    public void Close()
    {
        SoundManager.Current.PlayClickSound();
        owner.isActive = false;
    }

    /// <summary>Reads the bank afresh; while a payment is awaited the bank is sold, and only the store's answer frees it.</summary>
    public void Show()
    {
        _minBuyCoins = RemoteConfig.Instance.GetInt("piggy_bank_min_buy", DefaultMinBuyCoins);
        _maxBuyCoins = ShopManager.PiggyBankMax;
        _coins = PiggyBank.Savings;
        prizeCount.text = Ui.Times(_coins);

        // Equality is enough for a full bank, because Savings never exceeds the limit.
        var (isFull, isOrdered) = (_coins == _maxBuyCoins, ShopManager.IsPiggyBankOrdered);
        var canBreak = _coins >= _minBuyCoins && !isOrdered;
        (fullLook.isActive, normalLook.isActive) = (isFull, !isFull);
        // The button with its hammer and the locked look exclude each other. With a minimum of
        // 800, 799 coins show the lock and 800 show the button.
        buyButton.isActive = hammerObject.isActive = canBreak;
        emptyLook.isActive = !canBreak;
        lockText.key = isOrdered ? "please_wait" : "piggy_locked";
        message.Translate(
            isOrdered ? "piggy_awaited" : !canBreak ? "piggy_saving" : isFull ? "piggy_full" : "piggy_ready", _minBuyCoins);
        gauge.Show(_coins, _minBuyCoins, _maxBuyCoins);
        // Without a product the button keeps the text it had.
        if (PurchaseManager.Instance.GetProduct(ShopManager.PiggyBankProduct) is { } product) buyText.text = product.LocalizedPriceString;
    }

    protected override void OnEnabled() => Show();

    private void AwaitPayment()
    {
        // The order is noted even if the panel is gone or closed; the redraw comes after it so
        // that Show sees the bank as ordered.
        ShopManager.NotePiggyBankOrder();
        if (this.IsAlive() && owner.isActive) Show();
    }

    private void Break(int prize)
    {
        // A slow store may answer after the player has left the map.
        if (Instance<LevelMapUIManager>.Live is { } overlay) overlay.OnPiggyBankBreak(prize);
        else ShopManager.current.EmptyPiggyBank();
        // The bank has been dealt with by now; only closing needs a panel that still exists.
        if (this.IsAlive()) Close();
    }
}
