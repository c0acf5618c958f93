using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>The saves of a player who stands before the last level, on the largest map.</summary>
internal static class Veteran
{
    public const string Map = LevelFactory.Chapter4Name;

    public static void SaveTo(string folder)
    {
        using var world = GameHost.Create(new GameOptions { DataFolder = folder });
        World.Prefs.SaveAsOne(() =>
        {
            World.Prefs.SetString(MainMenu.LocaleKey, Localization.DefaultLocale);
            World.Prefs.SetString(MainMenu.TermsKey, "yes");
            Saves.WinUpTo(LevelFactory.TotalLevels - 1, stars: 2, score: 5000);
            ScoreManager.instance().SaveData();
        });
    }
}
