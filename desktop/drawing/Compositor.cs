using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>
/// Draws a world on a surface. Pictures are rasterised on other threads. A frame waits for one that it has never shown, so nothing pops
/// in; one that only changes size is shown from the raster it has until the new one is ready.
/// </summary>
public sealed class Compositor(ISurface surface, Action<IPicture, Exception> failed) : IDisposable
{
    // How far beyond the view, as a share of its width, pictures are made ready before they scroll in.
    private const float LookAhead = 0.35f;

    // Round sizes put the joint of two patches exactly on a pixel's centre, where rounding can leave that pixel to neither.
    private static readonly Matrix3x2 OffCentre = Matrix3x2.CreateTranslation(new Vector2(1f / 128));

    private readonly DrawList list = new();
    private readonly PictureCache cache = new();
    private readonly List<CachedPicture> pictures = [];
    private readonly List<Stroke> strokes = [];
    private string scene = "";

    /// <summary>Always wait for the right raster, so that the same world gives the same picture.</summary>
    public bool IsExact { get; init; }

    public long TextureBytes => cache.Bytes;
    public int ItemCount => list.Count;

    public void Draw(World world, Letterbox box)
    {
        if (scene != world.Scenes.ActiveName) cache.SceneChanged();
        scene = world.Scenes.ActiveName;
        list.Fill(world);

        // Three passes, so that everything that is missing is being worked on before the first wait.
        pictures.Clear();
        strokes.Clear();
        for (var i = 0; i < list.Count; i++) pictures.Add(cache.Use(list[i].Picture));
        for (var i = 0; i < list.Count; i++) Plan(list[i], pictures[i], box.FromScreen);
        foreach (var sprite in list.Expected) cache.Use(sprite);

        Surround.Draw(surface, box);
        var clip = SKRectI.Create(box.Area.X, box.Area.Y, box.Area.Width, box.Area.Height);
        surface.Fill(clip, list.Background.ToSkia());
        foreach (var stroke in strokes)
        {
            if (stroke.Clip != clip) surface.Clip(clip = stroke.Clip);
            Paint(stroke);
        }

        surface.Flush();
        cache.EndFrame(box.Area.Width * box.Area.Height);
    }

    /// <summary>Drops every texture; the next frame makes again what it needs.</summary>
    public void ReleaseTextures() => cache.Clear();

    public void Dispose() => cache.Clear();

    private void Plan(in DrawItem item, CachedPicture picture, Matrix3x2 fromScreen)
    {
        var drawing = picture.DrawingOr(failed);
        if (drawing.IsEmpty) return;

        var clip = SKRectI.Round(SKRect.Create(item.Clip.X, item.Clip.Y, item.Clip.Width, item.Clip.Height).Through(fromScreen));
        var near = SKRect.Inflate(clip, clip.Width * LookAhead, clip.Width * LookAhead);
        Span<Patch> patches = stackalloc Patch[Patch.MostPerItem];
        foreach (var patch in patches[..Patch.Split(item, drawing.Frame, patches)])
        {
            var placement = patch.ToArt * item.Transform * fromScreen * OffCentre;
            if (!float.IsNormal(placement.GetDeterminant()) || !Matrix3x2.Invert(placement, out var back)) continue;

            var inView = SKRect.Intersect(patch.Source, ((SKRect)clip).Through(back));
            var raster = picture.RasterAt(Detail.For(new Vector2(drawing.Frame.Width, drawing.Frame.Height), placement.AxisScales()));
            raster.Request(inView, cache.Frame);
            if (!IsExact) raster = Settle(picture, raster, inView, SKRect.Intersect(patch.Source, near.Through(back)));
            strokes.Add(new Stroke(raster, patch.Source, inView, placement, clip, item.Tint.ToSkia(), item.IsAdditive));
        }
    }

    /// <summary>The raster to show now. Once the wanted one covers the view, it goes on to what lies around it.</summary>
    private Raster Settle(CachedPicture picture, Raster wanted, SKRect inView, SKRect nearView)
    {
        if (wanted.IsReady(inView))
        {
            wanted.Request(nearView, cache.Frame);
            return wanted;
        }

        var standIn = picture.StandInFor(wanted, inView) ?? wanted;
        standIn.Request(inView, cache.Frame);
        return standIn;
    }

    private void Paint(in Stroke stroke)
    {
        var raster = stroke.Raster;
        var (source, inView) = (stroke.Source.Through(raster.ToPixels), stroke.InView.Through(raster.ToPixels));
        var placement = raster.ToUnits * stroke.Placement;
        foreach (var tile in raster.Tiles)
        {
            if (!inView.IntersectsWith(tile.Shown)) continue;
            var texels = SKRect.Intersect(source, tile.Shown);
            texels.Offset(-tile.Baked.Left, -tile.Baked.Top);
            var toTile = Matrix3x2.CreateTranslation(tile.Baked.Left, tile.Baked.Top);
            surface.Draw(tile.TextureOn(surface), texels, toTile * placement, stroke.Tint, stroke.IsAdditive);
        }
    }

    private readonly record struct Stroke(
        Raster Raster, SKRect Source, SKRect InView, Matrix3x2 Placement, SKRectI Clip, SKColorF Tint, bool IsAdditive);
}
