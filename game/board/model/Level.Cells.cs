namespace Brazzle.Game;

// What stands in each cell, and whether a piece may move there.
public sealed partial class Level
{
    private readonly Block?[,] BlockMap = new Block?[MaxSize, MaxSize];
    private readonly Ghost?[,] GhostMap = new Ghost?[MaxSize, MaxSize];
    private readonly Leaves?[,] LeaveMap = new Leaves?[MaxSize, MaxSize];
    private readonly Teleporter?[,] teleporterMap = new Teleporter?[MaxSize, MaxSize];

    public List<Teleporter> teleporters { get; } = [];
    public List<Torch> torches { get; } = [];
    public List<TorchSwitch> torchSwitches { get; } = [];

    internal PieceGrid Pieces { get; } = new();

    /// <summary>Grows whenever a piece, a creature or a cell code comes or goes.</summary>
    internal int Changes { get; set; }

    public int getGridLength() => Math.Max(Columns, Rows);

    public bool Contains(int column, int row) => (uint)column < (uint)Columns && (uint)row < (uint)Rows;

    public Jewel? GetJewel(int column, int row) => Pieces.At(column, row);

    public int getLevelMapItemAtLocation(int column, int row) =>
        Contains(column, row) ? teleporterMap[column, row]?.Code ?? Map[column, row] : CellCode.NoCell;

    public void setLevelMapCodeAtLocation(int code, int column, int row)
    {
        Map[column, row] = code;
        Changes++;
    }

    public Block? GetBlockAtLocation(int column, int row) =>
        Contains(column, row) ? Liveness.OrAbsent(BlockMap[column, row]) : null;

    public void SetBlockLocation(Block? block, int column, int row) => BlockMap[column, row] = block;

    public Ghost? GetGhostAtLocation(int column, int row) => Contains(column, row) ? GhostMap[column, row].Live : null;

    public void SetGhostLocation(Ghost? ghost, int column, int row)
    {
        GhostMap[column, row] = ghost;
        Changes++;
    }

    public Leaves? GetLeavesAtLocation(int column, int row) => Contains(column, row) ? LeaveMap[column, row].Live : null;

    public void SetLeavesLocation(Leaves? leaf, int column, int row) => LeaveMap[column, row] = leaf;

    /// <summary>The cell's piece may neither fall nor be swapped. The row above the board, where pieces enter, is free.</summary>
    public bool IsCellLocked(int column, int row)
    {
        if (!Contains(column, row)) return row != Rows || !Contains(column, 0);
        return CellCode.LocksPiece(getLevelMapItemAtLocation(column, row)) || GhostMap[column, row].Live is not null;
    }

    /// <summary>A piece may come to rest here now.</summary>
    public bool IsCellEmpty(int column, int row) =>
        Pieces.At(column, row) is null && Contains(column, row) && CellCode.HoldsPiece(Map[column, row]);

    /// <summary>A piece may slide diagonally into this empty cell, because nothing will drop into it from above.</summary>
    public bool AllowSideMove(int column, int row)
    {
        if (!Contains(column, row)) return !IsCellLocked(column, row);
        for (var above = row; above < Rows; above++)
        {
            var teleporter = teleporterMap[column, above];
            var code = getLevelMapItemAtLocation(column, above);
            if (teleporter is null && (code is >= CellCode.Crate or CellCode.NoCell || IsCellLocked(column, above))) return true;
            if (teleporter?.target?.GetJewel() is not null || GetJewel(column, above) is not null) return false;
        }
        return true;
    }

    /// <summary>The row at which this column is waiting for a new piece, if it is.</summary>
    public int? GetOpenEntryRow(int column)
    {
        var top = Rows - 1;
        if (IsCellEmpty(column, top) && CellCode.IsOpenEnded(getLevelMapItemAtLocation(column, top))) return top;
        int? entry = null;
        foreach (var drop in DropLocations)
        {
            if (drop.column == column && IsCellEmpty(column, drop.row)) entry = drop.row;
        }
        return entry;
    }

    public void AddTeleporter(Teleporter teleporter)
    {
        teleporters.Add(teleporter);
        teleporterMap[teleporter.Column, teleporter.Row] ??= teleporter;
    }

    public void AddTorch(Torch torch) => torches.Add(torch);

    public void AddTorchSwitch(TorchSwitch torchSwitch) => torchSwitches.Add(torchSwitch);

    public Teleporter? GetTeleporterAtLocation(int column, int row) => Contains(column, row) ? teleporterMap[column, row] : null;

    public Torch? GetTorchByCode(int code) => torches.Find(torch => torch.code == code);

    public bool TeleportersLanded() => !teleporters.Exists(teleporter => teleporter.CanTeleport());

    /// <summary>Points each teleporter exit at its entry and each switch at its torch.</summary>
    public void InitLevel()
    {
        foreach (var exit in teleporters.Where(teleporter => teleporter.Code % 2 == 0))
        {
            exit.target = teleporters.FindLast(entry => entry.Code == exit.Code - 1);
        }
        foreach (var torchSwitch in torchSwitches)
        {
            torchSwitch.TargetTorch = torches.FindLast(torch => torch.code == torchSwitch.Code - 1);
        }
    }
}
