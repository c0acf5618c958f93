using static Brazzle.Platform.SceneObject;

namespace Brazzle.Game;

/// <summary>The hanging board of the chapter picker.</summary>
public sealed class ChapterSelectionTemplate : ICatalogSection
{
    private const float Width = 1000;
    private const float Height = 1300;

    private static readonly (string Name, string Picture, string Title)[] Chapters =
    [
        ("TreasureIsland", "island", "treasure_island"),
        ("MysteryCave", "cave", "mystery_cave"),
        ("LostSwamp", "swamp", "lost_swamp"),
        ("AncientTemple", "temple", "ancient_temple"),
    ];

    public void Register(Catalog catalog) => catalog.Add("SelectChapter", () =>
    {
        var cards = Enumerable.Range(0, Chapters.Length).Select(Card).ToList();
        SceneElement[] contents =
        [
            Ui.Title("chapters", 560).Scaled(1.3f).At(0, 6.1f),
            .. cards.Select(card => card.Button),
            Ui.CloseButton(Width, Height).Tappable(ChapterSelection.CloseName),
        ];
        return HangingBoard.Build("SelectChapter", new Vector2(Width, Height), centerY: -3.6f, contents)
            .InLayer(Layers.UIAlerts).With(new ChapterSelection { Cards = cards });
    });

    private static ChapterSelection.Card Card(int index)
    {
        var (name, picture, title) = Chapters[index];
        var digits = SpriteDigits.Row(3, 54);
        var button = Ui.Group(
            Picture($"map/picker/{picture}"),
            Picture("map/picker/chains").As(out var chain),
            Picture("ui/plank", 400, 96).At(0, -2.1f).With(Ui.Text(title, 44, 300, 64)),
            Ui.Inset(230, 78).At(0, -1.2f).With(Ui.Icon("ui/star", 76).At(-0.8f, 0.02f), digits.owner.At(0.3f, 0)).As(out var stars));
        button.At(index % 2 == 0 ? -2.2f : 2.2f, index < 2 ? 2.75f : -2.85f).Tappable(name);
        return new ChapterSelection.Card(index + 1, button, chain, stars, digits);
    }
}
