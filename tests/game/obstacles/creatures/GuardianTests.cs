/*
 * Checks whose turn it is among guardians, what they leave behind, and how the tornado of the air
 * guardian moves. The tests compare cells before and after a turn.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class GuardianTests
{
    [Fact]
    public void Guardians_of_one_kind_queue_while_other_kinds_act_beside_them()
    {
        using var board = Arena.With((CellCode.WaterGuardian, 1, 1), (CellCode.WaterGuardian, 3, 3), (CellCode.EarthGuardian, 5, 5));
        Ghost[] guardians = [board.Creature<Ghost>(1, 1), board.Creature<Ghost>(), board.Creature<Ghost>(5, 5)];
        // Each call to Movers passes a turn, so the order of these calls matters. The indices
        // follow the array: 0 and 1 are water, 2 is earth.
        Assert.Equal([0, 2], Movers());
        Assert.Equal([1, 2], Movers());
        board.WearDown(guardians[0]);
        board.Strike(guardians[0]);
        // It would be the turn of guardian 0 again, but it is dead, so guardian 1 moves twice
        // running.
        Assert.Equal([1, 2], Movers());

        IEnumerable<int> Movers()
        {
            var before = guardians.Select(creature => creature.Cell).ToArray();
            board.PassTurn(4);
            return [.. Enumerable.Range(0, 3).Where(index => guardians[index].Cell != before[index])];
        }
    }

    [Fact]
    public void Each_guardian_leaves_its_element()
    {
        using var board = Arena.With((CellCode.WaterGuardian, 0, 6), (CellCode.EarthGuardian, 6, 6), (CellCode.AirGuardian, 3, 3));
        board.PassTurn(4);
        // Water and earth stay in the cells that the guardians have just left.
        Assert.IsType<Water>(board.Level.GetLeavesAtLocation(0, 6));
        Assert.True(board[6, 6].IsDirt);
        board.Hit(6, 6);
        Assert.True(board[6, 6].IsDestroyed);
        board.PassTurnsUntil(() => World.Find<AirTornado>() is not null);
        var tornado = World.Find<AirTornado>()!;
        Assert.Same(tornado, board.Level.GetGhostAtLocation(tornado.column, tornado.row));
    }

    [Theory]
    [InlineData(CellCode.EarthGuardian)]
    [InlineData(CellCode.FireGuardian)]
    [InlineData(CellCode.AirGuardian)]
    public void On_a_board_of_few_jewels_a_guardian_only_moves(int code)
    {
        using var board = new BoardFixture($"b b r b\n1 1 1 1\n1 {code} 1 1\n1 1 1 1");
        var guardian = board.Creature<Ghost>(1, 1);
        for (var move = 0; move < 12; move++)
        {
            var from = guardian.Cell;
            board.PassTurn(3);
            Assert.NotEqual(from, guardian.Cell);
        }
        // Still one jewel for each of the 4 by 4 cells, so no guardian has turned any into
        // something else.
        Assert.Equal(16, board.Board.Pools.GetActiveJewelCount());
        Assert.Null(World.Find<AirTornado>());
    }

    [Fact]
    public void A_tornado_takes_the_one_bare_side_cell_with_no_rope_before_it()
    {
        // Five seeds, so that a lucky choice of direction does not pass for the rule.
        for (var run = 0; run < 5; run++)
        {
            var grid = ObstacleBoards.Grid((CellCode.Tornado, 3, 3), (CellCode.GreenLeaves, 3, 4), (CellCode.Lilipad, 3, 2));
            using var board = new BoardFixture(grid, record => record with { VerticalRopes = [new(3, 3)] }, seed: run);
            var tornado = board.Creature<AirTornado>();
            board.PassTurn();
            // Leaves close the way up, the lily pad the way down and the rope the way right, which
            // leaves (2, 3).
            Assert.Equal(new Cell(2, 3), tornado.Cell);
        }
    }

    [Fact]
    public void A_tornado_hit_in_one_level_holds_none_back_in_the_next()
    {
        using var board = Arena.With((CellCode.Tornado, 3, 3));
        board.PassTurn();
        board.Strike(World.Find<AirTornado>()!, PowerUps.None);
        // The counter belongs to the type and not to one tornado, so a value of 2 could outlive
        // the level and hold back the tornado of the next, whose swipes start afresh.
        Assert.Equal(2, AirTornado.LastHitSwipeCounter);

        Scenes.Load(BoardScene.Name);
        board.RunFor(3);
        var tornado = World.Find<AirTornado>()!;
        GameManager.current.OnValidSwipe();
        board.RunFor(1);
        Assert.NotEqual(new Cell(3, 3), tornado.Cell);
    }
}
