/*
 * Runs the title screen and, once in a run, the start-up. OnCreated sets up the background and
 * sound; OnStarted then either shows the play button or starts InitGame. That task goes strictly
 * in order: stored locale, board, language, terms, remote settings, Facebook, update notice,
 * services, map. Each step waits for the one before, and answers are kept in the preferences, so
 * later starts pass those questions by.
 */
using Quorvel.Kestrune.Ads;
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Setting;
using Quorvel.Kestrune.Social;

namespace Brazzle.Game;

/// <summary>The title screen. The first time in a run it settles language and terms, starts the services and opens the map.</summary>
public sealed class MainMenu : Component
{
    public const string SceneName = "MenuLevel";
    public const string LocaleKey = "locale", TermsKey = "TermsAccepted";

    private const string AutoInitKey = "auto-init-fb";
    private const float FacebookPatience = 5;

    public static MainMenu? Current => Instance<MainMenu>.Live;

    public required SceneObject playBoard { get; init; }
    public required SceneObject gdprWindow { get; init; }
    public required SceneObject levelOverrideManager { get; init; }
    public required AudioSource menuMusic { get; init; }

    /// <summary>The way back to the map on a later visit, when there is no start-up to lead there.</summary>
    public required SceneObject playButton { get; init; }

    /// <summary>
    /// The flag lives in the world's state and not in this component, so a menu created on a later
    /// visit still finds it set.
    /// </summary>
    private static ref bool isInitCalled => ref World.State<Run>().IsInitCalled;
    private static PreferenceStore Prefs => World.Prefs;

    public static void SelectStoredLocale() => BZUtil.SetLocale(Prefs.GetString(LocaleKey, Localization.DefaultLocale));

    public static void OpenPrivacyUrl() => App.OpenUrl(KestruneSettings.Instance.PrivacyPolicyUrl);

    public static void Play()
    {
        SoundManager.Current.PlayClickSound();
        Voyage.OpenNewestMap();
    }

    public void OnVolumeChange() => menuMusic.Refresh();

    protected override void OnCreated()
    {
        Instance<MainMenu>.Set(this);
        ObjectTemplate.Load("Background/MenuBackground").Spawn(owner).localPosition.Y += 0.3f;
        SoundManager.Current.Init();
        menuMusic.Play();
    }

    protected override void OnStarted()
    {
        playButton.isActive = isInitCalled;
        if (isInitCalled) return;
        // Set before the task starts, so a return to the menu cannot begin a second start-up.
        isInitCalled = true;
        StartTask(InitGame());
    }

    /// <summary>Marked as off while it runs, so that a start which dies in here is not repeated for ever.</summary>
    private static IEnumerable<Wait> AwaitFacebook()
    {
        if (Prefs.GetString(AutoInitKey, "yes") != "yes") yield break;
        Store(AutoInitKey, "no");
        yield return Briefly(() => Authentication.Facebook.IsReady);
        // Each wait has its own five seconds, since its deadline is set when this line is reached.
        // Both together hold the start up for about ten seconds at most, and running out of time
        // still counts as success below.
        yield return Briefly(() => !string.IsNullOrEmpty(Authentication.Facebook.AppLink));
        Store(AutoInitKey, "yes");
    }

    private static Wait Briefly(Func<bool> isDone)
    {
        // Measured once, when the wait is made; the condition is then tested against this fixed
        // moment.
        var deadline = Clock.RealTime + FacebookPatience;
        return Wait.Until(() => isDone() || Clock.RealTime > deadline);
    }

    private static void Store(string key, string value)
    {
        Prefs.SetString(key, value);
        Prefs.Save();
    }

    private IEnumerable<Wait> InitGame()
    {
        SelectStoredLocale();
        playBoard.isActive = true;
        var playBoardWindow = playBoard.Get<DroppingWindow>();
        playBoardWindow.DropBoard();
        yield return Wait.Until(() => playBoardWindow.isLanded);

        // Still empty until the language window has been closed once. SelectStoredLocale above
        // applies the default without storing it, so it does not hide the question.
        if (Prefs.GetString(LocaleKey) == "")
        {
            Log.Write("Asking for a language.");
            yield return Modal.Show("LanguageSelection");
        }

        gdprWindow.isActive = Prefs.GetString(TermsKey, "no") != "yes";
        if (gdprWindow.isActive) Log.Write("Asking to accept the terms.");
        // If the terms were accepted earlier the window stays off, this wait passes at once and
        // the next line merely writes the same answer again.
        yield return Wait.While(() => gdprWindow.isActive);
        Store(TermsKey, "yes");

        ObjectTemplate.Load("LoadingBoard").Spawn(new Vector3(0, -1, 0)).Scaled(1.3f).Get<LoadingBoard>().SetBoard(LoadingBoard.Loading);
        // UpdateAvailable is read below, so the settings have to be ready first.
        yield return Wait.Until(() => RemoteConfig.Instance.IsReady);
        yield return Wait.For(AwaitFacebook());
        if (RemoteConfig.Instance.UpdateAvailable) yield return Modal.Show("UpdateWindow");

        // Both services start when they are first asked for.
        _ = ShopManager.current;
        _ = AdManager.Instance;
        levelOverrideManager.isActive = true;
        Voyage.OpenNewestMap();
    }

    private sealed class Run
    {
        public bool IsInitCalled;
    }
}
