using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>Gives the player of the current world a past.</summary>
public static class Saves
{
    /// <summary>Counts the levels that are not yet won as won, up to the last one, without the reports that a real win sends.</summary>
    public static void WinUpTo(int lastLevel, int stars = 1, int score = 100)
    {
        var progress = ScoreManager.instance();
        for (var level = progress.GetLastUnlockedLevel(); level <= lastLevel; level++)
        {
            MaskedPrefs.Set($"level{level}-stars", stars);
            MaskedPrefs.Set($"level{level}-score", score);
        }

        World.Prefs.Save();
        progress.init();
    }
}
