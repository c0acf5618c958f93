/*
 * Spins the daily wheel and checks what it costs, what it pays and what reaches the disk. The same
 * button name starts the wheel and stops it: Spin starts it and waits until clicks are allowed,
 * and a second tap or StopOn brings it to rest. Prizes are compared through Holdings, whose places
 * match the Kind in Table. Tests about saving share a folder between players, each disposed before
 * the next is made.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public class DailySpinTests
{
    /// <summary>Each slot's prize as a place in <see cref="Holdings"/> and an amount.</summary>
    private static readonly (int Kind, int Amount)[] Table =
        [(7, 10), (0, 1), (7, 200), (1, 1), (6, 1), (3, 1), (7, 25), (4, 1), (5, 1), (2, 1)];

    /// <summary>
    /// Places in Window.SpinButtons, to be compared with Shown.
    /// </summary>
    private const int StopButton = 1, BuyButton = 2;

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
            // The first of the ten spins is free and the other nine cost 50 each, 450 in all, so
            // 1000 coins last even without a coin prize.
            using var player = new Islander(coins: 1000, seed: seed);
            player.Tap("Spin");
            for (var spin = 0; spin < 10; spin++)
            {
                Spin(player);
                // Taken after the spin was paid for and before the wheel is stopped, so that only
                // the prize can make a difference.
                var expected = Holdings;
                player.Tap(DailySpin.SpinName, 0);
                player.World.RunUntil(() => Window.allowClick);

                // The slot highest on the screen is the one under the flipper; the next check
                // makes sure it is centred there.
                var slot = Enumerable.Range(0, 10).MaxBy(index => Window.Prizes[index].position.Y);
                Assert.Equal(Window.Flipper.owner.position.X, Window.Prizes[slot].position.X, tolerance: 0.02f);
                expected[Table[slot].Kind] += Table[slot].Amount;
                Assert.Equal(expected, Holdings);
                // The window shows the new total of the prize's kind, not the amount won.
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

        // Back must not close the window while the wheel turns, or StopOn would have no wheel to
        // stop.
        player.World.PressBack();
        StopOn(player, slot: 2);
        // The 200 coins are on disk while the counter still shows 50, so a game that dies during
        // the show loses nothing.
        Assert.Equal((250, "50"), (player.OnDisk.Coins, player.Counter));

        player.World.RunUntil(() => Window.allowClick);
        Spin(player);
        var session = SessionManager.current;
        // The second spin took 50 of the 250 coins and hasn't been stopped, so the winnings still
        // stand at 200.
        Assert.Equal((200, 1, 1, 200), (player.Coins, session.LifeTimeFreeSpins, session.LifeTimePaidSpins, session.LifeTimeSpinWins));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spin_cut_off_by_the_game_dying_turns_on_when_the_wheel_is_next_opened_and_pays_once(bool free)
    {
        using var folder = new TemporaryFolder();
        // What remains after the spin has begun: 50 if it was free, 0 if it was paid for.
        var left = free ? DailySpin.SpinCost : 0;
        using (var first = new Islander(coins: DailySpin.SpinCost, folder: folder.Path))
        {
            // Starts the wait for the next free spin, which makes this one cost coins.
            if (!free) SessionManager.current.ResetSpinTimer();
            first.Tap("Spin");
            first.Tap(DailySpin.SpinName);
            // The price is already off the saved coins while the wheel still turns. Disposing the
            // player here plays the part of the game dying.
            Assert.Equal(left, first.OnDisk.Coins);
        }

        using (var second = new Islander(folder: folder.Path))
        {
            var icon = World.Find<DailySpinIcon>()!.Wheel;
            var angle = icon.localRotation;
            second.World.RunFor(0.5f);
            Assert.NotEqual(angle, icon.localRotation);

            second.Tap("Spin");
            second.World.RunUntil(() => Window.allowClick);
            // The wheel is turning without a tap on spin: it can only be stopped, and the window
            // can't be closed before it has paid.
            Assert.Equal((false, StopButton), (Window.CloseButton.isActive, Shown));
            StopOn(second, slot: 2);
            second.World.RunUntil(() => Window.allowClick);
            Assert.Equal((left + 200, left + 200, $"{left + 200}"), (second.Coins, second.OnDisk.Coins, second.Counter));
        }

        using var third = new Islander(folder: folder.Path);
        third.Tap("Spin");
        // The third start finds the spin settled. The coins are unchanged and the next spin is for
        // sale.
        Assert.Equal((true, BuyButton, left + 200), (Window.CloseButton.isActive, Shown, third.Coins));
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
            // Silenced before each frame, so a sound playing after the step must have started in
            // that frame.
            tick.Stop();
            player.World.Step();
            // Adds the shortest turn between two frames, so the sum goes on past 360: from 350 to
            // 5 the difference is -345, the remainder 15 and the new sum 365.
            degrees += float.Ieee754Remainder(Window.Wheel.localRotation - degrees, 360);
            if (tick.isPlaying) tickedAt.Add((int)(degrees / DailySpin.SlotDegrees));
        }

        Assert.InRange(tickedAt.Count, 15, 25);
        // Successive whole numbers mean that no peg was skipped and none ticked twice.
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
        // Noted as soon as the wheel is open. The glide must stop there, or the camera would move
        // on and leave the wheel behind.
        var eye = Camera.Main!.owner.position;
        player.World.RunFor(3);
        Assert.Equal(eye, Camera.Main.owner.position);
        Spin(player);
    }

    /// <summary>The one spin button shown.</summary>
    private static int Shown => Enumerable.Range(0, Window.SpinButtons.Length).Single(button => Window.SpinButtons[button].isActive);

    private static void Spin(Islander player)
    {
        player.Tap(DailySpin.SpinName, 0);
        player.World.RunUntil(() => Window.allowClick);
    }

    /// <summary>Stops the wheel so that it comes to rest on that slot, and waits for the prize to show.</summary>
    private static void StopOn(Islander player, int slot)
    {
        player.Tap(DailySpin.SpinName, 0);
        // The angle may be set only once the speed is 0, since a wheel still turning would move on
        // from it, and before the win shows, since the prize follows from it.
        player.World.RunUntil(() => Window.Speed == 0);
        Window.Wheel.localRotation = slot * DailySpin.SlotDegrees - 6;
        player.World.RunUntil(() => Window.WinEffect.isActive);
    }
}
