namespace Brazzle.Game;

/// <summary>The ways between the board and the maps.</summary>
public static class Voyage
{
    /// <summary>The map on which the current level lies.</summary>
    public static string MapScene => LevelFactory.CurrentMode == LevelFactory.GameModes.Plunder
        ? LevelFactory.PlunderChapterName
        : LevelFactory.GetChapterName(ScoreManager.instance().GetChapterOf(LevelFactory.CurrentLevel));

    public static void LeaveForMap() => Scenes.Load(MapScene);

    public static void OpenNewestMap() =>
        Scenes.LoadInBackground(LevelFactory.GetChapterName(ScoreManager.instance().GetLastUnlockedChapter()));

    public static void RestartLevel() => Scenes.Load(Scenes.Current.ActiveName);
}
