/*
 * Tests the privacy window in two forms, the game's own and the library's stock one, which
 * OpenWindow picks by its flag. OpenWindow connects to the server before showing the window, which
 * then has a user number to display. Tests cover the choice of personalized ads, the deletion of
 * the account and the consent form. Server answers and settings have to be in place before the tap
 * or the opening that uses them.
 */
using Brazzle.Game;
using Brazzle.Sandbox;
using Quorvel.Kestrune.Device;
using Quorvel.Kestrune.Setting;
using StockPrivacy = Quorvel.Kestrune.Panels.PrivacySettings;

namespace Brazzle.Tests;

public class PrivacyTests : PanelTest
{
    private const string Toggle = "Personalized-Ads-Toggle";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_changed_ad_choice_asks_for_a_restart(bool isStock)
    {
        var window = OpenWindow(isStock);
        Assert.Equal("Your ID: 1001", TextOf(window, "UserId"));
        // Two taps on the toggle bring the choice back to where it began, so closing ends the
        // window without the restart question.
        Tap("Policy-Button", Toggle, Toggle, "Close");
        Assert.False(window.IsAlive());
        Assert.Equal([KestruneSettings.Instance.PrivacyPolicyUrl], OpenedLinks);

        window = OpenWindow(isStock);
        // A single tap leaves a changed choice. Close now brings up the restart question, and the
        // window lives on until it is answered.
        Tap(Toggle, "Close");
        Assert.Equal((false, true), (Config.PersonalizedAds, IsShown("Quit-Button")));
        Tap("Later-Button");
        Assert.False(window.IsAlive());
    }

    [Theory]
    [InlineData(false, "ok", "Account deleted successfully!")]
    [InlineData(true, "ok", "Account deleted successfully!")]
    [InlineData(false, "error", "Account not found!")]
    public void Deleting_the_account_tells_its_outcome(bool isStock, string result, string status)
    {
        var window = OpenWindow(isStock);
        // This key stands for the player's stored data: it must be gone after a successful
        // deletion and still there after a refused one.
        World.Prefs.SetInt("gdpr", 1);
        Answer("delete-account", $$"""{"result": "{{result}}"}""");
        Tap("Show-Confirm-Button");
        world.Tap("Delete-Account-Button");
        // Between request and answer the button is hidden, so the deletion cannot be sent twice.
        // An error brings it back for another try.
        Assert.Equal(("Please Wait...", false), (TextOf(window, "Delete-Account-Status"), IsShown("Delete-Account-Button")));

        world.RunFor(1);
        bool isDeleted = result == "ok";
        Assert.Equal(status, TextOf(window, "Delete-Account-Status"));
        Assert.Equal((isDeleted, !isDeleted), (IsShown("Quit-Button"), IsShown("Delete-Account-Button")));
        Assert.Equal(!isDeleted, World.Prefs.HasKey("gdpr"));
        // Later is not offered in either case. After a deletion the player can only quit.
        Assert.False(window.Child("Later-Button").isActive);
        if (isDeleted) world.Tap("Quit-Button");
        Assert.Equal(isDeleted, world.IsQuitting);
    }

    [Fact]
    public void A_deletion_outlives_its_window()
    {
        var window = OpenWindow(isStock: false);
        World.Prefs.SetInt("gdpr", 1);
        // The delay outlasts the four taps, so the window is closed while the request is still
        // open. The key still being there afterwards proves that the answer had not come yet.
        Sandbox.Server.Answers.Delay = 2.5f;
        Tap("Show-Confirm-Button", "Delete-Account-Button", "Close-Confirm-Button", "Close");
        Assert.Equal((false, true), (window.IsAlive(), World.Prefs.HasKey("gdpr")));
        world.RunUntil(() => !World.Prefs.HasKey("gdpr"));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void The_consent_form_replaces_the_toggle_only_in_the_games_window(bool isStock, bool usesForm, bool showsToggle)
    {
        KestruneSettings.Instance.UseGoogleConsentManager = usesForm;
        // The form loads in the background, so the window is opened only once it is ready.
        if (usesForm) world.RunUntil(DeviceManager.Device.IsConsentFormLoaded);
        OpenWindow(isStock);
        Assert.Equal((usesForm, showsToggle), (IsShown("Change-Consents-Button"), IsShown(Toggle)));
        if (usesForm) Tap("Change-Consents-Button");
        Assert.Equal(usesForm, SandboxDialog.Current is not null);
    }

    private SceneObject OpenWindow(bool isStock)
    {
        Connect();
        return Show(isStock ? StockPrivacy.Template : PrivacyTemplate.Window);
    }
}
