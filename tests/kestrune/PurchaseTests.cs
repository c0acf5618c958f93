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
    public void APackIsPaidOutOnceWhenItIsPaidFor(string button, int coinsAtOnce, int coinsInTheEnd)
    {
        Restart();
        Connect();
        Wallet.PurchaseCoins(400);
        Wallet.PurchaseCoins(100);
        world.RunFor(0.5f);
        world.Tap(button);
        Assert.Equal((coinsAtOnce, false), (Wallet.GetCoins(), Wallet.isPurchasing));
        world.RunFor(15);
        Assert.Equal(coinsInTheEnd, Wallet.GetCoins());

        Restart();
        OpenStore();
        Assert.Equal(coinsInTheEnd, Wallet.GetCoins());
    }

    [Fact]
    public void APurchaseIsReportedWithoutLoggingItsReceiptAndCanRemoveAds()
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

    public enum CrashPoint { BeforeCrediting, AfterCrediting, BeforeConfirming }

    [Theory]
    [InlineData(CrashPoint.BeforeCrediting)]
    [InlineData(CrashPoint.AfterCrediting)]
    [InlineData(CrashPoint.BeforeConfirming)]
    public void ACrashAtAnyPointOfADeliveryPaysExactlyOnce(CrashPoint point)
    {
        Restart();
        OpenStore();
        Sandbox.Store.Purchases.Outcome = Outcome.Succeed;
        Sandbox.Store.BeforeConfirming = () => Pass(CrashPoint.BeforeConfirming);
        PurchaseManager.Instance.Purchase(BigPack, (productId, _) =>
        {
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
    public void AnOrderStaysOpenWhenItsCoinsCannotBeWrittenAndALaterSaveDoesNotDoubleThem()
    {
        Restart();
        OpenStore();
        var obstacle = Directory.CreateDirectory(World.DataFile("preferences.json.tmp")!);
        Sandbox.Store.Purchases.Outcome = Outcome.Succeed;
        Wallet.PurchaseCoins(100);
        world.RunFor(1);
        Assert.Equal([SmallPack], Sandbox.Store.OpenOrders);

        obstacle.Delete();
        world.Quit();
        Restart();
        OpenStore();
        Assert.Equal((100, 0), (Wallet.GetCoins(), Sandbox.Store.OpenOrders.Count));
    }

    [Fact]
    public void AnotherProductsDeliveryDoesNotEndTheWaitingPurchase()
    {
        OpenStore();
        Assert.Equal(PurchaseStatus.Deferred, Buy(SmallPack, Outcome.Defer));
        Sandbox.Store.Purchases.Outcome = Outcome.Usual;
        Wallet.PurchaseCoins(1000);
        world.RunFor(15);
        Assert.Equal((100, true), (Wallet.GetCoins(), Wallet.isPurchasing));

        world.PressBack();
        Assert.Equal((100, false), (Wallet.GetCoins(), Wallet.isPurchasing));
    }

    [Theory]
    [InlineData(1500, 1500)]
    [InlineData(2600, 2000)]
    [InlineData(-5, 0)]
    public void APiggyBankPaidForBetweenRunsIsEmptiedIntoTheWallet(int saved, int paidOut)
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
    public void APurchaseFailsWhenItCannotBeginAndWaitsForASlowStore()
    {
        Sandbox.Store.Startup.Delay = 5;
        _ = Wallet;
        Assert.Equal(PurchaseStatus.Failed, Buy(SmallPack, Outcome.Succeed));
        Assert.Null(PurchaseManager.Instance.GetProduct(SmallPack));

        PurchaseStatus? first = null;
        PurchaseManager.Instance.Purchase(SmallPack, (_, status) => first = status);
        Assert.Equal(PurchaseStatus.Failed, Buy(BigPack, Outcome.Succeed));
        world.RunUntil(() => first == PurchaseStatus.Success);

        Assert.Equal(PurchaseStatus.Failed, Buy("no such product", Outcome.Succeed));
        Assert.Equal(PurchaseStatus.Failed, Buy(SmallPack, Outcome.Fail));
    }

    [Fact]
    public void AStoreThatFailedToStartSellsNothing()
    {
        Sandbox.Store.Startup.Outcome = Outcome.Fail;
        _ = Wallet;
        Connect();
        Assert.Equal(PurchaseStatus.Failed, Buy(SmallPack, Outcome.Succeed));
    }

    [Fact]
    public void TheWalletAndTheCatalogueAgreeOnEveryPack()
    {
        OpenStore();
        var packs = ProductCatalogue.Load().Where(item => item.Id != ShopManager.PiggyBankProduct).ToList();

        Assert.Equal(8, packs.Count);
        Assert.All(packs, pack => Assert.Equal(pack.Quantity, Wallet.GetCoinsByItemCode(pack.Id)));
        Assert.All(packs, pack => Assert.Equal(pack.Cents, Wallet.GetCoinsPrice(pack.Quantity)));
    }

    [Fact]
    public void ADebtShowsAsNothingUntilItIsPaidOffAndOnlyAPacksNameIsAGift()
    {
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

    private PurchaseStatus Buy(string productId, Outcome outcome)
    {
        Sandbox.Store.Purchases.Outcome = outcome;
        return Await<PurchaseStatus>(done => PurchaseManager.Instance.Purchase(productId, (_, status) => done(status)));
    }
}
