/*
 * Supplies the look of the promoted games list and the condition for filling it, while the base
 * panel does the rest. The template registers the window and passes Poster as the factory for one
 * game's row.
 */
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Panels;

namespace Brazzle.Game;

/// <summary>The game's more-games window, which shows each promoted game as soon as it has arrived.</summary>
public sealed class MoreGames : MoreGamesPanel
{
    /// <summary>
    /// Holds the list back until the remote configuration has loaded.
    /// </summary>
    protected override bool CanList => RemoteConfig.Instance.IsLoaded;

    private sealed class Template : ICatalogSection
    {
        /// <summary>
        /// The poster is 10 units shorter than its row, which leaves a gap between neighbours.
        /// </summary>
        private const float RowHeight = 490;

        public void Register(Catalog catalog) => catalog.Add("MoreGamesWindow", () =>
            ListWindow.Build("MoreGamesWindow", "more_games", Hue.Purple, RowHeight).With(new MoreGames { gameTemplate = new(Poster) }));

        private static SceneObject Poster() => Ui.Group(
            Ui.Parchment(ListWindow.RowWidth, RowHeight - 10).OnClick("Button").With(
                new LinkButton(),
                SceneObject.Picture("ui/inset-light", 530, 354).At(0, 0.34f).With(
                    PictureSlot.Build(516, 344),
                    SceneObject.Picture("panels/frame", 546, 374)),
                ListWindow.Field("Title", 34, 520, TextStyles.Ink).At(0, -1.8f)));
    }
}
