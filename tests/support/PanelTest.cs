using Brazzle.Game;

namespace Brazzle.Tests;

/// <summary>A world with the sandbox in which windows are opened and read as a player would.</summary>
public abstract class PanelTest : ServicesTest
{
    private readonly Browser browser = new();

    protected PanelTest() => world.Provide<ILinkOpener>(browser);

    protected List<string> OpenedLinks => browser.Opened;

    protected static bool IsShown(string name) => World.FindObject(name) is not null;

    protected static string TextOf(SceneObject window, string name) => window.Child(name).Caption().text;

    protected static void Win(int levels, int stars = 2)
    {
        ScoreManager.instance().ResetAll();
        Saves.WinUpTo(levels, stars, score: 500);
    }

    protected SceneObject Show(ObjectTemplate template)
    {
        var window = template.Spawn();
        world.RunFor(0.5f);
        return window;
    }

    /// <summary>Taps each button in turn, leaving time for what it starts.</summary>
    protected void Tap(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            world.Tap(button);
            world.RunFor(0.7f);
        }
    }
}
