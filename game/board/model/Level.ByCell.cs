/*
 * Each overload unpacks the cell and forwards to its column-and-row twin, so the rules for bounds
 * and live occupants are kept in one place.
 */
namespace Brazzle.Game;

// The questions about a column and a row, for callers that hold a cell.
public sealed partial class Level
{
    public bool Contains(Cell cell) => Contains(cell.Column, cell.Row);

    public bool IsCellEmpty(Cell cell) => IsCellEmpty(cell.Column, cell.Row);

    /// <summary>
    /// Gives NoCell off the board, and a teleporter's code in place of the one stored in Map.
    /// </summary>
    public int getLevelMapItemAtLocation(Cell cell) => getLevelMapItemAtLocation(cell.Column, cell.Row);

    public Jewel? GetJewel(Cell cell) => GetJewel(cell.Column, cell.Row);

    public Block? GetBlockAtLocation(Cell cell) => GetBlockAtLocation(cell.Column, cell.Row);

    public Ghost? GetGhostAtLocation(Cell cell) => GetGhostAtLocation(cell.Column, cell.Row);

    public Leaves? GetLeavesAtLocation(Cell cell) => GetLeavesAtLocation(cell.Column, cell.Row);

    public Teleporter? GetTeleporterAtLocation(Cell cell) => GetTeleporterAtLocation(cell.Column, cell.Row);
}
