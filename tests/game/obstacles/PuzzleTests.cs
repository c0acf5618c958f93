/*
 * Checks picture puzzles: tiles that turn under hits, the chains and locks that hold them, and
 * what the cells hold once the picture opens. PuzzleBoard lays tiles with codes from 90 up, in
 * rows of three from row 2 downwards. Tiles reads them back from the board, and Solve hits them
 * until the reveal. The tests then compare the codes left in the cells, so the place of each index
 * on the board matters.
 */
using Brazzle.Game;
using static Brazzle.Tests.ObstacleBoards;

namespace Brazzle.Tests;

public sealed class PuzzleTests
{
    /// <summary>
    /// Each number is both the type given to LoadPuzzle and a position in PuzzlePicture.All, so a
    /// change in the order of that list changes which picture a test plays.
    /// </summary>
    private const int Ship = 0, Sword = 4, Switch = 8, Gem = 9, Mystery = 10, SwitchSmall = 11, Ghost = 13, Mystery2 = 15, Mystery3 = 16;

    [Fact]
    public void Every_puzzle_type_has_a_picture_of_its_size()
    {
        using var board = new BoardFixture(Grid());
        Assert.Equal(17, PuzzlePicture.All.Count);
        foreach (var (type, picture) in PuzzlePicture.All.Index())
        {
            var tile = ResourceManager.Current.LoadPuzzle(type)!.Build().Get<Puzzle>();
            Assert.Same(picture, tile.Picture);
            Assert.Equal(new Vector2(picture.Columns, picture.Rows) * IPicture.UnitsPerCell, tile.spriteRenderer.sprite!.Size);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-90, 90)]
    public void A_tile_turns_a_quarter_a_hit_until_it_is_right_and_then_stays(int degree, float restingAngle)
    {
        using var board = PuzzleBoard(new PuzzleRecord(Sword, Degree: degree), tiles: 8);
        // The start position may already hold tiles that are right, and those would not turn.
        var tile = Tiles(board).First(candidate => !candidate.IsResolved());
        var start = tile.owner.rotation;
        tile.OnHit(null, neighborHit: true, PowerUps.None);
        board.RunFor(0.2f);
        // This hit comes 0.2 seconds after the first and must add nothing, so the tile ends 90
        // degrees on and not 180.
        tile.OnHit(null, neighborHit: false, PowerUps.Gold);
        board.RunFor(0.5f);
        Assert.Equal(start + 90, tile.owner.rotation);

        Solve(board);
        // The remainder drops whole circles, so a tile that has turned on to 450 counts as 90.
        Assert.All(Tiles(board), solved => Assert.Equal((restingAngle, false), (solved.owner.rotation % 360, solved.Edge.isActive)));
        Assert.True(board.Level.IsPuzzleSolved());
    }

    [Fact]
    public void Chains_stand_upright_and_hold_every_tile_but_the_centre()
    {
        using var board = PuzzleBoard(new PuzzleRecord(Ship, Lock: 1), tiles: 9);
        var tiles = Tiles(board);
        Assert.Equal([4], tiles.Where(tile => tile.IsResolved()).Select(tile => tile.index));
        Assert.All(tiles.Where(tile => tile.index != 4), tile => Assert.Equal(0, tile.chain!.owner.rotation));

        var turns = tiles.Select(tile => tile.owner.rotation).ToArray();
        foreach (var tile in tiles) tile.OnHit(null, neighborHit: true, PowerUps.None);
        board.RunFor(0.5f);
        Assert.Equal(turns, tiles.Select(tile => tile.owner.rotation));
        // The hits were spent on the chains, so no angle changed. Tile 7 is resolved all the same,
        // because it stood right from the start and only its chain held it back. Tiles reads row 0
        // first and meets 7 before 4, hence the sorting.
        Assert.Equal([4, 7], tiles.Where(tile => tile.IsResolved()).Select(tile => tile.index).Order());
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "chain")]
    [InlineData(2, "chain 1")]
    [InlineData(4, "chain 3")]
    [InlineData(5, "")]
    public void A_lock_of_one_chains_the_tiles_and_up_to_four_adds_a_lock_of_one_stage_less(int puzzleLock, string cover)
    {
        using var board = new BoardFixture(Centered(90), record => record with { Puzzles = [new(Ship, Lock: puzzleLock)] });
        // The exception keeps a missing tile from passing for a tile without a chain, which is a
        // valid result for locks 0 and 5.
        var chain = board.Level.GetBlockAtLocation(Middle, Middle) is Puzzle tile ? tile.chain : throw new InvalidOperationException();
        Assert.Equal(cover, chain is null ? "" : chain.Lock is { } padlock ? $"chain {padlock.hitPoints}" : "chain");
    }

    [Theory]
    [InlineData(Gem, 0, 90)]
    [InlineData(Mystery, 2, CellCode.HardRock3)]
    [InlineData(SwitchSmall, 4, CellCode.SoftRock2)]
    [InlineData(SwitchSmall, 6, 81)]
    [InlineData(SwitchSmall, 9, 87)]
    [InlineData(Mystery2, 1, CellCode.AngryRock)]
    [InlineData(Mystery2, 3, CellCode.Plain)]
    [InlineData(Mystery3, 5, CellCode.Plain)]
    public void A_single_tile_hides_what_its_index_says(int type, int index, int code)
    {
        using var board = new BoardFixture(Centered(90 + index), record => record with { Puzzles = [new(type)] });
        Solve(board);
        // Solve stops in the frame of the reveal, so the code is read before a fall can change the
        // cell. For Gem at index 0 it is still 90, the code that was laid.
        Assert.Equal(code, board.Code(Middle, Middle));
        board.RunUntilRest();
    }

    [Fact]
    public void The_switch_picture_leaves_a_working_switch_among_crates()
    {
        using var board = PuzzleBoard(new PuzzleRecord(Switch), tiles: 9, (80, 6, 0));
        Solve(board);
        Assert.Equal(8, board.CountCode(CellCode.Crate));
        // The centre tile, index 4, lies at (1, 1) and is the one of the nine cells that is no
        // crate.
        board.Hit(1, 1);
        board.RunFor(0.5f);
        Assert.False(board.BlockAt<Torch>(6, 0).isOn);
    }

    [Fact]
    public void A_picture_opens_when_the_last_thing_to_go_is_the_chain_of_a_tile_that_started_right()
    {
        using var board = PuzzleBoard(new PuzzleRecord(Switch, Lock: 1), tiles: 9, (80, 6, 0));
        // Index 7 lies at column 7 % 3 = 1 and row 2 - 7 / 3 = 0.
        var last = board.BlockAt<Puzzle>(1, 0);
        // A tile may need one hit for its chain and three quarter turns, so four rounds finish
        // every tile but the last.
        for (var round = 0; round < 4; round++)
        {
            foreach (var tile in Tiles(board).Except([last])) tile.OnHit(null, neighborHit: false, PowerUps.None);
            board.RunFor(0.5f);
        }

        Assert.Equal(0, board.CountCode(CellCode.Crate));
        board.Hit(1, 0);
        Assert.Equal((8, 81), (board.CountCode(CellCode.Crate), board.Code(1, 1)));
    }

    [Fact]
    public void The_ghost_picture_leaves_one_ghost_and_rocks()
    {
        using var board = PuzzleBoard(new PuzzleRecord(Ghost), tiles: 4);
        Solve(board);
        // Index 0 lies at (0, 2); the other three tiles become the rocks.
        Assert.IsType<BlackGhost>(board.Level.GetGhostAtLocation(0, 2));
        Assert.Equal(3, board.CountCode(CellCode.SoftRock2));
    }

    /// <summary>A picture's tiles in the lower left corner, three to a row.</summary>
    private static BoardFixture PuzzleBoard(PuzzleRecord puzzle, int tiles, params (int, int, int)[] others) => new(
        Grid([.. Enumerable.Range(0, tiles).Select(index => (90 + index, index % 3, 2 - index / 3)), .. others]),
        record => record with { Puzzles = [puzzle] });

    /// <summary>
    /// Scans row by row from (0, 0), so tiles do not come in index order. OfType drops empty cells
    /// and other blocks.
    /// </summary>
    private static Puzzle[] Tiles(BoardFixture board) =>
        [.. Enumerable.Range(0, Size * Size).Select(cell => board.Level.GetBlockAtLocation(cell % Size, cell / Size)).OfType<Puzzle>()];

    /// <summary>Hits every tile three times, which is as often as any can need, and stops in the frame of the reveal.</summary>
    private static void Solve(BoardFixture board)
    {
        // Taken once, before the first hit, because the reveal replaces the tiles on the board.
        var tiles = Tiles(board);
        for (var round = 0; round < 3; round++)
        {
            foreach (var tile in tiles) tile.OnHit(null, neighborHit: false, PowerUps.None);
            board.RunUntil(() => !tiles.Any(tile => tile.IsFinishing));
        }
    }
}
