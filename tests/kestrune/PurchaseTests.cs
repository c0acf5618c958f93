/*
 * Follows purchases from the wallet through PurchaseManager to the sandbox store, and checks that
 * coins are paid out once even across crashes, failed saves and restarts. OpenStore touches the
 * wallet, which sets the store going, and waits until both configuration and store are ready. Buy
 * sets the store's outcome and waits for the status. Restart begins a new run over the same stored
 * data, in which the store delivers its open orders again.
 */
using Brazzle.Game;
using Brazzle.Sandbox;
using Quorvel.Kestrune.Purchasing;

namespace Brazzle.Tests;

public class PurchaseTests : ServicesTest
{
    private const string SmallPack = "com.quorvel.brazzle.100coins";
    private const string BigPack = "com.quorvel.brazzle.1000coins";

    private static ShopManager Wallet => ShopManager.current;

    [Theory]
    [InlineData("Sandbox Succeed", 400, 400)]
    [InlineData("Sandbox Cancel", 0, 0)]
    [InlineData("Sandbox Defer", 0, 400)]
    public void A_pack_is_paid_out_once_when_it_is_paid_for(string button, int coinsAtOnce, int coinsInTheEnd)
    {
        Restart();
        Connect();
        Wallet.PurchaseCoins(400);
        // Asked for while the first purchase is still waiting, this one is ignored: the wallet
        // ends at 400, not 500.
        Wallet.PurchaseCoins(100);
        world.RunFor(0.5f);
        world.Tap(button);
        Assert.Equal((coinsAtOnce, false), (Wallet.GetCoins(), Wallet.isPurchasing));
        // Long enough for a deferred payment to come through, which is when the third row gets its
        // coins.
        world.RunFor(15);
        Assert.Equal(coinsInTheEnd, Wallet.GetCoins());

        Restart();
        OpenStore();
        Assert.Equal(coinsInTheEnd, Wallet.GetCoins());
    }

    [Fact]
    public void A_purchase_is_reported_without_logging_its_receipt_and_can_remove_ads()
    {
        Sandbox.Server.Set("remove-ads-on-purchase", "yes");
        OpenStore();
        Assert.Equal(PurchaseStatus.Success, Buy(BigPack, Outcome.Succeed));

        Assert.Equal(
            $"/api/1001/purchase transaction=sandbox-1&product={BigPack}&receipt=receipt-of-sandbox-1&price=6.99&currency=USD",
            Sent("purchase"));
        Assert.DoesNotContain(Lines, line => line.Contains("receipt-of"));
        Assert.True(Config.removeAds);
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum CrashPoint { BeforeCrediting, AfterCrediting, BeforeConfirming }

    [Theory]
    [InlineData(CrashPoint.BeforeCrediting)]
    [InlineData(CrashPoint.AfterCrediting)]
    [InlineData(CrashPoint.BeforeConfirming)]
    public void A_crash_at_any_point_of_a_delivery_pays_exactly_once(CrashPoint point)
    {
        Restart();
        OpenStore();
        Sandbox.Store.Purchases.Outcome = Outcome.Succeed;
        Sandbox.Store.BeforeConfirming = () => Pass(CrashPoint.BeforeConfirming);
        PurchaseManager.Instance.Purchase(BigPack, (productId, _) =>
        {
            // A save just before crediting must not make the order count as delivered: a crash on
            // the next line still has to lead to 1000 coins after the restart.
            SessionManager.current.SaveData();
            Pass(CrashPoint.BeforeCrediting);
            Wallet.OnPurchaseSucceed(productId);
            Pass(CrashPoint.AfterCrediting);
        });
        Assert.Throws<InvalidOperationException>(() => world.RunFor(1));

        Restart();
        OpenStore();
        Assert.Equal(1000, Wallet.GetCoins());
        Assert.Empty(Sandbox.Store.OpenOrders);

        void Pass(CrashPoint reached)
        {
            if (reached == point) throw new InvalidOperationException("Crash");
        }
    }

    [Fact]
    public void An_order_stays_open_when_its_coins_cannot_be_written_and_a_later_save_does_not_double_them()
    {
        Restart();
        OpenStore();
        // A directory with the name of the temporary file keeps the preferences from being
        // written. The order may be confirmed only once its coins are stored, so it stays open.
        var obstacle = Directory.CreateDirectory(World.DataFile("preferences.json.tmp")!);
        Sandbox.Store.Purchases.Outcome = Outcome.Succeed;
        Wallet.PurchaseCoins(100);
        world.RunFor(1);
        Assert.Equal([SmallPack], Sandbox.Store.OpenOrders);

        obstacle.Delete();
        // With the obstacle gone, quitting can save the 100 coins still in memory. The open order
        // then comes back in the next run and must be recognised as paid, or the wallet would show
        // 200.
        world.Quit();
        Restart();
        OpenStore();
        Assert.Equal((100, 0), (Wallet.GetCoins(), Sandbox.Store.OpenOrders.Count));
    }

    [Fact]
    public void Another_products_delivery_does_not_end_the_waiting_purchase()
    {
        OpenStore();
        Assert.Equal(PurchaseStatus.Deferred, Buy(SmallPack, Outcome.Defer));
        Sandbox.Store.Purchases.Outcome = Outcome.Usual;
        Wallet.PurchaseCoins(1000);
        // In this time the deferred small pack is paid and adds its 100 coins, while the dialog
        // for the big pack stays open. Only going back ends that purchase, without coins.
        world.RunFor(15);
        Assert.Equal((100, true), (Wallet.GetCoins(), Wallet.isPurchasing));

        world.PressBack();
        Assert.Equal((100, false), (Wallet.GetCoins(), Wallet.isPurchasing));
    }

    /// <summary>
    /// At most 2000 coins are paid out, and a negative count pays nothing. The bank is set to zero
    /// in each case.
    /// </summary>
    [Theory]
    [InlineData(1500, 1500)]
    [InlineData(2600, 2000)]
    [InlineData(-5, 0)]
    public void A_piggy_bank_paid_for_between_runs_is_emptied_into_the_wallet(int saved, int paidOut)
    {
        Restart();
        World.Prefs.SetInt("piggy-coins", saved);
        OpenStore();
        Buy(ShopManager.PiggyBankProduct, Outcome.Defer);

        Restart();
        OpenStore();
        Assert.Equal((paidOut, 0), (Wallet.GetCoins(), World.Prefs.GetInt("piggy-coins")));
    }

    [Fact]
    public void A_purchase_fails_when_it_cannot_begin_and_waits_for_a_slow_store()
    {
        Sandbox.Store.Startup.Delay = 5;
        _ = Wallet;
        Assert.Equal(PurchaseStatus.Failed, Buy(SmallPack, Outcome.Succeed));
        Assert.Null(PurchaseManager.Instance.GetProduct(SmallPack));

        PurchaseStatus? first = null;
        PurchaseManager.Instance.Purchase(SmallPack, (_, status) => first = status);
        // The first purchase is still waiting for the slow store, so one for another pack fails at
        // once. It must not displace the first, which goes on to succeed.
        Assert.Equal(PurchaseStatus.Failed, Buy(BigPack, Outcome.Succeed));
        world.RunUntil(() => first == PurchaseStatus.Success);

        Assert.Equal(PurchaseStatus.Failed, Buy("no such product", Outcome.Succeed));
        Assert.Equal(PurchaseStatus.Failed, Buy(SmallPack, Outcome.Fail));
    }

    [Fact]
    public void A_store_that_failed_to_start_sells_nothing()
    {
        Sandbox.Store.Startup.Outcome = Outcome.Fail;
        _ = Wallet;
        Connect();
        Assert.Equal(PurchaseStatus.Failed, Buy(SmallPack, Outcome.Succeed));
    }

    [Fact]
    public void The_wallet_and_the_catalogue_agree_on_every_pack()
    {
        OpenStore();
        var packs = ProductCatalogue.Load().Where(item => item.Id != ShopManager.PiggyBankProduct).ToList();

        // Assert.All passes on an empty list, so the count keeps the two checks below from proving
        // nothing.
        Assert.Equal(8, packs.Count);
        Assert.All(packs, pack => Assert.Equal(pack.Quantity, Wallet.GetCoinsByItemCode(pack.Id)));
        Assert.All(packs, pack => Assert.Equal(pack.Cents, Wallet.GetCoinsPrice(pack.Quantity)));
    }

    [Fact]
    public void A_debt_shows_as_nothing_until_it_is_paid_off_and_only_a_packs_name_is_a_gift()
    {
        // The balance goes to -30 but shows as 0. "300coins" names no pack and is ignored;
        // "250coins" leaves 250 - 30 = 220, while the lifetime total counts the whole gift.
        Wallet.DeductCoins(30);
        Wallet.RedeemGift("300coins");
        Assert.Equal(0, Wallet.GetCoins());

        Wallet.RedeemGift("250coins");
        Assert.Equal((220, 250), (Wallet.GetCoins(), SessionManager.current.LifeTimeGiftCoins));
    }

    private void OpenStore()
    {
        _ = Wallet;
        world.RunUntil(() => Config.IsLoaded && PurchaseManager.Instance.IsReady);
    }

    /// <summary>
    /// The outcome stays set for later purchases too. A deferred one returns here as Deferred,
    /// before it is paid.
    /// </summary>
    private PurchaseStatus Buy(string productId, Outcome outcome)
    {
        Sandbox.Store.Purchases.Outcome = outcome;
        return Await<PurchaseStatus>(done => PurchaseManager.Instance.Purchase(productId, (_, status) => done(status)));
    }
}
