/*
 * Checks how a board is built and what it costs once it stands: which things a code makes, that no
 * line is present at the start, and that blasts and hints reuse what is already there. The
 * construction tests look at the board straight after the fixture has brought it to rest. The cost
 * tests act on a seen board and compare its objects, or the bytes allocated, before and after.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class ConstructionTests
{
    // The cell under test is (0, 0), walled off from the row that holds the board's move.
    [Theory]
    [InlineData(3, true, 3, "gold")]
    [InlineData(-5, true, 1, "plain")]
    [InlineData(7, true, 11, "bomb block")]
    [InlineData(9, true, 10, "fruit block")]
    [InlineData(14, true, 14, "orb block")]
    [InlineData(17, false, -1, "overlay")]
    [InlineData(19, true, 15, "plain block overlay")]
    [InlineData(19, false, -1, "overlay")]
    [InlineData(26, true, 20, "block")]
    [InlineData(35, true, 33, "block")]
    [InlineData(48, true, 46, "block")]
    [InlineData(56, true, 55, "block")]
    [InlineData(64, true, 57, "block")]
    [InlineData(77, true, 76, "block")]
    [InlineData(116, true, 114, "block")]
    [InlineData(113, false, 1, "plain creature")]
    [InlineData(118, false, 1, "dirt overlay")]
    [InlineData(122, false, 1, "lilipad overlay")]
    [InlineData(123, false, 1, "creature")]
    [InlineData(101, true, 101, "plain")]
    [InlineData(101, false, 101, "")]
    [InlineData(24, true, 24, "")]
    public void A_code_makes_its_things_and_leaves_its_code(int code, bool preSpawn, int codeAfter, string things)
    {
        using var board = new BoardFixture($"b b . b\n0 0 0 0\n{code} 0 0 0", level => level with { PreSpawnLevel = preSpawn });
        // Blocks, overlays and creatures are noted only as present, and colour is ignored, so the
        // red code -5 counts as "plain". PowerUp serves as the index into the four names.
        string?[] found =
        [
            board.Level.GetJewel(0, 0) switch
            {
                null => null,
                { IsBomb: true } => "bomb",
                { IsFruit: true } => "fruit",
                { IsDirt: true } => "dirt",
                { IsLilipad: true } => "lilipad",
                var piece => new[] { "plain", "silver", "gold", "orb" }[piece.PowerUp],
            },
            board.Level.GetBlockAtLocation(0, 0) is null ? null : "block",
            board.Level.GetLeavesAtLocation(0, 0) is null ? null : "overlay",
            board.Level.GetGhostAtLocation(0, 0) is null ? null : "creature",
        ];
        Assert.Equal((codeAfter, things), (board.Code(0, 0), string.Join(' ', found.OfType<string>())));
    }

    [Fact]
    public void A_new_board_has_no_line_even_with_three_colours()
    {
        var grid = string.Concat(Enumerable.Repeat("1 1 1 1 1 1 1 1 1\n", 9));
        // Three colours on 81 cells make chance lines likely, hence twenty seeds. A score of 0
        // shows that no line was formed and cleared on the way to rest either.
        Assert.All(Enumerable.Range(1, 20), seed =>
        {
            using var board = new BoardFixture(grid, level => level with { JewelTypes = 3 }, seed);
            Assert.Equal((0, 0), (board.Level.FindAllMatches().length, board.Score));
            Assert.Equal(3, board.Level.AllPieces().DistinctBy(piece => piece.color).Count());
        });
    }

    [Fact]
    public void A_blast_on_a_board_that_is_seen_makes_no_new_objects()
    {
        using var board = new BoardFixture("b b . b .\n. . 2 . .\n. . 3 . .\n. . . . .", isSeen: true);
        // The set is a snapshot; Objects walks the scene anew at each call. Inactive objects are
        // included, so waking a spare one passes while creating one fails.
        var before = Objects().ToHashSet();
        board.Swap(2, 1, 2, 2);
        Assert.Empty(Objects().Except(before).Select(made => made.name));

        IEnumerable<SceneObject> Objects() => board.World.Roots.SelectMany(root => root.Tree(onlyActive: false));
    }

    [Fact]
    public void A_waiting_board_allocates_nothing_even_to_show_its_hint()
    {
        using var board = new BoardFixture("b b . b\n. . . .\nr . r r", isSeen: true);
        var hand = GameManager.current.HintHandObj;
        // The two delegates are made once, outside the measured code. Lambdas written inside
        // AwaitHint would be allocated on each round and counted against the board.
        Func<bool> isShown = () => hand.isActive, isHidden = () => !hand.isActive;
        // One full round, from hand shown to hand hidden, goes by before measuring, so that
        // first-time costs are not counted.
        AwaitHint();

        Assert.Equal(0, Garbage.Steady(AwaitHint));

        void AwaitHint()
        {
            board.World.RunUntil(isShown);
            board.World.RunUntil(isHidden);
        }
    }
}
