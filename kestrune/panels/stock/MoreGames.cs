using Quorvel.Kestrune.Analytics;

namespace Quorvel.Kestrune.Panels;

/// <summary>The library's own more-games window, which waits for the whole list and shows it at once.</summary>
public sealed class MoreGames : MoreGamesPanel
{
    public static readonly ObjectTemplate Template = new(() => Stock.Panel("MoreGames", "more_games", 1200).With(
        new SceneObject("List").At(0, -0.5f).With(new ListView(680, 1030, 500)),
        Stock.Spinner(),
        new MoreGames { gameTemplate = new(Item) }));

    protected override bool CanList => CrossPromotion.Instance.IsLoaded;

    private static SceneObject Item() =>
        new SceneObject("Game").With(Stock.Link("Button", 600, 400).At(0, 0.3f), Stock.Line("Title", 34, 620).At(0, -2.14f));
}
