/*
 * Checks how fire, inferno, blaze, skulls and torches spread after a move, what holds them back
 * and how they are put out. A test lays out sources with Grid, then counts a move with
 * FireSpreadsAfterMove or MoveUntil and reads the cell codes. Moves are shared by all fires
 * through Fire.Moves: one source answers a move for the whole board, and a move that none can
 * answer stays open. Hits matter to later moves too, so the order of hit and move is part of each
 * test.
 */
using Brazzle.Game;
using static Brazzle.Tests.ObstacleBoards;

namespace Brazzle.Tests;

public sealed class FireTests
{
    [Theory]
    [InlineData(CellCode.Fire, CellCode.Fire, 1)]
    [InlineData(CellCode.Inferno, CellCode.Inferno, 4)]
    [InlineData(CellCode.FireSkull, CellCode.Fire, 1)]
    [InlineData(CellCode.InfernoSkull, CellCode.Inferno, 4)]
    [InlineData(CellCode.FirstTorch, CellCode.Fire, 1)]
    [InlineData(CellCode.FirstInfernoTorch, CellCode.Inferno, 4)]
    public void One_of_two_sources_answers_a_move(int source, int lit, int count)
    {
        using var board = new BoardFixture(Grid((source, 1, 1), (source, 5, 5)));
        var before = board.CountCode(lit);
        Assert.True(board.FireSpreadsAfterMove());
        // Both sources have four plain neighbours. Two infernos would add 8 if each answered; one
        // adds 4.
        Assert.Equal(before + count, board.CountCode(lit));
        Assert.False(Fire.Moves.IsBehind);
        board.RunUntilRest();
    }

    [Theory]
    [InlineData(CellCode.ChainedFire)]
    [InlineData(CellCode.ChainedFireSkull)]
    public void A_hit_even_on_its_chain_holds_all_fire_back_until_the_second_move_after(int code)
    {
        using var board = new BoardFixture(Grid((code, 1, 1), (CellCode.FirstTorch, 5, 5)));
        board.Hit(1, 1);
        // The torch at the far corner is untouched and could burn its neighbours, yet the hit at
        // (1, 1) keeps it quiet for this move as well.
        Assert.False(board.FireSpreadsAfterMove());
        Assert.True(board.FireSpreadsAfterMove());
    }

    [Theory]
    [InlineData(CellCode.Orb)]
    [InlineData(CellCode.Bomb)]
    [InlineData(CellCode.Dirt)]
    [InlineData(CellCode.Chained)]
    [InlineData(CellCode.Toad)]
    public void Some_pieces_never_burn(int neighbour)
    {
        foreach (var fire in (int[])[CellCode.Fire, CellCode.Inferno, CellCode.Blaze])
        {
            // The ring fills the only four cells that the fire can reach.
            using var board = new BoardFixture(Grid([(fire, Middle, Middle), .. Ring(neighbour)]));
            Assert.False(board.FireSpreadsAfterMove());
            Assert.True(Fire.Moves.IsBehind, "The move stays open for other fires.");
        }
    }

    [Fact]
    public void A_blaze_with_nothing_to_burn_lets_the_board_rest_and_another_fire_spread()
    {
        using var board = new BoardFixture(Grid([(CellCode.Blaze, Middle, Middle), .. Ring(CellCode.Chained)]));
        board.PassTurn();
        Assert.True(board.Board.IsAtRest);

        board.Board.AddItem("Fire", 0, 0);
        // The cell still holds its jewel after the fire is added, so the test removes it by hand.
        board[0, 0].Destroy();
        Assert.True(board.FireSpreadsAfterMove());
        // The blaze is still walled in and stays at 1. The new fire lit one neighbour, which makes
        // 2.
        Assert.Equal((1, 2), (board.CountCode(CellCode.Blaze), board.CountCode(CellCode.Fire)));
    }

    [Fact]
    public void Dirt_closes_its_edge_where_a_torch_has_burnt_its_neighbour()
    {
        // The missing cell above the torch leaves the dirt beside it as the only thing to burn. A
        // torch can burn dirt, though a fire, inferno or blaze cannot.
        var grid = Grid((CellCode.FirstTorch, 0, 0), (CellCode.NoCell, 0, 1), (CellCode.Dirt, 1, 0), (CellCode.Dirt, 2, 0));
        using var board = new BoardFixture(grid, isSeen: true);
        var left = (Dirt)board[2, 0];
        board.MoveUntil(() => board.Code(1, 0) == CellCode.Fire);
        Assert.Equal(left.DustSprites[0], left.dustSpriteRenderer.sprite);
    }

    [Fact]
    public void Fire_goes_around_a_rope_and_burnt_fruit_comes_again()
    {
        using var board = new BoardFixture(
            Grid((CellCode.Inferno, 0, 0), (CellCode.Fruit, 0, 1)),
            record => record with { BananaCount = 1, VerticalRopes = [new(0, 0)] });
        Assert.Equal(0, board.Level.BananaLeft);
        Assert.True(board.FireSpreadsAfterMove());
        Assert.Equal((CellCode.Inferno, CellCode.Plain), (board.Code(0, 1), board.Code(1, 0)));
        // The burnt fruit may still be waiting to drop or may already be back on the board, so the
        // sum is checked and not either part.
        Assert.Equal(1, board.Level.BananaLeft + board.Board.Pools.GetActiveFruitCount());
    }

    [Fact]
    public void A_blaze_runs_through_three_pieces_and_then_rests_for_a_move()
    {
        // Along a channel at the foot of the board nothing falls between its steps.
        var lid = Enumerable.Range(0, Size).Select(column => (CellCode.NoCell, column, 1));
        using var board = new BoardFixture(Grid([(CellCode.Blaze, 0, 0), .. lid]));
        board.MoveUntil(() => board.Code(1, 0) == CellCode.Blaze);
        // A step of the run takes longer than 0.18 seconds, so only the source and the first flame
        // burn so far.
        board.RunFor(0.18f);
        Assert.Equal(2, board.CountCode(CellCode.Blaze));
        board.RunFor(1);
        Assert.All([1, 2, 3], column => Assert.Equal(CellCode.Blaze, board.Code(column, 0)));
        // The source and three new flames make 4, so the run has stopped by itself with plain
        // cells still ahead of it.
        Assert.Equal(4, board.CountCode(CellCode.Blaze));

        Assert.False(board.FireSpreadsAfterMove());
        Assert.True(board.FireSpreadsAfterMove());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(14)]
    public void A_blaze_put_out_in_mid_run_leaves_no_piece_inside_a_flame(int frames)
    {
        using var board = new BoardFixture(Centered(CellCode.Blaze));
        // The frames are counted from the first new flame, so the three rows put the source out at
        // different moments of the run.
        board.MoveUntil(() => board.CountCode(CellCode.Blaze) > 1);
        for (var frame = 0; frame < frames; frame++) board.Step();
        board.Hit(Middle, Middle);

        Assert.DoesNotContain(board.Level.AllPieces(), piece => board.Code(piece.column, piece.row) == CellCode.Blaze);
        board.RunUntilRest();
    }

    [Fact]
    public void A_skull_heeds_only_silver_and_gold_on_its_own_cell()
    {
        using var board = new BoardFixture(Centered(CellCode.FireSkull));
        var skull = board.BlockAt<Skull>();
        skull.OnHit(null, neighborHit: true, PowerUps.Gold);
        board.Hit(Middle, Middle, PowerUps.None);
        board.Hit(Middle, Middle, PowerUps.Orb);
        Assert.True(skull.IsAlive());

        // Gold works in the same frame as the three hits that were ignored, so none of those
        // started a pause.
        board.Hit(Middle, Middle, PowerUps.Gold);
        Assert.Equal(CellCode.Plain, board.Code(Middle, Middle));
        Assert.Null(World.Find<Fire>());
    }

    [Fact]
    public void A_switch_loses_its_chain_then_puts_out_its_own_torch_at_the_end_of_its_throw()
    {
        using var board = new BoardFixture(Grid((80, 0, 0), (81, 0, 6), (82, 6, 0), (83, 6, 6)), record => record with { SwitchLock = 1 });
        var (other, torch, lever) = (board.BlockAt<Torch>(0, 0), board.BlockAt<Torch>(6, 0), board.BlockAt<TorchSwitch>(6, 6));
        // A hit on the torch itself does not put it out; it is still lit when the lever moves
        // below.
        board.Hit(6, 0);
        board.Hit(6, 6);
        board.RunFor(0.5f);
        Assert.True(lever.IsOn);

        board.Board.OnValidSwipe();
        // The chain took the first hit, so this is the first one to move the lever. A tenth of a
        // second later the torch still burns, because it goes out only when the throw ends.
        lever.OnHit(null, neighborHit: true, PowerUps.None);
        board.RunFor(0.1f);
        Assert.True(torch.isOn);
        board.RunUntilRest();
        // One more hit on the thrown switch must not light the torch again, nor touch the other
        // one.
        board.Hit(6, 6);
        board.RunFor(0.5f);
        Assert.Equal((true, false), (other.isOn, torch.isOn));
        Assert.Equal(0, board.CountCode(CellCode.Fire));
    }

    [Fact]
    public void A_switch_that_starts_off_lights_its_torch_and_can_then_be_solved()
    {
        using var board = new BoardFixture(Grid((80, 0, 0), (81, 6, 6)));
        var torch = board.BlockAt<Torch>(0, 0);
        torch.TurnOff();
        board.BlockAt<TorchSwitch>(6, 6).IsOn = false;
        // The first hit lights the torch and the second puts it out, which solves the switch. The
        // third changes nothing.
        foreach (var isLit in (bool[])[true, false, false])
        {
            board.Hit(6, 6);
            board.RunFor(0.5f);
            Assert.Equal(isLit, torch.isOn);
        }
    }

    [Fact]
    public void Fire_loses_the_level_once_it_holds_enough_cells_but_not_by_burning_on_a_teleporter()
    {
        // Ten cells that can burn, less the seven that fire must leave: the third flame loses the level.
        using var board = new BoardFixture("30 30 1 1\n1 1 1 1\n101 1 102 1");
        Assert.Equal(3, board.Level.SpreadCountLossCondition);
        Assert.False(board.Level.IsLevelFailed());

        // This cell is the teleporter with code 101. A flame here is not counted, so the total
        // stays at the 2 that the level began with.
        board.Board.AddItem("Fire", 0, 0);
        Assert.False(board.Level.IsLevelFailed());

        board.Board.AddItem("Fire", 3, 1);
        Assert.True(board.Level.IsLevelFailed());
    }
}
