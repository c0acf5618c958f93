/*
 * Runs a table of design codes through real boards and compares each line with a line rebuilt from
 * what the board then holds. For every code, GridAround lays out a grid in which it can stand,
 * BoardFixture builds it and runs it to rest, and Describe names what is found in the cell. The
 * names in the table must therefore follow the order in which Describe lists them. A line marked
 * "both" must give the same result with and without pieces spawned first.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class CellCodeTests
{
    // Each line: a design code, whether it holds on a level that spawns pieces first (yes, no or both), the code that it leaves,
    // and what then stands in the cell. A piece that the cell holds fast is "held".
    private const string Codes = """
        0 both 0
        1 both 1 plain
        2 both 2 silver
        3 both 3 gold
        4 both 4 orb
        5 both 1 bomb
        6 both 10 bomb held chain
        7 both 11 bomb held chain lock
        8 both 1 fruit
        9 both 10 fruit held chain
        10 both 10 plain held chain
        11 both 11 plain held chain lock
        12 both 12 silver held chain
        13 both 13 gold held chain
        14 both 14 orb held chain
        15 both 15 plain held Web
        16 both 1 dirt
        17 yes 1 plain Leaves1
        17 no -1 Leaves1
        18 yes 1 plain Leaves2
        18 no -1 Leaves2
        19 yes 15 plain held Web Leaves2
        19 no -1 Leaves2
        20 both 20 crate
        21 both 20 crate chain
        22 both 20 crate chain lock
        23 both 23
        25 both 20 crate chain lock
        26 both 20 crate chain lock
        30 both 30 Fire
        31 both 30 Fire chain
        32 both 30 Fire chain lock
        33 both 33 Inferno
        34 both 33 Inferno chain
        35 both 33 Inferno chain lock
        36 both 36 Snake
        37 both 37
        38 both 1 plain held Crab
        39 both 1 plain held Toad
        40 both 40 soft-rock
        41 both 41 soft-rock
        42 both 41 soft-rock chain
        43 both 41 soft-rock chain lock
        44 both 44 hard-rock
        45 both 45 hard-rock
        46 both 46 hard-rock
        47 both 46 hard-rock chain
        48 both 46 hard-rock chain lock
        49 both 49 Blaze
        50 both 49 Blaze chain
        51 both 49 Blaze chain lock
        52 both 52 soft-boulder
        53 both 53
        54 both 54 hard-boulder
        55 both 55
        56 both 55 Skull
        57 both 56 Skull chain
        58 both 56 Skull chain lock
        59 both 56 Skull Fire
        60 both 56 Skull Fire chain
        61 both 56 Skull Fire chain lock
        62 both 57 Skull Inferno
        63 both 57 Skull Inferno chain
        64 both 57 Skull Inferno chain lock
        65 both 58 Skull Blaze
        66 both 58 Skull Blaze chain
        67 both 58 Skull Blaze chain lock
        68 both 1 plain held BlackGhost
        69 both 1 plain held PurpleGhost
        70 both 1 plain held PurpleGhost
        71 both 1 plain held PurpleGhost
        72 both 1 plain held WanderingSpider
        73 both 1 plain held WanderingSpider
        74 both 1 plain held Bat
        75 both 75 angry-wall
        76 both 76 angry-rock
        77 both 76 angry-rock chain
        78 both 76 angry-rock chain lock
        79 both 1 plain held BlackGhost
        80 both 80 Torch
        81 both 81 Switch
        86 both 86 InfernoTorch
        90 both 90 Puzzle
        101 yes 101 plain
        101 no 101
        110 both 110
        111 both 1 plain held BlackGhost
        112 both 1 plain held BlackGhost
        113 both 1 plain held BlackGhost
        114 both 114 Eye
        115 both 1 lilipad
        116 both 114 Eye
        117 both 1 dirt Leaves1
        118 both 1 dirt Leaves2
        119 both 1 plain held Octopus
        120 yes 1 plain Water1
        120 no 1 Water1
        121 yes 1 plain held WaterGuardian
        121 no 1 WaterGuardian
        122 both 1 lilipad Water1
        123 yes 1 plain held EarthGuardian
        123 no 1 EarthGuardian
        124 yes 1 plain held FireGuardian
        124 no 1 FireGuardian
        125 yes 1 plain held Tornado
        125 no 1 Tornado
        126 yes 1 plain held AirGuardian
        126 no 1 AirGuardian
        127 both 127 PirateShip
        128 both 128
        150 both 150
        190 both 190 Puzzle
        209 yes 209 plain
        290 both 290 Puzzle
        300 no 300
        390 both 390 Puzzle
        -1 both -1
        -2 both -2
        -3 both 1 blue
        -4 both 1 green
        -5 both 1 red
        -6 both 1 pink
        -7 both 1 yellow
        -8 both 1 white
        -23 both -23
        """;

    /// <summary>
    /// Assert.All goes through the whole table and reports each failing line, instead of stopping
    /// at the first. Trimming the entries also removes a carriage return, should the source be
    /// saved with Windows line ends.
    /// </summary>
    [Fact]
    public void Every_code_makes_its_things_and_leaves_its_code() => Assert.All(Codes.Split('\n', StringSplitOptions.TrimEntries), line =>
    {
        // Only the first two words are used as input. The rest is the expected result and is
        // compared as text with the whole line.
        var words = line.Split(' ', 4);
        var code = int.Parse(words[0]);
        // A word other than "yes" or "no" runs the code in both ways.
        foreach (var preSpawn in words[1] switch { "yes" => new[] { true }, "no" => [false], _ => [true, false] })
        {
            // The cell under test is (0, 1), over a plain one; the move lies in the top row, behind a row of no cells.
            using var board = new BoardFixture(GridAround(code), level => level with { PreSpawnLevel = preSpawn, BananaCount = 1, Puzzles = Pictures });
            // The code and the second word are copied from the line itself, so a mismatch can only
            // come from the code left behind or from the things described. TrimEnd matters for
            // cells that hold nothing: code 0 would otherwise give "0 both 0" with a space after
            // it.
            Assert.Equal(line, $"{code} {words[1]} {board.Code(0, 1)} {Describe(board, code)}".TrimEnd());
        }
    });

    /// <summary>
    /// One picture for every slot, so that tiles from different puzzles, such as 90 and 390, each
    /// find one.
    /// </summary>
    private static readonly List<PuzzleRecord> Pictures = [.. Enumerable.Repeat(new PuzzleRecord(Type: 5), Level.PuzzleSlots)];

    private static string GridAround(int code)
    {
        // Some codes come in pairs, and the other half is put on the same row. From 100 to 399 the
        // pairs begin with an odd number, so 101 gets 102 and 209 gets 210, but only where the
        // last two digits are below 10: 110 and 290 stand alone. In the eighties they begin with
        // an even number, so the torch 80 gets the switch 81, and 81 gets 80.
        var partner = code switch
        {
            >= 100 and < 400 when code % 100 < 10 => code % 2 == 1 ? code + 1 : code - 1,
            >= 80 and < 90 => code % 2 == 0 ? code + 1 : code - 1,
            _ => 0,
        };
        // Large things need their whole footprint in the grid: the code itself at the lower left,
        // and the matching body code in each other cell they cover.
        var (width, height, covered) = code switch
        {
            CellCode.Snake => (2, 3, CellCode.SnakeBody),
            CellCode.PirateShip => (2, 3, CellCode.PirateShipBody),
            CellCode.SoftBoulder => (2, 2, CellCode.SoftBoulderBody),
            CellCode.HardBoulder => (2, 2, CellCode.HardBoulderBody),
            _ => (1, 1, 0),
        };
        // Rows are added from the top down. However tall the thing is, one row follows the row
        // with its code, which keeps the tested cell at (0, 1). A snake gives two rows of body
        // codes, then its own code beside one more body code, then the bottom row.
        var rows = new List<string> { "b b . b", "0 0 0 0" };
        for (var row = height - 1; row > 0; row--) rows.Add(width == 2 ? $"{covered} {covered} 0 0" : "0 0 0 0");
        rows.Add(width == 2 ? $"{code} {covered} 0 0" : $"{code} 0 0 {partner}");
        // Jewels at (0, 0) and (1, 0) fill the places below and diagonally below the tested cell,
        // so a loose piece in it has nowhere to go before it is examined.
        rows.Add(". . 0 .");
        return string.Join('\n', rows);
    }

    /// <summary>
    /// Names the contents in a fixed order: piece, whether it is held, block, fire on a skull,
    /// chain and lock, overlay, creature. Code 11 thus reads "plain held chain lock", and code 61
    /// reads "Skull Fire chain lock".
    /// </summary>
    private static string Describe(BoardFixture board, int code)
    {
        var piece = board.Level.GetJewel(0, 1);
        var block = board.Level.GetBlockAtLocation(0, 1) as Component;
        // A chain can appear in two ways: as the block itself, around a piece, or attached to
        // another block such as a crate. Both are looked at, and both are written as "chain".
        var chain = (block as Chainable)?.chain;
        // Colour is named only for codes -8 to -3, which ask for a fixed one; for other plain
        // pieces the table says just "plain". Crates and fires go by the last part of their
        // object's name, because one class serves several looks, such as crate and soft-rock. Fire
        // is searched for only on a skull, so that a fire block is not named twice.
        string?[] things =
        [
            piece switch
            {
                null => null,
                { IsBomb: true } => "bomb",
                { IsFruit: true } => "fruit",
                { IsDirt: true } => "dirt",
                { IsLilipad: true } => "lilipad",
                _ when code is >= -8 and <= -3 => piece.color,
                _ => new[] { "plain", "silver", "gold", "orb" }[piece.color == "orb" ? 3 : piece.PowerUp],
            },
            piece?.IsLocked() == true ? "held" : null,
            block switch
            {
                null or Chain => null,
                Torch { isInferno: true } => "InfernoTorch",
                Crate or Fire => block.owner.name.Split('/', '#')[^1],
                _ => block.GetType().Name,
            },
            block?.owner.Find<Fire>() is { } fire && block is Skull ? fire.kind.ToString() : null,
            block is Chain ? "chain" : null,
            (block as Chain)?.Lock is null ? null : "lock",
            chain is null ? null : "chain",
            chain?.Lock is null ? null : "lock",
            board.Level.GetLeavesAtLocation(0, 1) is { } overlay ? $"{overlay.GetType().Name}{overlay.HitLives}" : null,
            board.Level.GetGhostAtLocation(0, 1)?.owner.name,
        ];
        // Absent things are null and are dropped here, so they leave no double spaces.
        return string.Join(' ', things.OfType<string>());
    }
}
