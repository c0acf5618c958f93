using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>Finds the rows of the screen that solid pictures cover from side to side, and which therefore need no background.</summary>
internal sealed class Coverage
{
    private SKRectI screen;

    // For each row, how far from the left it is covered without a gap.
    private int[] reach = [];

    /// <summary>The band from the first row that is not wholly covered to the last; empty when there is none.</summary>
    public SKRectI Bare
    {
        get
        {
            var rows = reach.AsSpan(0, screen.Height);
            var (first, last) = (rows.IndexOfAnyExcept(screen.Right), rows.LastIndexOfAnyExcept(screen.Right));
            return first < 0 ? SKRectI.Empty : screen with { Top = screen.Top + first, Bottom = screen.Top + last + 1 };
        }
    }

    public void Reset(SKRectI area)
    {
        screen = area;
        if (reach.Length < area.Height) reach = new int[area.Height];
        Array.Fill(reach, area.Left);
    }

    /// <summary>Counts only where it joins what is covered to its left, which is the order that tiles come in.</summary>
    public void Add(SKRect solid)
    {
        var pixels = SKRectI.Intersect(screen, SKRectI.Round(solid));
        for (var row = pixels.Top - screen.Top; row < pixels.Bottom - screen.Top; row++)
        {
            if (pixels.Left <= reach[row]) reach[row] = Math.Max(reach[row], pixels.Right);
        }
    }
}
