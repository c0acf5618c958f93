namespace Brazzle.Desktop;

/// <summary>Holds the textures in use, and releases them with their scene, when long unused or when memory runs short.</summary>
internal sealed class PictureCache
{
    private const long SmallestBudget = 48L << 20;
    private const long BudgetPerPixel = 80;
    private const int SweepEvery = 20;
    private const int ArtFrames = 30 * Clock.FrameRate;

    // A counter that runs up makes a new picture on every frame.
    private const int TextFrames = 2 * Clock.FrameRate;

    private readonly Dictionary<IPicture, CachedPicture> pictures = [];
    private CachedPicture? readAhead;
    private bool hasSceneChanged;

    public long Frame { get; private set; } = 1;

    /// <summary>The memory in textures at the last sweep.</summary>
    public long Bytes { get; private set; }

    /// <summary>The entry of a picture; a new one starts on its drawing at once.</summary>
    public CachedPicture Use(IPicture picture)
    {
        if (!pictures.TryGetValue(picture, out var cached)) pictures[picture] = cached = new CachedPicture(picture);
        cached.LastUsed = Frame;
        return cached;
    }

    /// <summary>Starts on a sprite that may be needed later. One at a time, so that what is needed now never queues behind them.</summary>
    public void Expect(Sprite sprite)
    {
        if (readAhead?.IsDrawnWithin(TimeSpan.Zero) != false && !pictures.ContainsKey(sprite)) readAhead = Use(sprite);
    }

    /// <summary>Whatever this frame does not show belongs to the scene that has gone.</summary>
    public void SceneChanged() => hasSceneChanged = true;

    /// <param name="pixelsShown">The area of the game's screen, with which the budget for textures grows.</param>
    public void EndFrame(int pixelsShown)
    {
        if (hasSceneChanged)
        {
            Sweep(0);
            Drawings.CloseFiles();
            hasSceneChanged = false;
        }
        else if (Frame % SweepEvery == 0)
        {
            Sweep(ArtFrames);
            var budget = Math.Max(SmallestBudget, BudgetPerPixel * pixelsShown);
            for (var frames = ArtFrames / 2; Bytes > budget && frames > 0; frames /= 2) Sweep(frames);
        }

        Frame++;
    }

    public void Clear()
    {
        foreach (var tile in pictures.Values.SelectMany(cached => cached.Rasters).SelectMany(raster => raster.Tiles)) tile.Release();
        foreach (var cached in pictures.Values) cached.ReleaseDrawing();
        pictures.Clear();
    }

    private void Sweep(int framesKept)
    {
        Bytes = 0;
        foreach (var (picture, cached) in pictures)
        {
            var before = Frame - (picture is TextBlock ? Math.Min(framesKept, TextFrames) : framesKept);
            Bytes += cached.ReleaseTiles(before);

            // A sprite's entry is tiny, and tells that it need not be read ahead again.
            if (cached.LastUsed >= before || cached.Rasters.Count > 0 || picture is Sprite) continue;
            cached.ReleaseDrawing();
            pictures.Remove(picture);
        }
    }
}
