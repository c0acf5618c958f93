namespace Brazzle.Game;

/// <summary>The ways off a level's board.</summary>
public static class Voyage
{
    /// <summary>The map on which the current level lies.</summary>
    public static string MapScene => LevelFactory.CurrentMode == LevelFactory.GameModes.Plunder
        ? LevelFactory.PlunderChapterName
        : LevelFactory.CurrentLevel switch
        {
            <= 150 => LevelFactory.Chapter1Name,
            <= 350 => LevelFactory.Chapter2Name,
            <= 600 => LevelFactory.Chapter3Name,
            _ => LevelFactory.Chapter4Name,
        };

    public static void LeaveForMap() => Scenes.Load(MapScene);

    public static void RestartLevel() => Scenes.Load(Scenes.Current.ActiveName);
}
