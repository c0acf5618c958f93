namespace Brazzle.Game;

/// <summary>What is heard on a map: its tune, and the waterfalls that the camera comes near.</summary>
public sealed class MapSound : Component
{
    private const float WaterfallReach = 11;

    public static AudioClip Waterfall { get; } = new AudioClip("Waterfall");

    public static AudioSource NewWaterfall() => Sources.Loop(Waterfall, WaterfallReach);

    protected override void OnStarted() => owner.Add(Sources.Music(new AudioClip("Music/Menu"))).Play();
}
