/*
 * Builds and runs the window that offers an update. The template registers it in the catalog, and
 * its two tappable buttons are told apart by name in OnTap: one destroys the window, the other
 * opens the store address for this platform.
 */
namespace Brazzle.Game;

/// <summary>Tells of a newer build at start-up, and leads to it in the store.</summary>
public sealed class UpdateManager : SpriteWindow
{
    protected override void OnBack() => owner.Destroy();

    protected override void OnTap(SceneObject button)
    {
        // Any button but CloseUpdate leads to the store, so a new button needs its own branch
        // here. Opening the store leaves the window up.
        if (button.name == "CloseUpdate") owner.Destroy();
        else App.OpenUrl(URLManager.GetUpdateURL());
    }

    private sealed class Template : ICatalogSection
    {
        /// <summary>
        /// Both the board and its close button take these, so the button keeps its place when the
        /// board is resized.
        /// </summary>
        private const float Width = 840, Height = 940;

        public void Register(Catalog catalog) => catalog.Add("UpdateWindow", Build);

        // It opens over the loading board.
        private static SceneObject Build() => new SceneObject("UpdateWindow").InLayer(Layers.Notices, 5).With(
            Dimmer.Build(0.4f),
            Ui.Board(Width, Height, "update_title", Hue.Blue).At(0, -0.7f).PoppingIn().With(
                Ui.Card(Hue.Blue, 560, 340).At(0, 1.95f).With(Ui.Rays(320), LoadingBoardTemplate.Sailing().At(0, -1.1f)),
                Ui.Parchment(690, 230).At(0, -1.1f).With(Ui.Text("update_line", 42, 600, 170, TextStyles.Ink).At(0, 0.03f)),
                Ui.Button(Hue.Green, "update_button", 460, 134).At(0, -3.25f).Tappable("UpdateButton", pulses: true),
                Ui.CloseButton(Width, Height).Tappable("CloseUpdate")),
            new UpdateManager());
    }
}
