using Brazzle.Game;

namespace Brazzle.Tests;

/// <summary>A world with the sandbox in which windows are opened and read as a player would.</summary>
public abstract class PanelTest : ServicesTest
{
    protected PanelTest() => world.Provide<ILinkOpener>(new Browser(OpenedLinks));

    protected List<string> OpenedLinks { get; } = [];

    protected static bool IsShown(string name) => World.FindObject(name) is not null;

    protected static string TextOf(SceneObject window, string name) => window.Child(name).Caption().text;

    protected static void Win(int levels, int stars = 2)
    {
        ScoreManager.instance().ResetAll();
        for (var level = 1; level <= levels; level++)
        {
            MaskedPrefs.Set($"level{level}-stars", stars);
            MaskedPrefs.Set($"level{level}-score", 500);
        }

        ScoreManager.instance().init();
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

    private sealed class Browser(List<string> opened) : ILinkOpener
    {
        public void Open(Uri link) => opened.Add(link.OriginalString);
    }
}
