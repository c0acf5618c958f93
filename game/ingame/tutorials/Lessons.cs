/*
 * Holds the tutorial scripts and picks one by level number. Of builds a new Lesson on each call,
 * and the caller then has its steps run. Most scripts chain Lesson's methods directly, while the
 * four that give a booster share the Booster method and differ only in messages, scroll heights
 * and cells. Chuckle and SendOff are common endings; neither closes the scroll, so a script still
 * has to call Close after them.
 */
using static Brazzle.Game.HintMessage;
using Spot = (int Column, int Row);

namespace Brazzle.Game;

/// <summary>The scripts of the tutorials. They name cells of their levels' boards, so change a script and its level together.</summary>
internal static class Lessons
{
    /// <summary>
    /// Gives null for a level without a lesson. The level itself is passed on only where the cells
    /// to uncover depend on the size of its board.
    /// </summary>
    public static Lesson? Of(Level level) => level.LevelNumber switch
    {
        1 => ShowHint1(),
        3 => ShowHint3(),
        5 => ShowHint5(),
        8 => ShowHint8(level),
        9 => ShowHint9(),
        11 => ShowHint11(),
        12 => ShowHint12(level),
        13 => ShowHint13(),
        15 => ShowHint15(),
        17 => ShowHint17(),
        171 => ShowHint171(),
        _ => null,
    };

    /// <summary>
    /// The swipe brings the jewel from (3, 6) to (3, 5), between (2, 5) and (4, 5), which makes
    /// three in row 5.
    /// </summary>
    private static Lesson ShowHint1() => new Lesson()
        .Open(0.35f, Crates).HighlightBlock(3, 4).Uncover((3, 4)).Aha().Pause(1)
        .Mumble(1).Pause(2)
        .Raise(0.4f, 0.3f).Show(HintMessage.Match).Mumble(2).Pause(0.5f)
        .Uncover((3, 3)).Swipe((3, 6), (3, 5), with: [(2, 5), (4, 5)])
        .CoverAll().HideHand().SendOff().Close(-15);

    /// <summary>
    /// The first swipe fills columns 2 to 5 of row 5, four in a line. The second starts at (3, 5),
    /// where the first ended, and completes column 2 from row 4 to 6. AwaitLanding stands between
    /// them because the second names cells of the settled board.
    /// </summary>
    private static Lesson ShowHint5() => new Lesson()
        .Open(0.35f, MakeSilver).Say(captain => captain.SayRight()).Pause(1.5f)
        .Mumble(4).Swipe((3, 6), (3, 5), with: [(2, 5), (4, 5), (5, 5)])
        .Lower(0.3f, 0.2f).CoverAll().Show(FirePowerUp).Aha().Pause(0.9f)
        .AwaitLanding().Mumble(2).Swipe((3, 5), (2, 5), with: [(2, 6), (2, 4)])
        .Chuckle().Close();

    /// <summary>
    /// No other cells are named for this swipe, as the lesson is about the two jewels that trade
    /// places.
    /// </summary>
    private static Lesson ShowHint9() => new Lesson()
        .Open(0.35f, Pair).Aha().Pause(1)
        .Mumble(0).Swipe((4, 7), (4, 6)).Pause(0.5f)
        .UncoverAll().HideHand().Say(captain => captain.LaughLong()).Pause(1).Close();

    /// <summary>
    /// The first swipe completes two lines that cross at (7, 1): columns 6 to 8 of row 1, and rows
    /// 1 to 3 of column 7. The second fills the same part of row 1 again, after the landing.
    /// </summary>
    private static Lesson ShowHint11() => new Lesson()
        .Open(0.65f, MakeGold).Mumble(0).Swipe((7, 0), (7, 1), with: [(7, 2), (7, 3), (6, 1), (8, 1)], every: 1.2f)
        .CoverAll().Raise(0.7f, 0.2f).Show(FirePowerUp).Aha().AwaitLanding().Pause(0.9f)
        .Mumble(2).Swipe((8, 2), (8, 1), with: [(7, 1), (6, 1)])
        .Chuckle().Close();

    /// <summary>
    /// The swipe completes rows 0 to 2 of column 1, right beside the fruit at (1, 3) that was
    /// highlighted before.
    /// </summary>
    private static Lesson ShowHint13() => new Lesson()
        .Open(0.6f, Fruit, step: 0.6f).HighlightJewels((1, 3)).HighlightFruitCounter().Uncover((1, 3)).Aha().Pause(1)
        .Mumble(0).Pause(2)
        .StopHighlights().Raise(0.7f, 0.3f).Show(FruitDown).Mumble(2).Swipe((0, 1), (1, 1), with: [(1, 0), (1, 2)])
        .Chuckle().Say(captain => captain.SayAhLetsGo()).Pause(1).Close();

    /// <summary>
    /// The first swipe fills columns 1 to 5 of row 0, five in a line, with the moved jewel in the
    /// middle at (3, 0). The second starts from that cell, once the board has landed.
    /// </summary>
    private static Lesson ShowHint15() => new Lesson()
        .Open(0.65f, MakeOrb).Say(captain => captain.SayWellThen()).Pause(1)
        .Mumble(0).Swipe((3, 1), (3, 0), with: [(1, 0), (2, 0), (4, 0), (5, 0)])
        .CoverAll().Raise(0.7f, 0.2f).Show(UseOrb).Aha().Pause(0.9f)
        .Mumble(2).AwaitLanding().Swipe((3, 0), (2, 0))
        .UncoverAll().HideHand().Pause(1).Say(captain => captain.LaughShort()).Pause(0.8f).Close();

    private static Lesson ShowHint171()
    {
        // Two neighbouring pairs: (7, 2) with (8, 2), and (4, 1) with (4, 0). All four are shown
        // together first, then each pair gets its own swipe.
        Spot[] powerUps = [(7, 2), (8, 2), (4, 1), (4, 0)];
        return new Lesson()
            .Open(0.55f, HintMessage.Skull).HighlightBlock(4, 2).Uncover((4, 2)).Say(captain => captain.SayAhoyThere()).Pause(1.4f)
            .Mumble(0).Pause(2.5f)
            .Raise(0.7f, 0.3f).Show(SkullBlasts).Mumble(1).Uncover(powerUps).StopHighlights().HighlightJewels(powerUps).Pause(2.5f)
            .StopHighlights().Raise(0.8f, 0.3f).Show(SkullSilver).Mumble(2).Swipe((7, 2), (8, 2)).Pause(1)
            .Lower(0.6f, 0.3f).CoverAll().Uncover((4, 2)).Show(SkullGold).Aha().Pause(1)
            .AwaitLanding().Mumble(4).Swipe((4, 0), (4, 1)).Pause(1)
            .SendOff().Close();
    }

    private static Lesson ShowHint3() => Booster(Boosters.Dynamite, Dynamite, Arm, (0.6f, 0.3f), target: (3, 4), hits: [(3, 4)]);

    /// <summary>
    /// Uncovers the whole of row 0, however many columns the level has; the target must be one of
    /// those cells.
    /// </summary>
    private static Lesson ShowHint8(Level level) =>
        Booster(Boosters.Arrow, Arrow, Arm, (0.6f, 0.5f), target: (3, 0), hits: Block((0, 0), level.Columns, 1));

    /// <summary>
    /// Uncovers column 4 over all the level's rows, so the level needs at least five rows for the
    /// target (4, 4).
    /// </summary>
    private static Lesson ShowHint12(Level level) =>
        Booster(Boosters.Cannon, Cannon, Arm, (0.6f, 0.3f), target: (4, 4), hits: Block((4, 0), 1, level.Rows));

    /// <summary>
    /// Uncovers columns 3 to 5 of rows 3 to 5, with the target in the centre.
    /// </summary>
    private static Lesson ShowHint17() =>
        Booster(Boosters.Bomb, HintMessage.Bomb, ArmBomb, (0.5f, 0.3f), target: (4, 4), hits: Block((3, 3), 3, 3));

    /// <summary>
    /// The player first arms the booster at the button, and only then are the hit cells uncovered
    /// and the shot asked for. The two heights place the scroll for these two stages.
    /// </summary>
    private static Lesson Booster(
        Boosters gift, HintMessage intro, HintMessage arm, (float Arm, float Aim) height, Spot target, Spot[] hits)
    {
        // Gift is set here because it is init-only, and the steps for the button, arming and
        // firing read it.
        var lesson = new Lesson { Gift = gift }.Open(0.35f, intro);

        // The first booster of all gets a longer fanfare, and longer to be admired.
        var isFirst = gift == Boosters.Dynamite;
        // Only the chosen branch runs, so only its steps are added. Both branches extend and
        // return the same lesson, and the chain goes on from either.
        return (isFirst ? lesson.Say(captain => captain.SayAha(1)).Pause(1.5f) : lesson.Say(captain => captain.SayWellThen()).Pause(1))
            .Mumble(0).PulseButton().Pause(2)
            .Raise(height.Arm, 0.2f).PointAtButton().Show(arm).Mumble(2).Pause(0.5f).Arm()
            .HideHand().Lower(height.Aim, 0.2f).Show(Aim).Mumble(1).Uncover(hits).FireAt(target)
            .HideHand().Pause(0.5f).UncoverAll().Pause(isFirst ? 1 : 0.5f).Close();
    }

    private static Lesson Chuckle(this Lesson lesson) => lesson.CoverAll().HideHand().Say(captain => captain.LaughShort()).Pause(1);

    private static Lesson SendOff(this Lesson lesson) =>
        lesson.Show(WellDone).Say(captain => captain.SayGood()).Pause(1).Say(captain => captain.SayOffWeGoNow()).Pause(1.5f);

    /// <summary>
    /// Lists the cells row by row from the corner. For corner (3, 3) and size 3 by 3, index 5 gives
    /// column 3 + 2 and row 3 + 1, that is (5, 4). A width or height of 0 gives an empty array.
    /// </summary>
    private static Spot[] Block(Spot corner, int width, int height) =>
        [.. Enumerable.Range(0, width * height).Select(i => (corner.Column + i % width, corner.Row + i / width))];
}
