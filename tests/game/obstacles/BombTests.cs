/*
 * Tests a bomb that counts down with each turn and ends the level when its count runs out.
 * BombBoard places one in the middle cell with a chosen count, and the tests pass turns, then read
 * the fuse parts and the game mode. Clearing the bomb or pausing the game must hold off the
 * explosion.
 */
using Brazzle.Game;
using static Brazzle.Tests.ObstacleBoards;

namespace Brazzle.Tests;

public sealed class BombTests
{
    private static BoardFixture BombBoard(int phase) => new(Centered(CellCode.Bomb), record => record with { BombPhase = phase });

    [Fact]
    public void The_fuse_burns_over_the_last_six_moves_and_then_the_level_is_lost()
    {
        using var board = BombBoard(phase: 8);
        var bomb = board[Middle, Middle].BombPref!;
        List<int> lengths = [];
        for (var move = 0; move < 7; move++)
        {
            board.PassTurn(0.5f);
            lengths.Add(bomb.FuesParts.Count(part => part.isActive));
        }

        // The number of fuse parts equals the moves left: a count of 8 shows seven parts after one
        // turn and one after seven. The eighth turn loses the level.
        Assert.Equal([7, 6, 5, 4, 3, 2, 1], lengths);
        Assert.Equal(GameManager.GameModes.Play, board.Mode);
        board.PassTurn();
        Assert.Equal(GameManager.GameModes.MissionFailed, board.Mode);
    }

    [Fact]
    public void A_short_count_leaves_no_loose_fuse_behind_the_spark()
    {
        using var board = BombBoard(phase: 3);
        var fuse = board[Middle, Middle].BombPref!.FuesParts;
        // Parts go out from the front of the list, so a count of 3 keeps the last three of seven.
        Assert.Equal([false, false, false, false, true, true, true], fuse.Select(part => part.isActive));
    }

    [Fact]
    public void A_bomb_cleared_on_its_last_move_does_not_explode_and_comes_back_whole()
    {
        using var board = BombBoard(phase: 1);
        var piece = board[Middle, Middle];
        piece.OnHit(null, 0);
        board.PassTurn(3);
        Assert.Equal(GameManager.GameModes.Play, board.Mode);

        // The corner cell is emptied first to make room for the reused bomb.
        board[0, 0].owner.isActive = false;
        // The pool must return the very same piece, so anything left over from its first use would
        // show in the checks below.
        Assert.Same(piece, board.Board.Pools.GetPooledBomb());
        piece.Place(0, 0);
        piece.LightFuse(JewelColors.Red);
        var bomb = piece.BombPref!;
        Assert.Equal((1, "red"), (bomb.explosionDelay, bomb.spriteRenderer.sprite!.PartName));
        Assert.All(bomb.FuesParts.Append(bomb.Sparkle), part => Assert.True(part.isActiveInScene));
    }

    [Fact]
    public void A_bomb_waits_while_the_game_is_paused()
    {
        using var board = BombBoard(phase: 1);
        board.Board.GameMode = GameManager.GameModes.Paused;
        board.PassTurn();
        Assert.Equal(GameManager.GameModes.Paused, board.Mode);
        board.Board.GameMode = GameManager.GameModes.Play;
        // The pause only postpones the explosion: the count ran out during it, and the level is
        // lost as soon as play resumes, without another turn.
        board.RunFor(0.1f);
        Assert.Equal(GameManager.GameModes.MissionFailed, board.Mode);
    }
}
