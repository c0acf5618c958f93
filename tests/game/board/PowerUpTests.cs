/*
 * Fires power-ups singly and in pairs on a quiet 7 by 7 board and compares the cells that burst
 * with a set worked out from distances. CellsBurstBy runs the given action and returns those
 * cells, while Cells builds the expected set from a rule on column and row. Other tests cover
 * timing: what waits while a power-up fires, and what becomes of a swap that loses one of its
 * pieces.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class PowerUpTests : IDisposable
{
    private readonly BoardFixture board = BoardFixture.Quiet();

    public void Dispose() => board.Dispose();

    /// <summary>
    /// The last two numbers are the reach in columns and rows from (3, 2). A reach of 6 covers a
    /// full line of the board from any cell, and 1 by 1 gives a block of nine.
    /// </summary>
    [Theory]
    [InlineData(PowerUps.Silver, true, 6, 0)]
    [InlineData(PowerUps.Silver, false, 0, 6)]
    [InlineData(PowerUps.Gold, false, 1, 1)]
    public void A_struck_power_up_clears_its_reach(int powerUp, bool horizontal, int across, int up)
    {
        board[3, 2].SetPowerUp(powerUp, horizontal);
        var burst = board.CellsBurstBy(() => board[3, 2].OnHit(null, 0));
        Assert.Equal(Cells((column, row) => Math.Abs(column - 3) <= across && Math.Abs(row - 2) <= up), burst);
    }

    [Theory]
    [InlineData(PowerUps.Silver, PowerUps.Silver)]
    [InlineData(PowerUps.Gold, PowerUps.Gold)]
    [InlineData(PowerUps.Gold, PowerUps.Silver)]
    [InlineData(PowerUps.Silver, PowerUps.Gold)]
    public void A_pair_acts_around_the_cell_swiped_to_and_costs_one_move(int moved, int partner)
    {
        board[2, 3].SetPowerUp(moved, false);
        board[3, 3].SetPowerUp(partner, false);
        var burst = board.CellsBurstBy(() => board.BeginSwap(2, 3, 3, 3));

        // Distances are taken from (3, 3), the cell swiped to. Two silvers clear its row and
        // column, 13 cells; two golds a 5 by 5 block, 25 cells; a mixed pair three rows and three
        // columns, 21 + 21 - 9 = 33 cells, whichever of the two is moved.
        Func<int, int, bool> reaches = (moved, partner) switch
        {
            (PowerUps.Silver, PowerUps.Silver) => (across, up) => across == 0 || up == 0,
            (PowerUps.Gold, PowerUps.Gold) => (across, up) => across <= 2 && up <= 2,
            _ => (across, up) => across <= 1 || up <= 1,
        };
        Assert.Equal(Cells((column, row) => reaches(Math.Abs(column - 3), Math.Abs(row - 3))), burst);
        board.RunUntilRest();
        Assert.Equal(29, board.MovesLeft);
    }

    [Fact]
    public void An_orb_takes_every_jewel_of_its_partners_colour()
    {
        MakeOrb(2, 3);
        var color = board[3, 3].color;
        // The expected cells are gathered before the swap, while the jewels are still there to be
        // asked for their colour. The orb goes with them.
        var expected = Cells((column, row) => board[column, row].color == color || board[column, row].IsOrb);
        Assert.Equal(expected, board.CellsBurstBy(() => board.BeginSwap(3, 3, 2, 3)));
    }

    [Fact]
    public void An_orb_hands_its_partners_power_up_to_that_colour()
    {
        MakeOrb(2, 3);
        board[3, 3].SetPowerUp(PowerUps.Gold, false);
        // The list is fixed before the swap, so the wait follows these same pieces even after they
        // leave the board. The partner is one of them.
        var kin = board.Level.AllPieces().Where(piece => piece.color == board[3, 3].color).ToList();
        board.BeginSwap(2, 3, 3, 3);
        board.RunUntil(() => kin.TrueForAll(piece => piece.PowerUp == PowerUps.Gold), seconds: 2);
        board.RunUntilRest();
    }

    [Fact]
    public void Two_orbs_sweep_every_row()
    {
        MakeOrb(2, 3);
        MakeOrb(3, 3);
        Assert.Equal(49, board.CellsBurstBy(() => board.BeginSwap(2, 3, 3, 3)).Count);
    }

    [Fact]
    public void Nothing_falls_while_a_power_up_fires()
    {
        var above = board[0, 1];
        // The gold sits in the far corner, and its block around (6, 5) does not touch column 0.
        // Any delay there comes from the firing itself, not from a burst nearby.
        board[6, 5].SetPowerUp(PowerUps.Gold, false);
        board[6, 5].OnHit(null, 0);
        board[0, 0].OnHit(null, 0);
        // After 0.3 seconds the gap at (0, 0) must still be open with the piece above in row 1; by
        // 0.5 seconds that piece must have dropped.
        board.RunFor(0.3f);
        Assert.Equal((null, 1), (board.Level.GetJewel(0, 0), above.row));
        board.RunFor(0.2f);
        Assert.Equal(0, above.row);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_swap_that_loses_a_piece_lets_the_other_go(int lostColumn)
    {
        board.BeginSwap(1, 1, 2, 1);
        board.RunFor(0.1f);
        // The hit lands 0.1 seconds into the swap, on either of the two pieces. The board must
        // still come to rest, and the broken swap costs no move.
        board[lostColumn, 1].OnHit(null, 0);
        board.RunUntilRest();
        Assert.Equal(30, board.MovesLeft);
    }

    private static HashSet<(int, int)> Cells(Func<int, int, bool> wanted) =>
        [.. from column in Enumerable.Range(0, 7) from row in Enumerable.Range(0, 7) where wanted(column, row) select (column, row)];

    private void MakeOrb(int column, int row)
    {
        board.Board.AddOrbBooster(column, row);
        // Resting here keeps the making of the orb out of the bursts that the test goes on to
        // measure.
        board.RunUntilRest();
    }
}
