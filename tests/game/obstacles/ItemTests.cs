/*
 * Checks that a block, creature or overlay comes out the same whether a level's cell code or
 * AddItem with a name makes it. Describe turns what stands in a cell of the bottom row into one
 * line of text, and the lines of Items hold the text expected. The other tests use it to count
 * what a mystery can be, and look at which names make AddItem return an object.
 */
using Brazzle.Game;
using static Brazzle.Tests.ObstacleBoards;

namespace Brazzle.Tests;

public sealed class ItemTests
{
    // Each line: an item's name, the cell code that asks for it, the code that it leaves, and what then stands in the cell.
    private const string Items = """
        Web 15 15 web 1
        Crate 20 20 crate 1
        CrateChain 21 20 crate 1 chain
        CrateChainLock 22 20 crate 1 chain lock-1
        CrateChainLock2 25 20 crate 1 chain lock-2
        CrateChainLock3 26 20 crate 1 chain lock-3
        Fire 30 30 Fire
        FireChain 31 30 Fire chain
        FireChainLock 32 30 Fire chain lock-1
        Inferno 33 33 Inferno
        InfernoChain 34 33 Inferno chain
        InfernoChainLock 35 33 Inferno chain lock-1
        Snake 36 36 Snake
        Crab 38 1 Crab 3
        Toad 39 1 Toad 2
        SoftRock1 40 40 soft-rock 1
        SoftRock2 41 41 soft-rock 2
        SoftRockChain 42 41 soft-rock 2 chain
        SoftRockChainLock 43 41 soft-rock 2 chain lock-1
        HardRock1 44 44 hard-rock 1
        HardRock2 45 45 hard-rock 2
        HardRock3 46 46 hard-rock 3
        HardRockChain 47 46 hard-rock 3 chain
        HardRockChainLock 48 46 hard-rock 3 chain lock-1
        Blaze 49 49 Blaze
        BlazeChain 50 49 Blaze chain
        BlazeChainLock 51 49 Blaze chain lock-1
        SoftBoulder 52 52 soft-boulder 3
        HardBoulder 54 54 hard-boulder 4
        Skull 56 55 skull 1
        SkullChain 57 56 skull 1 chain
        SkullChainLock 58 56 skull 1 chain lock-1
        FireSkull 59 56 Fire skull 1
        FireSkullChain 60 56 Fire skull 1 chain
        FireSkullChainLock 61 56 Fire skull 1 chain lock-1
        InfernoSkull 62 57 Inferno skull 1
        InfernoSkullChain 63 57 Inferno skull 1 chain
        InfernoSkullChainLock 64 57 Inferno skull 1 chain lock-1
        BlazeSkull 65 58 Blaze skull 1
        BlazeSkullChain 66 58 Blaze skull 1 chain
        BlazeSkullChainLock 67 58 Blaze skull 1 chain lock-1
        BlackGhost 68 1 BlackGhost 3
        PurpleGhost 69 1 PurpleGhost 3
        PurpleGhostInferno 70 1 PurpleGhost 3 inferno
        PurpleGhostBlaze 71 1 PurpleGhost 3 blaze
        WanderingSpider 72 1 Spider 1
        WanderingSpiderHard 73 1 Spider 2
        Bat 74 1 Bat 3
        AngryWall 75 75 angry-wall 2
        AngryRock 76 76 angry-rock 3
        AngryRockChain 77 76 angry-rock 3 chain
        AngryRockChainLock 78 76 angry-rock 3 chain lock-1
        BlackGhostSythe 79 1 BlackGhost 3 scythe
        BlackGhostSytheFire 111 1 BlackGhost 3 scythe
        BlackGhostSytheInferno 112 1 BlackGhost 3 scythe
        BlackGhostSytheBlaze 113 1 BlackGhost 3 scythe
        Eye 114 114 eye 2
        EyeCry 116 114 eye 2 tears
        Octopus 119 1 Octopus 7
        WaterGuardian 121 1 WaterGuardian 3
        EarthGuardian 123 1 EarthGuardian 3
        FireGuardian 124 1 FireGuardian 3
        Tornado 125 1 AirTornado 1
        AirGuardian 126 1 AirGuardian 3
        PirateShip 127 127 PirateShip
        Leaves 17 1 Leaves 1
        BrownLeaves 18 1 Leaves 2
        Water 120 1 Water 1
        Dirt 16 1 dirt
        """;

    /// <summary>
    /// Trimming the entries also drops a carriage return at the end of a line, which would
    /// otherwise become part of the expected text.
    /// </summary>
    [Fact]
    public void Each_item_is_made_alike_by_name_and_by_code() => Assert.All(Items.Split('\n', StringSplitOptions.TrimEntries), line =>
    {
        // The limit of 3 keeps the rest of the line whole. "CrateChain 21 20 crate 1 chain" gives
        // the name, the code 21 and the text "20 crate 1 chain".
        var words = line.Split(' ', 3);
        // The holes leave room for the large blocks.
        using var board = new BoardFixture($"b b . b . .\n0 0 0 0 0 0\n0 0 0 0 0 0\n{words[1]} 0 0 0 1 0");
        // The code has already made its item in column 0 of the bottom row. The named one goes
        // into the plain cell in column 4, far enough away for a boulder or ship to fit in both
        // places.
        board.Board.AddItem(words[0], 4, 0);
        Assert.Equal((words[2], words[2]), (Describe(board, 0), Describe(board, 4)));
    });

    [Fact]
    public void A_mystery_is_any_of_twenty_one_blocks_and_an_unknown_name_is_nothing()
    {
        using var board = new BoardFixture(Grid());
        // The name matches nothing, so the cell keeps its plain code and has no traits to list.
        Assert.Null(board.Board.AddItem("Kraken", 0, 0));
        Assert.Equal("1", Describe(board, 0));

        // The set keeps each description once. If the 21 kinds are about equally likely, 300 draws
        // miss one only about once in a hundred thousand runs.
        HashSet<string> made = [];
        for (var draw = 0; draw < 300; draw++)
        {
            board.Board.AddItem("Mystery", 0, 0);
            made.Add(Describe(board, 0));
        }

        Assert.Equal(21, made.Count);
    }

    [Fact]
    public void Only_dirt_water_the_guardians_and_the_tornado_are_handed_back()
    {
        using var board = new BoardFixture(Grid());
        string[] handedBack = ["Dirt", "Water", "WaterGuardian", "FireGuardian", "EarthGuardian", "AirGuardian", "Tornado"];
        string[] kept = ["Crate", "FireChain", "Web", "Chain", "Leaves", "Crab", "Mystery"];
        // The index of the name serves as its column, so neither list can be longer than the
        // board's seven columns.
        Assert.All(handedBack, (name, column) => Assert.NotNull(board.Board.AddItem(name, column, 0)));
        // Null here does not mean failure: these names do make their item, but the caller has to
        // look it up on the board. An unknown name gives null as well.
        Assert.All(kept, (name, column) => Assert.Null(board.Board.AddItem(name, column, 1)));
    }

    private static string Describe(BoardFixture board, int column)
    {
        // A cell can hold a block, a creature, leaves and a jewel, each looked up on its own. A
        // kind that is absent gives null and adds no word.
        var block = board.Level.GetBlockAtLocation(column, 0) as Obstacle;
        var creature = board.Level.GetGhostAtLocation(column, 0);
        var chain = (block as Chainable)?.chain;
        // The order of the traits is the order of the words in Items, so a new trait must take the
        // same place in both. Names in small letters with a number, such as "skull 1", are a
        // Crate's sprite file and lives; names such as "Crab 3" are a creature's or overlay's type
        // and points.
        string?[] traits =
        [
            $"{board.Code(column, 0)}",
            block?.owner.Find<Fire>()?.kind.ToString(),
            block is Crate crate ? $"{Path.GetFileName(crate.spriteRenderer.sprite!.FileName)} {crate.HitLives}" : null,
            (block as LargeBlock)?.GetType().Name,
            block is Eye { allowCry: true } ? "tears" : null,
            chain is null ? null : "chain",
            chain?.Lock is { } padlock ? $"lock-{padlock.hitPoints}" : null,
            creature is null ? null : $"{creature.GetType().Name} {creature.HitPoints}",
            creature is BlackGhost { HasSythe: true } ? "scythe" : null,
            creature is PurpleGhost { IsInferno: true } ? "inferno" : null,
            creature is PurpleGhost { IsBlaze: true } ? "blaze" : null,
            board.Level.GetLeavesAtLocation(column, 0) is { } leaves ? $"{leaves.GetType().Name} {leaves.HitLives}" : null,
            board.Level.GetJewel(column, 0) is Dirt ? "dirt" : null,
        ];
        // OfType skips the nulls, so a missing trait leaves no double space. A chained crate with
        // one lock becomes "20 crate 1 chain lock-1".
        return string.Join(' ', traits.OfType<string>());
    }
}
