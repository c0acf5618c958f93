/*
 * Checks the two things that lie between cells: teleporters, which carry a piece from entry to
 * exit, and ropes, which refuse a swap. The teleporter tests share TeleporterBoard and empty the
 * exit cell by hand to set a piece moving. A piece's column changes to 6 before its journey ends,
 * and the tests use that moment to look at it on its way.
 */
using Brazzle.Game;
using static Brazzle.Tests.ObstacleBoards;

namespace Brazzle.Tests;

public sealed class PassageTests
{
    private const int Entry = 101, Exit = 102;

    /// <summary>The entry is at the foot of column 0; the exit is the only way into a walled-off cell at the foot of column 6.</summary>
    private static BoardFixture TeleporterBoard() =>
        new(Grid((Entry, 0, 0), (Exit, 6, 0), (CellCode.NoCell, 6, 1), (CellCode.NoCell, 5, 1), (CellCode.NoCell, 5, 0)));

    [Fact]
    public void A_piece_waits_on_the_entry_until_the_exit_is_free_and_comes_out_whole()
    {
        using var board = TeleporterBoard();
        var piece = board[0, 0];
        var scale = piece.owner.localScale;
        board.RunFor(1);
        Assert.Same(piece, board[0, 0]);

        // Nothing can fall into the walled-off cell, so once it is empty only the piece on the
        // entry can fill it.
        board[6, 0].OnHit(null, 0);
        board.RunUntil(() => piece.column == 6);
        Assert.False(board.Board.IsLanded);
        board.RunUntilRest();
        Assert.Same(piece, board[6, 0]);
        Assert.Equal(scale, piece.owner.localScale);
    }

    [Fact]
    public void A_locked_piece_is_not_taken()
    {
        using var board = TeleporterBoard();
        // The octopus holds the piece on the entry, so the exit cell stays empty even after the
        // board has come to rest.
        board.Board.AddItem("Octopus", 0, 0);
        board[6, 0].OnHit(null, 0);
        board.RunFor(1);
        board.RunUntilRest();
        Assert.Null(board.Level.GetJewel(6, 0));
    }

    [Fact]
    public void A_piece_cleared_on_its_way_is_left_alone_when_its_pool_reuses_it()
    {
        using var board = TeleporterBoard();
        var piece = board[0, 0];
        board[6, 0].OnHit(null, 0);
        board.RunUntil(() => piece.column == 6);

        piece.Destroy();
        board[3, 0].Destroy();
        // Placing the piece by hand does what a pool would do with it. If the journey were still
        // running, it would pull the piece away from column 3.
        piece.Place(3, 0);
        board.RunFor(0.1f);
        Assert.Equal(3, piece.owner.position.X);
        board.RunUntilRest();
    }

    [Fact]
    public void Ropes_in_a_line_are_knotted_and_the_one_that_refuses_a_swap_swings()
    {
        using var board = new BoardFixture(
            Grid(),
            record => record with
            {
                HorizontalRopes = [new(1, 2), new(2, 2), new(3, 2)],
                VerticalRopes = [new(5, 4), new(5, 5), new(0, 0)],
            },
            isSeen: true);
        // Upright ropes come first, then by column and row: (0, 0), (5, 4), (5, 5), then (1, 2),
        // (2, 2), (3, 2). The lone rope has no knot and the middle one of three has two.
        var ropes = World.FindAll<Rope>().OrderBy(rope => (rope.IsHorizontal, rope.Column, rope.Row)).ToArray();
        Assert.Equal(
            [(false, false), (true, false), (false, true), (false, true), (true, true), (true, false)],
            ropes.Select(rope => (rope.LeftKnot.isActive, rope.RightKnot.isActive)));
        Assert.All(ropes, rope => Assert.NotEqual(rope.LeftKnot.isActive, rope.LeftEnd.isActive));

        Assert.False(board.BeginSwap(2, 2, 2, 3));
        // The fifth rope, at (2, 2), lies between rows 2 and 3 and is the one in the way. Its
        // neighbours in the line must hang still.
        Assert.Same(ropes[4], Assert.Single(ropes, rope => rope.owner.Get<Animator>().state == nameof(Rope.SwingLeft)));
    }
}
