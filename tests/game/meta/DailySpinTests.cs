using Brazzle.Game;

namespace Brazzle.Tests;

public class DailySpinTests
{
    /// <summary>Each slot's prize as a place in <see cref="Holdings"/> and an amount.</summary>
    private static readonly (int Kind, int Amount)[] Table =
        [(7, 10), (0, 1), (7, 200), (1, 1), (6, 1), (3, 1), (7, 25), (4, 1), (5, 1), (2, 1)];

    private static DailySpin Window => World.Find<DailySpin>()!;

    /// <summary>The count of each booster, then the coins.</summary>
    private static int[] Holdings =>
        [.. Enumerable.Range(0, 7).Select(ScoreManager.instance().GetBoosterCount), ShopManager.current.GetCoins()];

    [Fact]
    public void Every_slot_comes_up_and_the_one_at_the_top_is_the_one_that_pays()
    {
        var won = new SortedSet<int>();
        for (var seed = 1; seed <= 5; seed++)
        {
            using var player = new Islander(coins: 1000, seed: seed);
            player.Tap("Spin");
            for (var spin = 0; spin < 10; spin++)
            {
                Spin(player);
                var expected = Holdings;
                player.Tap(DailySpin.SpinName, 0);
                player.World.RunUntil(() => Window.allowClick);

                var slot = Enumerable.Range(0, 10).MaxBy(index => Window.Prizes[index].position.Y);
                Assert.Equal(Window.Flipper.owner.position.X, Window.Prizes[slot].position.X, tolerance: 0.02f);
                expected[Table[slot].Kind] += Table[slot].Amount;
                Assert.Equal(expected, Holdings);
                Assert.Equal((expected[Table[slot].Kind], $"{player.Coins}"), (Window.PrizeDigits.Value, player.Counter));
                won.Add(slot);
            }
        }

        Assert.Equal(Enumerable.Range(0, 10), won);
    }

    [Fact]
    public void The_free_spin_is_saved_before_it_is_shown_and_the_next_costs_coins()
    {
        using var folder = new TemporaryFolder();
        using var player = new Islander(coins: 50, folder: folder.Path);
        player.Tap("Spin");
        Assert.Equal("00:00:00", player.Overlay.spinTimerText.text);
        Spin(player);
        Assert.Equal(50, player.Coins);
        Assert.StartsWith("23:59:5", player.Overlay.spinTimerText.text);

        player.World.PressBack();
        player.Tap(DailySpin.SpinName, 0);
        player.World.RunUntil(() => Window.Speed == 0);
        Window.Wheel.localRotation = 2 * DailySpin.SlotDegrees - 6;
        player.World.RunUntil(() => Window.WinEffect.isActive);
        Assert.Equal((250, "50"), (player.OnDisk.Coins, player.Counter));

        player.World.RunUntil(() => Window.allowClick);
        Spin(player);
        var session = SessionManager.current;
        Assert.Equal((200, 1, 1, 200), (player.Coins, session.LifeTimeFreeSpins, session.LifeTimePaidSpins, session.LifeTimeSpinWins));
    }

    [Fact]
    public void Short_of_coins_the_shop_takes_the_wheels_place_for_a_while()
    {
        using var player = new Islander(coins: 49);
        SessionManager.current.ResetSpinTimer();
        player.Tap("Spin");
        player.Tap(DailySpin.SpinName, 3);
        Assert.Equal((true, 49), (Shop.IsShopActive, player.Coins));

        player.Tap(Shop.ButtonOf(200), 4);
        Assert.Equal("249", player.Counter);
        Spin(player);
        Assert.Equal(199, player.Coins);
    }

    [Fact]
    public void The_flipper_ticks_once_on_every_peg_and_comes_to_hang_straight()
    {
        using var player = new Islander(isSeen: true);
        player.Tap("Spin");
        Spin(player);
        player.World.Tap(DailySpin.SpinName);
        var tick = SoundManager.Current.tockSound;
        var tickedAt = new List<int>();
        for (var degrees = Window.Wheel.localRotation; Window.Speed > 0;)
        {
            tick.Stop();
            player.World.Step();
            degrees += float.Ieee754Remainder(Window.Wheel.localRotation - degrees, 360);
            if (tick.isPlaying) tickedAt.Add((int)(degrees / DailySpin.SlotDegrees));
        }

        Assert.InRange(tickedAt.Count, 15, 25);
        Assert.Equal(Enumerable.Range(tickedAt[0], tickedAt.Count), tickedAt);
        player.World.RunUntil(() => Window.WinEffect.isActive);
        Assert.InRange(Window.Flipper.owner.localRotation, -1, 1);
    }

    [Fact]
    public void Opened_during_a_glide_up_the_mountain_the_wheel_still_hangs_in_view()
    {
        using var player = new Islander();
        player.Tap("ToMountain");
        player.World.Drag(new Vector2(540, 1500), new Vector2(540, 400));
        player.Tap("Spin", 0);
        var eye = Camera.Main!.owner.position;
        player.World.RunFor(3);
        Assert.Equal(eye, Camera.Main.owner.position);
        Spin(player);
    }

    private static void Spin(Islander player)
    {
        player.Tap(DailySpin.SpinName, 0);
        player.World.RunUntil(() => Window.allowClick);
    }
}
