/*
 * Plays swaps on small boards drawn as text and checks which lines burst, which power-up they
 * leave, how matches merge and which move is hinted. The top line of a drawing is the highest row,
 * while coordinates count from the bottom left as (column, row). BeginSwap only starts a move, so
 * tests then run the board until a condition holds, whereas Swap is followed directly by the
 * checks. A fresh board has 30 moves, and a swap that makes no line must leave that number alone.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class MatchingTests
{
    // Each board's move takes the red at (2, 2) down to (2, 1).
    [Theory]
    [InlineData(". . . . .\n. . r . .\nr r . . .\n. . . . .", 3, PowerUps.None, 30)]
    [InlineData(". . . . .\n. . r . .\nr r . r .\n. . . . .", 3, PowerUps.Silver, 70)]
    [InlineData(". . . . .\n. . r . .\nr r . r r\n. . . . .", 4, PowerUps.Orb, 140)]
    public void A_swap_bursts_its_line_and_leaves_the_power_up_on_the_moved_piece(string grid, int burst, int powerUp, int score)
    {
        using var board = new BoardFixture(grid);
        var moved = board[2, 2];
        board.BeginSwap(2, 2, 2, 1);
        // Stopping as soon as the swipe counts as valid keeps later falls and bursts out of the
        // score and the hit counter.
        board.RunUntil(() => board.Board.ValidSwipeCounter == 1);

        // A line of three bursts whole. In a line of four or five the moved piece stays behind as
        // the power-up, so only 3 or 4 jewels burst.
        Assert.Equal((burst, score, 29), (Jewel.ComboHitCounter, board.Score, board.MovesLeft));
        Assert.Equal(powerUp, moved.PowerUp);
        if (powerUp == PowerUps.Silver) Assert.False(moved.Horizontal);
        board.RunUntilRest();
    }

    [Fact]
    public void Crossing_lines_make_gold_on_the_shared_piece()
    {
        using var board = new BoardFixture("""
            . . r . .
            . . r . .
            r r . . .
            . . r . .
            """);
        // Moving up to (2, 1) completes row 1 and column 2 together. They share the moved piece,
        // so five jewels are matched and four burst.
        var moved = board[2, 0];
        board.BeginSwap(2, 0, 2, 1);
        board.RunUntil(() => board.Board.ValidSwipeCounter == 1);
        Assert.Equal((PowerUps.Gold, 4, 100), (moved.PowerUp, Jewel.ComboHitCounter, board.Score));
    }

    [Fact]
    public void A_merged_match_holds_any_number_of_jewels_each_once()
    {
        using var board = new BoardFixture("""
            r r r r . . .
            r r r r . . .
            r r r r . . .
            r r r r . . .
            """);
        var lines = board.Level.FindAllMatches().matches;
        // Merging the lines in reverse and then again in order offers each jewel repeatedly. The
        // result must still hold the 4 by 4 block's 16 jewels once each.
        var ring = lines.Reverse().Concat(lines).Aggregate(board.Level.AddCrossMatch);
        Assert.Equal((16, 16), (ring.length, ring.jewels.Distinct().Count()));

        // Columns 3 to 6 hold 16 pieces, 4 of them already in the ring, so the merge gives 16 + 12
        // = 28.
        var rest = board.Level.AllPieces().Where(piece => piece.column >= 3);
        Assert.Equal(28, board.Level.AddCrossMatch(ring, new Match([.. rest])).length);
    }

    [Fact]
    public void A_swap_that_makes_no_line_goes_back_and_costs_nothing()
    {
        using var board = BoardFixture.Quiet();
        var (piece, partner) = (board[1, 1], board[2, 1]);
        board.Swap(1, 1, 2, 1);
        Assert.Equal((piece, partner, 30, 0), (board[1, 1], board[2, 1], board.MovesLeft, board.Score));
    }

    [Fact]
    public void A_line_of_locked_jewels_is_hit_once_and_does_not_make_every_swap_a_move()
    {
        using var board = new BoardFixture("b b . b .\n. . . . .\nr r r . .");
        var locks = new CountingBlock();
        for (var column = 0; column < 3; column++)
        {
            board.Level.SetBlockLocation(locks, column, 0);
            board.Level.setLevelMapCodeAtLocation(CellCode.Locked, column, 0);
        }

        // The counting block never frees its cells, so the red line is still standing when the
        // next swap is tried. That swap makes no line of its own and must not be accepted on the
        // strength of the old one.
        board.Board.ProcessMatch(board.Level.FindBestMatch());
        Assert.Equal(3, locks.Hits);
        board.Swap(3, 1, 4, 1);
        Assert.Equal(30, board.MovesLeft);
    }

    [Fact]
    public void The_hint_is_the_first_move_from_the_bottom_left_that_the_board_would_take()
    {
        const string Grid = "b b . b\n. . . .\nr . r r";
        using (var open = new BoardFixture(Grid))
        {
            Assert.Equal([open[0, 0], open[1, 0], open[2, 0], open[3, 0]], open.Level.GetHint().jewels);
        }

        // The rope bars the swap between columns 0 and 1 in the bottom row, so the hint moves on
        // to the piece at (3, 2), which completes the top row by moving left.
        using var roped = new BoardFixture(Grid, level => level with { VerticalRopes = [new(0, 0)] });
        Assert.Equal(roped[3, 2], roped.Level.GetHint().jewels[0]);
        Assert.False(roped.BeginSwap(1, 0, 0, 0));
    }

    [Fact]
    public void Three_orbs_are_not_a_line_to_hint_at()
    {
        using var board = new BoardFixture("b b . b\n0 0 0 0\n4 115 4 4");
        board.Level.setLevelMapCodeAtLocation(CellCode.Chained, 3, 0);
        // The bottom row comes first in the search, so a hint that starts in the top row shows
        // that the bottom one was passed over.
        Assert.Equal(board[3, 2], board.Level.GetHint().jewels[0]);
    }

    private sealed class CountingBlock : Block
    {
        /// <summary>
        /// One instance stands in all three cells, so this is a sum over them: 3 means one hit per
        /// cell.
        /// </summary>
        public int Hits { get; private set; }

        public void SetLocation(int newColumn, int newRow)
        {
        }

        public void OnHit(Jewel? jewel, bool neighborHit, int powerUp) => Hits++;
    }
}
