/*
 * Checks the shipped levels as one set: that they are sound, that no two are too alike, that
 * things first appear at the expected level, and that the file format loses nothing. The tests
 * share one list of numbered levels, loaded once and kept in ascending order. The checks that can
 * find several faults build lazy queries of messages and hand them to one helper, which runs them
 * and fails with the whole list.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class CatalogueTests
{
    // Its lower room is cut off on purpose, and only a blast reaches its switch.
    private const int SealedRoom = 105;

    /// <summary>
    /// Numbers start at 1 and stay in order, so level n sits at index n - 1. The pair check and the
    /// search for a first appearance both rest on that order.
    /// </summary>
    private static readonly List<(int Number, LevelRecord Level)> All =
        [.. Enumerable.Range(1, LevelFactory.TotalLevels).Select(number => (number, LevelCatalogue.Get(number)))];

    [Fact]
    public void Every_level_is_sound()
    {
        var problems =
            from entry in All
            where entry.Number != SealedRoom
            from problem in LevelLint.Problems(entry.Level)
            select $"Level {entry.Number}: {problem}";
        AssertNone(problems);
    }

    [Fact]
    public void No_two_levels_are_near_copies()
    {
        // Each level meets only those before it: level 1 meets none, level 3 meets 1 and 2. So no
        // level is compared with itself and no pair is compared twice.
        var pairs =
            from entry in All
            from earlier in All.Take(entry.Number - 1)
            where Likeness.AreTooAlike(entry.Number, entry.Level, earlier.Number, earlier.Level)
            select $"Levels {earlier.Number} and {entry.Number} are too alike";
        AssertNone(pairs);
    }

    /// <summary>
    /// Both codes belong to the range, and the lowest level with a code inside it must be exactly
    /// the given one, so moving a thing earlier or later fails alike. A range found in no level
    /// makes First throw.
    /// </summary>
    [Theory]
    [InlineData(CellCode.Fire, CellCode.LockedInferno, 29)]
    [InlineData(CellCode.SoftRock1, CellCode.LockedHardRock, 67)]
    [InlineData(CellCode.Skull, CellCode.LockedBlazeSkull, 171)]
    [InlineData(CellCode.BlackGhost, CellCode.BlazePurpleGhost, 178)]
    [InlineData(CellCode.Spider, CellCode.HardSpider, 211)]
    [InlineData(CellCode.Bat, CellCode.Bat, 231)]
    [InlineData(CellCode.Snake, CellCode.Snake, 431)]
    [InlineData(CellCode.Crab, CellCode.Crab, 470)]
    [InlineData(CellCode.Toad, CellCode.Toad, 521)]
    [InlineData(CellCode.Octopus, CellCode.Octopus, 551)]
    [InlineData(CellCode.WaterGuardian, CellCode.WaterGuardian, 661)]
    [InlineData(CellCode.EarthGuardian, CellCode.EarthGuardian, 721)]
    [InlineData(CellCode.FireGuardian, CellCode.FireGuardian, 781)]
    [InlineData(CellCode.AirGuardian, CellCode.AirGuardian, 851)]
    public void A_thing_is_first_met_where_the_story_brings_it(int first, int last, int number) =>
        Assert.Equal(number, All.First(entry => entry.Level.Grid.Any(row => row.Any(code => code >= first && code <= last))).Number);

    /// <summary>
    /// The JSON of the level is compared with that of its parsed file text, so the layout Format
    /// chooses does not matter, only the values read back.
    /// </summary>
    [Fact]
    public void A_level_file_is_written_back_with_nothing_lost() =>
        Assert.All(All, entry => Assert.Equal(entry.Level.ToJson(), LevelRecord.Parse(LevelFiles.Format(entry.Level)).ToJson()));

    private static void AssertNone(IEnumerable<string> problems)
    {
        // Joining runs the query. No messages give an empty text, which passes; otherwise the text
        // itself becomes the failure message, with one problem to a line.
        var report = string.Join('\n', problems);
        Assert.True(report.Length == 0, report);
    }
}
