/*
 * Tests the bank that gathers stars on the map and is broken open for coins through a store
 * purchase. Each test starts an Islander with chosen savings, taps or calls the panel, runs the
 * world on and compares the balance, the savings and what is shown. Saved values change at once,
 * while counters wait for the flying stars and coins, so it matters whether a check stands before
 * or after the time that is run. Further cases let a payment fail, be put off, or arrive after a
 * restart or a change of scene.
 */
using Brazzle.Game;
using Brazzle.Sandbox;

namespace Brazzle.Tests;

public class PiggyBankTests
{
    /// <summary>
    /// The three stars add 80 together. From 1970 that would make 2050, but the bank stops at 2000
    /// and takes on its full look.
    /// </summary>
    [Theory]
    [InlineData(0, 80, false)]
    [InlineData(1970, 2000, true)]
    public void Stars_are_saved_as_they_set_off_and_shown_as_they_arrive(int before, int after, bool isFull)
    {
        using var folder = new TemporaryFolder();
        using var player = new Islander(piggy: before, folder: folder.Path);
        var bank = player.Overlay.piggyBankIcon;
        for (var star = 0; star < 3; star++) player.Overlay.CollectPiggyBankStar(star, Vector3.Zero);
        // The disk already holds the new amount while the label still shows the old one, so
        // quitting in mid-flight loses no stars.
        Assert.Equal((after, MapIcon.Times(before)), (player.OnDisk.Piggy, bank.amountText.text));

        player.World.RunFor(2);
        Assert.Equal((MapIcon.Times(after), isFull), (bank.amountText.text, bank.fullLook.isActive));
        Assert.Equal(Vector2.One, bank.owner.localScale);
    }

    [Fact]
    public void A_bank_that_is_switched_off_is_hidden_and_takes_no_stars()
    {
        using var player = new Islander(prepare: server => server.Set("piggy_bank", "no"));
        // The star is sent even though the icon is hidden, which proves that the savings
        // themselves refuse it.
        player.Overlay.CollectPiggyBankStar(0, Vector3.Zero);
        Assert.Equal((false, 0), (player.Shows("Piggy"), PiggyBank.Savings));
    }

    /// <summary>
    /// A started chunk is paid in full, so 810 gives 820, and savings of 5000 are paid only up to
    /// the limit of 2000.
    /// </summary>
    [Theory]
    [InlineData(810, 820)]
    [InlineData(5000, 2000)]
    public void Breaking_pays_whole_chunks_in_the_save_that_empties_the_bank(int saved, int paid)
    {
        using var folder = new TemporaryFolder();
        using var player = new Islander(coins: 7, piggy: saved, folder: folder.Path);
        player.Tap("Piggy");
        player.Tap("BreakBank", 0);
        player.World.RunUntil(() => !player.Shows("PiggyBankPanel"));
        // At the moment the panel goes, the save holds the coins paid and an empty bank together,
        // for example 827 and 0. The counter still reads 7 and the map stays blocked until the
        // coins have landed.
        Assert.Equal(((7 + paid, 0), "7", false), (player.OnDisk, player.Counter, player.IsMapFree));

        player.World.RunUntil(() => player.IsMapFree);
        player.World.RunFor(1);
        Assert.Equal(($"{7 + paid}", MapIcon.Times(0)), (player.Counter, player.Overlay.piggyBankIcon.amountText.text));
    }

    [Theory]
    [InlineData(780, Outcome.Succeed)]
    [InlineData(800, Outcome.Cancel)]
    [InlineData(800, Outcome.Fail)]
    public void Too_few_coins_or_no_payment_leave_the_bank_whole(int saved, Outcome purchase)
    {
        using var player = new Islander(piggy: saved);
        player.Sandbox.Store.Purchases.Outcome = purchase;
        player.Tap("Piggy");
        // The handler is called directly because at 780 the button is not shown. The purchase
        // would succeed there, so only the panel's own limit of 800 can stop it.
        World.Find<PiggyBankPanel>()!.OnBuyClick();
        player.World.RunFor(2);
        Assert.Equal((0, saved, saved >= 800), (player.Coins, PiggyBank.Savings, player.Shows("BreakBank")));
    }

    [Theory]
    [InlineData(Outcome.Succeed, 900, 0)]
    [InlineData(Outcome.Fail, 0, 900)]
    public void A_payment_put_off_holds_the_bank_until_the_store_takes_or_drops_it(Outcome payment, int coins, int savings)
    {
        using var player = new Islander(piggy: 900);
        var (store, panel) = (player.Sandbox.Store, player.Overlay.piggyBankPanel.Get<PiggyBankPanel>());
        (store.Purchases.Outcome, store.DeferredPayments.Outcome) = (Outcome.Defer, payment);
        player.Tap("Piggy");
        player.Tap("BreakBank");
        // A second purchase would now go through at once, so an order count of 1 shows that the
        // panel refuses to place one while the first is pending.
        store.Purchases.Outcome = Outcome.Succeed;
        panel.OnBuyClick();
        player.World.RunFor(2);
        Assert.Equal((0, 1, false, "piggy_awaited"), (player.Coins, store.OrderCount, player.Shows("BreakBank"), panel.message.key));

        player.World.RunFor(10);
        Assert.Equal((coins, savings, payment == Outcome.Fail), (player.Coins, PiggyBank.Savings, player.Shows("BreakBank")));
        Assert.Empty(store.OpenOrders);
    }

    [Fact]
    public void A_payment_put_off_past_the_end_of_the_game_pays_the_bank_at_the_next_start_and_frees_it()
    {
        using var folder = new TemporaryFolder();
        // This game ends with its payment still open. The next one starts on the same folder and
        // has to settle the order by itself, without a tap on the button.
        using (var before = new Islander(piggy: 900, folder: folder.Path))
        {
            before.Sandbox.Store.Purchases.Outcome = Outcome.Defer;
            before.Tap("Piggy");
            before.Tap("BreakBank");
        }

        using var player = new Islander(piggy: 900, folder: folder.Path);
        player.Tap("Piggy");
        // The message is back to the saving one instead of the awaited one, so the bank takes
        // stars and purchases again.
        Assert.Equal((900, 0, "piggy_saving"), (player.Coins, PiggyBank.Savings, World.Find<PiggyBankPanel>()!.message.key));
    }

    [Fact]
    public void A_payment_that_comes_after_the_map_was_left_is_still_honoured()
    {
        using var player = new Islander(piggy: 900);
        // The store answers after 2 seconds, by which time the map scene is gone. The payment must
        // therefore not depend on the panel that asked for it.
        player.Sandbox.Store.Purchases.Delay = 2;
        player.Tap("Piggy");
        player.Tap("BreakBank", 0);
        Scenes.Load(BoardScene.Name);
        player.World.RunFor(3);
        Assert.Equal((900, 0), (player.Coins, PiggyBank.Savings));
    }
}
