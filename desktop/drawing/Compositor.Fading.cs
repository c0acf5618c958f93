namespace Brazzle.Desktop;

// The fade between two scenes, which hides the time that the new one's pictures take.
public sealed partial class Compositor
{
    private const float FadeOutStep = 1f / 6, FadeInStep = 1f / 10;

    private int loadShown;
    private float brightness = 1;

    private Color Light => new(brightness, brightness, brightness);

    /// <summary>False from a scene's load until its first frame has been drawn. The world should not be stepped meanwhile.</summary>
    public bool IsShowing(World world) => loadShown == world.Scenes.LoadCount;

    /// <summary>Dims the last frame of the old scene, until it is dark and the new one can be drawn without a wait.</summary>
    private bool TryChangeScene(World world, bool isComplete)
    {
        if (!IsExact)
        {
            var hasOldScene = shown.Count > 0;
            if (hasOldScene) brightness = Math.Max(0, brightness - FadeOutStep);
            var isReady = isComplete && planned.TrueForAll(static stroke => stroke.Raster.IsReady(stroke.InView));
            if (!isReady || (hasOldScene && brightness > 0)) return false;
        }

        loadShown = world.Scenes.LoadCount;
        cache.SceneChanged();
        return true;
    }

    private void FadeIn() => brightness = Math.Min(1, brightness + FadeInStep);
}
