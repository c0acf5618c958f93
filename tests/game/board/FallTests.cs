/*
 * Tests how pieces travel into open cells and what the refill brings: falling, sliding, ropes,
 * drop locations, fruit and bombs. The grids keep the board's move apart from the cells under
 * test, so that those can be arranged freely. Most of the movement is over when the fixture's
 * constructor returns, and the tests then only look at where things lie.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class FallTests
{
    // The blue jewels above the wall of missing cells give the board its move.
    private const string Attic = "b b . b\n0 0 0 0\n";

    /// <summary>
    /// In the first case the red jewel drops straight from (1, 2) to (1, 0). In the third nothing
    /// lies below it, and of two open diagonals it takes the left one, to (0, 1). The last case
    /// shows that a piece does not settle on a -2, though the second shows it passing through one.
    /// </summary>
    [Theory]
    [InlineData("0 r 0 0\n0 -1 0 0\n0 -1 0 0", 1, 0)]
    [InlineData("0 r 0 0\n0 -2 0 0\n0 -1 0 0", 1, 0)]
    [InlineData("0 r 0 0\n-1 0 -1 0\n0 0 0 0", 0, 1)]
    [InlineData("0 r 0 0\n0 0 -1 0\n0 0 0 -1", 3, 0)]
    [InlineData("0 r 0 0\n0 -2 0 0\n0 0 0 0", 1, 2)]
    public void A_jewel_finds_its_way_down_as_soon_as_play_begins(string cellar, int column, int row)
    {
        using var board = new BoardFixture(Attic + cellar);
        Assert.Equal(JewelColors.Red, board[column, row].color);
    }

    [Fact]
    public void A_rope_turns_a_sliding_jewel_the_other_way()
    {
        // Both lower diagonals are open, and without the rope the left would be taken.
        using var board = new BoardFixture(Attic + "0 r 0 0\n-1 0 -1 0", level => level with { VerticalRopes = [new(0, 0)] });
        Assert.Equal(JewelColors.Red, board[2, 0].color);
    }

    [Fact]
    public void A_sealed_column_is_fed_only_through_its_drop_location()
    {
        using var board = new BoardFixture(Attic + "-1 0 0 -1\n-1 0 0 -1", level => level with { DropLocations = [new(0, 1)] });
        Assert.Equal([(0, 0), (0, 1)], board.Level.AllPieces().Where(piece => piece.row < 2).Select(piece => (piece.column, piece.row)));
    }

    [Fact]
    public void Fruit_comes_one_at_a_time_and_the_last_one_wins_the_level()
    {
        using var board = new BoardFixture("b b . b 0 .\n0 0 0 0 0 .", level => level with { BananaCount = 2 }, canBeWon: true);
        board[5, 0].OnHit(null, 0);
        board.RunUntilRest();
        Assert.True(board[5, 1].IsFruit);
        board[5, 1].OnHit(null, 0);
        Assert.Equal((false, 1), (board[5, 1].IsDestroyed, board.Level.BananaLeft));

        board[5, 0].OnHit(null, 0);
        board.RunUntilRest();
        // BananaLeft is down to 0 while play goes on, so that count alone does not win the level.
        Assert.Equal((GameManager.GameModes.Play, 0), (board.Mode, board.Level.BananaLeft));
        while (!board.Board.HasEnded)
        {
            board[5, 0].OnHit(null, 0);
            board.RunUntilRest();
        }
        Assert.Equal(GameManager.GameModes.LevelCleared, board.Mode);
    }

    [Fact]
    public void Every_nth_new_piece_is_a_bomb()
    {
        using var board = new BoardFixture("b b . b 0 -1 0 -1 0 -1", level => level with { BombDropInterval = 2 });
        // Columns 5, 7 and 9 start empty, and the second of them gets the bomb.
        Assert.Equal([false, true, false], new[] { 5, 7, 9 }.Select(column => board[column, 0].IsBomb));
    }
}
