namespace Brazzle.Game;

/// <summary>Remembers the lessons that give boosters away, so that each is shown only once.</summary>
public static class TutorialMarks
{
    public static bool WasShown(int level) => World.Prefs.GetString(KeyOf(level), "no") != "no";

    /// <summary>Goes to disk with the next save.</summary>
    public static void MarkShown(int level) => World.Prefs.SetString(KeyOf(level), "yes");

    public static string KeyOf(int level) => $"tutorial-shown-{level}";
}
