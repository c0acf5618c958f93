/*
 * Handles the account side of the settings window. Saving and loading both go through ReadCloud,
 * which fetches the cloud text first, so that the levels can be compared before anything is
 * overwritten. LogIn and LogOut begin with Press, which takes the focus away. The answers arrive
 * in callbacks, and Finish is where these paths end: it shows the result, updates the buttons and
 * gives the taps back.
 */
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Social;

namespace Brazzle.Game;

// Logging in and out, and the cloud save. Neither side's progress is ever replaced by a lower level.
public sealed partial class SettingsPanel
{
    private const string Error = "there_was_error";
    private const float UnavailableAlpha = 0.5f;

    public required SceneObject FacebookConnectButton { get; init; }
    public required SceneObject FacebookLogoutButton { get; init; }

    /// <summary>Kept hidden, since the library has no provider for it yet.</summary>
    public required SceneObject appleSignInButton { get; init; }

    public required SceneObject saveButton { get; init; }
    public required SceneObject loadButton { get; init; }

    private static int LocalLevel => ScoreManager.instance().GetLastUnlockedLevel();

    public bool IsLoggedIn() => Authentication.Active.IsLoggedIn;

    public void RefreshSocialButtons()
    {
        // Login and logout share one place on the board, so exactly one of them may be active.
        FacebookConnectButton.isActive = !IsLoggedIn();
        FacebookLogoutButton.isActive = IsLoggedIn();
        appleSignInButton.isActive = false;
        FacebookConnectButton.localPosition.X = 0;
        // The faded buttons can still be tapped; ReadCloud is what turns the tap down.
        saveButton.opacity = loadButton.opacity = IsLoggedIn() ? 1 : UnavailableAlpha;
    }

    public void SaveGame() => ReadCloud(saveButton, (_, text, answered) =>
    {
        // What could not be read may be further on than this device.
        if (!answered || SaveData.Parse(text)?.level > LocalLevel) Finish(Error);
        else CloudSave.Save(Authentication.Active, SaveData.OfThisDevice().ToJson(), saved => Finish(saved ? "game_saved" : Error));
    });

    public void LoadGame() => ReadCloud(loadButton, (success, text, _) =>
    {
        // An equal level is accepted. With level 10 on this device, a cloud level of 10 or 12 is
        // restored and one of 9 is refused, as is text that cannot be parsed.
        if (!success || SaveData.Parse(text) is not { } cloud || cloud.level < LocalLevel)
        {
            Finish(Error);
            return;
        }

        ScoreManager.instance().RestoreProgress(cloud.progress);
        // The map behind the window still shows the old progress, so Close must reopen it rather
        // than just remove the window.
        shouldReloadScene = true;
        Finish("game_loaded");
    });

    private void ReadCloud(SceneObject button, CloudSave.OnLoad onRead)
    {
        if (!IsLoggedIn()) return;
        clickSound.Play();
        // A tween still running from an earlier tap would pull against the new one, and starting
        // from its halfway scale would leave the button at the wrong size.
        button.CancelTweens();
        button.Scaled(1).TweenScale(1.3f, 0.1f).PingPong(1);
        // From here on the window is locked until Finish runs, so each way through onRead has to
        // reach it.
        allowClick = false;
        ShowStatus("please_wait");
        StartTask(AskServer(() => CloudSave.Load(Authentication.Active, onRead)));
    }

    /// <summary>Without a configuration a request would wait for ever, and the window could never be closed.</summary>
    private IEnumerable<Wait> AskServer(Action request)
    {
        // IsReady ends the waiting, and IsLoaded then tells whether there is a configuration to
        // work with.
        yield return Wait.Until(() => RemoteConfig.Instance.IsReady);
        if (RemoteConfig.Instance.IsLoaded) request();
        else Finish(Error);
    }

    private IEnumerable<Wait> LogIn()
    {
        yield return Press(FacebookConnectButton);
        ShowStatus("connecting");
        Authentication.Facebook.Authenticate(success =>
        {
            // Or-ed in, so that a failed login does not cancel a reload that an earlier load or
            // logout asked for.
            shouldReloadScene |= success;
            Finish(success ? "login_successful" : Error);
        });
    }

    private IEnumerable<Wait> LogOut()
    {
        yield return Press(FacebookLogoutButton);
        // This waits until the request has been sent, not until it is answered; the focus comes
        // back later, from the callback.
        yield return Wait.For(AskServer(() => Authentication.Active.UnlinkAccount(_ =>
        {
            shouldReloadScene = true;
            Finish("logout_successful");
        })));
    }

    private void Finish(string statusKey)
    {
        ShowStatus(statusKey);
        RefreshSocialButtons();
        // Both are set because the callers lock differently: ReadCloud clears allowClick, Press
        // clears isFocused.
        allowClick = isFocused = true;
    }
}
