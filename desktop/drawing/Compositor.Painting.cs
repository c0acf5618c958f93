/*
 * Paints the strokes in shown, which hold the newly planned frame, or the old scene's last one
 * while it fades out. PaintAll has BareRows measure, through the shared coverage, which rows solid
 * tiles leave open, fills the background there, then draws the strokes in list order. Each stroke
 * is split by tile and each level tile by strip, as coordinates go from picture units to raster
 * pixels, then to texels of the tile and of its texture.
 */
using SkiaSharp;

namespace Brazzle.Desktop;

// From the planned strokes to the surface.
public sealed partial class Compositor
{
    private readonly Coverage coverage = new();

    private void PaintAll(Letterbox box)
    {
        Surround.Fill(surface, box);
        var screen = SKRectI.Create(box.Area.X, box.Area.Y, box.Area.Width, box.Area.Height);
        var clip = screen;
        if (BareRows(screen) is { Height: > 0 } bare) surface.Fill(bare, (background * Light).ToSkia());
        // Fill leaves the surface clipped to the bare band, so the clip is set again even though
        // the variable has not changed.
        surface.Clip(clip);
        foreach (var stroke in shown)
        {
            if (stroke.Clip != clip) surface.Clip(clip = stroke.Clip);
            // A stroke clipped outside the game's screen keeps its full tint through a fade.
            Paint(stroke, screen.Contains(clip) ? stroke.Tint * Light : stroke.Tint);
        }

        // Draw may go on to release tiles in EndFrame, and their textures may be disposed only
        // after a flush.
        surface.Flush();
    }

    private SKRectI BareRows(SKRectI screen)
    {
        coverage.Reset(screen);
        foreach (var stroke in shown)
        {
            var placement = stroke.Raster.ToUnits * stroke.Placement;
            // Leaving a stroke out merely enlarges the fill; counting one that lets light through
            // would leave no background behind it.
            if (stroke.Clip != screen || stroke.IsAdditive || stroke.Tint.ToSkia().Alpha < 1 || !IsLevel(placement)) continue;

            var inView = stroke.InView.Through(stroke.Raster.ToPixels);
            foreach (var tile in stroke.Raster.Tiles)
            {
                if (inView.IntersectsWith(tile.Shown)) Cover(tile, SKRect.Intersect(inView, tile.Shown), placement);
            }
        }

        return coverage.Bare;
    }

    private void Cover(Tile tile, SKRect inView, Matrix3x2 placement)
    {
        foreach (var strip in tile.Strips)
        {
            var texels = strip.Texels;
            texels.Offset(tile.Baked.Left, tile.Baked.Top);
            if (strip.IsOpaque) coverage.Add(SKRect.Intersect(inView, texels).Through(placement));
        }
    }

    private static SKRect Moved(SKRect texels, SKPointI by) => SKRect.Create(texels.Left + by.X, texels.Top + by.Y, texels.Width, texels.Height);

    private static bool IsLevel(Matrix3x2 placement) => placement is { M12: 0, M21: 0 };

    private void Paint(in Stroke stroke, Color tint)
    {
        var raster = stroke.Raster;
        var (source, inView) = (stroke.Source.Through(raster.ToPixels), stroke.InView.Through(raster.ToPixels));
        var placement = raster.ToUnits * stroke.Placement;
        foreach (var tile in raster.Tiles)
        {
            if (!inView.IntersectsWith(tile.Shown)) continue;
            var texels = SKRect.Intersect(SKRect.Intersect(source, inView), tile.Shown);
            texels.Offset(-tile.Baked.Left, -tile.Baked.Top);
            // The translation restores the corner just subtracted: with Baked.Left at 256, pixel
            // 300 becomes texel 44 and is still placed as 300.
            Paint(tile, texels, Matrix3x2.CreateTranslation(tile.Baked.Left, tile.Baked.Top) * placement, tint.ToSkia(), stroke.IsAdditive);
        }
    }

    private void Paint(Tile tile, SKRect texels, Matrix3x2 placement, SKColorF tint, bool isAdditive)
    {
        var place = tile.PlaceIn(atlas);
        var (texture, origin) = (place.Texture, place.Origin);
        var blend = isAdditive ? Blend.Add : Blend.Over;
        placement = Matrix3x2.CreateTranslation(-origin.X, -origin.Y) * placement;

        // Strips of different lengths meet without a crack only while they are level.
        if (!IsLevel(placement))
        {
            surface.Draw(texture, Moved(texels, origin), placement, tint, blend);
            return;
        }

        foreach (var strip in tile.Strips)
        {
            if (SKRect.Intersect(texels, strip.Texels) is not { Width: > 0, Height: > 0 } part) continue;
            // Replacing ignores what lies behind, so a tint with alpha 0.5 keeps even an opaque
            // strip on Over.
            var stripBlend = strip.IsOpaque && tint.Alpha >= 1 && blend == Blend.Over ? Blend.Replace : blend;
            surface.Draw(texture, Moved(part, origin), placement, tint, stripBlend);
        }
    }
}
