/*
 * Covers the window shown before a level, with its goals, its potions and the lesson on a new
 * potion, and the inventory, shop and boost video reached from it. A Voyager taps through the
 * windows; the choice of potions is read from the board's selectedBoosters and the stock from the
 * progress. The first test runs two sessions on one folder, so the second finds what the first has
 * saved.
 */
using Brazzle.Game;
using Brazzle.Sandbox;

namespace Brazzle.Tests;

public class ObjectivesTests
{
    [Fact]
    public void A_new_potion_comes_with_three_that_are_saved_and_a_lesson_that_cannot_be_skipped()
    {
        using var folder = new TemporaryFolder();
        using (var first = new Voyager(level: 6, folder: folder.Path))
        {
            // None of these taps may close the window or end the lesson; only the new potion's own
            // button does that.
            foreach (var refused in new[] { "Play", "Close", "Booster 2" }) first.Tap(refused);
            Assert.True(World.Find<DroppingWindow>()!.isAtRest);
            var window = World.Find<Objectives>()!;
            Assert.Contains("silver", window.lesson.Caption().text);

            first.Tap("Booster 1");
            Assert.Equal((false, true), (window.lesson.isActive, window.goals.isActive));
            Assert.Equal([true, false, false], first.Board.selectedBoosters);
        }

        using var second = new Voyager(level: 6, folder: folder.Path);
        // The first session chose a potion but never began to play, so all three are still there:
        // choosing does not spend.
        Assert.Equal(3, second.Progress.GetBoosterCount((int)Boosters.SilverPotion));
        second.Playing();
    }

    [Fact]
    public void A_window_left_by_Back_does_not_hold_up_a_later_level_that_has_none()
    {
        using var player = new Voyager(level: 7);
        player.World.PressBack();
        player.World.RunUntil(() => Scenes.Current.ActiveName == "Chapter 1");

        player.Progress.ResetAll();
        player.Enter(2);
        Assert.False(player.Shows("Objectives"));
        // If the window dismissed by Back still counted as open, the board would go on waiting for
        // it and never start running.
        player.World.RunUntil(() => player.Board.GameRunning);
    }

    [Fact]
    public void A_potion_bought_on_the_spot_is_chosen_and_then_spent()
    {
        // The 45 coins are exactly the price, leaving 0.
        using var player = new Voyager(coins: 45);
        player.Tap("Booster 2");
        player.Tap("BuyPlan2");
        Assert.Equal((0, false), (player.Coins, Inventory.IsActive));
        Assert.Equal([false, true, false], player.Board.selectedBoosters);

        player.Playing();
        // The stock falls to 2 only after play begins.
        player.World.RunUntil(() => player.Progress.GetBoosterCount((int)Boosters.GoldPotion) == 2);
    }

    [Fact]
    public void Back_closes_only_the_uppermost_window()
    {
        using var player = new Voyager();
        player.Tap("Booster 1");
        player.Tap("BuyPlan1");
        Assert.True(Shop.IsShopActive);

        // The shop lies over the inventory, which lies over the objectives; each Back must uncover
        // just the next one, found by asking which area is at the centre of the screen.
        foreach (var left in new[] { "Inventory", "Objectives" })
        {
            player.World.PressBack();
            player.World.RunFor(2.5f);
            Assert.Equal(left, UiArea.At(Screen.Bounds.Center)!.owner.parent!.name);
        }

        player.Playing();
    }

    [Theory]
    [InlineData(Outcome.Succeed, true)]
    [InlineData(Outcome.Cancel, false)]
    public void The_boost_is_given_only_for_a_whole_video(Outcome video, bool isGiven)
    {
        using var player = new Voyager(prepare: sandbox => sandbox.GoogleAds.Shows.Outcome = video);
        player.Tap("NeedBoost", 0);
        // Waits for either outcome, so a cancelled video reaches the assertion below instead of
        // running out of time.
        player.World.RunUntil(() => player.Board.AddVideoFreeBooster || player.Shows("Close-Button"));
        Assert.Equal(isGiven, player.Board.AddVideoFreeBooster);
        if (isGiven) return;

        Assert.Equal("Ad Skipped!", World.FindObject("Loading-Label")!.Caption().text);
        player.Tap("Close-Button");
        player.Playing();
    }
}
