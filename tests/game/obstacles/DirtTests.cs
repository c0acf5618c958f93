/*
 * Checks how dirt wears away under hits and how it picks the sprite that fits its neighbours. The
 * first test takes one Dirt through two lives, to show that nothing of the first is left when the
 * pool hands it out again. The second reads the sprite index through ShapeOf.
 */
using Brazzle.Game;
using static Brazzle.Tests.ObstacleBoards;

namespace Brazzle.Tests;

public sealed class DirtTests
{
    [Fact]
    public void Dirt_cracks_then_goes_a_second_later_and_does_so_again_when_its_pool_reuses_it()
    {
        using var board = new BoardFixture(Grid((CellCode.Dirt, 0, 0)), isSeen: true);
        var dirt = (Dirt)board[0, 0];
        for (var life = 0; life < 2; life++)
        {
            Assert.False(dirt.Crack.isActive);
            board.Hit(0, 0);
            // The second hit comes 0.9 seconds after the first and is ignored. A tenth later even
            // a neighbour's hit finishes the dirt.
            board.RunFor(0.9f);
            board.Hit(0, 0);
            Assert.True(dirt.Crack.isActiveInScene && !dirt.IsDestroyed);

            board.RunFor(0.1f);
            Assert.Empty(World.FindAll<BlockDestroyer>());
            board.Board.OnHit(null, 1, 0, neighbors: true, PowerUps.None);
            Assert.NotEmpty(World.Find<BlockDestroyer>()!.rigidBodies);
            board.RunUntilRest();
            Assert.Equal(0, board.Board.Pools.GetActiveDirtCount());

            Assert.Same(dirt.owner, board.Board.AddItem("Dirt", 0, 0));
            board.RunFor(1);
        }
    }

    [Fact]
    public void Each_piece_takes_the_shape_that_joins_its_neighbours()
    {
        const string Patches = """
            16 16 16  0 16  1  1
            16 16 16  0 16  1  1
            16 16 16  0 16  1  1
             0  0  0  0  0  1  1
            16 16 16  0 16  1  1
             0  0  0  0  0  1  1
             1  1  1  1  1  1  1
            """;
        using var board = new BoardFixture(Patches, isSeen: true);
        int[] Shapes(int row) => [.. ((int[])[0, 1, 2, 4]).Select(column => ShapeOf((Dirt)board[column, row]))];
        // The four rows hold all sixteen ways to have or lack a neighbour on each side: 15 is the
        // centre of the square patch, 0 the piece that stands alone.
        Assert.Equal([[7, 11, 8, 4], [13, 15, 14, 6], [9, 12, 10, 1], [3, 5, 2, 0]], [Shapes(6), Shapes(5), Shapes(4), Shapes(2)]);

        ((Dirt)board[1, 2]).SetHitPoints(1);
        // One hit point is left, so this hit opens a gap and both ends of the strip must redraw as
        // lone pieces.
        board.Hit(1, 2);
        Assert.Equal((0, 0), (ShapeOf((Dirt)board[0, 2]), ShapeOf((Dirt)board[2, 2])));
    }

    private static int ShapeOf(Dirt dirt) => Array.IndexOf(dirt.DustSprites, dirt.dustSpriteRenderer.sprite);
}
