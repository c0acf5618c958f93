using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>The letters of a drawing.</summary>
public static class Role
{
    public const char Hole = '#', Gap = '=', Plain = '.', Empty = '_';
    public const char Wall = 'w', Ring = 'r', Core = 'c', Nest = 'n', Prize = 'p';
    public const char Picture = 'P', Boulder = 'B', Snake = 'S', Torch = 'T', Switch = 'K';
    public const char Entry = 'v', Exit = '^', Spring = 'd', Roped = 'o', RopedRing = 'R';
}

/// <summary>A board drawn by hand, with a role in each cell for a plan to fill. Its family is the file it is in.</summary>
public sealed record Drawing(string Family, string Name, string[] Rows)
{
    private const int Pitch = 18;
    private const int MostLostToOutline = 4;

    public int Size => Rows.Length;

    public char this[Cell cell] => (uint)cell.Column < Size && (uint)cell.Row < Size ? Rows[Size - 1 - cell.Row][cell.Column] : Role.Hole;

    /// <summary>A file is bands of drawings side by side, each under its name, with a blank line between bands.</summary>
    public static IEnumerable<Drawing> ReadAll(string path) =>
        from band in File.ReadAllText(path).ReplaceLineEndings("\n").Split("\n\n")
        where !DesignFile.IsComment(band)
        let lines = band.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        from name in DesignFile.Words(lines[0]).Index()
        let rows = lines.Skip(1).Select(line => string.Concat(line.Skip(name.Index * Pitch).Take(Pitch)).Trim())
        select new Drawing(Path.GetFileNameWithoutExtension(path), name.Item, [.. rows.Where(row => row.Length > 0)]);

    /// <summary>The cells with any of these roles, from left to right and then downward.</summary>
    public List<Cell> Find(params char[] roles) =>
        [.. LevelGrid.Square(Size).Where(cell => roles.Contains(this[cell])).OrderBy(cell => cell.Column)];

    /// <summary>The drawing within another outline, unless that would spoil it or run into a hole of its own.</summary>
    public Drawing? Within(Drawing outline)
    {
        var cuts = outline.Find(Role.Hole, Role.Gap);
        var lost = cuts.Where(cell => this[cell] is not (Role.Plain or Role.Hole)).ToList();
        if (outline.Size != Size || lost.Count > MostLostToOutline) return null;
        if (lost.Any(cell => this[cell] is not (Role.Wall or Role.Ring))) return null;

        var holes = Find(Role.Hole, Role.Gap).Except(cuts).ToList();
        if (cuts.Any(cut => holes.Any(hole => Math.Abs(hole.Column - cut.Column) <= 1 && Math.Abs(hole.Row - cut.Row) <= 1))) return null;
        if (cuts.All(cell => this[cell] == Role.Hole)) return null;

        // A lopsided shore is an idea of its own.
        if (holes.Any(hole => this[hole with { Column = Size - 1 - hole.Column }] != this[hole])) return null;

        var rows = Rows.Zip(outline.Rows, (own, cut) => string.Concat(own.Zip(cut, (role, mark) => mark == Role.Plain ? role : mark)));
        return new Drawing(Family, $"{Name}, {outline.Name}", [.. rows]);
    }

    /// <summary>Cuts the cells of a role into blocks, from the lower left. By default each is as large as it can be.</summary>
    public List<Patch> Patches(char role, int width = Level.MaxSize, int height = Level.MaxSize)
    {
        var left = Find(role).ToHashSet();
        var patches = new List<Patch>();
        while (left.Count > 0)
        {
            var corner = left.MinBy(cell => (cell.Column, cell.Row));
            var across = Enumerable.Range(0, width).TakeWhile(step => left.Contains(corner with { Column = corner.Column + step }));
            var up = Enumerable.Range(0, height).TakeWhile(step => left.Contains(corner with { Row = corner.Row + step }));
            patches.Add(new Patch(corner, across.Count(), up.Count()));
            left.ExceptWith(patches[^1].Cells);
        }
        return patches;
    }
}

/// <summary>A rectangle of cells, by its lower left one.</summary>
public readonly record struct Patch(Cell Corner, int Width, int Height)
{
    /// <summary>In reading order.</summary>
    public Cell[] Cells
    {
        get
        {
            var (left, top, width) = (Corner.Column, Corner.Row + Height - 1, Width);
            return [.. Enumerable.Range(0, Width * Height).Select(index => new Cell(left + index % width, top - index / width))];
        }
    }
}
