using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>
/// Draws a world on a surface, from pictures that are rasterised on other threads. The old scene fades out while those of a new one are
/// made. Within a scene a frame waits a moment for a new picture, so that nothing pops in, and then goes on without it.
/// </summary>
public sealed partial class Compositor(ISurface surface, Action<IPicture, Exception> failed) : IDisposable
{
    // Round sizes put the joint of two patches exactly on a pixel's centre, where rounding can leave that pixel to neither.
    private static readonly Matrix3x2 OffCentre = Matrix3x2.CreateTranslation(new Vector2(1f / 128));

    private readonly DrawList list = new();
    private readonly PictureCache cache = new();
    private readonly Atlas atlas = new(surface);
    private readonly List<DrawItem> items = [];
    private readonly List<CachedPicture> pictures = [];
    private List<Stroke> planned = [], shown = [];
    private Color background = Color.Black;

    /// <summary>Always wait for the right raster, and never fade, so that the same world gives the same picture.</summary>
    public bool IsExact { get; init; }

    /// <summary>How long frames wait for a new picture within a scene.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(0.1);

    public int ItemCount => list.Count;

    public void Draw(World world, Letterbox box)
    {
        var isNewScene = !IsShowing(world);
        list.Fill(world);
        var isComplete = PlanAll(box, isNewScene ? TimeSpan.Zero : Patience);
        if (isNewScene && !TryChangeScene(world, isComplete))
        {
            PaintAll(box);
            return;
        }

        (shown, planned, background) = (planned, shown, list.Background);
        FadeIn();
        PaintAll(box);
        foreach (var sprite in list.Expected) cache.Expect(sprite);
        cache.EndFrame(box.Area.Width * box.Area.Height);
    }

    /// <summary>Drops every texture; the next frame makes again what it needs.</summary>
    public void ReleaseTextures()
    {
        shown.Clear();
        cache.Clear();
    }

    public void Dispose() => ReleaseTextures();

    /// <summary>Sets work going on everything that is missing, before the first wait. False when a picture had to be left out.</summary>
    private bool PlanAll(Letterbox box, TimeSpan patience)
    {
        items.Clear();
        pictures.Clear();
        planned.Clear();
        Surround.AddTo(items, box);
        for (var i = 0; i < list.Count; i++) items.Add(list[i]);
        foreach (var item in items) pictures.Add(cache.Use(item.Picture));

        var isComplete = true;
        for (var i = 0; i < items.Count; i++)
        {
            if (IsExact || pictures[i].IsDrawnWithin(patience)) Plan(items[i], pictures[i], box.FromScreen);
            else isComplete = false;
        }

        return isComplete;
    }

    private void Plan(in DrawItem item, CachedPicture picture, Matrix3x2 fromScreen)
    {
        var drawing = picture.DrawingOr(failed);
        if (drawing.IsEmpty) return;

        var clip = SKRectI.Round(SKRect.Create(item.Clip.X, item.Clip.Y, item.Clip.Width, item.Clip.Height).Through(fromScreen));
        var near = SKRect.Inflate(clip, clip.Width * Camera.LookAhead, clip.Width * Camera.LookAhead);
        Span<Patch> patches = stackalloc Patch[Patch.MostPerItem];
        foreach (var patch in patches[..Patch.Split(item, drawing.Frame, patches)])
        {
            var placement = patch.ToArt * item.Transform * fromScreen * OffCentre;
            if (!float.IsNormal(placement.GetDeterminant()) || !Matrix3x2.Invert(placement, out var back)) continue;

            var inView = SKRect.Intersect(patch.Source, ((SKRect)clip).Through(back));
            var raster = picture.RasterAt(Detail.For(new Vector2(drawing.Frame.Width, drawing.Frame.Height), placement.AxisScales()));
            raster.Request(inView, cache.Frame);
            if (!IsExact) raster = Settle(picture, raster, inView, SKRect.Intersect(patch.Source, near.Through(back)));
            planned.Add(new Stroke(raster, patch.Source, inView, placement, clip, item.Tint, item.IsAdditive));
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

    private readonly record struct Stroke(
        Raster Raster, SKRect Source, SKRect InView, Matrix3x2 Placement, SKRectI Clip, Color Tint, bool IsAdditive);
}
