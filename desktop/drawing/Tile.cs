using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>One texture's worth of a raster. It is baked on demand and dropped when it has not been shown for a while.</summary>
/// <param name="baked">The raster's pixels that the texture holds: those it shows, and a rim shared with its neighbours.</param>
/// <param name="shown">The raster's pixels that this tile is the one to show.</param>
internal sealed class Tile(Raster raster, SKRectI baked, SKRectI shown)
{
    private Job<SKBitmap>? baking;
    private Atlas.Place? place;
    private Atlas? atlas;

    public SKRectI Baked => baked;
    public SKRectI Shown => shown;

    /// <summary>Known once it has been baked.</summary>
    public Strip[] Strips { get; private set; } = [];

    public long LastUsed { get; private set; }
    public bool IsReady => place is not null || baking is { IsDone: true };
    public bool IsBaking => baking is { IsDone: false };
    public long Bytes => place is null && baking is null ? 0 : 4L * baked.Width * baked.Height;

    public void Request(long frame)
    {
        LastUsed = frame;
        if (place is null)
        {
            baking ??= new Job<SKBitmap>(Bake);
        }
    }

    /// <summary>Where the pixels of a requested tile are, waiting for them if need be.</summary>
    public Atlas.Place PlaceIn(Atlas on)
    {
        if (place is null)
        {
            using var pixels = baking!.Result;
            baking = null;
            (place, atlas) = (on.Put(pixels), on);
        }

        return place.Value;
    }

    public void Release()
    {
        baking?.Result.Dispose();
        if (place is { } held) atlas!.Free(held);
        (baking, place, atlas) = (null, null, null);
    }

    private SKBitmap Bake()
    {
        var pixels = raster.Bake(baked);
        Strips = Strip.Of(pixels);
        return pixels;
    }
}
