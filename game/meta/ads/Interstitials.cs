using Quorvel.Kestrune.Ads;
using Quorvel.Kestrune.Analytics;

namespace Brazzle.Game;

/// <summary>When a level's windows make way for a full-screen ad.</summary>
public static class Interstitials
{
    /// <summary>The values of the remote setting "interstitial-location".</summary>
    public enum Location { AfterLevel, BeforeLevel }

    /// <summary>Shows an ad if this is the configured place, the player has come far enough and one is loaded.</summary>
    public static bool TryShow(Location location)
    {
        var config = RemoteConfig.Instance;
        var isDue = config.GetInt("interstitial-location", 0) == (int)location
            && ScoreManager.instance().GetLastUnlockedLevel() >= config.GetInt("interstitial-start-level", 10)
            && AdManager.Interstitial.IsLoaded;
        if (isDue) AdManager.Interstitial.ShowAd();
        return isDue;
    }
}
