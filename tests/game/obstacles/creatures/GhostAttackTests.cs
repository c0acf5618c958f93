/*
 * Checks attacks by scythe and flame, and how they end when the attacker is hit, dies or loses its
 * target. Most tests pass turns until IsFinishing shows an attack in progress, disturb it or let
 * it run, and then read the blocks on the board. Pieces are held during an attack and come from
 * pools, so the tests also check that holds are released and that a reused piece is not mistaken
 * for the target.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class GhostAttackTests
{
    [Theory]
    [InlineData(CellCode.ScytheGhost, 55)]
    [InlineData(CellCode.FireScytheGhost, 56)]
    [InlineData(CellCode.InfernoScytheGhost, 57)]
    [InlineData(CellCode.BlazeScytheGhost, 58)]
    public void A_scythe_turns_the_piece_before_it_into_a_skull(int code, int skullCode)
    {
        using var board = Arena.With((code, 3, 3));
        var ghost = board.Creature<BlackGhost>();
        board.PassTurnsUntil(() => ghost.IsFinishing);
        board.RunFor(0.45f);
        // The sign of the scale tells which way the ghost faces: from (3, 3), a negative scale
        // gives (2, 3).
        var front = new Cell(ghost.column + MathF.Sign(ghost.owner.localScale.X), ghost.row);
        Assert.Equal([front], board.Blocks());
        Assert.Equal(skullCode, board.Code(front.Column, front.Row));
        board.RunUntilRest();
    }

    [Theory]
    [InlineData(CellCode.PurpleGhost, CellCode.Fire, 1)]
    [InlineData(CellCode.InfernoPurpleGhost, CellCode.Inferno, 1)]
    [InlineData(CellCode.BlazePurpleGhost, CellCode.Blaze, 1)]
    [InlineData(CellCode.FireGuardian, CellCode.Fire, 2)]
    public void A_thrown_flame_lights_the_throwers_kind_of_fire(int code, int fireCode, int fires)
    {
        // With this seed the guardian's two flames pick different jewels.
        using var board = new BoardFixture(ObstacleBoards.Grid((code, 3, 3)), seed: 2);
        // Stops in the first frame with a block, so the guardian's two flames must land in the
        // same frame to be counted together.
        board.PassTurnsUntil(() => board.Blocks().Count > 0);
        Assert.Equal(Enumerable.Repeat(fireCode, fires), board.Blocks().Select(cell => board.Code(cell.Column, cell.Row)));
        board.RunUntilRest();
    }

    [Fact]
    public void A_hit_spoils_a_purple_ghosts_throw()
    {
        using var board = Arena.With((CellCode.PurpleGhost, 3, 3));
        var ghost = board.Creature<PurpleGhost>();
        board.PassTurnsUntil(() => ghost.IsFinishing);
        board.Strike(ghost);
        board.RunFor(3);
        board.RunUntilRest();
        // One hit point is lost, and the ghost neither throws nor glides in the following three
        // seconds.
        Assert.Equal((2, false), (ghost.HitPoints, ghost.isMoving));
        Assert.Empty(board.Blocks());
    }

    [Fact]
    public void A_fruit_burnt_by_a_purple_ghost_comes_again()
    {
        // The fruit is the only piece in reach, so a ghost that glides lands on it: find a game in which it throws first.
        const string Grid = """
            b  b r b  g
            0  0 0 0  0
            0  0 0 8  0
            0 69 0 0  0
            0  0 0 0  0
            """;
        for (var seed = 1; seed < 100; seed++)
        {
            using var board = new BoardFixture(Grid, record => record with { BananaCount = 1 }, seed);
            var ghost = board.Creature<PurpleGhost>(1, 1);
            board.Board.OnValidSwipe();
            board.RunUntil(() => ghost.isMoving);
            // In this game the ghost glides, so the next seed is tried.
            if (!ghost.isThrowingFlame) continue;
            // The one fruit of the level is already on the board, so none is owed until the flame
            // destroys it.
            Assert.Equal(0, board.Level.BananaLeft);
            board.RunUntil(() => board.Code(3, 2) == CellCode.Fire);
            Assert.Equal((1, 0), (board.Level.BananaLeft, board.Board.Pools.GetActiveFruitCount()));
            return;
        }
        Assert.Fail("The ghost never threw.");
    }

    [Theory]
    [InlineData(CellCode.ScytheGhost)]
    [InlineData(CellCode.FireGuardian)]
    public void A_piece_is_released_when_its_attacker_dies(int code)
    {
        using var board = Arena.With((code, 3, 3));
        var attacker = board.Creature<Ghost>();
        // A scythe is lost before any hit point, so only a ghost that is handed it back can die in mid-swing.
        board.WearDown(attacker);
        (attacker as BlackGhost)?.EnableSythe(true);
        board.PassTurnsUntil(() => attacker.IsFinishing);
        // The attack holds its target still; this hold must end with the attacker.
        Assert.Contains(board.Board.Pools.ActivePieces, piece => !piece.AllowMove);
        (attacker as BlackGhost)?.EnableSythe(false);
        // The scythe has been taken away again, so this hit costs the last hit point.
        board.Strike(attacker);
        Assert.True(attacker.isDestroyed);
        board.RunFor(1);
        // A piece that was still held would keep the board from coming to rest.
        board.RunUntilRest();
        Assert.Empty(board.Blocks());
    }

    [Fact]
    public void Releasing_the_last_held_piece_lets_the_board_land()
    {
        using var board = BoardFixture.Quiet();
        var mark = new MarkedPiece(board[3, 3], PieceHold.Still);
        board.Board.OnJewelMove();
        board.RunFor(1);
        // A single held piece is enough to keep the board from landing, even after a second.
        Assert.False(board.Board.IsLanded);

        mark.Release();
        // The release alone must set off the landing, as no further move is reported.
        board.RunUntil(() => board.Board.IsLanded, 0.1f);
    }

    [Theory]
    [InlineData(CellCode.ScytheGhost)]
    [InlineData(CellCode.PurpleGhost)]
    [InlineData(CellCode.FireGuardian)]
    public void Nothing_lands_where_another_piece_has_taken_the_targets_place(int code)
    {
        using var board = Arena.With((code, 3, 3));
        var attacker = board.Creature<Ghost>();
        board.PassTurnsUntil(() => attacker.IsFinishing);
        // The pools hand these very pieces out again for the refill.
        foreach (var piece in board.Board.Pools.ActivePieces.ToList()) piece.Destroy();
        board.RunFor(1);
        board.RunUntilRest();
        // The attack must notice that its target is gone, although the same object may be back in
        // play elsewhere.
        Assert.Empty(board.Blocks());
    }
}
