/*
 * Follows a board whose last move is spent, through either answer to the extra moves panel. The
 * constructor brings each test to the same point: the board is paused and the panel is open. The
 * tests then imitate the player by changing the moves, the mode and the panel directly, and run
 * the board to see what follows.
 */
using Brazzle.Game;
using static Brazzle.Game.GameManager;

namespace Brazzle.Tests;

public sealed class OutOfMovesTests : IDisposable
{
    /// <summary>
    /// One move lets a single hint use up the level. The end windows are switched back on because
    /// the panel and the losing window are what is tested.
    /// </summary>
    private readonly BoardFixture board =
        BoardFixture.Quiet(level => level with { MaxMoves = 1 }, prepare: _ => BoardOptions.Current.SkipEndWindows = false);

    public OutOfMovesTests()
    {
        board.PlayHint();
        Assert.Equal((GameModes.Paused, true), (board.Mode, board.Board.extraMovesPanel.isActive));
    }

    public void Dispose() => board.Dispose();

    [Fact]
    public void Moves_bought_on_a_board_with_no_move_bring_a_rebuild_and_three_free_potions()
    {
        HeaderMoves.current.SetMoves(10);
        // This static flag asks for the free potions. It must be set before play resumes, and the
        // rebuild clears it again, as the last check confirms.
        ExtraMoves.addGoldBoosters = true;
        board.Board.GameMode = GameModes.Play;
        board.Board.extraMovesPanel.isActive = false;
        board.Step();
        Assert.Equal(GameModes.Spawn, board.Mode);

        // The rebuild passes from Spawn to Init before play returns. Waiting for Init first keeps
        // the rest check from being met too early.
        board.RunUntil(() => board.Mode == GameModes.Init);
        board.RunUntilRest();
        var powerUps = board.Level.AllPieces().Select(piece => piece.PowerUp).ToHashSet();
        Assert.Equal([PowerUps.None, PowerUps.Silver, PowerUps.Gold, PowerUps.Orb], powerUps.Order());
        Assert.Equal((GameModes.Play, false), (board.Mode, ExtraMoves.addGoldBoosters));
    }

    [Fact]
    public void Declining_loses_the_level_and_opens_its_window()
    {
        // Closing the panel without adding moves or changing the mode is what counts as declining.
        board.Board.extraMovesPanel.isActive = false;
        board.RunUntil(() => Platform.World.Find<LevelEndWindow>() is not null, seconds: 2);
        Assert.Equal(GameModes.OutOfMoves, board.Mode);
    }
}
