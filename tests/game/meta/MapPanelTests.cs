/*
 * Tests the panels over the level map: the video offer, the inventory and a board that drops in on
 * a rope. Offer tests build a Voyager, pass it through OnMap to reach the map, then call OpenOffer
 * for a freshly drawn prize. Overlay reads a static instance, so it is usable only once a player
 * stands on the map. The world moves only when told to, which lets a check fall between the saving
 * of a prize and its show on screen.
 */
using Brazzle.Desktop;
using Brazzle.Game;
using Brazzle.Sandbox;

namespace Brazzle.Tests;

public class MapPanelTests
{
    private static LevelMapUIManager Overlay => LevelMapUIManager.current;

    [Fact]
    public void A_coin_prize_is_saved_whole_before_the_first_coin_flies()
    {
        using var folder = new TemporaryFolder();
        int prize;
        // The first game ends as soon as the prize board shows. The second one shares only the
        // folder, so its balance can come from nothing but the save.
        using (var player = OnMap(new Voyager(level: 2, folder: folder.Path)))
        {
            prize = OpenOffer()._prizeCount;
            player.World.RunFor(1);
            player.Tap("Watch", 0);
            player.World.RunUntil(() => player.Shows("PrizeWinBoard"));
            Assert.Equal("0", Overlay.coinsCounterText.text);
        }

        using var restarted = GameHost.Create(new GameOptions { DataFolder = folder.Path });
        Assert.Equal(prize, ShopManager.current.GetCoins());
    }

    [Fact]
    public void A_double_tap_pays_once_and_the_counter_ends_on_the_balance()
    {
        using var player = OnMap(new Voyager(level: 2, coins: 5));
        var prize = OpenOffer()._prizeCount;
        player.World.RunFor(1);
        // A wait of 0 puts the second tap right behind the first, before the panel has had time to
        // react.
        player.Tap("Watch", 0);
        player.Tap("Watch", 0);
        player.World.RunUntil(() => !Overlay.watchAdPanel.isActive);
        // With 5 coins and a prize of 12, balance and counter must both read 17. Paying twice
        // would give 29 and count two views.
        Assert.Equal((5 + prize, $"{5 + prize}", 1), (player.Coins, Overlay.coinsCounterText.text, SessionManager.current.LifeTimeAdViews));
    }

    [Fact]
    public void Prizes_are_drawn_from_the_unlocked_boosters_and_a_sound_range_of_coins()
    {
        using var player = OnMap(new Voyager(level: 6, prepare: sandbox =>
        {
            sandbox.Server.Set("min_panel_ad_reward", "5");
            sandbox.Server.Set("max_panel_ad_reward", "8");
        }));
        // The offer panel is reused, so its prize must be read before the next draw replaces it.
        // The lazy query does that, opening and reading one offer at a time.
        var draws = Enumerable.Range(0, 300).Select(_ => OpenOffer()).Select(panel => (panel._prizeIndex, panel._prizeCount)).ToHashSet();
        // Twelve outcomes are expected: one piece of booster 0 or 1, or 10 to 19 coins, although
        // the server asks for 5 to 8. Sorting compares the prize index first, then the count.
        Assert.Equal([(0, 1), (1, 1), .. Enumerable.Range(10, 10).Select(coins => (WatchAdPanel.CoinPrize, coins))], draws.Order());
    }

    [Fact]
    public void With_no_video_to_be_had_the_panel_closes_without_a_prize()
    {
        // The three ad networks must fail together, since one that still loads could supply a
        // video.
        using var player = OnMap(new Voyager(level: 2, prepare: sandbox =>
            sandbox.GoogleAds.Loads.Outcome = sandbox.AppLovinMax.Loads.Outcome = sandbox.IronSource.Loads.Outcome = Outcome.Fail));
        OpenOffer().WatchAd();
        player.World.RunUntil(() => player.Shows("Close-Button"), seconds: 6);
        Assert.Equal("No Ads Available!", World.FindObject("Loading-Label")!.Caption().text);
        player.Tap("Close-Button");
        Assert.Equal((0, false), (player.Coins, Overlay.watchAdPanel.isActive));
    }

    [Fact]
    public void A_booster_bought_after_a_visit_to_the_shop_shows_in_the_list()
    {
        using var player = OnMap(new Voyager());
        Camera.Main!.size = 12;
        Overlay.OpenInventoryPanel();
        var cannons = Overlay.inventoryPanel.Get<InventoryPanel>().counts[(int)Boosters.Cannon];
        Assert.Equal("+", cannons.text);

        player.Tap("Booster 6");
        // The first tap cannot be paid for and leads to the shop, where the button is out of
        // sight. After the 200 coins are bought, the second tap succeeds and leaves the balance at
        // 0.
        player.Tap("Buy 5", 2.5f);
        Assert.False(player.Shows("Buy 5"));
        player.Tap("Buy200Coins");
        player.Tap("Buy 5");
        Assert.Equal((0, "5", "0"), (player.Coins, cannons.text, Overlay.coinsCounterText.text));
    }

    [Theory]
    [InlineData(-37)]
    [InlineData(37)]
    public void A_hanging_board_lands_in_view_and_flies_out_wherever_the_camera_goes(float cameraHeight)
    {
        using var world = GameHost.Create(new GameOptions());
        var camera = new SceneObject().At(0, cameraHeight).With(new Camera { size = 6 }).Spawn();
        var window = HangingBoard.Build("Board", new Vector2(600), 0).Spawn(camera).At(0, 12).Get<DroppingWindow>();
        window.DropBoard();
        // The board hangs from the camera, so moving the camera 8 units during the fall checks
        // that the landing follows it.
        camera.TweenLocalPosition(new Vector3(0, cameraHeight + 8, 0), 0.4f);
        world.RunUntil(() => window.isLanded);
        // The landing point is measured as a share of the screen height, which makes one number
        // fit both camera heights.
        Assert.Equal(0.68f, window.owner.screenPosition.Y / Screen.Height, 0.001f);

        window.MoveUp();
        world.RunFor(0.3f);
        Assert.True(window.isMovingUp);
        world.RunUntil(() => !window.isMovingUp, seconds: 1);
    }

    private static Voyager OnMap(Voyager player)
    {
        Voyage.LeaveForMap();
        player.World.RunFor(3);
        return player;
    }

    private static WatchAdPanel OpenOffer()
    {
        // Switching off first makes the next line a real activation even if the panel was open, so
        // that each call draws a new prize.
        Overlay.watchAdPanel.isActive = false;
        Overlay.watchAdPanel.isActive = true;
        return Overlay.watchAdPanel.Get<WatchAdPanel>();
    }
}
