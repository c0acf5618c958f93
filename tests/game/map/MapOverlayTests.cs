/*
 * Checks the buttons, panels and coin counter that lie over the map, together with the ads and
 * purchases behind them. An Islander plays the part of the player, and the outcomes of its sandbox
 * services are set before the tap or call that uses them. Most tests open something, let the world
 * run, and then ask whether the map is free again. Some waits are kept at zero on purpose, so that
 * the next tap lands while a panel is still on its way.
 */
using Brazzle.Game;
using Brazzle.Sandbox;

namespace Brazzle.Tests;

public class MapOverlayTests
{
    [Theory]
    [InlineData("CoinShop", "Shop")]
    [InlineData("Chapters", "SelectChapter")]
    [InlineData("Spin", "DailySpin")]
    [InlineData("Settings", "SettingPanel")]
    public void A_zoomed_panel_holds_the_map_and_Back_closes_it_without_leaving(string button, string window)
    {
        using var player = new Islander();
        var camera = player.Overlay.gameCamera;
        // A size other than the panel's own 6, so the test can tell that the player's zoom comes
        // back when the panel closes.
        camera.size = 10;
        player.Tap(button, 0);
        // Follows the button without a pause. Had node 5 taken this tap, a level would start
        // instead of the panel opening.
        player.World.TapAt(MapFixture.ScreenPointOf(5));
        player.World.RunFor(3);
        Assert.True(player.Shows(window));
        Assert.Equal((6, false), (camera.size, LevelMapMove.Current.isEnabled));

        player.World.PressBack();
        player.World.RunFor(3);
        Assert.True(player.IsMapFree);
        // The view may come back slightly wider than it was, but not narrower.
        Assert.InRange(camera.size, 10, 10.41f);
        Assert.All(["Piggy", "Boosters", "MoreGames", "ToMountain", "Spin", "Footer"], icon => Assert.True(player.Shows(icon), icon));

        // With no panel left to close, the same key now leaves the map for the main menu.
        player.World.PressBack();
        player.World.RunUntil(() => player.World.Scenes.ActiveName == MainMenu.SceneName, seconds: 1);
    }

    [Theory]
    [InlineData(LevelFactory.Chapter1Name)]
    [InlineData(LevelFactory.PlunderChapterName)]
    public void On_every_map_Back_closes_the_wheel_first_and_then_goes_home_as_the_home_button_does(string map)
    {
        using var player = new Islander();
        player.OpenMap(map);
        player.Tap("Spin");
        Assert.True(player.Shows("DailySpin"));
        player.World.PressBack();
        player.World.RunFor(3);
        Assert.Equal((map, false, true), (player.World.Scenes.ActiveName, player.Shows("DailySpin"), player.Overlay.IsIdle));

        player.World.PressBack();
        player.World.RunUntil(() => player.World.Scenes.ActiveName == MainMenu.SceneName, seconds: 1);
        // The second visit leaves by the button on the map, which must lead to the same scene as
        // the key did.
        player.OpenMap(map);
        player.Tap("Return", 0);
        player.World.RunUntil(() => player.World.Scenes.ActiveName == MainMenu.SceneName, seconds: 1);
    }

    [Fact]
    public void No_panel_opens_over_another_or_over_the_celebration_of_a_win()
    {
        using var player = new Islander();
        player.Tap("Boosters");
        // These calls go past the buttons, so the overlay itself must refuse them. A single Close
        // then frees the map, which shows that none of the three was opened or left waiting.
        player.Overlay.OpenSpin();
        player.Overlay.ShowPiggyBankPanel();
        player.Overlay.ShowViewAdPanel();
        player.Tap("Close");
        Assert.True(player.IsMapFree);

        // Set before the scene loads, so the map opens with a celebration. After 0.3 seconds that
        // is still running, and the tap on the wheel must do nothing.
        LevelFactory.UnlockLevelEffect = 4;
        Scenes.Load(LevelFactory.Chapter1Name);
        player.World.RunFor(0.3f);
        player.Tap("Spin");
        Assert.False(player.Shows("DailySpin"));
    }

    [Fact]
    public void A_video_is_paid_once_and_saved_before_its_coins_fly_and_the_next_offer_waits()
    {
        using var folder = new TemporaryFolder();
        using var player = new Islander(folder: folder.Path, prepare: server =>
        {
            server.Set("min_ad_reward", "3");
            server.Set("max_ad_reward", "5");
        });
        player.Tap("ViewAd", 0);
        // The second tap comes at once and must not earn a second reward: the save ends at 10
        // coins.
        player.Tap("ViewAd", 0);
        player.World.RunUntil(() => player.Coins > 0);
        // The coins are on disk while the counter still shows 0, so leaving the game during the
        // flight loses nothing. The counter then climbs through 4 on its way to 10.
        Assert.Equal((10, "0"), (player.OnDisk.Coins, player.Counter));
        player.World.RunUntil(() => player.Counter == "4");

        player.OpenMap();
        // A newly opened map does not bring the offer back early: it is still hidden after 24
        // seconds and has to return within the next 36.
        player.World.RunFor(24);
        Assert.Equal(("10", false), (player.Counter, player.Shows("ViewAd")));
        player.World.RunUntil(() => player.Shows("ViewAd"), seconds: 36);
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_withdraws_the_offer()
    {
        using var player = new Islander();
        // A cancelled show stands for a video that was skipped. The offer must go although nothing
        // was paid, or it could be tapped again at once.
        player.Sandbox.GoogleAds.Shows.Outcome = Outcome.Cancel;
        player.Tap("ViewAd");
        player.Tap("Close-Button");
        Assert.Equal((0, false, true), (player.Coins, player.Shows("ViewAd"), player.IsMapFree));
    }

    [Fact]
    public void A_deferred_purchase_shows_on_the_counter_when_it_comes()
    {
        using var player = new Islander(coins: 5);
        player.Sandbox.Store.Purchases.Outcome = Outcome.Defer;
        ShopManager.current.PurchaseCoins(400);
        // The purchase is completed later, while the world runs. The 400 coins join the 5 already
        // there, and the counter must agree as soon as the balance does.
        player.World.RunUntil(() => player.Coins == 405);
        Assert.Equal("405", player.Counter);
    }

    [Fact]
    public void A_gift_zooms_the_map_in_and_gives_it_back()
    {
        using var player = new Islander();
        ShopManager.current.RedeemGift("1000coins");
        player.World.RunFor(1);
        Assert.Contains("1000", World.Find<GiftWindow>()!.giftText.text);
        Assert.False(player.IsMapFree);

        player.World.PressBack();
        player.World.RunFor(1);
        // Closing the gift window must free the map, leave the camera at size 5 and show the 1000
        // coins on the counter.
        Assert.Equal((5, "1000", true), (player.Overlay.gameCamera.size, player.Counter, player.IsMapFree));
    }

    /// <summary>
    /// The seed fixes the sequence of taps, so a failing run can be repeated. Finding Spin among
    /// the tapped buttons shows that the overlay could be reached during the 180 seconds.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_taps_never_break_or_lock_a_map(int seed) =>
        Assert.Contains("Spin", Tools.TapCommand.Play(seed, seconds: 180, LevelFactory.Chapter1Name, stays: true).Tapped);
}
