/*
 * Keeps one loading sign across scene changes, which any code can switch on and off through the
 * static Show and Hide. OnCreated makes it survive loads, registers it and hides it.
 */
namespace Brazzle.Game;

/// <summary>A loading sign that outlives scenes, hidden until it is asked for.</summary>
public sealed class Loading : Component
{
    /// <summary>The one made last.</summary>
    public static Loading? instance => Instance<Loading>.Live ?? World.FindObject("Loading")?.Find<Loading>();

    /// <summary>
    /// Does nothing when no sign can be found, so callers need not check.
    /// </summary>
    public static void Show() => instance?.ShowLoading();

    public static void Hide() => instance?.HideLoading();

    public void ShowLoading() => owner.isActive = true;

    public void HideLoading() => owner.isActive = false;

    protected override void OnCreated()
    {
        owner.survivesLoad = true;
        Instance<Loading>.Set(this);
        HideLoading();
    }

    private sealed class Template : ICatalogSection
    {
        public void Register(Catalog catalog) => catalog.Add("Loading", () => Ui.Screenful("Loading", Layers.Notices, 50)
            .With(Dimmer.Build(), Ui.Spinner(180).At(0, 0.6f), Ui.Text("loading", 56, 600, 72).At(0, -0.9f), new Loading()));
    }
}
