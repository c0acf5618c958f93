/*
 * Checks the level tools from lint to proof. Small hand-written grids provoke one lint complaint
 * each, while the other tests work on catalogue levels, the whole plan, or simulated plays with
 * fixed seeds.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class LevelAuthoringTests
{
    [Theory]
    [InlineData("1 1 1 / 1 1 1 / 1 1 1", "no objective")]
    [InlineData("1 1 1 / 1 23 1 / 1 1 1", "23 is no cell code")]
    [InlineData("1 1 1 / 0 0 0 / 1 17 1", "(1, 0) is never refilled")]
    [InlineData("1 1 1 / 0 0 1 / 20 0 1", "no match reaches (0, 0)")]
    [InlineData("1 1 1 / 1 17 1 / 101 1 1", "teleporter 101 has no partner")]
    [InlineData("1 102 1 / 1 17 1 / 101 1 1", "circle through (1, 2)")]
    [InlineData("1 1 1 / 1 80 1 / 1 1 1", "torch 80 has no switch")]
    [InlineData("1 1 1 / 1 90 1 / 1 1 1", "tile 90 has no picture")]
    [InlineData("1 1 1 / 53 1 1 / 52 53 1", "whole blocks")]
    [InlineData("1 8 1 / 1 1 1 / 1 1 1", "more fruit")]
    public void The_lint_names_what_is_wrong(string grid, string complaint) =>
        Assert.Contains(LevelLint.Problems(LevelOf(grid)), problem => problem.Contains(complaint));

    [Fact]
    public void A_mirror_image_is_no_new_level()
    {
        var level = LevelCatalogue.Get(110);
        // AsEnumerable matters: called on an array, Reverse may bind to the span version, which
        // turns the row round in place and returns nothing.
        var mirrored = level with { Grid = [.. level.Grid.Select(row => row.AsEnumerable().Reverse().ToArray())] };
        Assert.True(Likeness.AreTooAlike(110, level, 700, mirrored));
    }

    [Fact]
    public void Every_line_of_the_plan_has_a_drawing_that_can_carry_it()
    {
        var files = LevelFiles.Locate();
        var (library, plans) = (new Library(files.DesignFolder), LevelPlan.ReadAll(files));
        // Comparing the keys in sequence shows up a level that is missing, surplus or out of
        // order.
        Assert.Equal(Enumerable.Range(1, LevelFactory.TotalLevels), plans.Keys);
        // For a level not yet drawn, one drawing that builds and passes the lint is enough.
        Assert.All(plans.Values.Where(plan => !plan.IsDrawn), plan => Assert.Contains(
            library.DrawingsFor(plan).SelectMany(forms => forms),
            drawing => new LevelBuilder(library, plan, drawing, 0).Build() is { } level && !LevelLint.Problems(level).Any()));
    }

    [Fact]
    public void A_tuned_level_is_won_and_starred_as_planned_on_other_seeds()
    {
        var untuned = LevelCatalogue.Get(616) with { MaxMoves = 80, Score2Star = 100, Score3Star = 200 };
        var (level, _) = Tuner.Tune(LevelPlan.Parse("616 60% 6 short"), untuned, firstSeed: 1000, plays: 60);

        // Seeds 1 to 60 lie apart from the tuner's, which start at 1000, so the level is not
        // judged on the plays it was fitted to.
        var plays = WinCurve.Play(Enumerable.Range(1, 60).Select(seed => WinCurve.PlayOf(616, level, seed)));
        var wins = plays.Where(play => play.Outcome == Verdict.Won).ToList();
        // Wide bounds around 0.6 allow for chance in 60 plays: 21 to 51 wins pass. The star shares
        // below are taken of the wins, not of the plays.
        Assert.InRange(wins.Count / 60f, 0.35f, 0.85f);
        Assert.InRange(wins.Count(win => win.Stars >= 2) / (float)wins.Count, 0.35f, 0.95f);
        Assert.InRange(wins.Count(win => win.Stars == 3) / (float)wins.Count, 0.02f, 0.55f);
    }

    [Fact]
    public void The_proof_fails_on_a_level_that_is_not_won_or_faults()
    {
        Assert.Equal(0, ProveCommand.Run([1], [1, 2, 3], Players.Skilled, TextWriter.Null));
        Assert.Equal(1, ProveCommand.Run([600], [1], Players.Random, TextWriter.Null));
        // A player that throws must count as a failed proof, with the exception kept inside Run.
        Assert.Equal(1, ProveCommand.Run([1], [1], (_, _) => throw new InvalidOperationException(), TextWriter.Null));
    }

    /// <summary>
    /// Slashes part the rows so that a grid fits on one line; the moves and rising star scores are
    /// filler.
    /// </summary>
    private static LevelRecord LevelOf(string grid) =>
        new() { Grid = LevelRecord.ParseGrid(grid.Replace('/', '\n')), MaxMoves = 20, Score2Star = 1, Score3Star = 2 };
}
