namespace Brazzle.Game;

/// <summary>A creature that walks from cell to neighbouring cell, webbed ones included, and can be hit on the way.</summary>
public abstract class Crawler(int hitPoints) : Ghost(hitPoints)
{
    private static readonly (int Across, int Up)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>The cell that it left with its last step.</summary>
    protected Cell? lastPosition { get; set; }

    protected override bool IsImmune => false;

    /// <summary>A fresh cell is twice as likely as a webbed one. The way back and teleporters are a last resort.</summary>
    protected override Cell? GetDestination()
    {
        var open = Steps.Select(step => new Cell(column + step.Across, row + step.Up)).Where(IsOpen).ToList();
        var onward = open
            .Where(cell => cell != lastPosition && Level.GetTeleporterAtLocation(cell) is null)
            .SelectMany(cell => Enumerable.Repeat(cell, IsWebbed(cell) ? 1 : 2))
            .ToList();
        return open.Count == 0 ? null : Rng.Rules.Pick(onward.Count > 0 ? onward : open);
    }

    private static bool IsWebbed(Cell cell) => Level.getLevelMapItemAtLocation(cell) == CellCode.Web;

    private static bool IsOpen(Cell cell) =>
        Level.GetJewel(cell) is { IsDirt: false, IsDestroyed: false } piece
        && (!piece.IsLocked() || IsWebbed(cell)) && Level.GetGhostAtLocation(cell) is null;
}
