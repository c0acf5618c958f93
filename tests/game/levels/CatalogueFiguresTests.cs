/*
 * Pins the figures of the whole level catalogue, so that an edit which shifts a count, a range or
 * a first appearance fails here. All loads every level once, together with its number and the set
 * of codes in its grid. The private helpers turn that list into level numbers, values, ranges or
 * spans, which Expect compares with the wanted figures. Things holds named tests on cell codes,
 * which the theory looks up by name to find the levels where each thing occurs.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

/// <summary>The catalogue as a whole: how many levels hold each thing, and where it begins and ends.</summary>
public sealed class CatalogueFiguresTests
{
    /// <summary>
    /// The list is in level order and numbers start at 1, so level n sits at index n - 1, which
    /// Level relies on. Ropes are taken off the codes first, so a roped crate still counts as a
    /// crate, and a set is enough because the theory asks only whether a level has a thing.
    /// </summary>
    private static readonly List<(int Number, LevelRecord Level, HashSet<int> Codes)> All =
    [
        .. Enumerable.Range(1, LevelFactory.TotalLevels).Select(number => LevelCatalogue.Get(number))
            .Select((level, index) => (index + 1, level, level.Grid.SelectMany(row => row).Select(Unroped).ToHashSet())),
    ];

    /// <summary>
    /// The names must match those in the theory's cases, since a missing key throws. The ranges
    /// include both ends and rest on the numeric order of the CellCode constants: a constant added
    /// inside a range is counted with it.
    /// </summary>
    private static readonly Dictionary<string, Func<int, bool>> Things = new()
    {
        ["fixed colours"] = CellCode.IsFixedColor,
        ["crates"] = code => code is >= CellCode.Crate and <= CellCode.ThriceLockedCrate,
        ["fire"] = code => code is >= CellCode.Fire and <= CellCode.LockedInferno,
        ["blaze"] = code => code is >= CellCode.Blaze and <= CellCode.LockedBlaze,
        ["first picture"] = code => IsTileOf(code, 0),
        ["second picture"] = code => IsTileOf(code, 1),
        ["third picture"] = code => IsTileOf(code, 2),
        ["fourth picture"] = code => IsTileOf(code, 3),
        ["teleporters"] = CellCode.IsTeleporter,
        ["torches and switches"] = code => code is >= CellCode.FirstTorch and <= CellCode.LastSwitch,
        ["boulders"] = code => code is >= CellCode.SoftBoulder and <= CellCode.HardBoulderBody,
        ["skulls"] = code => code is >= CellCode.Skull and <= CellCode.LockedBlazeSkull,
        ["rocks"] = code => code is >= CellCode.SoftRock1 and <= CellCode.LockedHardRock,
        ["snakes"] = code => code == CellCode.Snake,
        ["water"] = code => code is CellCode.Water or CellCode.WaterOverLilipad,
        ["water guardian"] = code => code == CellCode.WaterGuardian,
        ["earth guardian"] = code => code == CellCode.EarthGuardian,
        ["fire guardian"] = code => code == CellCode.FireGuardian,
        ["tornado"] = code => code == CellCode.Tornado,
        ["air guardian"] = code => code == CellCode.AirGuardian,
        ["ship"] = code => code is CellCode.PirateShip or CellCode.PirateShipBody,
    };

    [Fact]
    public void The_numbers_of_the_levels_hold_their_figures()
    {
        Expect("8 by 8", Where(level => level.Grid.Length == 8), [2, 4, 15, 16, 47, 68, 74, 96, 144, 145, 164, 612]);
        Expect("7 by 7", Where(level => level.Grid.Length == 7), [1, 3, 8, 20, 29, 616]);
        // Together with the 12 levels of eight rows and the 6 of seven rows, this makes 900. Only
        // the number of rows is measured.
        Expect("9 by 9", Where(level => level.Grid.Length == 9).Count(), 882);
        Expect("tutorials", Where(level => level.ShowHint), [1, 3, 5, 8, 9, 11, 12, 13, 15, 17, 171]);
        // The four counts add up to 900, so no level has another number of colours.
        Expect("levels of 3, 4, 5, 6 colours", Counts([3, 4, 5, 6], level => level.JewelTypes), [2, 103, 727, 68]);
        Expect("three colours", Where(level => level.JewelTypes == 3), [85, 116]);
        // Reads as 44 levels, the first 65 and the last 684.
        Expect("unspawned", Span(Where(level => !level.PreSpawnLevel)), (44, 65, 684));
        Expect("moves", Range(level => level.MaxMoves), (13, 90));
        // The wanted list is in order of frequency, not of size: 40 moves is the commonest limit.
        Expect("commonest moves", Values(level => level.MaxMoves).CountBy(moves => moves).OrderByDescending(pair => pair.Value)
            .Take(3).Select(pair => pair.Key), [40, 35, 46]);
        Expect("two stars", Range(level => level.Score2Star), (2400, 31300));
        Expect("three stars", Range(level => level.Score3Star), (3800, 45600));
        Expect("bomb drops", Where(level => level.BombDropInterval > 0).Select(number => (number, Level(number).BombDropInterval)), [(84, 38)]);
        Expect("bomb phases", Values(level => level.BombPhase).Where(phase => phase > 0).Distinct().Order(),
            [10, 11, 12, 15, 20, 25, 26, 30, 35, 37, 40, 50, 55, 60]);
        Expect("levels with a bomb phase", Where(level => level.BombPhase > 0).Count(), 35);
        // Zeros are skipped, or the least would be 0 from the many levels without fruit.
        Expect("fruit", (Where(level => level.BananaCount > 0).Count(), Range(level => level.BananaCount, skipZero: true)), (107, (1, 9)));
        Expect("switch locks", Where(level => level.SwitchLock > 0).Select(number => (number, Level(number).SwitchLock)), [(105, 1), (106, 2)]);
        // The result is the number of burnable cells less 7: -7 is a level with none, and 74 is
        // one with 81, a full grid of nine by nine.
        Expect("spread", Range(level => level.Grid.SelectMany(row => row).Select(Unroped).Count(CellCode.IsBurnable) - 7), (-7, 74));
    }

    [Fact]
    public void The_pictures_and_lists_of_the_levels_hold_their_figures()
    {
        (int Levels, int[] Locks)[] pictures = [(124, [11, 7, 2, 0]), (44, [3, 1, 0, 1]), (23, [0, 1, 1, 0]), (6, [0, 0, 0, 0])];
        // Each entry gives the number of levels with a picture in that slot, then how many of
        // those have lock kind 1, 2, 3 and 4. In the first slot 11 + 7 + 2 + 0 = 20 of the 124 are
        // locked.
        foreach (var (slot, (levels, locks)) in pictures.Index())
        {
            // Counted from the Puzzles list, not from tiles in the grid, so the figures can differ
            // from the theory's: 44 levels list a second picture, but its tiles are found on 43.
            // Levels without a picture in this slot yield None, which the test on Type drops.
            var named = Values(level => Picture(level, slot)).Where(puzzle => puzzle.Type >= 0).ToList();
            Expect($"picture {slot + 1}", named.Count, levels);
            Expect($"locks of picture {slot + 1}", Enumerable.Range(1, 4).Select(lockKind => named.Count(puzzle => puzzle.Lock == lockKind)), locks);
            Expect($"turned picture {slot + 1}", Where(level => Picture(level, slot).Degree != 0), slot == 0 ? [110] : []);
        }
        Expect("drop locations", Lists(level => level.DropLocations), (72, 1, 18));
        Expect("vertical ropes", Lists(level => level.VerticalRopes), (79, 4, 324));
        Expect("crocodiles", Lists(level => level.Chrocodiles), (28, 1, 9));
        Expect("crocodile levels", Span(Where(level => level.Chrocodiles.Count > 0)), (28, 411, 590));
        Expect("ropes in the grid", Where(level => level.Grid.Any(row => row.Any(CellCode.HasRope))), [708]);
        // Level 708 has its ropes in the grid, so it is added by hand; Distinct keeps it from
        // counting twice should it also have a list.
        Expect("horizontal ropes", Where(level => level.HorizontalRopes.Count > 0).Append(708).Distinct().Count(), 27);
        // Reduces a grid to a row of true and false, true where the code is 0 or Gap, so levels
        // that differ only in their contents share an outline.
        var outlines = All.Select(entry => string.Join(',', entry.Level.Grid.SelectMany(row => row).Select(code => code is 0 or CellCode.Gap)));
        Expect("250 or more outlines", outlines.Distinct().Count() >= 250, true);
    }

    /// <summary>A last level of 0 leaves the last free; a first of 0 means none.</summary>
    [Theory]
    [InlineData("fixed colours", 1, 152, 9)]
    [InlineData("crates", 1, 0, 93)]
    [InlineData("fire", 29, 0, 101)]
    [InlineData("blaze", 119, 257, 11)]
    [InlineData("first picture", 87, 0, 124)]
    [InlineData("second picture", 114, 0, 43)]
    [InlineData("third picture", 137, 0, 22)]
    [InlineData("fourth picture", 139, 0, 6)]
    [InlineData("teleporters", 62, 0, 75)]
    [InlineData("torches and switches", 99, 0, 33)]
    [InlineData("boulders", 151, 0, 53)]
    [InlineData("skulls", 171, 0, 136)]
    [InlineData("rocks", 67, 0, 341)]
    [InlineData("snakes", 431, 597, 41)]
    [InlineData("water", 631, 0, 97)]
    [InlineData("water guardian", 661, 900, 19)]
    [InlineData("earth guardian", 721, 900, 26)]
    [InlineData("fire guardian", 781, 900, 28)]
    [InlineData("tornado", 841, 0, 33)]
    [InlineData("air guardian", 851, 900, 24)]
    [InlineData("ship", 0, 0, 0)]
    public void A_thing_is_met_on_as_many_levels_as_the_story_has_it(string thing, int first, int last, int count)
    {
        // The numbers come out in ascending order, so the first and last are the lowest and
        // highest. For a thing found nowhere, such as the ship, FirstOrDefault gives 0, which
        // matches the wanted 0.
        var levels = All.Where(entry => entry.Codes.Any(Things[thing])).Select(entry => entry.Number).ToList();
        Assert.Equal((first, last, count), (levels.FirstOrDefault(), last == 0 ? 0 : levels.LastOrDefault(), levels.Count));
    }

    /// <summary>
    /// Adds up cells over all grids, where the theory above counts levels, so two anchors on one
    /// level count twice. The codes are compared as stored, without taking ropes off.
    /// </summary>
    [Fact]
    public void Each_large_piece_has_as_many_cells_as_the_story_has_it() =>
        Assert.Equal([111, 99, 73], new[] { CellCode.Snake, CellCode.SoftBoulder, CellCode.HardBoulder }
            .Select(anchor => All.Sum(entry => entry.Level.Grid.Sum(row => row.Count(code => code == anchor)))));

    /// <summary>
    /// A roped cell is stored as its plain code plus RopeOffset.
    /// </summary>
    private static int Unroped(int code) => CellCode.HasRope(code) ? code - CellCode.RopeOffset : code;

    private static LevelRecord Level(int number) => All[number - 1].Level;

    /// <summary>
    /// A level may list fewer pictures than there are slots; the missing ones become None so that
    /// callers need no null check.
    /// </summary>
    private static PuzzleRecord Picture(LevelRecord level, int slot) => level.Puzzles.ElementAtOrDefault(slot) ?? PuzzleRecord.None;

    /// <summary>
    /// Gives the numbers of the matching levels, in ascending order, not the records.
    /// </summary>
    private static IEnumerable<int> Where(Func<LevelRecord, bool> test) => All.Where(entry => test(entry.Level)).Select(entry => entry.Number);

    private static IEnumerable<T> Values<T>(Func<LevelRecord, T> value) => All.Select(entry => value(entry.Level));

    private static IEnumerable<int> Counts(int[] keys, Func<LevelRecord, int> value) => keys.Select(key => All.Count(entry => value(entry.Level) == key));

    /// <summary>
    /// Min and Max throw on an empty list, so with skipZero at least one level must have a value
    /// other than 0.
    /// </summary>
    private static (int Least, int Most) Range(Func<LevelRecord, int> value, bool skipZero = false)
    {
        var values = Values(value).Where(number => !skipZero || number != 0).ToList();
        return (values.Min(), values.Max());
    }

    private static (int Count, int First, int Last) Span(IEnumerable<int> numbers)
    {
        // Copied to a list so that the query runs once, not three times. With no numbers the
        // result is (0, 0, 0).
        var list = numbers.ToList();
        return (list.Count, list.FirstOrDefault(), list.LastOrDefault());
    }

    /// <summary>How many levels have the list, and its shortest and longest length.</summary>
    private static (int Levels, int Shortest, int Longest) Lists(Func<LevelRecord, IReadOnlyList<DropLocation>> list)
    {
        // Levels with an empty list are left out, so the shortest length is at least 1.
        var lengths = Values(level => list(level).Count).Where(length => length > 0).ToList();
        return (lengths.Count, lengths.Min(), lengths.Max());
    }

    /// <summary>
    /// The first test guards the second: PuzzleOf is asked only about codes that are picture tiles.
    /// </summary>
    private static bool IsTileOf(int code, int slot) => CellCode.IsPuzzleTile(code) && CellCode.PuzzleOf(code) == slot;

    /// <summary>
    /// Compares with the type's own equality, which suits numbers and tuples; two arrays would be
    /// equal only if they were the same object, so sequences go to the overload below.
    /// </summary>
    private static void Expect<T>(string what, T found, T wanted) =>
        Assert.True(EqualityComparer<T>.Default.Equals(found, wanted), $"{what}: {found}, should be {wanted}");

    /// <summary>
    /// Joining both sides into text makes order and length count and puts the full lists into the
    /// failure message. The call then binds to the overload above with T as string, so it does not
    /// call itself.
    /// </summary>
    private static void Expect<T>(string what, IEnumerable<T> found, IEnumerable<T> wanted) =>
        Expect(what, string.Join(", ", found), string.Join(", ", wanted));
}
