using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>A picture's drawing and the rasters that have been made of it.</summary>
internal sealed class CachedPicture(IPicture picture)
{
    // A stand-in any blurrier than this would be noticed even in motion.
    private const int MostStepsBlurrier = 3;

    private readonly Job<Drawing> job = Drawings.Of(picture);
    private readonly List<Raster> rasters = [];
    private Drawing? drawing;

    public long LastUsed { get; set; }
    public List<Raster> Rasters => rasters;

    /// <summary>Whether the drawing is made, after waiting until it has been some time in the making.</summary>
    public bool IsDrawnWithin(TimeSpan time) => job.IsDoneWithin(time);

    /// <summary>The drawing, waiting for it if need be. One that fails is reported once and stays empty.</summary>
    public Drawing DrawingOr(Action<IPicture, Exception> failed)
    {
        try
        {
            return drawing ??= job.Result;
        }
        catch (Exception exception)
        {
            drawing = Drawing.Empty();
            failed(picture, exception);
            return drawing;
        }
    }

    public Raster RasterAt(Detail detail)
    {
        foreach (var raster in rasters)
        {
            if (raster.Detail == detail) return raster;
        }

        rasters.Add(new Raster(drawing!, detail));
        return rasters[^1];
    }

    /// <summary>The raster nearest to the wanted one that can show an area at once, if there is any.</summary>
    public Raster? StandInFor(Raster wanted, SKRect area)
    {
        Raster? best = null;
        var bestDistance = int.MaxValue;
        foreach (var raster in rasters)
        {
            var blurrier = raster.Detail.StepsBelow(wanted.Detail);
            var distance = Math.Max(blurrier, wanted.Detail.StepsBelow(raster.Detail));
            if (blurrier <= MostStepsBlurrier && distance < bestDistance && raster.IsReady(area)) (best, bestDistance) = (raster, distance);
        }

        return best;
    }

    /// <summary>Releases the tiles last used before a frame, and returns the memory that the others hold.</summary>
    public long ReleaseTiles(long before)
    {
        var kept = 0L;
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            var bytes = rasters[i].ReleaseTiles(before);
            if (bytes == 0 && rasters[i].LastUsed < before) rasters.RemoveAt(i);
            kept += bytes;
        }

        return kept;
    }

    /// <summary>Lets go of the drawing, once no raster is left.</summary>
    public void ReleaseDrawing()
    {
        if (picture is not Sprite) drawing?.Dispose();
    }
}
