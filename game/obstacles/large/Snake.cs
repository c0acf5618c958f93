namespace Brazzle.Game;

/// <summary>A jade serpent that twelve hits break from the head down, freeing its cells as they go.</summary>
public sealed class Snake() : LargeBlock(new AudioClip("snake-hit"))
{
    internal const int Hits = 12, CoilsPerHit = 3;
    private const float Force = 120, DebrisSeconds = 2;

    /// <summary>The hit that frees each cell, counted from the lower-left one.</summary>
    private static readonly (int Hit, int Across, int Up)[] Cells = [(2, 1, 2), (2, 0, 2), (5, 1, 1), (7, 0, 1), (10, 1, 0), (12, 0, 0)];

    protected override void Break(int hit)
    {
        if (hit > Hits) return;
        if (hit == 1) BreakHead();
        else BreakCoils(SnakeLook.Coils.AsSpan((hit - 2) * CoilsPerHit, CoilsPerHit));
        SnakeLook.ShowDamage(figure, hit);
        foreach (var (_, across, up) in Cells.Where(cell => cell.Hit == hit))
        {
            ClearCell(column + across, row + up);
            SnakeLook.SinkSlab(figure, across, up);
        }
        if (hit == Hits) StartTask(Figure.DisableBits(DebrisSeconds, owner));
    }

    private void BreakHead()
    {
        ShowDust("head");
        figure.Hide("head");
        figure.Shatter(Force, ForceDepth, DebrisSeconds);
    }

    private void BreakCoils(ReadOnlySpan<string> coils)
    {
        ShowDust(coils[0]);
        foreach (var coil in coils) figure.KnockOff(coil, Force, ForceDepth, DebrisSeconds);
    }
}
