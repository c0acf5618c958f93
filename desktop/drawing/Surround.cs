using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>What fills the window beside the game's screen: deep water, darkening in a soft shadow along the screen's edge.</summary>
internal static class Surround
{
    private const int Bands = 12;
    private const float BandWidth = 4;
    private static readonly Color Water = Color.Hex(0x10283f);
    private static readonly Color Shadow = Color.Hex(0x07131f);

    public static void Draw(ISurface surface, Letterbox box)
    {
        var reach = Math.Max(box.Outer.Width, box.Outer.Height);
        if (box.Area.Size != box.Outer) FillBeside(surface, box, reach, Water);
        for (var band = Bands; band > 0 && box.Area.Size != box.Outer; band--)
        {
            var nearness = 1 - (band - 1f) / Bands;
            FillBeside(surface, box, (int)MathF.Ceiling(band * BandWidth * box.Scale), Color.Lerp(Water, Shadow, nearness * nearness));
        }
    }

    private static void FillBeside(ISurface surface, Letterbox box, int depth, Color color)
    {
        var (area, outer) = (box.Area, new SKRectI(0, 0, box.Outer.Width, box.Outer.Height));
        ReadOnlySpan<SKRectI> sides =
        [
            new(area.Left - depth, 0, area.Left, outer.Bottom),
            new(area.Right, 0, area.Right + depth, outer.Bottom),
            new(0, area.Top - depth, outer.Right, area.Top),
            new(0, area.Bottom, outer.Right, area.Bottom + depth),
        ];
        foreach (var side in sides)
        {
            if (SKRectI.Intersect(side, outer) is { Width: > 0, Height: > 0 } strip) surface.Fill(strip, color.ToSkia());
        }
    }
}
