using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>What fills the window beside the game's screen: a dim sea chart, with a wooden rail along the screen's edge.</summary>
internal static class Surround
{
    /// <summary>In the screen's pixels. A margin narrower than this is only painted over.</summary>
    private const float NarrowestChart = 8;

    private static readonly Color Water = Color.Hex(0x10283f);

    /// <summary>Paints the margins plain, for when they are too narrow for the chart or it is not ready.</summary>
    public static void Fill(ISurface surface, Letterbox box)
    {
        if (box.Area.Size != box.Outer) surface.Fill(SKRectI.Create(box.Outer.Width, box.Outer.Height), Water.ToSkia());
    }

    /// <summary>Adds the pictures in the two margins, placed as if the game's screen went on beyond its edges.</summary>
    public static void AddTo(List<DrawItem> items, Letterbox box)
    {
        if (!HasChart(box)) return;
        Sprite chart = "app/chart", rail = "app/rail";
        var (window, middle) = (Window(box), Screen.Bounds.Center);
        var cover = window.Size / chart.Size;
        var chartPlace = Matrix3x2.CreateScale(MathF.Max(cover.X, cover.Y)) * Matrix3x2.CreateTranslation(middle);

        var isWide = box.Outer.Width > box.Area.Width;
        foreach (var outward in (ReadOnlySpan<Vector2>)(isWide ? [Vector2.UnitX, -Vector2.UnitX] : [Vector2.UnitY, -Vector2.UnitY]))
        {
            var edge = middle + outward * Screen.Size / 2;
            var margin = Rect.Around(edge + outward * window.Size / 2, window.Size).Intersect(window);
            Add(chart, chartPlace, margin);
            Add(rail, new Matrix3x2(outward.X, outward.Y, -outward.Y, outward.X, edge.X, edge.Y), margin);
        }

        void Add(Sprite sprite, Matrix3x2 place, Rect clip) =>
            items.Add(new DrawItem { Picture = sprite, Transform = place, Tint = Color.White, Crop = Rect.Unit, Clip = clip });
    }

    /// <summary>The whole window, in the screen's pixels.</summary>
    private static Rect Window(Letterbox box) =>
        Matrix3x2.Invert(box.FromScreen, out var toScreen)
            ? new Rect(0, 0, box.Outer.Width, box.Outer.Height).Transformed(toScreen)
            : Screen.Bounds;

    private static bool HasChart(Letterbox box) => Vector2.Distance(Window(box).Size, Screen.Size) > 2 * NarrowestChart;
}
