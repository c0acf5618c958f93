/*
 * Plays each tutorial with a Pupil on a hundred seeds and checks that every step has the effect it
 * teaches. Walkthroughs maps a level number to its steps, and its keys also feed the theory, so a
 * new entry becomes a new case. Lessons about firing a booster share ClearsWith. A separate test
 * ends a session in the middle of a lesson and opens a second one on the same folder.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Half of these seeds are odd, and on those Pupil makes the swaps the other way round.
    /// </summary>
    private const int Seeds = 100;

    /// <summary>
    /// The keys are the same levels that CatalogueFiguresTests expects to have ShowHint. Nothing
    /// ties the two lists together, so a new tutorial needs both changed.
    /// </summary>
    private static readonly Dictionary<int, Action<Pupil>> Walkthroughs = new()
    {
        [1] = pupil =>
        {
            pupil.Swipe(HintMessage.Match, (3, 6), (3, 5));
            Assert.Equal(0, pupil.Crates(3, 4));
        },
        [3] = pupil => ClearsWith(pupil, Boosters.Dynamite, HintMessage.Arm, (3, 4), () => pupil.Crates(3, 4)),
        [5] = pupil =>
        {
            pupil.Swipe(HintMessage.MakeSilver, (3, 6), (3, 5));
            Assert.Equal(PowerUps.Silver, pupil.PowerUpAt(3, 5));
            pupil.Swipe(HintMessage.FirePowerUp, (3, 5), (2, 5));
            Assert.Equal(0, pupil.Crates(2, 0, height: 3));
        },
        [8] = pupil => ClearsWith(pupil, Boosters.Arrow, HintMessage.Arm, (3, 0), () => pupil.Crates(0, 0, width: 7)),
        [9] = pupil =>
        {
            pupil.Swipe(HintMessage.Pair, (4, 7), (4, 6));
            // Two areas must be empty: columns 3 to 5 in rows 0 to 2, and nine columns of rows 6
            // and 7. Counts cannot be negative, so a sum of 0 proves both.
            Assert.Equal(0, pupil.Crates(3, 0, 3, 3) + pupil.Crates(0, 6, 9, 2));
        },
        [11] = pupil =>
        {
            pupil.Swipe(HintMessage.MakeGold, (7, 0), (7, 1));
            var gold = pupil.Level.GetJewel(7, 1)!;
            // Life is noted before the shot because the same object is looked at again afterwards.
            // The gold piece has fired if it is no longer active or its Life has changed; it need
            // not be gone.
            var life = gold.Life;
            Assert.Equal(PowerUps.Gold, gold.PowerUp);
            pupil.Swipe(HintMessage.FirePowerUp, (8, 2), (8, 1));
            Assert.False(gold.IsActive && gold.Life == life);
        },
        [12] = pupil => ClearsWith(pupil, Boosters.Cannon, HintMessage.Arm, (4, 4), () => pupil.Crates(4, 0, height: 9)),
        [13] = pupil =>
        {
            pupil.Swipe(HintMessage.FruitDown, (0, 1), (1, 1));
            // At least one fruit has come down and at least one is left, whichever way the counter
            // runs.
            Assert.InRange(Header.Current.bananaObj.Get<FruitCounter>().Count, 1, pupil.Level.BananaCount - 1);
        },
        [15] = pupil =>
        {
            pupil.Swipe(HintMessage.MakeOrb, (3, 1), (3, 0));
            Assert.Equal(PowerUps.Orb, pupil.PowerUpAt(3, 0));
            pupil.Swipe(HintMessage.UseOrb, (3, 0), (2, 0));
            Assert.True(Jewel.ComboHitCounter > 3);
        },
        [17] = pupil => ClearsWith(pupil, Boosters.Bomb, HintMessage.ArmBomb, (4, 4), () => pupil.Crates(3, 3, 3, 3)),
        [171] = pupil =>
        {
            pupil.Swipe(HintMessage.SkullSilver, (7, 2), (8, 2));
            // The silver swap must leave the skull standing, so that its removal below is the work
            // of the gold one.
            Assert.IsType<Skull>(pupil.Level.GetBlockAtLocation(4, 2));
            pupil.Swipe(HintMessage.SkullGold, (4, 0), (4, 1));
            Assert.Null(pupil.Level.GetBlockAtLocation(4, 2));
        },
    };

    public static TheoryData<int> Levels => [.. Walkthroughs.Keys];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_step_shows_what_it_teaches_and_nothing_else_is_accepted(int level)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var pupil = new Pupil(level, seed, isSeen: seed == 1);
            // The failure is caught so that the seed and a description of the board can go into
            // the message while the pupil is still alive.
            var failure = Record.Exception(() =>
            {
                Walkthroughs[level](pupil);
                pupil.Finish();
            });
            if (failure is not null) Assert.Fail($"Seed {seed}: {failure}\n{BoardChecks.Describe(pupil.Board)}");
        }
    }

    [Theory]
    [InlineData(3, Boosters.Dynamite)]
    [InlineData(17, Boosters.Bomb)]
    public void A_booster_lesson_cut_short_by_a_kill_leaves_its_gift_or_comes_again(int level, Boosters gift)
    {
        using var folder = new TemporaryFolder();
        using (var first = new Voyager(level, folder: folder.Path))
        {
            // Only some levels open with the objectives window, and it has to be left before the
            // lesson can start.
            if (Objectives.IsActive) first.Tap("Play");
            // The session ends as soon as the lesson is live and the gift has been given, with no
            // step done.
            first.World.RunUntil(() => Instance<HintManager>.Live is not null && first.Progress.GetBoosterCount((int)gift) == 3);
        }

        using var second = new Voyager(level, folder: folder.Path);
        Assert.True(TutorialMarks.WasShown(level));
        // Three rules out both a lost gift and one given twice.
        Assert.Equal(3, second.Progress.GetBoosterCount((int)gift));
    }

    private static void ClearsWith(Pupil pupil, Boosters booster, HintMessage asked, (int, int) target, Func<int> crates)
    {
        // Crates must be present first, or finding none after the shot would prove nothing. The
        // count is passed as a function so that it is taken afresh each time.
        pupil.World.RunUntil(() => crates() > 0);
        pupil.Fire(booster, asked, target);
        Assert.Equal(0, crates());
    }
}
