/*
 * Builds a level record from a seed and a list of cell codes. The static Make creates an instance
 * for one level, with a grid that starts all plain; the private Make then draws a palette and
 * throws pieces from it at the grid through Put, which gives teleporters, torches and puzzles
 * their own methods. A piece whose cells are not all plain is dropped, so pieces never overlap.
 * All draws come from one stream, so adding or reordering them changes the level that a seed
 * gives.
 */
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>Makes a well-formed level out of chance, to throw together things that no designer would.</summary>
public sealed class RandomLevel
{
    /// <summary>
    /// The key's code goes in the lower left cell and Covered in the rest. This must stay above
    /// AllCodes, which reads it while static initializers run in textual order.
    /// </summary>
    private static readonly Dictionary<int, (int Covered, int Width, int Height)> Footprints = new()
    {
        [CellCode.Snake] = (CellCode.SnakeBody, 2, 3),
        [CellCode.SoftBoulder] = (CellCode.SoftBoulderBody, 2, 2),
        [CellCode.HardBoulder] = (CellCode.HardBoulderBody, 2, 2),
        [CellCode.PirateShip] = (CellCode.PirateShipBody, 2, 3),
    };

    private readonly Rng chance;
    private readonly int size;
    private readonly int[][] grid;
    private readonly List<PuzzleRecord> puzzles = [];
    private int teleporterPairs, torches;

    private RandomLevel(int seed)
    {
        chance = new Rng(seed);
        size = chance.Range(7, 10);
        grid = [.. Enumerable.Range(0, size).Select(_ => Enumerable.Repeat(CellCode.Plain, size).ToArray())];
    }

    /// <summary>Everything a level can hold. The first code of torches, of puzzles and of teleporters stands for its family.</summary>
    public static IReadOnlyList<int> AllCodes { get; } =
    [
        .. Enumerable.Range(CellCode.White, CellCode.LockedCrate - CellCode.White + 1),
        CellCode.AlsoOpen, CellCode.TwiceLockedCrate, CellCode.ThriceLockedCrate,
        .. Enumerable.Range(CellCode.Fire, CellCode.FirstTorch - CellCode.Fire + 1)
            .Except(Footprints.Values.Select(shape => shape.Covered)),
        CellCode.FirstPuzzleTile, CellCode.FirstTeleporter,
        .. Enumerable.Range(CellCode.FireScytheGhost, CellCode.PirateShip - CellCode.FireScytheGhost + 1),
    ];

    public static LevelRecord Make(int seed, IReadOnlyList<int> codes) => new RandomLevel(seed).Make(codes);

    private LevelRecord Make(IReadOnlyList<int> codes)
    {
        // Two to 13 codes, perhaps with repeats, which make a code likelier to be thrown.
        var palette = Some(chance.Range(2, 14), () => chance.Pick(codes));
        // Counts attempts, not pieces: 4 to 23 of them at size 7, and one that finds no room
        // places nothing.
        for (var count = chance.Range(4, size * size / 2); count > 0; count--) Put(chance.Pick(palette));

        // Read once the pieces are down, so that BananaCount is never below the fruit on the grid.
        var fruit = grid.Sum(row => row.Count(code => code is CellCode.Fruit or CellCode.ChainedFruit));
        return new LevelRecord
        {
            Grid = grid,
            Puzzles = puzzles,
            MaxMoves = chance.Range(10, 40),
            JewelTypes = chance.Range(4, 7),
            Score2Star = 5000,
            Score3Star = 9000,
            PreSpawnLevel = chance.Chance(0.8f),
            BombDropInterval = chance.Chance(0.1f) ? chance.Range(10, 40) : -1,
            BombPhase = chance.Range(0, 30),
            BananaCount = fruit + (chance.Chance(0.15f) ? 2 : 0),
            SwitchLock = chance.Range(0, 3),
            DropLocations = SometimesPlaces(),
            HorizontalRopes = SometimesPlaces(),
            VerticalRopes = SometimesPlaces(),
            Chrocodiles = SometimesPlaces(),
        };
    }

    /// <summary>
    /// In a piece 2 wide and 3 high, index 4 is the left cell of the bottom row and takes the code
    /// itself.
    /// </summary>
    private void Put(int code)
    {
        if (code == CellCode.FirstTeleporter) PutTeleporters();
        else if (code == CellCode.FirstTorch) PutTorch();
        else if (code == CellCode.FirstPuzzleTile) PutPuzzle();
        else if (!Footprints.TryGetValue(code, out var shape)) PutBlock(1, 1, _ => code);
        else PutBlock(shape.Width, shape.Height, index => index == (shape.Height - 1) * shape.Width ? code : shape.Covered);
    }

    // The exit lies lower than the entry, or pieces could circle for ever.
    private void PutTeleporters()
    {
        var (entry, exit) = (AnyPlace(), AnyPlace());
        // The strict row test also keeps both ends off the same cell. Only a placed pair uses up a
        // number: the first gets offsets 1 and 2, the fourth 7 and 8.
        if (teleporterPairs == 4 || exit.row >= entry.row || At(entry) != CellCode.Plain || At(exit) != CellCode.Plain) return;
        At(entry) = CellCode.FirstTeleporter + 2 * teleporterPairs++ + 1;
        At(exit) = At(entry) + 1;
    }

    private void PutTorch()
    {
        // The number is used up even if the block finds no room, so the codes on the grid may skip
        // a pair.
        var code = CellCode.FirstTorch + 2 * torches++;
        if (code < CellCode.LastSwitch) PutBlock(2, 1, index => code + index);
    }

    private void PutPuzzle()
    {
        var first = CellCode.FirstPuzzleTile + 100 * puzzles.Count;
        var type = chance.Range(0, PuzzlePicture.All.Count);
        var picture = PuzzlePicture.All[type];

        // The number of a lone tile chooses what it leaves behind.
        if (picture.TileCount == 1) first += chance.Range(0, 10);
        // The hundred in a tile's code is the puzzle's index in the list, so the record is added
        // only once its tiles are down.
        if (puzzles.Count == Level.PuzzleSlots || !PutBlock(picture.Columns, picture.Rows, index => first + index)) return;
        puzzles.Add(new PuzzleRecord(type, Lock: chance.Chance(0.3f) ? chance.Range(1, 5) : 0));
    }

    /// <summary>Fills a free rectangle in reading order.</summary>
    private bool PutBlock(int width, int height, Func<int, int> codeOf)
    {
        // Rows count upward and the block hangs down from top, so a height of 3 needs a top of at
        // least 2.
        var (left, top) = (chance.Range(0, size - width + 1), chance.Range(height - 1, size));
        var cells = Enumerable.Range(0, width * height).Select(at => new DropLocation(left + at % width, top - at / width)).ToList();
        if (cells.Any(cell => At(cell) != CellCode.Plain)) return false;
        foreach (var (index, cell) in cells.Index()) At(cell) = codeOf(index);
        return true;
    }

    private static List<T> Some<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];

    /// <summary>
    /// Drawn without a look at the grid or at each other, so places may repeat.
    /// </summary>
    private List<DropLocation> SometimesPlaces() => Some(chance.Chance(0.2f) ? chance.Range(1, 8) : 0, AnyPlace);

    private DropLocation AnyPlace() => new(chance.Range(0, size), chance.Range(0, size));

    /// <summary>
    /// Row 0 is the bottom one but the last array: at size 8 it is grid[7]. The ref lets callers
    /// assign to the cell.
    /// </summary>
    private ref int At(DropLocation cell) => ref grid[size - 1 - cell.row][cell.column];
}
