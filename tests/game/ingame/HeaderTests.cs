/*
 * Checks the header of the board: score, stars, moves left, fruit counter and praise messages.
 * Each test builds a BoardFixture on the small shared grid, calls the header objects directly
 * through their static current instances and then reads the results. Stored and drawn values are
 * checked separately where they may differ, as with a score that counts up or a move count too
 * long to draw.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class HeaderTests
{
    /// <summary>
    /// FooterTests builds its boards from this grid too and swaps the first two jewels of its hint,
    /// so a changed layout must still offer a legal swap.
    /// </summary>
    public const string Grid = """
        1 1 1 1 1
        1 1 1 1 1
        1 1 1 1 1
        1 1 1 1 1
        1 1 20 1 1
        """;

    private static int Stars => HeaderScore.Current.stars.Count(star => star.isActive);

    /// <summary>
    /// Shown points fit points times (combo + 1): 10 at combo 3 gives 40, and 10 at combo 12 would
    /// give 130 but stops at 100. Hidden points are added as they are, so 250 stays 250.
    /// </summary>
    [Theory]
    [InlineData(0, 10, false, 10)]
    [InlineData(3, 10, false, 40)]
    [InlineData(12, 10, false, 100)]
    [InlineData(12, 250, true, 250)]
    public void Shown_points_grow_with_the_cascade_up_to_a_hundred(int combo, int points, bool hidden, int added)
    {
        using var board = new BoardFixture(Grid);
        typeof(GameManager).GetProperty(nameof(GameManager.ComboCount))!.SetValue(board.Board, combo);
        HeaderScore.Current.AddScore(points, default, hidden);
        Assert.Equal(added, board.Score);
    }

    /// <summary>
    /// Without a target, the second star comes at Score2Star, here 5001. With a target of 9500,
    /// reaching it exactly lights nothing, while one point more lights all three.
    /// </summary>
    [Theory]
    [InlineData(0, 2499, 0)]
    [InlineData(0, 2500, 1)]
    [InlineData(0, 5001, 2)]
    [InlineData(0, 9000, 3)]
    [InlineData(9500, 9500, 0)]
    [InlineData(9500, 9501, 3)]
    public void Stars_light_in_order(int target, int score, int stars)
    {
        using var board = new BoardFixture(Grid, record => record with { TargetScore = target, Score2Star = 5001 });
        HeaderScore.Current.AddScore(score, default, hidden: true);
        Assert.Equal(stars, Stars);
    }

    [Fact]
    public void The_display_counts_up_by_a_twentieth_of_the_gap()
    {
        using var board = new BoardFixture(Grid);
        HeaderScore.Current.AddScore(40, default, hidden: true);
        // Each step fits the gap divided by 20 in whole numbers, plus 1: a gap of 40 adds 3, a gap
        // of 37 adds 2, and the last gap of 19 adds only 1. The extra 1 lets the display arrive
        // instead of stalling below a gap of 20.
        foreach (var drawn in new[] { 3, 5, 7, 9, 11, 13, 15, 17, 19, 21, 22 })
        {
            board.Step();
            Assert.Equal(drawn, HeaderScore.Current.digits.Value);
        }

        board.RunFor(1);
        Assert.Equal(40, HeaderScore.Current.digits.Value);
    }

    [Fact]
    public void Moves_are_kept_beyond_what_is_drawn_and_stop_at_zero()
    {
        using var board = new BoardFixture(Grid);
        var moves = HeaderMoves.current;
        moves.SetMoves(120);
        Assert.Equal((120, 99), (moves.GetMovesLeft(), moves.digits.Value));
        // One call more than the 120 moves, to show that the count does not go below zero.
        for (var i = 0; i < 121; i++) moves.OnMove();
        Assert.Equal((0, 0), (moves.GetMovesLeft(), moves.digits.Value));
    }

    [Fact]
    public void The_fruit_counter_tells_the_level_what_is_left()
    {
        using var board = new BoardFixture(Grid, record => record with { BananaCount = 12 });
        Assert.Equal(9, board.Level.BananaLeft);
        // Ten drops against nine left check the stop at zero.
        for (var i = 0; i < 10; i++) Header.Current.OnBananaDrop();
        Assert.Equal(0, board.Level.BananaLeft);
    }

    [Fact]
    public void Praise_comes_one_at_a_time_and_only_in_play()
    {
        using var board = new BoardFixture(Grid, isSeen: true);
        var praise = MessageFeedback.Current;
        board.Board.GameMode = GameManager.GameModes.Paused;
        praise.ShowMessage(3);
        Assert.False(praise.messageObject.isActive);

        board.Board.GameMode = GameManager.GameModes.Play;
        praise.ShowMessage(9);
        board.RunFor(1);
        // This message comes one second into the previous one and is dropped, not queued: the
        // earlier text stays, and 1.15 seconds later nothing is shown.
        praise.ShowMessage(4);
        Assert.Equal(("har_har_har", true), (praise.messageText.key, praise.messageObject.isActive));
        board.RunFor(1.15f);
        Assert.False(praise.messageObject.isActive);
        praise.ShowMessage(-3);
        Assert.Equal("good", praise.messageText.key);
    }
}
