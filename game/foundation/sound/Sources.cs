namespace Brazzle.Game;

/// <summary>Makes the game's audio sources, each of which follows one of the player's two volumes.</summary>
public static class Sources
{
    public static AudioSource Effect(AudioClip? clip = null, float volume = 1) => new(clip) { volume = volume, setting = SoundSetting };

    /// <param name="reach">How far from the camera it can be heard; 0 for everywhere.</param>
    public static AudioSource Loop(AudioClip clip, float reach = 0) => new(clip) { loops = true, reach = reach, setting = SoundSetting };

    public static AudioSource Music(AudioClip? clip = null) => new(clip) { loops = true, setting = MusicSetting };

    /// <summary>The chinking that goes on for as long as coins are counted in.</summary>
    public static AudioSource CoinCount() => Loop(new AudioClip("coin-count"));

    private static float SoundSetting() => (float)SoundManager.Current.SoundVolume / SoundManager.FullVolume;

    private static float MusicSetting() => (float)SoundManager.Current.MusicVolume / SoundManager.FullVolume;
}
