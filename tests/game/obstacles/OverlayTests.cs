/*
 * Checks what lies over or under the jewels: leaves, water and lily pads. Water behaves much like
 * fire, as one water flows after a move and a hit holds it back, but it takes about a second to
 * drain away. Water and lily pads return to pools, so two tests run the same object through a
 * second life to show that it starts whole.
 */
using Brazzle.Game;
using static Brazzle.Tests.ObstacleBoards;

namespace Brazzle.Tests;

public sealed class OverlayTests
{
    [Fact]
    public void Brown_leaves_turn_green_and_then_go()
    {
        using var board = new BoardFixture(Centered(CellCode.BrownLeaves));
        // Leaves heed only a hit on their own cell. The two direct hits that follow come without a
        // frame between them and both count.
        board.Board.OnHit(null, Middle + 1, Middle, neighbors: true, PowerUps.None);
        Assert.Equal(2, board.Level.GetLeavesAtLocation(Middle, Middle)!.HitLives);
        board.Hit(Middle, Middle);
        Assert.Equal(1, board.Level.GetLeavesAtLocation(Middle, Middle)!.HitLives);
        board.Hit(Middle, Middle);
        Assert.Empty(World.FindAll<Leaves>());
    }

    [Fact]
    public void One_water_flows_after_each_move_unless_one_was_hit()
    {
        using var board = new BoardFixture(Grid((CellCode.Water, 1, 1), (CellCode.Water, 5, 5)));
        board.PassTurn();
        Assert.Equal(3, World.FindAll<Water>().Count());

        board.Board.OnValidSwipe();
        // The hit comes after the move is counted but before any water has flowed, and still stops
        // the flow.
        board.Hit(1, 1);
        board.RunFor(0.9f);
        Assert.NotNull(board.Level.GetLeavesAtLocation(1, 1));
        board.RunFor(1);
        Assert.Null(board.Level.GetLeavesAtLocation(1, 1));
        // Of three waters one has drained and none was added. The next move, with no hit, brings
        // the count back to 3.
        Assert.Equal(2, World.FindAll<Water>().Count());

        board.PassTurn();
        Assert.Equal(3, World.FindAll<Water>().Count(water => water is { IsFinishing: false, surface.isActiveInScene: true }));
    }

    [Fact]
    public void Drained_water_comes_back_from_its_pool_whole_and_drains_again()
    {
        using var board = new BoardFixture(Centered(CellCode.Water), isSeen: true);
        var water = World.Find<Water>()!;
        board.Hit(Middle, Middle);
        // Draining takes more than 0.9 seconds, so the water is back in its pool only after this
        // wait.
        board.RunFor(1.1f);

        Water.Pour(0, 0, Water.Direction.Top);
        Assert.Same(water, board.Level.GetLeavesAtLocation(0, 0));
        Assert.True(water.surface.isActiveInScene);
        board.RunUntil(() => water.bubble!.isActiveInScene, seconds: 10.1f);

        board.Hit(0, 0);
        board.RunFor(1.1f);
        Assert.Null(board.Level.GetLeavesAtLocation(0, 0));
    }

    [Fact]
    public void A_lily_pad_comes_back_from_its_pool_with_its_flower()
    {
        using var board = new BoardFixture(Centered(CellCode.Lilipad), isSeen: true);
        var pad = board[Middle, Middle];
        for (var life = 0; life < 2; life++)
        {
            Assert.True(pad.LilipadFlower!.isActiveInScene);
            // The first hit takes the flower and leaves the pad active; the second takes the pad
            // itself.
            pad.OnHit(null, 0);
            board.RunFor(1);
            Assert.Equal((true, false), (pad.IsActive, pad.LilipadFlower.isActiveInScene));
            pad.OnHit(null, 0);
            board.RunUntilRest();

            // The jewel has to go first, so that the pad can be placed in its cell.
            board[0, 0].Destroy();
            Assert.Same(pad, board.Board.Pools.GetPooledLilipad());
            pad.Place(0, 0);
        }
    }

    [Fact]
    public void Water_avoids_leaves_dirt_locked_pieces_and_ropes()
    {
        using var board = new BoardFixture(
            Grid((CellCode.Water, 3, 3), (CellCode.GreenLeaves, 2, 3), (CellCode.Dirt, 4, 3), (CellCode.Web, 3, 4)),
            record => record with { HorizontalRopes = [new(3, 2)] },
            isSeen: true);
        // All four ways out are shut: leaves to the left, dirt to the right, a web above and a
        // rope below.
        board.PassTurn();
        Assert.Single(World.FindAll<Water>());

        board.Hit(3, 4);
        // No new swipe is reported. Once the web is gone, the water answers the move that it could
        // not answer before. It enters the upper cell from below, hence the state "Bottom".
        board.RunUntil(() => board.Level.GetLeavesAtLocation(3, 4) is Water, seconds: 2);
        Assert.Equal("Bottom", ((Water)board.Level.GetLeavesAtLocation(3, 4)!).animator!.state);
    }

    [Fact]
    public void The_last_water_drained_on_the_last_move_wins_the_level()
    {
        using var board = new BoardFixture(Centered(CellCode.Water), record => record with { MaxMoves = 1 }, canBeWon: true);
        board.Board.OnValidSwipe();
        board[Middle, Middle].OnHit(null, 0);
        // The only move is spent while the water is still draining, so the level must wait for it
        // and not count as lost.
        board.RunUntil(() => board.Mode != GameManager.GameModes.Play);
        Assert.Equal(GameManager.GameModes.LevelCleared, board.Mode);
    }
}
