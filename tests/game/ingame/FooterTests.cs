/*
 * Checks the booster buttons below the board and the booster they arm, on a BoardFixture built
 * from the grid of HeaderTests. Open sets the level, the earlier wins and the booster stock in the
 * prepare step, then lets the board run for two seconds before a test touches it. The tests tap
 * buttons by name and read footer.activeBooster, and the last one fires a bomb to follow the
 * camera shake through a pause.
 */
using Brazzle.Game;
using Brazzle.Sandbox;

namespace Brazzle.Tests;

public sealed class FooterTests
{
    /// <summary>
    /// The third case opens level 5 with 17 as the furthest level: four boosters are unlocked,
    /// though playing level 8 with nothing won gives only two.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(8, 1, 2)]
    [InlineData(5, 17, 4)]
    public void Boosters_unlock_by_the_furthest_level_reached(int level, int furthest, int unlocked)
    {
        using var board = Open(level, furthest);
        Assert.Equal(unlocked, board.Board.footer.buttons.Count(button => !button.isLocked));
    }

    [Fact]
    public void A_tap_arms_disarms_or_offers_a_booster()
    {
        using var board = Open(level: 12, furthest: 1);
        var footer = board.Board.footer;
        (string Button, Boosters Armed)[] taps =
            [("Bomb", Boosters.None), ("Arrow", Boosters.Arrow), ("Dynamite", Boosters.Dynamite), ("Dynamite", Boosters.None)];
        // The taps build on each other: Bomb arms nothing on level 12 although two are in stock,
        // Dynamite replaces Arrow, and a second tap on Dynamite disarms it.
        foreach (var (button, armed) in taps)
        {
            board.World.Tap(button);
            Assert.Equal(armed, footer.activeBooster);
        }

        // The plus marks the stock of zero that Open gives the Cannon, so tapping that button
        // leads to the inventory instead of arming it.
        Assert.Equal(["2", "2", "+", "2"], footer.buttons.Select(button => button.number.text));
        board.World.Tap("Cannon");
        Assert.Equal(Boosters.None, footer.activeBooster);
        Assert.NotNull(World.FindObject("Inventory"));
    }

    [Fact]
    public void Nothing_is_armed_while_the_board_moves()
    {
        using var board = Open(level: 12, furthest: 1);
        var hint = board.Level.GetHint().jewels;
        Assert.True(board.Board.SwipeJewels(hint[0], hint[1]));
        // No frame is run between the swap and this tap, so the jewels are still on their way.
        board.World.Tap("Dynamite");
        Assert.Equal(Boosters.None, board.Board.footer.activeBooster);
    }

    [Fact]
    public void A_shake_holds_still_behind_the_pause_menu_and_ends_after_it()
    {
        using var board = Open(level: 20, furthest: 1);
        var camera = board.Board.GameCamera.owner;
        var rest = camera.position;
        board.World.Tap("Bomb");
        board.World.TapAt(board.Board.GameCamera.WorldToScreen(new Vector2(3, 3)));
        board.RunFor(1);
        Assert.NotEqual(rest, camera.position);

        board.World.Tap("Pause");
        var held = camera.position;
        // Comparing on every frame also catches a shake that moves away and comes back during the
        // pause.
        for (var frame = 0; frame < 30; frame++)
        {
            board.World.Step();
            Assert.Equal(held, camera.position);
        }

        board.World.PressBack();
        board.RunFor(0.1f);
        Assert.NotEqual(held, camera.position);
        board.RunFor(1);
        Assert.Equal(rest, camera.position);
    }

    private static BoardFixture Open(int level, int furthest)
    {
        var board = new BoardFixture(HeaderTests.Grid, prepare: world =>
        {
            SandboxServices.Install(world);
            LevelFactory.CurrentLevel = level;
            var progress = ScoreManager.instance();
            // With furthest 1 the loop records no win; with 17 it completes levels 1 to 16.
            for (var won = 1; won < furthest; won++) progress.OnLevelCompleted(won, 1, 1000);
            foreach (var booster in Enum.GetValues<Boosters>()) progress.SetBoosterCount((int)booster, booster == Boosters.Cannon ? 0 : 2);
        });
        board.RunFor(2);
        return board;
    }
}
