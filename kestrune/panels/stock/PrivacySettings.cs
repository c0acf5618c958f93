/*
 * Lays out the scene tree that PrivacyPanel drives, under the names its handlers look up, so a
 * piece renamed here must be renamed there too. ConfirmWindow and RestartWindow start inactive
 * until the base class displays them. ShowAdChoice is not overridden, so only the consent button
 * follows the form.
 */
namespace Quorvel.Kestrune.Panels;

/// <summary>The library's own privacy window. Its ad toggle stays even where the consent form is offered.</summary>
public sealed class PrivacySettings : PrivacyPanel
{
    /// <summary>
    /// Restart-Reason and Later-Button share the place (0, -2.1): after a deletion the base class
    /// hides the button before it writes the reason. The restart sheet has no close button, which
    /// leaves Quit-Button and Later-Button.
    /// </summary>
    public static readonly ObjectTemplate Template = new(() => Stock.Panel("PrivacySettings", "privacy", 900).With(
        Stock.Line("UserId", 38, 640).At(0, 2.7f),
        Stock.Well(660, 140).Named("PersonalizedAds").At(0, 1.45f).With(
            Stock.Text("privacy_ads", 38, 420, 100).At(-0.85f, 0),
            SceneObject.Picture("kestrune/toggle-off").Named("Personalized-Ads-Toggle").At(2.25f, 0).With(new UiButton(170, 120))),
        Stock.Button("Policy-Button", "privacy_policy").At(0, -0.2f),
        Stock.Button("Show-Confirm-Button", "privacy_delete").At(0, -1.5f),
        Stock.Button("Change-Consents-Button", "privacy_consents").At(0, -2.8f),
        Stock.Sheet("ConfirmWindow", "privacy_delete", 640, "Close-Confirm-Button").Inactive().With(
            Stock.Text("privacy_delete_warning", 36, 620, 220).At(0, 0.65f),
            Stock.Line("Delete-Account-Status", 36, 620).At(0, -0.95f),
            Stock.Button("Delete-Account-Button", "privacy_delete_confirm").At(0, -2.1f)),
        Stock.Sheet("RestartWindow", "privacy_restart", 640, closeName: null).Inactive().With(
            Stock.Text("privacy_restart_line", 36, 620, 180).At(0, 0.9f),
            Stock.Button("Quit-Button", "privacy_quit").At(0, -0.9f),
            Stock.Line("Restart-Reason", 36, 620).At(0, -2.1f),
            Stock.Button("Later-Button", "privacy_later").At(0, -2.1f)),
        new PrivacySettings { toggleOn = "kestrune/toggle-on", toggleOff = "kestrune/toggle-off" }));
}
