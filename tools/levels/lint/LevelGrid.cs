using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>A level's cells as its file gives them, by column and by row from the bottom, and how pieces will flow through them.</summary>
public sealed class LevelGrid(LevelRecord level)
{
    public int Size => level.Grid.Length;

    public IEnumerable<Cell> Cells => Square(Size);

    public int this[Cell cell] => this[cell.Column, cell.Row];

    public int this[int column, int row] =>
        !Contains(column, row) ? CellCode.NoCell
        : level.Grid[Size - 1 - row][column] is var code && CellCode.HasRope(code) ? code - CellCode.RopeOffset
        : code;

    /// <summary>Every cell of a square in reading order.</summary>
    public static IEnumerable<Cell> Square(int size) =>
        Enumerable.Range(0, size * size).Select(index => new Cell(index % size, size - 1 - index / size));

    /// <summary>Something stands in the cell in place of a piece when the level begins.</summary>
    public static bool IsSolid(int code) =>
        code is (>= CellCode.Crate and <= CellCode.SnakeBody) or (>= CellCode.SoftRock1 and <= CellCode.LockedBlazeSkull)
            or (>= CellCode.AngryWall and <= CellCode.LockedAngryRock) or (>= CellCode.FirstTorch and <= CellCode.LastSwitch)
            or CellCode.Eye or CellCode.CryingEye
        || CellCode.IsPuzzleTile(code);

    public bool Contains(int column, int row) => (uint)column < Size && (uint)row < Size;

    /// <summary>The cell can hold a piece once all that can be broken is gone.</summary>
    public bool IsOpen(int column, int row)
    {
        var code = this[column, row];
        if (!CellCode.IsPuzzleTile(code)) return CellCode.HasBackground(code) && !CellCode.IsTorch(code) && !CellCode.IsSwitch(code);
        return PictureOf(code) is { Replacement: not ("" or "Switch") };
    }

    public PuzzlePicture? PictureOf(int tileCode) =>
        PuzzlePicture.All.ElementAtOrDefault(level.Puzzles.ElementAtOrDefault(CellCode.PuzzleOf(tileCode))?.Type ?? -1);

    /// <summary>The open cells that new pieces reach: from the top, a drop location or a teleporter, falling or sliding.</summary>
    public HashSet<Cell> FindFed()
    {
        var fed = new HashSet<Cell>();
        for (var before = -1; before != fed.Count;)
        {
            before = fed.Count;
            foreach (var cell in Cells)
            {
                if (IsOpen(cell.Column, cell.Row) && !fed.Contains(cell) && IsFed(cell, fed)) fed.Add(cell);
            }
        }
        return fed;
    }

    /// <summary>A piece that drops from this exit could find its way back to it, and then the board might never come to rest.</summary>
    public bool IsInLoop(Cell exit)
    {
        var reached = new HashSet<Cell>();
        Follow(exit);
        return reached.Contains(exit);

        void Follow(Cell cell)
        {
            var (column, below) = (cell.Column, cell.Row - 1);
            var isEntry = CellCode.IsTeleporter(this[cell]) && this[cell] % 2 == 1;
            Cell[] next =
            [
                new(column - 1, below), new(column + 1, below), new(column, this[column, below] == CellCode.Gap ? below - 1 : below),
                .. isEntry ? Cells.Where(other => this[other] == this[cell] + 1) : [],
            ];
            foreach (var other in next.Where(other => IsOpen(other.Column, other.Row) && reached.Add(other))) Follow(other);
        }
    }

    /// <summary>The cell is one of three in a row or column that are all among <paramref name="cells"/>.</summary>
    public static bool IsInLine(Cell cell, HashSet<Cell> cells) =>
        Enumerable.Range(-2, 3).Any(start =>
            Enumerable.Range(start, 3).All(step => cells.Contains(cell with { Column = cell.Column + step }))
            || Enumerable.Range(start, 3).All(step => cells.Contains(cell with { Row = cell.Row + step })));

    private bool IsFed(Cell cell, HashSet<Cell> fed)
    {
        var (column, row) = cell;
        var code = this[cell];
        if (row == Size - 1 && !CellCode.IsTeleporter(code) || level.DropLocations.Contains(new DropLocation(column, row))) return true;
        if (CellCode.IsTeleporter(code) && code % 2 == 0 && fed.Any(entry => this[entry] == code - 1)) return true;
        var drop = this[column, row + 1] == CellCode.Gap ? 2 : 1;
        return fed.Contains(new Cell(column, row + drop)) || Slides(column - 1, column - 1) || Slides(column + 1, column);

        bool Slides(int from, int ropeColumn) =>
            fed.Contains(new Cell(from, row + 1)) && !level.VerticalRopes.Contains(new DropLocation(ropeColumn, row));
    }
}
