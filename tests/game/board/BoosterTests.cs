/*
 * Covers the boosters used during play and the potions thrown as a level starts, checking both
 * their effect and what is taken from the stock. Each test sets the stock in the shared
 * ScoreManager, acts on a small board, and reads the stock again. What should happen at the start
 * of a level has to be arranged through the fixture's prepare callback, because its constructor
 * already runs the board to its first rest.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class BoosterTests
{
    private static ScoreManager Stock => ScoreManager.instance();

    [Theory]
    [InlineData(Boosters.Dynamite, 0, 0, 1.0f)]
    [InlineData(Boosters.Bomb, 1, 1, 1.2f)]
    [InlineData(Boosters.Arrow, 6, 0, 2.4f)]
    [InlineData(Boosters.Cannon, 0, 6, 1.8f)]
    public void A_booster_clears_its_cells_in_its_time_and_costs_no_move(Boosters booster, int across, int up, float firstHit)
    {
        using var board = BoardFixture.Quiet();
        Stock.SetBoosterCount((int)booster, 2);
        // The score must still be 0 a tenth of a second before the first hit is due, and above 0
        // at most 0.05 seconds after it.
        var burst = board.CellsBurstBy(() =>
        {
            board.Board.ProcessBooster(3, 2, booster);
            board.RunFor(firstHit - 0.1f);
            Assert.Equal(0, board.Score);
            board.RunUntil(() => board.Score > 0, seconds: 0.15f);
        });

        // The reach is cut to the board's seven cells: a bomb clears 3 * 3 = 9, and an arrow
        // min(7, 13) * 1 = 7.
        Assert.Equal(Math.Min(7, 2 * across + 1) * Math.Min(7, 2 * up + 1), burst.Count);
        Assert.All(burst, cell => Assert.True(Math.Abs(cell.Column - 3) <= across && Math.Abs(cell.Row - 2) <= up));
        board.RunUntilRest();
        Assert.Equal((1, 30), (Stock.GetBoosterCount((int)booster), board.MovesLeft));
    }

    [Fact]
    public void A_booster_aimed_at_nothing_is_kept()
    {
        using var board = new BoardFixture("b b . b 0");
        Stock.SetBoosterCount((int)Boosters.Bomb, 1);
        board.Board.ProcessBooster(4, 0, Boosters.Bomb);
        Assert.Equal((1, true), (Stock.GetBoosterCount((int)Boosters.Bomb), board.Board.AllowMove));
    }

    [Fact]
    public void Chosen_potions_are_thrown_at_the_start_and_one_out_of_stock_waits_for_a_later_move()
    {
        using var board = BoardFixture.Quiet(prepare: world => world.Scenes.Loaded += _ =>
        {
            Stock.SetBoosterCount((int)Boosters.SilverPotion, 0);
            Stock.SetBoosterCount((int)Boosters.GoldPotion, 1);
            GameManager.current.selectedBoosters = [true, true, false];
        });
        board.RunFor(3);
        Assert.Equal([PowerUps.Gold], board.Level.AllPieces().Select(piece => piece.PowerUp).Where(kind => kind > 0));
        Assert.Equal(0, Stock.GetBoosterCount((int)Boosters.GoldPotion));

        Stock.SetBoosterCount((int)Boosters.SilverPotion, 1);
        // The silver potion was chosen but out of stock; counting a move is enough to have it
        // thrown once there is one.
        board.PassTurn();
        Assert.Contains(board.Level.AllPieces(), piece => piece.PowerUp == PowerUps.Silver);
    }

    [Fact]
    public void A_video_watched_before_the_level_gives_one_orb_and_takes_no_potion()
    {
        using var board = BoardFixture.Quiet(prepare: world => world.Scenes.Loaded += _ =>
        {
            Stock.SetBoosterCount((int)Boosters.OrbPotion, 1);
            GameManager.current.AddVideoFreeBooster = true;
        });
        board.RunFor(1);
        Assert.Single(board.Level.AllPieces(), piece => piece.IsOrb);
        Assert.Equal((1, true), (Stock.GetBoosterCount((int)Boosters.OrbPotion), SessionManager.current.LevelBoosterUsed));
    }

    /// <summary>
    /// The red jewel is the target and is struck while the potion is under way. The first grid
    /// still has plain jewels to take the gold; the second has only silver ones, so nothing changes
    /// and the potion stays in stock.
    /// </summary>
    [Theory]
    [InlineData("b b . b 0 0\n0 0 0 0 0 r", 1, 0)]
    [InlineData("2 2 0 0 0 0\n0 0 0 0 0 r", 0, 1)]
    public void A_potion_whose_target_has_gone_takes_another_piece_or_is_not_charged(string grid, int golds, int stockLeft)
    {
        using var board = new BoardFixture(grid);
        Stock.SetBoosterCount((int)Boosters.GoldPotion, 1);
        board.Board.StartTask(board.Board.ThrowStartBooster(Boosters.GoldPotion, board[5, 0], isFree: false));
        board[5, 0].OnHit(null, 0);
        board.RunFor(1);
        Assert.Equal(golds, board.Level.AllPieces().Count(piece => piece.PowerUp == PowerUps.Gold));
        Assert.Equal(stockLeft, Stock.GetBoosterCount((int)Boosters.GoldPotion));
    }
}
