/*
 * Binds the controls of a privacy window by name when the component starts, and reads and changes
 * the player's choice through RemoteConfig. Closing compares the ad choice with its value at the
 * start, and a difference leads to the restart window instead. Deleting the account hands
 * OnDeleted to the config as a callback, and a success ends in that same restart window.
 */
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Device;
using Quorvel.Kestrune.Setting;

namespace Quorvel.Kestrune.Panels;

/// <summary>The workings of a privacy window: the user id, the ad choice, the policy, and deleting the account.</summary>
public abstract class PrivacyPanel : Component
{
    /// <summary>
    /// The ad choice as it stood when the window started. Close compares with it, so switching from
    /// on to off and back to on closes without asking for a restart.
    /// </summary>
    private bool _personalizedAdsValue;

    public required Sprite toggleOn { get; init; }
    public required Sprite toggleOff { get; init; }

    protected UiDocument Document => owner.Get<UiDocument>();

    private static RemoteConfig Config => RemoteConfig.Instance;

    /// <summary>Offers the consent form where it is in use.</summary>
    protected virtual void ShowAdChoice(bool hasConsentForm) => Document.Display("Change-Consents-Button", hasConsentForm);

    protected override void OnStarted()
    {
        _personalizedAdsValue = Config.PersonalizedAds;
        Document.SetText("UserId", $"Your ID: {Config.UserId}");
        ShowToggle();
        // The setting is tested first, so the device is not asked about a form while the consent
        // manager is switched off.
        ShowAdChoice(KestruneSettings.Instance.UseGoogleConsentManager && DeviceManager.Device.IsConsentFormLoaded());

        Document.OnClick("Close", Close);
        Document.OnClick("Later-Button", owner.Destroy);
        Document.OnClick("Policy-Button", () => App.OpenUrl(KestruneSettings.Instance.PrivacyPolicyUrl));
        Document.OnClick("Show-Confirm-Button", () => Document.Display("ConfirmWindow", true));
        Document.OnClick("Close-Confirm-Button", () => Document.Display("ConfirmWindow", false));
        Document.OnClick("Delete-Account-Button", DeleteAccount);
        Document.OnClick("Quit-Button", App.Quit);
        Document.OnClick("Personalized-Ads-Toggle", TogglePersonalizedAds);
        Document.OnClick("Change-Consents-Button", () => DeviceManager.Device.ShowConsentForm());
    }

    // The ad networks read the choice only when they start.
    private void Close()
    {
        if (Config.PersonalizedAds == _personalizedAdsValue) owner.Destroy();
        else AskForRestart();
    }

    private void AskForRestart()
    {
        Document.Display("ConfirmWindow", false);
        Document.Display("RestartWindow", true);
    }

    private void TogglePersonalizedAds()
    {
        Config.OnPersonalizedAdsChange(!Config.PersonalizedAds);
        ShowToggle();
    }

    private void ShowToggle() =>
        Document.Element<SpriteRenderer>("Personalized-Ads-Toggle").sprite = Config.PersonalizedAds ? toggleOn : toggleOff;

    private void DeleteAccount()
    {
        // Hidden while the request runs, so a second tap cannot start another deletion; OnDeleted
        // shows it again after either outcome.
        Document.Display("Delete-Account-Button", false);
        Document.SetText("Delete-Account-Status", "Please Wait...");
        Config.DeleteAccount(OnDeleted);
    }

    private void OnDeleted(bool success)
    {
        if (success)
        {
            // Cleared and saved ahead of the check that the window is alive, so the stored choices
            // go even if the player has closed it.
            World.Prefs.DeleteKey(RemoteConfig.PersonalizedAdsKey);
            World.Prefs.DeleteKey("gdpr");
            World.Prefs.Save();
        }

        // The player may have closed the window while the server was busy.
        if (!this.IsAlive()) return;
        string status = success ? "Account deleted successfully!" : "Account not found!";
        Document.SetText("Delete-Account-Status", status);
        Document.Display("Delete-Account-Button", true);
        Document.Display("Later-Button", false);
        if (!success) return;

        // The status leaves with the confirmation, so the restart panel repeats it.
        Document.SetText("Restart-Reason", status);
        AskForRestart();
    }
}
