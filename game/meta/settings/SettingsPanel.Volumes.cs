/*
 * Changes the sound and music volumes and keeps their gauges in step. A button sets the volume in
 * SoundManager and updates the mute mark at once, while the bar glides after it in OnWindowFrame.
 * Nothing is stored here; Close saves the volumes when the window goes.
 */
namespace Brazzle.Game;

public sealed partial class SettingsPanel
{
    private const int VolumeStep = 20;
    private const int NearlySilent = 10;

    public required VolumeGauge soundGauge { get; init; }
    public required VolumeGauge musicGauge { get; init; }

    private static SoundManager Sound => SoundManager.Current;

    public void AddSoundVolume() => SetSoundVolume(Sound.SoundVolume + VolumeStep);

    public void ReduceSoundVolume() => SetSoundVolume(Sound.SoundVolume - VolumeStep);

    public void MuteSound() => SetSoundVolume(Toggled(Sound.SoundVolume));

    public void AddMusicVolume() => SetMusicVolume(Sound.MusicVolume + VolumeStep);

    public void ReduceMusicVolume() => SetMusicVolume(Sound.MusicVolume - VolumeStep);

    public void MuteMusic() => SetMusicVolume(Toggled(Sound.MusicVolume));

    protected override void OnWindowFrame()
    {
        // The bars stand still while the window is locked, and catch up once it takes taps again.
        if (!TakesTaps) return;
        soundGauge.Follow(Sound.SoundVolume);
        musicGauge.Follow(Sound.MusicVolume);
    }

    /// <summary>
    /// A volume of 10 or less counts as muted, so the button brings it to full; 20 is audible and
    /// goes to 0. The volume before muting is not remembered.
    /// </summary>
    private static int Toggled(int volume) => volume <= NearlySilent ? SoundManager.FullVolume : 0;

    private void ShowVolumes()
    {
        // Set places the bar directly, so that it does not glide in from its built size when the
        // window opens.
        soundGauge.Set(Sound.SoundVolume);
        musicGauge.Set(Sound.MusicVolume);
    }

    private void SetSoundVolume(int volume)
    {
        Sound.SetSoundVolume(volume);
        // The volume is read back from the manager, so the mark shows what it really holds and not
        // what was asked for.
        soundGauge.Mark(Sound.SoundVolume);
        clickSound.Play();
    }

    private void SetMusicVolume(int volume)
    {
        Sound.SetMusicVolume(volume);
        musicGauge.Mark(Sound.MusicVolume);
        clickSound.Play();
    }
}
