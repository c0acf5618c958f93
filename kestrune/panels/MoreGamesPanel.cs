using Quorvel.Kestrune.Analytics;

namespace Quorvel.Kestrune.Panels;

/// <summary>The workings of a more-games window: a list of the promoted games, each of which opens its own link.</summary>
public abstract class MoreGamesPanel : Component
{
    /// <summary>One item: a "Picture", a "Title", and a "Button" that has a <see cref="LinkButton"/>.</summary>
    public required ObjectTemplate gameTemplate { get; init; }

    /// <summary>The list is left empty until this holds.</summary>
    protected abstract bool CanList { get; }

    private static IReadOnlyList<PromotedGame> Games => CrossPromotion.Instance.GetAllGames();

    protected override void OnStarted() => StartTask(Open(owner.Get<UiDocument>()));

    // Rows are reused, so a game without its pictures has to empty the one it is given.
    private static void Bind(SceneObject row, int index)
    {
        var game = Games[index].IsLoaded ? Games[index] : null;
        row.Child("Picture").Get<PictureSlot>().Show(game?.PromoImage);
        row.Child("Title").Get<Label>().text = game?.Title ?? "";
        row.Child("Button").Get<LinkButton>().url = game?.Url;
    }

    private IEnumerable<Wait> Open(UiDocument document)
    {
        var listView = document.First<ListView>();
        document.OnClick("Close", owner.Destroy);
        yield return Wait.Until(() => CanList);

        (listView.makeRow, listView.bindRow) = (gameTemplate.Build, Bind);
        do
        {
            // A game joins the list once its downloads are over, so only a longer list can look different.
            yield return Wait.Until(() => listView.count < Games.Count || CrossPromotion.Instance.IsLoaded);
            document.Display("Loading", false);
            listView.count = Games.Count;
            listView.Refresh();
        }
        while (listView.count < Games.Count || !CrossPromotion.Instance.IsLoaded);
    }
}
