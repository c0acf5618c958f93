/*
 * Holds the sound and music volumes, from 0 to 100, and plays effects on seven shared sources plus
 * three with fixed clips. Current spawns the manager from its template when none is live;
 * OnCreated then registers it, attaches the sources and loads the volumes. Setters change memory
 * only, and Save puts both volumes on disk. The sources made by Sources work out their setting
 * from these volumes.
 */
namespace Brazzle.Game;

/// <summary>The two volumes that the player sets, and the small pool of sources on which effects are played.</summary>
public sealed partial class SoundManager : Component
{
    public const int FullVolume = 100;

    private const string SoundVolumeKey = "Sound-Volume";
    private const string MusicVolumeKey = "Music-Volume";
    /// <summary>
    /// The most effects the pool can sound at once; an eighth different clip is dropped while all
    /// seven are playing.
    /// </summary>
    private const int PoolSize = 7;

    /// <summary>
    /// The f makes this a float division; 1 / 6 in whole numbers would be 0 and silence the sound.
    /// </summary>
    private readonly AudioSource _tockSound = Sources.Effect(new AudioClip("jewel-land"), volume: 1 / 6f);
    private readonly AudioSource _jewelPopSound = Sources.Effect(new AudioClip("jewel-pop"), volume: 0.5f);
    private readonly AudioSource _wheelRotateSound = Sources.Effect(new AudioClip("wheel-rotate"), volume: 0.5f);
    private readonly AudioSource[] audioSources = [.. Enumerable.Range(0, PoolSize).Select(_ => Sources.Effect())];

    public static SoundManager Current => Instance<SoundManager>.Live ?? ObjectTemplate.Load("SoundManager").Spawn().Get<SoundManager>();

    public int SoundVolume { get; private set; } = FullVolume;
    public int MusicVolume { get; private set; } = FullVolume;
    public AudioSource tockSound => _tockSound;

    /// <summary>Takes the stored volumes, dropping any change that was not saved.</summary>
    public void Init()
    {
        SetSoundVolume(World.Prefs.GetInt(SoundVolumeKey, FullVolume));
        SetMusicVolume(World.Prefs.GetInt(MusicVolumeKey, FullVolume));
    }

    /// <summary>
    /// Values out of range are pulled to the nearest end, so 120 becomes 100 and -5 becomes 0.
    /// </summary>
    public void SetSoundVolume(int volume) => SoundVolume = Math.Clamp(volume, 0, FullVolume);

    public void SetMusicVolume(int volume)
    {
        MusicVolume = Math.Clamp(volume, 0, FullVolume);
        // The new volume must be set before the menu is told. With no live menu the call is
        // skipped.
        Instance<MainMenu>.Live?.OnVolumeChange();
    }

    public void Save()
    {
        World.Prefs.SetInt(SoundVolumeKey, SoundVolume);
        World.Prefs.SetInt(MusicVolumeKey, MusicVolume);
        World.Prefs.Save();
    }

    /// <summary>A clip never sounds twice at once: a repeat restarts it. With every source busy, the sound is dropped.</summary>
    public void PlayOnAudioSource(AudioClip? clip)
    {
        if (clip is not null) (SourceOf(clip) ?? Array.Find(audioSources, static source => !source.isPlaying))?.Play(clip);
    }

    public void StopAudioClip(AudioClip clip) => SourceOf(clip)?.Stop();

    protected override void OnCreated()
    {
        Instance<SoundManager>.Set(this);
        owner.With([_tockSound, _jewelPopSound, _wheelRotateSound, .. audioSources]);
        Init();
    }

    /// <summary>
    /// Matches on the clip alone, whether or not the source is still playing, so a clip that has
    /// ended goes back to the source that last held it. Null means that no source holds it.
    /// </summary>
    private AudioSource? SourceOf(AudioClip clip)
    {
        foreach (var source in audioSources)
        {
            if (source.clip == clip) return source;
        }

        return null;
    }

    private sealed class Template : ICatalogSection
    {
        /// <summary>
        /// The object survives scene loads, so the volumes and the pool carry over from scene to
        /// scene.
        /// </summary>
        public void Register(Catalog catalog) =>
            catalog.Add("SoundManager", () => new SceneObject("SoundManager") { survivesLoad = true }.With(new SoundManager()));
    }
}
