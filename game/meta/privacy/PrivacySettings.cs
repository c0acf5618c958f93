using Quorvel.Kestrune.Panels;

namespace Brazzle.Game;

/// <summary>The game's privacy window, in which the consent form takes the place of the ad toggle.</summary>
public sealed class PrivacySettings : PrivacyPanel
{
    protected override void ShowAdChoice(bool hasConsentForm)
    {
        base.ShowAdChoice(hasConsentForm);
        Document.Display("PersonalizedAds", !hasConsentForm);
    }
}
