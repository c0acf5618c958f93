namespace Brazzle.Game;

/// <summary>A map's tune. It keeps the tune and the waterfalls in step with the settings, which open over the map.</summary>
public sealed class MapSound : Component
{
    private const float WaterfallReach = 11;

    private readonly AudioSource music = new(new AudioClip("Music/Menu")) { loops = true };
    private int soundVolume;

    public static AudioClip Waterfall { get; } = new AudioClip("Waterfall");

    public IReadOnlyList<AudioSource> Waterfalls { get; init; } = [];

    public static AudioSource NewWaterfall() => new(Waterfall) { loops = true, reach = WaterfallReach };

    protected override void OnStarted()
    {
        soundVolume = SoundManager.Current.SoundVolume;
        music.volume = SoundManager.Current.MusicVolume / 100f;
        owner.Add(music).Play();
    }

    protected override void OnFrame()
    {
        var settings = SoundManager.Current;
        music.volume = settings.MusicVolume / 100f;
        if (soundVolume == settings.SoundVolume) return;

        soundVolume = settings.SoundVolume;
        foreach (var waterfall in Waterfalls) waterfall.volume = soundVolume / 100f;
    }
}
