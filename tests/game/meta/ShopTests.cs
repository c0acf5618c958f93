/*
 * Tests the coin shop, its special offers, the coin counter and the purchase of boosters. Most
 * tests start a Voyager, setting up the store or server in the prepare step so that start-up
 * already sees it, then open the shop and buy something or wait. They compare the balance with
 * what is shown and check that the board returns to Play once the shop is gone, since it would
 * otherwise stay blocked. Offer rules are asked directly, without opening a window.
 */
using Brazzle.Game;
using Brazzle.Sandbox;
using static Brazzle.Game.GameManager.GameModes;

namespace Brazzle.Tests;

public class ShopTests
{
    /// <summary>
    /// Offer 4 raises the pack of 5000 to 7500. A player who takes the pack of 200 instead gets
    /// just 200, and no purchase time is stored for the offer.
    /// </summary>
    [Theory]
    [InlineData("Buy5000Coins", 7500)]
    [InlineData("Buy200Coins", 200)]
    public void An_offer_pays_its_bonus_on_its_own_pack_only(string pack, int coins)
    {
        using var player = new Voyager(level: 7).Playing();
        ObjectTemplate.Load("Offers").Spawn().Get<Offers>().ShowOffer(4);
        player.Tap("OpenShopPage");
        Assert.Equal("7500", Shop.current!.ShopItems[4].amountText.text);

        player.Tap(pack, 0.2f);
        // Shortly after the tap, balance and counter already agree. The offer window is given 3
        // more seconds to go away.
        Assert.Equal((coins, coins), (player.Coins, Shop.current.coinCounter.GetCoins()));
        player.World.RunFor(3);
        Assert.Equal((false, Play), (player.Shows("Offers"), player.Board.GameMode));
        Assert.Equal(coins == 7500, World.Prefs.HasKey("Buy-OfferTime-5000coins"));
    }

    /// <summary>
    /// An offer rests one day (86,400 seconds) after being shown and two days after being bought.
    /// The limit itself is allowed, and one second less is not.
    /// </summary>
    [Theory]
    [InlineData("Show-OfferTime-400coins", 86_400, true)]
    [InlineData("Show-OfferTime-400coins", 86_399, false)]
    [InlineData("Buy-OfferTime-400coins", 172_800, true)]
    [InlineData("Buy-OfferTime-400coins", 172_799, false)]
    public void An_offer_rests_after_it_was_shown_or_bought(string key, int secondsAgo, bool isAllowed)
    {
        using var player = new Voyager(level: 2);
        World.Prefs.SetInt(key, SessionManager.current.GetCurrentServerTime() - secondsAgo);
        Assert.Equal(isAllowed, Offers.AllowShowOffer(1));
    }

    /// <summary>
    /// After a win the level decides: 11 qualifies and 10 does not. When moves run out the losses
    /// decide, so level 2 with five losses qualifies while level 11 with four does not.
    /// </summary>
    [Theory]
    [InlineData(10, LevelCleared, 0, false)]
    [InlineData(11, LevelCleared, 0, true)]
    [InlineData(11, OutOfMoves, 4, false)]
    [InlineData(2, OutOfMoves, 5, true)]
    public void One_draw_in_ten_makes_an_offer_to_those_who_qualify(int level, GameManager.GameModes result, int losses, bool qualifies)
    {
        using var player = new Voyager(level);
        for (var loss = 0; loss < losses; loss++) SessionManager.current.OnMissionFailed();
        player.Board.GameMode = result;
        var made = Enumerable.Range(0, 1000).Count(_ => Offers.GetNextSpecialOffer() >= 0);
        // One in ten gives about 100 offers in 1000 draws, with a standard deviation near 9.5, so
        // 70 to 130 allows some three deviations each way. Without a claim to an offer, even one
        // is too many.
        Assert.InRange(made, qualifies ? 70 : 0, qualifies ? 130 : 0);
    }

    [Fact]
    public void A_failed_payment_leaves_the_shop_open_and_a_late_one_closes_it()
    {
        using var player = new Voyager(level: 7, prepare: sandbox => sandbox.Store.Purchases.Outcome = Outcome.Defer).Playing();
        player.Board.OpenShop();
        player.World.RunFor(1.5f);
        player.Tap("Buy400Coins");
        // The back key must not close the shop while a payment is running: the loading board is
        // still there to be tapped on the next line.
        player.World.PressBack();
        player.Tap("CloseLoadingBoard");
        Assert.Equal((0, true), (player.Coins, Shop.current!.allowClick));

        // Nothing more is tapped, so the delayed payment alone has to add the coins, close the
        // shop and resume the game.
        player.World.RunUntil(() => !Shop.IsShopActive);
        Assert.Equal((400, Play), (player.Coins, player.Board.GameMode));
    }

    [Theory]
    [InlineData(Outcome.Fail, 1)]
    [InlineData(Outcome.Silent, 11)]
    public void Without_a_store_the_shop_says_so_and_gives_the_board_back(Outcome startup, float seconds)
    {
        using var player = new Voyager(level: 7, prepare: sandbox => sandbox.Store.Startup.Outcome = startup).Playing();
        player.Board.OpenShop();
        // The message must appear within the last 0.7 seconds: between 0.3 and 1 second for a
        // store that fails, and between 10.3 and 11 for one that stays silent.
        player.World.RunFor(seconds - 0.7f);
        Assert.False(player.Shows("CloseLoadingBoard"));
        player.World.RunFor(0.7f);
        Assert.True(player.Shows("CloseLoadingBoard"));

        player.Tap("CloseLoadingBoard");
        Assert.Equal((false, Play), (Shop.IsShopActive, player.Board.GameMode));
    }

    [Theory]
    [InlineData("2", new[] { 10000, 2000, 400, 5000, 1000, 200 })]
    [InlineData("7", new[] { 200, 400, 1000, 2000, 5000, 10000 })]
    public void The_packs_stand_in_the_configured_order(string order, int[] packs)
    {
        using var player = new Voyager(level: 2, prepare: sandbox => sandbox.Server.Set("shop-order", order));
        player.Board.OpenShop();
        // Sorting by falling height, then from left to right, lists the tiles in reading order,
        // whatever their order in the array.
        var tiles = Shop.current!.ShopItems.OrderBy(tile => (-tile.owner.localPosition.Y, tile.owner.localPosition.X));
        Assert.Equal(packs, tiles.Select(tile => tile.coins));
    }

    /// <summary>
    /// Six slots keep a number near the middle: 42 uses the third and fourth. Values below zero are
    /// drawn as 0, and those too long as 999999.
    /// </summary>
    [Theory]
    [InlineData(-5, "...0..")]
    [InlineData(42, "..42..")]
    [InlineData(1005, ".1005.")]
    [InlineData(7_000_000, "999999")]
    public void The_counter_draws_each_length_on_its_own_slots(int coins, string drawn)
    {
        using var world = new World();
        var counter = ShopCoins.Build();
        counter.SetCoins(coins);
        // The last letter of a sprite's name is its digit, and a slot that is switched off counts
        // as a dot.
        Assert.Equal(drawn, string.Concat(counter.digits.Slots.Select(slot => slot.isEnabled ? slot.sprite!.Name[^1] : '.')));
    }

    [Fact]
    public void A_booster_bought_from_the_footer_comes_back_armed()
    {
        // The 360 coins match the price of the third plan exactly, so the purchase leaves 0 coins
        // and nine cannons.
        using var player = new Voyager(coins: 360).Playing();
        player.Tap("Cannon");
        Assert.Equal([40, 120, 360], Inventory.current!.prices.Select(price => price.Value));
        player.Tap("BuyPlan3", 0);
        player.World.RunUntil(() => !Inventory.IsActive);
        Assert.Equal((0, 9), (player.Coins, player.Progress.GetBoosterCount((int)Boosters.Cannon)));
        Assert.Equal((Boosters.Cannon, Play), (player.Board.footer.activeBooster, player.Board.GameMode));
    }
}
