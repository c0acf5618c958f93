using Quorvel.Kestrune.Panels;

namespace Quorvel.Kestrune.TestScenes;

/// <summary>The controller of a developer's scene in which one part of the library is tried by hand.</summary>
public abstract class TestScene : Component
{
    /// <summary>The order in which "Next Scene" steps through them.</summary>
    private static readonly (string Name, string Title, Func<TestScene> Make)[] Order =
    [
        (nameof(TestAnalytics), "Analytics", () => new TestAnalytics()),
        (nameof(TestDevice), "Device", () => new TestDevice()),
        (nameof(TestPurchasing), "Purchasing", () => new TestPurchasing()),
        (nameof(TestSocial), "Social", () => new TestSocial()),
        (nameof(TestAdManager), "Ads", () => new TestAdManager()),
    ];

    public void LoadNextScene()
    {
        int index = Array.FindIndex(Order, scene => scene.Name == Scenes.Current.ActiveName);
        Scenes.Load(Order[(index + 1) % Order.Length].Name);
    }

    /// <summary>A button across the page, or across one of its two or three columns.</summary>
    protected static SceneObject Button(string text, Action? onClick, int columns = 1) =>
        StockButton.Build(text, 680f / columns - 14, 104, onClick);

    /// <summary>Builds the scene's controls, already bound to this controller, in canvas units.</summary>
    protected abstract IEnumerable<SceneObject> Controls();

    private sealed class Section : ICatalogSection
    {
        public void Register(Catalog catalog)
        {
            foreach (var (name, title, make) in Order)
            {
                catalog.AddScene(name, () => [Backdrop(), Page(name, title, make())]);
            }
        }

        private static SceneObject Backdrop() => new SceneObject("Camera").With(new Camera { background = Color.Hex(0x0c1626) });

        // The foot of the screen is left free for a banner ad.
        private static SceneObject Page(string name, string title, TestScene scene) => new SceneObject(name)
            .With(
                new Canvas(),
                SceneObject.Picture("kestrune/panel", 760, 1260).At(0, 0.55f),
                Stock.Line("Heading", 50, 680, $"Kestrune test: {title}").At(0, 6.27f),
                Button("Next Scene", scene.LoadNextScene).At(0, -4.85f))
            .WithAll(scene.Controls())
            .With(scene);
    }
}
