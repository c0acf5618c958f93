namespace Brazzle.Platform;

/// <summary>Plays one clip at a time. It falls silent when it is disabled; whether it is playing goes by the world's clock.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private Voice? voice;
    private float startTime = float.NegativeInfinity;

    public AudioClip? clip { get; set; } = clip;
    public bool loops { get; set; }
    public bool playsWhenEnabled { get; init; }

    /// <summary>From 0 to 1; it also changes what is already playing.</summary>
    public float volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Refresh();
        }
    } = 1;

    /// <summary>The player's setting for this kind of sound, from 0 to 1, which the source follows even while it plays.</summary>
    public Func<float>? setting { get; init; }

    /// <summary>The volume under the player's setting.</summary>
    public float loudness => volume * (setting?.Invoke() ?? 1);

    /// <summary>The speed of playback, taken when a clip starts.</summary>
    public float pitch { get; set; } = 1;

    /// <summary>The distance from the camera at which it has faded to nothing; 0 for a sound that is heard everywhere.</summary>
    public float reach { get; init; }

    public bool isPlaying => clip is not null && float.IsFinite(startTime) && (loops || (Clock.RealTime - startTime) * pitch < clip.Length);

    private float Nearness =>
        reach > 0 && Camera.Main is { } ear ? MathF.Max(0, 1 - Vector2.Distance(ear.owner.position.XY, owner.position.XY) / reach) : 1;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (clip is null || owner is not { isActiveInScene: true }) return;
        startTime = Clock.RealTime;
        voice = World.Current.Mixer.Play(clip, loudness * Nearness, pitch, loops);
    }

    public void Play(AudioClip? newClip)
    {
        clip = newClip;
        Play();
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, startTime) = (null, float.NegativeInfinity);
    }

    /// <summary>Brings what is playing in line with the volume, the setting and the distance.</summary>
    public void Refresh() => voice?.Volume = loudness * Nearness;

    protected override void OnEnabled()
    {
        if (playsWhenEnabled) Play();
    }

    protected override void OnFrame()
    {
        if (reach > 0 || setting is not null) Refresh();
        else base.OnFrame();
    }

    protected override void OnDisabled() => Stop();
}
