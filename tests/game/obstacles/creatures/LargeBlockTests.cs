using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class LargeBlockTests
{
    // Each digit is the hit that frees a cell, in hexadecimal, from the lower-left cell along the rows.
    [Theory]
    [InlineData(CellCode.PirateShip, CellCode.PirateShipBody, "999999")]
    [InlineData(CellCode.Snake, CellCode.SnakeBody, "CA7522")]
    public void Cells_are_freed_by_their_own_hit_and_hits_together_count_once(int code, int bodyCode, string freedBy)
    {
        var cells = freedBy.Select((digit, at) => (Column: 2 + at % 2, Row: 1 + at / 2, Hit: Convert.ToInt32($"{digit}", 16))).ToList();
        var grid = ObstacleBoards.Grid([.. cells.Select((cell, index) => (index == 0 ? code : bodyCode, cell.Column, cell.Row))]);
        // Nothing falls while a power-up is firing, so no cascade adds hits of its own.
        using var board = new BoardFixture(grid, isSeen: true);
        Jewel.JewelLockIds.Add(-1);
        for (var hit = 1; hit <= cells[0].Hit; hit++)
        {
            board.Board.OnHit(null, 1, 1, neighbors: true, PowerUps.None);
            board.Hit(2, 1);
            Assert.All(cells, cell =>
            {
                Assert.Equal(hit >= cell.Hit, board.Code(cell.Column, cell.Row) == CellCode.Plain);
                Assert.Equal(hit >= cell.Hit, board.Level.GetBlockAtLocation(cell.Column, cell.Row) is null);
            });
            board.RunFor(0.1f);
        }
        Jewel.JewelLockIds.Clear();
        board.RunFor(3);
        board.RunUntilRest();
        Assert.False(board.Level.MapContainsBlocks());
    }
}
