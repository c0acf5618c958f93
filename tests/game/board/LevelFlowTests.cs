/*
 * Follows a level from the first swipe to its end: how moves are made, when a win or loss is
 * judged, and when a board without a move is rebuilt. Most tests start from the quiet board, whose
 * only move lies in the top row, and take that move away by recolouring one jewel. They then call
 * the board's own checks or let time pass, and read the mode it ends up in. Modes, options and
 * counters are reached through statics, so a test works with one live board at a time.
 */
using Brazzle.Game;
using static Brazzle.Game.GameManager;

namespace Brazzle.Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void A_finger_swipes_a_piece_toward_its_neighbour()
    {
        using var board = BoardFixture.Quiet();
        var camera = board.Board.GameCamera;
        // The drag starts off the centre of (3, 6) and ends beyond the neighbour's centre at 2.
        // The piece still swaps with (2, 6), which completes the blue line and uses one move.
        board.World.Drag(camera.WorldToScreen(new Vector2(3.3f, 6.2f)), camera.WorldToScreen(new Vector2(1.5f, 6)));
        board.RunUntilRest();
        Assert.Equal(29, board.MovesLeft);
    }

    [Fact]
    public void In_test_mode_the_board_plays_its_hints()
    {
        using var board = BoardFixture.Quiet(prepare: _ => BoardOptions.Current.TestMode = true);
        board.RunUntil(() => board.MovesLeft == 27);
    }

    [Fact]
    public void A_win_turns_each_move_left_into_gold_and_fires_them_all()
    {
        using var board = BoardFixture.Quiet(level => level with { TargetScore = 10, MaxMoves = 6, Score3Star = 60_000 });
        board.PlayHint();
        board.RunUntil(() => board.Board.HasSlidOut);
        // One of six moves was played. The level still remembers the 5 left over, while the
        // counter on screen has been run down to 0.
        Assert.Equal((GameModes.LevelCleared, 5, 0), (board.Mode, board.Level.MovesLeft, board.MovesLeft));
        // Five moves at a minimum of 10,100 each make 50,500.
        Assert.InRange(board.Score, 5 * (10_000 + 100), 60_000);
        // With no powered jewel left to pick, all the gold has been fired.
        Assert.Null(board.Level.GetRandomPowerUpJewel());
    }

    [Theory]
    [InlineData(true, GameModes.LevelCleared)]
    [InlineData(false, GameModes.OutOfMoves)]
    public void The_last_move_is_judged_only_when_what_it_cleared_has_gone(bool finishesTheLevel, GameModes result)
    {
        using var board = new BoardFixture("b b . b 0 20\n. . . . 0 0", level => level with { MaxMoves = 1 }, canBeWon: true);
        // While this reports that it is finishing, the board may not judge the level. Five seconds
        // after the last move it is still in play, yet refuses another swap. Once the flag drops,
        // the verdict comes within a tenth of a second and depends on whether the crate at (5, 1)
        // was destroyed meanwhile.
        var draining = new Draining();
        board.Board.Watch(draining);
        board.BeginSwap(3, 1, 2, 1);
        board.RunFor(5);
        Assert.Equal(GameModes.Play, board.Mode);
        Assert.False(board.BeginSwap(0, 0, 1, 0));

        if (finishesTheLevel) board.Hit(5, 1);
        draining.IsFinishing = false;
        board.RunFor(0.1f);
        Assert.Equal(result, board.Mode);
    }

    [Theory]
    [InlineData(CellCode.Crab)]
    [InlineData(CellCode.FirstTorch + 1)]
    [InlineData(CellCode.FirstPuzzleTile)]
    public void A_creature_switch_or_tile_finished_off_by_the_last_move_wins_the_level(int code)
    {
        const int Sword = 4;
        // A switch needs its torch, which has the code just below its own and is placed at (5, 0).
        var torch = CellCode.IsSwitch(code) ? code - 1 : CellCode.NoCell;
        var grid = $"b b . b 0 {code}\n. . . . 0 0\n0 0 0 0 0 {torch}";

        // A rehearsal tells how many hits it takes, so that the last of them can be the last move's.
        var hits = 0;
        // If the first strike wins, the mode check stops the loop before hits grows again, leaving
        // 1, and the real board gets no strikes in advance. The rehearsal is disposed before the
        // real board starts.
        using (var rehearsal = Start())
        {
            while (rehearsal.Mode == GameModes.Play && hits++ < 10) Strike(rehearsal);
        }

        using var board = Start();
        for (var hit = 1; hit < hits; hit++) Strike(board);
        // The only move is spent before the final hit lands, so the board is out of moves while
        // the goal is still unfinished. The win must be recognised when the effects of that hit
        // are over.
        board.Board.OnValidSwipe();
        board.Hit(5, 2);
        board.Board.CheckNoMoreMoves();
        Assert.False(board.Level.IsLevelCompleted());
        board.RunFor(4);
        Assert.Equal(GameModes.LevelCleared, board.Mode);

        BoardFixture Start() => new(grid, level => level with { MaxMoves = 1, Puzzles = [new(Sword)] }, canBeWon: true);

        static void Strike(BoardFixture board)
        {
            board.Hit(5, 2);
            board.RunFor(4);
        }
    }

    [Theory]
    [InlineData(CellCode.Chained)]
    [InlineData(CellCode.Dirt)]
    [InlineData(CellCode.FirstTorch)]
    public void A_chain_dirt_or_a_lit_torch_keeps_the_level_open_until_it_is_gone(int code)
    {
        const int Middle = ObstacleBoards.Middle;
        using var board = new BoardFixture(ObstacleBoards.Centered(code), canBeWon: true);
        Assert.False(board.Level.IsLevelCompleted());

        // Each obstacle is removed by the smallest change: a torch by its state, dirt by its
        // object, a chain by its cell code. No time passes, so the level must look at these
        // directly.
        if (code == CellCode.FirstTorch) Assert.IsType<Torch>(board.Level.GetBlockAtLocation(Middle, Middle)).TurnOff();
        else if (code == CellCode.Dirt) board[Middle, Middle].owner.isActive = false;
        else board.Level.setLevelMapCodeAtLocation(CellCode.Plain, Middle, Middle);
        Assert.True(board.Level.IsLevelCompleted());
    }

    [Fact]
    public void No_moves_are_offered_when_the_last_one_burns_a_bomb_down()
    {
        using var board = new BoardFixture("b b . b 0 5\n. . . . 0 0", level => level with { BombPhase = 1 });
        // Leaves a single move, so running out of moves and the bomb going off fall on the same
        // swap. The bomb has to decide the outcome.
        HeaderMoves.current.SetMoves(1);
        board.Swap(3, 1, 2, 1);
        Assert.Equal(GameModes.MissionFailed, board.Mode);
    }

    [Fact]
    public void A_board_with_no_move_replaces_its_plain_jewels_only()
    {
        using var board = BoardFixture.Quiet();
        var gold = board[3, 3];
        gold.SetPowerUp(PowerUps.Gold, false);
        // Pieces are reused, so the same object may come back as a new jewel. Its Life is noted
        // now because a higher value later is what reveals that.
        var (plain, life) = (board[0, 0], board[0, 0].Life);
        TakeAwayTheMove(board);
        board.Board.CheckNoMoreMoves();
        Assert.Equal(GameModes.Spawn, board.Mode);

        board.RunUntil(() => board.Mode == GameModes.Play);
        // The gold jewel is the same object in the same cell, all 7 * 7 = 49 cells are filled, and
        // no move was charged.
        Assert.Equal((gold, 49, 30), (board[3, 3], board.Level.AllPieces().Count(), board.MovesLeft));
        Assert.True(!plain.IsActive || plain.Life > life);
    }

    [Theory]
    [InlineData(GameModes.Paused)]
    [InlineData(GameModes.MissionFailed)]
    [InlineData(GameModes.LevelCleared)]
    public void A_rebuild_starts_only_in_play(GameModes mode)
    {
        using var board = BoardFixture.Quiet();
        TakeAwayTheMove(board);
        // The mode is set after the move is gone, so both calls below have a reason to rebuild,
        // and only the mode holds them back.
        board.Board.GameMode = mode;
        board.Board.CheckNoMoreMoves();
        board.Board.ForceReSpawn();
        board.RunFor(3);
        Assert.Equal(mode, board.Mode);
    }

    [Fact]
    public void When_play_resumes_the_board_is_searched_for_a_move_again()
    {
        using var board = BoardFixture.Quiet();
        // The move disappears during the pause, when no search may act on it. A single step after
        // play resumes must find it missing, with no explicit check from the test.
        board.Board.GameMode = GameModes.Paused;
        TakeAwayTheMove(board);
        board.RunFor(1);
        board.Board.GameMode = GameModes.Play;
        board.Step();
        Assert.Equal(GameModes.Spawn, board.Mode);
    }

    [Fact]
    public void A_board_is_rebuilt_when_a_hazard_takes_its_last_move_without_anything_falling()
    {
        using var board = BoardFixture.Quiet();
        // The web holds the blue jewel at (3, 6), the one that the only move needs. Nothing bursts
        // or falls, so the search cannot depend on pieces landing.
        board.Board.AddItem("Web", 3, 6);
        board.Step();
        Assert.Equal(GameModes.Spawn, board.Mode);
    }

    [Fact]
    public void A_rebuild_turns_only_the_open_cells_marked_minus_one_into_plain_ones()
    {
        using var board = BoardFixture.Quiet();
        board.Level.setLevelMapCodeAtLocation(CellCode.Open, 0, 0);
        board.Level.setLevelMapCodeAtLocation(CellCode.AlsoOpen, 1, 0);
        TakeAwayTheMove(board);
        board.RunUntil(() => board.Mode == GameModes.Spawn);
        board.RunUntilRest();
        Assert.Equal((CellCode.Plain, CellCode.AlsoOpen), (board.Code(0, 0), board.Code(1, 0)));
    }

    /// <summary>
    /// Four cells in a row have room for a move, like "b b . b". With the third missing, no three
    /// cells are in line, so no rebuild could help and the level is lost.
    /// </summary>
    [Theory]
    [InlineData(". . . .", GameModes.Play)]
    [InlineData(". . 0 .", GameModes.MissionFailed)]
    public void A_cramped_board_is_given_a_move_or_lost_but_never_rebuilt_for_ever(string grid, GameModes mode)
    {
        using var board = new BoardFixture(grid);
        Assert.Equal(mode, board.Mode);
        // Limits the search to five seconds of frames, so endless rebuilding fails the test.
        Assert.InRange(board.Frames, 1, 5 * Clock.FrameRate);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void A_tutorial_that_gives_boosters_is_shown_only_once(int levelNumber, bool isShownAgain)
    {
        using var board = BoardFixture.Quiet(level => level with { ShowHint = true });
        BoardOptions.Current.Record = null;
        BoardOptions.Current.SkipIntroduction = false;
        LevelFactory.CurrentLevel = levelNumber;
        // The elements are evaluated in order, so the second call sees whatever the first showing
        // left behind.
        Assert.Equal([true, isShownAgain], [StartsWithTutorial(), StartsWithTutorial()]);

        bool StartsWithTutorial()
        {
            // The options set above take effect with this load, not on the board that the fixture
            // built.
            Scenes.Load(BoardScene.Name);
            board.World.RunFrames(2);
            return Instance<HintManager>.Live is not null && current.GameMode == GameModes.Hint;
        }
    }

    /// <summary>
    /// Works on the quiet board only: (3, 6) is the blue jewel that would complete the line, and as
    /// the board has no other red one, the new colour opens no other move.
    /// </summary>
    private static void TakeAwayTheMove(BoardFixture board) => board[3, 6].color = JewelColors.Red;

    /// <summary>
    /// Stands in for an effect still under way, which the test ends when it chooses.
    /// </summary>
    private sealed class Draining : IFinishing
    {
        public bool IsFinishing { get; set; } = true;
    }
}
