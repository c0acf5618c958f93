/*
 * Judges the level from the board as it stands at each call, caching nothing. A win needs the
 * counters, the score, the cell scan, the pools and the puzzles all to be clear, while a loss
 * compares burning cells with a limit counted when the grid was read. The puzzle methods share
 * GetTile, where a null slot means all four puzzles.
 */
namespace Brazzle.Game;

// When a level is won, and when fire has taken it.
public sealed partial class Level
{
    public bool IsLevelCompleted()
    {
        if (BananaLeft > 0 || (TargetScore > 0 && HeaderScore.Current.GetScore() < TargetScore) || MapContainsBlocks()) return false;
        var pools = PoolManager.current;
        // BananaLeft covers only fruit not yet dropped, so fruit still on the board is caught here
        // by the pool count.
        return pools.GetActiveLilipadCount() == 0 && pools.GetActiveFruitCount() == 0 && AreAllPuzzlesSolved();
    }

    public bool MapContainsBlocks()
    {
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                // Ghosts are kept apart from the cell codes, so one blocks the win even over a
                // plain cell.
                if (CellCode.IsObjective(Map[column, row]) || GhostMap[column, row].Live is not null) return true;
                if (LeaveMap[column, row].Live is { owner.isActiveInScene: true }) return true;
            }
        }
        // Torch codes, 80 to 89, are not objectives by code; a torch blocks the win only while
        // lit.
        return torches.Exists(torch => torch.isOn) || PoolManager.current.GetActiveDirtCount() > 0;
    }

    // A flame on a teleporter's cell does not count: the cell reads as the teleporter.
    public bool IsLevelFailed() =>
        SpreadCountLossCondition > 0 && CountCells(CellCode.IsBurning, asRead: true) >= SpreadCountLossCondition;

    public int GetSwitchCount() => CountCells(CellCode.IsSwitch, asRead: false);

    /// <summary>How many kinds of objective the level has.</summary>
    public int GetTotalObjectives()
    {
        // Blocks are counted as they stand now, but fruit by its starting total, so clearing
        // blocks can lower the result.
        bool[] kinds =
            [TargetScore > 0, MapContainsBlocks(), BananaCount > 0, puzzles.Any(puzzle => puzzle.Type >= 0), GetSwitchCount() > 0];
        return kinds.Count(present => present);
    }

    /// <summary>Every remaining tile of one of the four puzzles, counted from 0, is the right way up.</summary>
    public bool IsPuzzleSolved(int slot = 0) => !HasUnresolvedTile(slot);

    public bool IsPuzzle2Solved() => IsPuzzleSolved(1);

    public bool IsPuzzle3Solved() => IsPuzzleSolved(2);

    public bool IsPuzzle4Solved() => IsPuzzleSolved(3);

    public bool AreAllPuzzlesSolved() => !HasUnresolvedTile(slot: null);

    public void RevealPuzzles(int slot = 0)
    {
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++) GetTile(column, row, slot)?.Reveal();
        }
    }

    public void RevealPuzzles2() => RevealPuzzles(1);

    public void RevealPuzzles3() => RevealPuzzles(2);

    public void RevealPuzzles4() => RevealPuzzles(3);

    /// <summary>
    /// A slot without tiles has nothing unresolved and so counts as solved.
    /// </summary>
    private bool HasUnresolvedTile(int? slot)
    {
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                if (GetTile(column, row, slot)?.IsResolved() == false) return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Code 193 is a tile, since 93 is at least 90, and belongs to slot 1, since 193 / 100 is 1.
    /// Other cells give null, which callers skip.
    /// </summary>
    private Puzzle? GetTile(int column, int row, int? slot)
    {
        var code = getLevelMapItemAtLocation(column, row);
        var belongs = CellCode.IsPuzzleTile(code) && (slot is null || slot == CellCode.PuzzleOf(code));
        return belongs ? GetBlockAtLocation(column, row) as Puzzle : null;
    }

    /// <summary>
    /// With asRead a teleporter's code hides the stored one; without it Map is read directly.
    /// </summary>
    private int CountCells(Func<int, bool> counts, bool asRead)
    {
        var count = 0;
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                if (counts(asRead ? getLevelMapItemAtLocation(column, row) : Map[column, row])) count++;
            }
        }
        return count;
    }
}
