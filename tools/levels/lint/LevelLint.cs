/*
 * Tests a level's record against fixed rules and gives a sentence for each problem, so an empty
 * result means that every rule held. Problems makes sure that the grid is square, then wraps it in
 * one LevelGrid for three passes: header numbers and lists, cell codes, and the flow of pieces. No
 * pass depends on what another found, so a level can have problems from all three.
 */
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>All that can be found wrong with a level without playing it.</summary>
public static class LevelLint
{
    private const int MostFruit = 9;

    /// <summary>
    /// The anchor is the block's lower left cell and counts toward its size: a snake of 2 by 3 is
    /// one Snake code and five SnakeBody codes.
    /// </summary>
    private static readonly (int Anchor, int Body, int Width, int Height)[] LargeBlocks =
    [
        (CellCode.Snake, CellCode.SnakeBody, 2, 3),
        (CellCode.SoftBoulder, CellCode.SoftBoulderBody, 2, 2),
        (CellCode.HardBoulder, CellCode.HardBoulderBody, 2, 2),
    ];

    public static IEnumerable<string> Problems(LevelRecord level)
    {
        // LevelGrid takes the number of rows as its width too, so a shorter row could throw when
        // it is read. The other checks are left out then.
        if (level.Grid.Any(row => row.Length != level.Grid.Length)) return ["the grid is not square"];
        var grid = new LevelGrid(level);
        return [.. WithNumbers(level, grid), .. WithCodes(level, grid), .. WithFlow(grid)];
    }

    private static IEnumerable<string> WithNumbers(LevelRecord level, LevelGrid grid)
    {
        if (level.MaxMoves <= 0) yield return "it has no move limit";
        if (level.Score2Star <= 0 || level.Score3Star <= level.Score2Star) yield return "its star scores do not rise";
        if (level.BananaCount > MostFruit) yield return $"the header counts no more than {MostFruit} fruit";
        if (grid.Cells.Count(cell => grid[cell] is CellCode.Fruit or CellCode.ChainedFruit) > level.BananaCount)
        {
            yield return "it holds more fruit than its bananaCount";
        }
        DropLocation[] listed = [.. level.DropLocations, .. level.Chrocodiles, .. level.HorizontalRopes, .. level.VerticalRopes];
        foreach (var (column, row) in listed)
        {
            // A position outside the grid reads as NoCell instead of throwing, so the lists need
            // no range check first.
            if (!CellCode.HasBackground(grid[column, row])) yield return $"a list names ({column}, {row}), which is no cell";
        }
    }

    private static IEnumerable<string> WithCodes(LevelRecord level, LevelGrid grid)
    {
        // As a set, this reports a bad code once, however many cells hold it. LevelGrid has
        // already taken off the rope offset.
        var codes = grid.Cells.Select(cell => grid[cell]).ToHashSet();
        if (level.BananaCount == 0 && !codes.Any(IsObjective)) yield return "it has no objective";
        foreach (var code in codes)
        {
            if (!IsKnown(code)) yield return $"{code} is no cell code";
            var partner = code % 2 == 1 ? code + 1 : code - 1;
            if (CellCode.IsTeleporter(code) && !codes.Contains(partner)) yield return $"teleporter {code} has no partner";
            if (CellCode.IsPuzzleTile(code) && grid.PictureOf(code) is null) yield return $"tile {code} has no picture";
            // A torch's own switch has the next code. A picture that hides a switch will do
            // instead, and one such picture is enough for all torches.
            if (CellCode.IsTorch(code) && !codes.Contains(code + 1) && !codes.Any(HidesSwitch)) yield return $"torch {code} has no switch";
        }
        foreach (var (anchor, body, width, height) in LargeBlocks)
        {
            // Index 0 is the anchor itself and is skipped. Rows count upward, so a snake anchored
            // at (4, 1) covers (5, 1), (4, 2), (5, 2), (4, 3) and (5, 3).
            var covered =
                from cell in grid.Cells
                where grid[cell] == anchor
                from index in Enumerable.Range(1, width * height - 1)
                select new Cell(cell.Column + index % width, cell.Row + index / width);
            var bodies = grid.Cells.Where(cell => grid[cell] == body).ToHashSet();
            // Remove fails where a body is missing or another block has claimed it already; a body
            // left in the set belongs to no anchor.
            if (!covered.All(bodies.Remove) || bodies.Count > 0) yield return $"codes {anchor} and {body} do not form whole blocks";
        }

        bool HidesSwitch(int code) => CellCode.IsPuzzleTile(code) && grid.PictureOf(code) is { Replacement: "Switch" or "SwitchSmall" };
    }

    private static IEnumerable<string> WithFlow(LevelGrid grid)
    {
        var fed = grid.FindFed();
        var inLines = fed.Where(cell => LevelGrid.IsInLine(cell, fed)).ToHashSet();
        foreach (var cell in grid.Cells.Where(cell => CellCode.HasBackground(grid[cell])))
        {
            var (code, place) = (grid[cell], $"({cell.Column}, {cell.Row})");
            if (CellCode.IsTeleporter(code) && code % 2 == 0 && grid.IsInLoop(cell)) yield return $"pieces can circle through {place}";
            // Solid cells need no refill but still go on to the second test. A cell that fails the
            // first gets no second message.
            if (!LevelGrid.IsSolid(code) && !fed.Contains(cell)) yield return $"{place} is never refilled";
            else if (IsObjective(code) && !CellCode.IsTorch(code) && !IsReached(cell)) yield return $"no match reaches {place}";
        }

        // A block takes the hits of the cells beside it; all else must be part of the match, but for the inner tiles of a picture.
        bool IsReached(Cell cell) =>
            inLines.Contains(cell)
            || (LevelGrid.IsSolid(grid[cell]) && fed.Any(other => AreSideBySide(cell, other)))
            || (CellCode.IsPuzzleTile(grid[cell]) && grid.PictureOf(grid[cell]) is { TileCount: > 1 });
    }

    private static bool AreSideBySide(Cell a, Cell b) => Math.Abs(a.Column - b.Column) + Math.Abs(a.Row - b.Row) == 1;

    /// <summary>
    /// This leans on the order of the cell codes: a new code above Bomb counts as an objective
    /// unless it is a teleporter.
    /// </summary>
    private static bool IsObjective(int code) => code > CellCode.Bomb && !CellCode.IsTeleporter(code);

    private static bool IsKnown(int code) =>
        code is (>= CellCode.White and <= CellCode.LockedCrate) or CellCode.AlsoOpen
            or CellCode.TwiceLockedCrate or CellCode.ThriceLockedCrate
            or (>= CellCode.Fire and <= CellCode.LastSwitch) or (>= CellCode.FireScytheGhost and <= CellCode.PirateShipBody)
        || CellCode.IsTeleporter(code) || CellCode.IsPuzzleTile(code);
}
