/*
 * Holds the window's common part: it sends taps to their actions by button name, opens child
 * windows and closes itself. Two locks work together in TakesTaps: allowClick is off during cloud
 * requests and while a child window is open, isFocused during login, logout and closing. Whoever
 * clears a lock must see to its return, except Close, after which the window is gone. Logins,
 * logouts and loads set shouldReloadScene, which Close reads at the end.
 */
namespace Brazzle.Game;

/// <summary>The map's settings window: volumes, login, cloud save, and the ways to the language and privacy windows.</summary>
public sealed partial class SettingsPanel : SpriteWindow
{
    private AudioSource clickSound = null!;
    /// <summary>
    /// Never set back to false, since the window does not outlive the reload.
    /// </summary>
    private bool shouldReloadScene;

    public required SceneObject AcceptButton { get; init; }
    public required Label statusMessage { get; init; }
    public required SpriteRenderer flagIcon { get; init; }

    /// <summary>By locale.</summary>
    public required IReadOnlyDictionary<string, Sprite> flagIcons { get; init; }

    public required ObjectTemplate privacyTemplate { get; init; }

    /// <summary>Off while closing, and while a login or logout runs.</summary>
    public bool isFocused { get; private set; } = true;

    protected override bool TakesTaps => allowClick && isFocused;

    /// <summary>
    /// A locale without a flag leaves the present icon in place.
    /// </summary>
    public void RefreshLanguage() => flagIcon.sprite = flagIcons.GetValueOrDefault(BZUtil.GetLocale()) ?? flagIcon.sprite;

    public void HideStatus() => statusMessage.text = "";

    public void OpenLanguageSelection() => OpenWindow(ObjectTemplate.Load("LanguageSelection"));

    public void OpenPrivacy() => OpenWindow(privacyTemplate);

    public void ReloadScene()
    {
        // Cleared before the map opens, so that the new map finds no level chosen earlier.
        LevelMapManager.LastClickedLevel = LevelMapManager.NoLevel;
        Voyage.OpenNewestMap();
    }

    protected override void OnCreated() => clickSound = owner.Get<AudioSource>();

    protected override void OnStarted()
    {
        ShowVolumes();
        HideStatus();
        RefreshLanguage();
        RefreshSocialButtons();
    }

    protected override void OnBack() => StartTask(Close());

    protected override void OnTap(SceneObject button)
    {
        // The names must match those given in SettingsTemplate, where the volume buttons' names
        // are put together from "Sound" or "Music" and an ending. An unknown name does nothing.
        Action? action = button.name switch
        {
            "Close" => OnBack,
            "FacebookConnect" => () => StartTask(LogIn()),
            "FacebookLogout" => () => StartTask(LogOut()),
            "SoundAdd" => AddSoundVolume,
            "SoundReduce" => ReduceSoundVolume,
            "SoundButton" => MuteSound,
            "MusicAdd" => AddMusicVolume,
            "MusicReduce" => ReduceMusicVolume,
            "MusicButton" => MuteMusic,
            "Save" => SaveGame,
            "Load" => LoadGame,
            "ChangeLanguage" => OpenLanguageSelection,
            "Privacy" => OpenPrivacy,
            _ => null,
        };
        action?.Invoke();
    }

    private void ShowStatus(string key) => statusMessage.key = key;

    private void OpenWindow(ObjectTemplate template)
    {
        // The method can be reached through public members as well as by a tap, so it checks the
        // lock itself; otherwise two windows could be opened over each other.
        if (!allowClick) return;
        allowClick = false;
        clickSound.Play();
        StartTask(Await(template.Spawn()));
    }

    private IEnumerable<Wait> Await(SceneObject window)
    {
        yield return Wait.UntilDestroyed(window);
        // The closed window may have been the language selection, so the flag is looked up again.
        RefreshLanguage();
        allowClick = true;
    }

    /// <summary>The start of everything that takes the focus.</summary>
    private Wait Press(SceneObject button)
    {
        // The focus goes before the button swells, so that a second tap during the animation is
        // not taken.
        isFocused = false;
        clickSound.Play();
        return Wait.For(Swell.Of(button));
    }

    private IEnumerable<Wait> Close()
    {
        // The accept button swells even when the player leaves by the back action, as both run
        // through here.
        yield return Press(AcceptButton);
        Sound.Save();
        // Opening the map anew takes the place of destroying the window.
        if (shouldReloadScene) ReloadScene();
        else owner.Destroy();
    }
}
