using SkiaSharp;

namespace Brazzle.Desktop;

// From the planned strokes to the surface.
public sealed partial class Compositor
{
    private void PaintAll(Letterbox box)
    {
        Surround.Fill(surface, box);
        var screen = SKRectI.Create(box.Area.X, box.Area.Y, box.Area.Width, box.Area.Height);
        var clip = screen;
        surface.Fill(clip, (background * Light).ToSkia());
        foreach (var stroke in shown)
        {
            if (stroke.Clip != clip) surface.Clip(clip = stroke.Clip);
            Paint(stroke, screen.Contains(clip) ? stroke.Tint * Light : stroke.Tint);
        }

        surface.Flush();
    }

    private void Paint(in Stroke stroke, Color tint)
    {
        var raster = stroke.Raster;
        var (source, inView) = (stroke.Source.Through(raster.ToPixels), stroke.InView.Through(raster.ToPixels));
        var placement = raster.ToUnits * stroke.Placement;
        foreach (var tile in raster.Tiles)
        {
            if (!inView.IntersectsWith(tile.Shown)) continue;
            var texels = SKRect.Intersect(source, tile.Shown);
            texels.Offset(-tile.Baked.Left, -tile.Baked.Top);
            Paint(tile, texels, Matrix3x2.CreateTranslation(tile.Baked.Left, tile.Baked.Top) * placement, tint.ToSkia(), stroke.IsAdditive);
        }
    }

    private void Paint(Tile tile, SKRect texels, Matrix3x2 placement, SKColorF tint, bool isAdditive)
    {
        var texture = tile.TextureOn(surface);
        var blend = isAdditive ? Blend.Add : Blend.Over;

        // Strips of different lengths meet without a crack only while they are level.
        if (placement.M12 != 0 || placement.M21 != 0)
        {
            surface.Draw(texture, texels, placement, tint, blend);
            return;
        }

        foreach (var strip in tile.Strips)
        {
            if (SKRect.Intersect(texels, strip.Texels) is not { Width: > 0, Height: > 0 } part) continue;
            surface.Draw(texture, part, placement, tint, strip.IsOpaque && tint.Alpha >= 1 && blend == Blend.Over ? Blend.Replace : blend);
        }
    }
}
