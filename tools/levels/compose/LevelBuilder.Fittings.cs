using Brazzle.Game;

namespace Brazzle.Tools;

// What is more than a code in a cell: large blocks, pictures, pairs, ropes and crocodiles.
public sealed partial class LevelBuilder
{
    private const int TeleporterPairsPerHundred = 4, InfernoTorchPairs = 2;

    // A picture that leaves something behind waits until the player has met that thing.
    private static readonly (string Art, int FirstLevel)[] Pictures =
    [
        ("ship", 1), ("skull", 1), ("chest", 1), ("dagger", 1), ("sword", 1),
        ("crate", 112), ("fire", 125), ("skull-island", 180), ("ghost", 190), ("inferno", 260),
    ];

    // By number of crocodiles, the columns that have one.
    private static readonly string[] CrocodileColumns =
        ["", "4", "26", "147", "1357", "02468", "013578", "0124678", "01235678", "012345678"];

    private static int PictureNamed(string art) => PuzzlePicture.All.Index().Single(picture => picture.Item.Art == art).Index;

    private bool PlaceLargeBlocks()
    {
        var (snakes, boulders) = (drawing.Patches(Role.Snake, 2, 3), drawing.Patches(Role.Boulder, 2, 2));
        if (snakes.Count != plan.Count("snakes") || boulders.Count != plan.Count("boulders")) return false;
        snakes.ForEach(snake => Place(snake, CellCode.Snake, CellCode.SnakeBody));

        // The hard ones lie deepest, or else nearest the middle, which keeps a symmetrical board so.
        var hardestFirst = boulders.OrderBy(patch => (patch.Corner.Row, Math.Abs(2 * patch.Corner.Column + patch.Width - drawing.Size)));
        foreach (var (index, boulder) in hardestFirst.Index())
        {
            if (index < plan.Count("hard")) Place(boulder, CellCode.HardBoulder, CellCode.HardBoulderBody);
            else Place(boulder, CellCode.SoftBoulder, CellCode.SoftBoulderBody);
        }
        return true;

        void Place(Patch patch, int anchor, int body)
        {
            Set([.. patch.Cells], body);
            Set(patch.Corner, anchor);
        }
    }

    /// <summary>Each patch is a puzzle of its own or, if the plan has fewer, those of one size are one puzzle.</summary>
    private bool PlacePictures()
    {
        var patches = drawing.Patches(Role.Picture);
        var areApart = patches.Count == plan.Count("pictures");
        var groups = patches.GroupBy(patch => (Size: (patch.Width, patch.Height), areApart ? patch.Corner : default)).ToList();
        if (groups.Count != plan.Count("pictures")) return false;

        foreach (var group in groups)
        {
            var suitable = Pictures.Where(picture => picture.FirstLevel <= plan.Number).Select(picture => PictureNamed(picture.Art))
                .Where(type => (PuzzlePicture.All[type].Columns, PuzzlePicture.All[type].Rows) == group.Key.Size).ToList();
            var unused = suitable.Except(puzzles.Select(puzzle => puzzle.Type)).ToList();
            foreach (var (index, cell) in group.SelectMany(patch => patch.Cells.Index()))
            {
                Set(cell, CellCode.FirstPuzzleTile + 100 * puzzles.Count + index);
            }
            puzzles.Add(new PuzzleRecord(plan.Has("torches") ? PictureNamed("switch") : taste.Pick(unused.Count > 0 ? unused : suitable)));
        }
        return true;
    }

    private void PlaceTorches()
    {
        var (torches, switches) = (drawing.Find(Role.Torch), drawing.Find(Role.Switch));
        var first = harshness >= 2 && switches.Count is > 0 and <= InfernoTorchPairs ? CellCode.FirstInfernoTorch : CellCode.FirstTorch;
        foreach (var (index, cell) in torches.Index()) Set(cell, first + 2 * index);
        foreach (var (index, cell) in switches.Index()) Set(cell, first + 2 * index + 1);
    }

    private void PlaceTeleporters()
    {
        foreach (var (index, (entry, exit)) in drawing.Find(Role.Entry).Zip(drawing.Find(Role.Exit)).Index())
        {
            var (hundred, pair) = Math.DivRem(index, TeleporterPairsPerHundred);
            var code = CellCode.FirstTeleporter + 100 * hundred + 2 * pair + 1;
            Set(entry, code);
            Set(exit, code + 1);
        }
    }

    /// <summary>The cells that a rope parts from their neighbour in one direction.</summary>
    private List<DropLocation> FindRopes(int across, int up)
    {
        var cells = LevelGrid.Square(drawing.Size).Where(cell => Parts(cell, new Cell(cell.Column + across, cell.Row + up)));
        return [.. cells.Select(ToLocation)];

        bool Parts(Cell cell, Cell next) => IsRoped(cell) != IsRoped(next) && IsFloor(cell) && IsFloor(next);
        bool IsRoped(Cell cell) => drawing[cell] is Role.Roped or Role.RopedRing;
        bool IsFloor(Cell cell) => drawing[cell] is not (Role.Hole or Role.Gap);
    }

    /// <summary>Their jaws rise from below, so each lies at the foot of its column, which must begin with a piece in it.</summary>
    private List<DropLocation>? FindCrocodiles()
    {
        var columns = CrocodileColumns[plan.Count("crocodiles")].Select(digit => digit - '0').ToList();
        var floor = LevelGrid.Square(drawing.Size).Where(cell => CellCode.HasBackground(CodeAt(cell)));
        var feet = columns.SelectMany(column => floor.Where(cell => cell.Column == column).TakeLast(1)).ToList();
        var isSound = feet.Count == columns.Count && !feet.Select(CodeAt).Any(code => LevelGrid.IsSolid(code) || CellCode.LocksPiece(code));
        return isSound ? [.. feet.Select(ToLocation)] : null;
    }
}
