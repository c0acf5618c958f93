/*
 * Turns a drawing's letters into a grid of cell codes and the record around it. Build fills the
 * roles one after another and gives up with null at the first that does not fit; the steps share
 * the grid and the list of puzzles. A builder is good for one Build, because both are changed in
 * place and the grid itself goes into the record. The composer makes a new builder for each
 * harshness it tries.
 */
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>Fills one drawing as one line of the plan says. Moves and stars are only rough until the level is tuned.</summary>
public sealed partial class LevelBuilder(Library library, LevelPlan plan, Drawing drawing, int harshness)
{
    public const int Harshest = 3;
    private const int RoughPointsPerMove = 300;
    private static readonly int[] Prizes =
        [CellCode.Gold, CellCode.Silver, CellCode.ChainedGold, CellCode.ChainedOrb, CellCode.ChainedSilver];

    private readonly int[][] grid = [.. drawing.Rows.Select(row => row.Select(CodeOf).ToArray())];
    private readonly List<PuzzleRecord> puzzles = [];
    /// <summary>
    /// Seeded by the plan's number and not by the composer's seed, so the same plan and drawing
    /// make the same picks in each run.
    /// </summary>
    private readonly Rng taste = new(plan.Number);

    /// <summary>The level, or none when the drawing has no room for what the plan asks.</summary>
    public LevelRecord? Build()
    {
        // The order matters: a puzzle's place in the list is its slot, which PlacePictures works
        // into its tile codes, and FindCrocodiles afterwards reads the filled grid to reject solid
        // or locked feet.
        var fits = Fill("wall", drawing.Find(Role.Wall)) && FillRing() && FillCore()
            && Fill("nest", drawing.Find(Role.Nest)) && PlaceLargeBlocks() && PlacePictures() && HasWayDownForFruit();
        if (!fits || FindCrocodiles() is not { } crocodiles) return null;

        // An outline may have cut away the very cells that the ropes ran along.
        var lanes = FindRopes(1, 0);
        if (lanes.Count == 0 && drawing.Find(Role.Roped).Count > 0) return null;

        // One pick serves all the prize cells, so a level has a single kind of prize.
        Set(drawing.Find(Role.Prize), taste.Pick(Prizes));
        PlaceTorches();
        PlaceTeleporters();
        var locks = Array.ConvertAll(plan.List("locks"), int.Parse);
        var moves = plan.Moves ?? plan.Span.Most;
        return new LevelRecord
        {
            Grid = grid,
            MaxMoves = moves,
            JewelTypes = plan.Colors,
            Score2Star = moves * RoughPointsPerMove,
            Score3Star = moves * RoughPointsPerMove * 3 / 2,
            PreSpawnLevel = !plan.Has("unspawned"),
            BombPhase = plan.Count("fuse"),
            BananaCount = plan.Count("fruit"),
            SwitchLock = plan.Count("switch-lock"),
            Puzzles = [.. puzzles.Select((puzzle, slot) => puzzle with { Lock = locks.ElementAtOrDefault(slot) })],
            DropLocations = [.. drawing.Find(Role.Spring).Select(ToLocation)],
            HorizontalRopes = plan.Has("pens") ? FindRopes(0, 1) : [],
            VerticalRopes = lanes,
            Chrocodiles = crocodiles,
        };
    }

    private static int CodeOf(char role) => role switch
    {
        Role.Hole => CellCode.NoCell,
        Role.Gap => CellCode.Gap,
        Role.Empty => CellCode.Open,
        _ => CellCode.Plain,
    };

    private static DropLocation ToLocation(Cell cell) => new(cell.Column, cell.Row);

    /// <summary>
    /// Cells count rows from the bottom but the grid is stored from the top: with a size of 9, row
    /// 0 is grid[8].
    /// </summary>
    private int CodeAt(Cell cell) => grid[drawing.Size - 1 - cell.Row][cell.Column];

    private void Set(Cell cell, int code) => grid[drawing.Size - 1 - cell.Row][cell.Column] = code;

    private void Set(List<Cell> cells, int code) => cells.ForEach(cell => Set(cell, code));

    /// <summary>Several materials in one role take turns.</summary>
    private bool Fill(string role, List<Cell> cells)
    {
        var fillings = Array.ConvertAll(plan.List(role), library.FillingNamed);
        if (fillings.Length == 0) return true;
        // Each filling must appear at least once and none may exceed its share of room. Two
        // fillings need 2 cells or more, and a filling for a role that the drawing lacks fails as
        // 0 < 1.
        if (cells.Count < fillings.Length || cells.Count > fillings.Sum(filling => filling.MostCells)) return false;

        // A newcomer is met in its plainest form.
        var step = plan.Has("gentle") && role is "core" or "nest" ? 0 : harshness;
        foreach (var (index, cell) in cells.Index()) Set(cell, fillings[index % fillings.Length].CodeAt(step));
        if (fillings[0].Picture is { } picture) puzzles.Add(new PuzzleRecord(PictureNamed(picture)));
        return true;
    }

    private bool FillRing()
    {
        var cells = drawing.Find(Role.Ring, Role.RopedRing);
        // A ring that the plan leaves open borrows the first wall material one step gentler, if
        // wall and ring together stay within that material's limit. Otherwise it stays plain, and
        // the Fill below succeeds with nothing to do.
        if (!plan.Has("ring") && harshness > 0 && plan.List("wall") is [var name, ..] && library.FillingNamed(name) is var wall
            && cells.Count + drawing.Find(Role.Wall).Count <= wall.MostCells)
        {
            Set(cells, wall.CodeAt(harshness - 1));
        }
        return Fill("ring", cells);
    }

    private bool FillCore()
    {
        var cells = drawing.Find(Role.Core);
        // An unnamed core borrows the wall material one step harsher, so that at harshness 1 the
        // ring has step 0, the wall 1 and the core 2.
        if (!plan.Has("core") && plan.List("wall") is [var wall, ..]) Set(cells, library.FillingNamed(wall).CodeAt(harshness + 1));
        return Fill("core", cells);
    }

    /// <summary>Fruit can be swapped out of an outermost column, but over any other hole it would be a chore.</summary>
    private bool HasWayDownForFruit() =>
        !plan.Has("fruit") || drawing.Find(Role.Hole).All(hole =>
            hole.Column == 0 || hole.Column == drawing.Size - 1
            || Enumerable.Range(hole.Row, drawing.Size - hole.Row).All(row => drawing[hole with { Row = row }] == Role.Hole));
}
