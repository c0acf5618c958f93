/*
 * Plays tutorial steps by touch for TutorialTests. Swipe and Fire first wait until the hand for
 * the expected message is up and the board is still, then try input that must be refused, and only
 * then do what is asked. A caller has to name the steps in the order of the lesson, since each
 * wait is for one particular message. Finish comes last and checks that the lesson is over and
 * ordinary play has returned.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

/// <summary>A new player who goes through a level's tutorial by touch, and tries something wrong before every step.</summary>
public sealed class Pupil(int level, int seed, bool isSeen = false)
    : BoardSession(level, record: null, seed, isSeen, _ => BoardOptions.Current.SkipIntroduction = false)
{
    private readonly bool isContrary = seed % 2 == 1;

    private static HintManager Tutor => HintManager.current;
    private bool IsSettled => BoardChecks.IsStill(Board);

    public int PowerUpAt(int column, int row) => Level.GetJewel(column, row)!.PowerUp;

    /// <summary>
    /// Walks a rectangle that grows from the given cell towards higher columns and rows: with width
    /// 3, i = 4 is one column and one row further on. Any block counts, not only crates.
    /// </summary>
    public int Crates(int column, int row, int width = 1, int height = 1) =>
        Enumerable.Range(0, width * height).Count(i => Level.GetBlockAtLocation(column + i % width, row + i / width) is not null);

    /// <summary>Makes the swap that is asked for; on odd seeds the other way round.</summary>
    public void Swipe(HintMessage asked, (int Column, int Row) from, (int Column, int Row) to)
    {
        // Read before the wrong try, so the final wait for exactly one more swap also shows that
        // the wrong one was not counted.
        var moves = Board.ValidSwipeCounter;
        AwaitHand(asked);
        var pair = Cells(from, to);
        Assert.Subset(Tutor.UncoveredCells.ToHashSet(), pair);

        // The wrong try is the swap the level itself hints at, which would be legal outside the
        // lesson. If there is no hint, or it is the very pair asked for, two fixed cells are used.
        // Comparing sets ignores the order of the two cells.
        var wrong = Level.GetHint().jewels.Take(2).Select(jewel => (jewel.column, jewel.row)).ToArray();
        if (wrong.Length == 0 || Cells(wrong).SetEquals(pair)) wrong = [(0, 3), (0, 4)];
        Drag(wrong[0], wrong[1]);
        Assert.True(IsSettled, "A swap that was not asked for began.");

        Drag(isContrary ? to : from, isContrary ? from : to);
        World.RunUntil(() => Board.ValidSwipeCounter == moves + 1 && IsSettled);
    }

    public void Fire(Boosters booster, HintMessage asked, (int Column, int Row) target)
    {
        AwaitHand(asked);
        World.RunUntil(() => Tutor.AllowedBooster == booster);
        var stock = ScoreManager.instance().GetBoosterCount((int)booster);
        // The lesson is expected to have stocked exactly three, and the check after the shot
        // counts down from here.
        Assert.Equal(3, stock);
        foreach (var other in Board.footer.buttons.Where(button => button.booster != booster)) World.TapAt(other.owner.screenPosition);
        Assert.Equal(Boosters.None, Board.footer.activeBooster);
        World.Tap($"{booster}");

        AwaitHand(HintMessage.Aim);
        // FooterTests shows that a second tap normally disarms a booster. Here neither that tap
        // nor one on the cell beside the target may change anything, so the booster is still armed
        // afterwards.
        World.Tap($"{booster}");
        TapCell((target.Column + 1, target.Row));
        Assert.Equal(booster, Board.footer.activeBooster);
        TapCell(target);
        Assert.Equal(stock - 1, ScoreManager.instance().GetBoosterCount((int)booster));
        World.RunUntil(() => Board.AllowMove);
    }

    public void Finish()
    {
        World.RunUntil(() => Board.GameMode != GameManager.GameModes.Hint);
        Assert.Null(Instance<HintManager>.Live);
        RunUntilRest();
        // Leaves time for the pause button, held at scale zero during the steps, to return to full
        // size.
        RunFor(0.6f);
        Assert.Equal(GameManager.GameModes.Play, Board.GameMode);
        Assert.Equal(Vector2.One, Board.footer.pauseButton.localScale);
    }

    private static HashSet<Cell> Cells(params (int Column, int Row)[] cells) => [.. cells.Select(cell => new Cell(cell.Column, cell.Row))];

    private void AwaitHand(HintMessage asked)
    {
        // Live is null while no lesson is running, so the null check lets this also wait for a
        // lesson that has not begun.
        World.RunUntil(() => Instance<HintManager>.Live?.message == asked && Board.HintHandObj.isActive && IsSettled);
        Assert.Equal(Vector2.Zero, Board.footer.pauseButton.localScale);
    }

    private Vector2 OnScreen((int Column, int Row) cell) => Board.GameCamera.WorldToScreen(new Vector2(cell.Column, cell.Row));

    private void Drag((int, int) from, (int, int) to) => World.Drag(OnScreen(from), OnScreen(to));

    // Two taps in quick succession would be one double tap.
    private void TapCell((int, int) cell)
    {
        RunFor(0.4f);
        World.TapAt(OnScreen(cell));
    }
}
