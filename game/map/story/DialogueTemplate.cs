namespace Brazzle.Game;

/// <summary>The little stage on which the story is played: a framed backdrop over a speech bubble.</summary>
public sealed class DialogueTemplate : ICatalogSection
{
    private const float BubbleY = -3.55f, BubbleTop = -2.49f;

    /// <summary>Not a <see cref="Dimmer"/>, which would keep touches from the map's skip button.</summary>
    private static readonly Color Veil = Palette.Night.WithAlpha(0.55f);

    public void Register(Catalog catalog) => catalog.Add("LevelMap/Dialogue", Build);

    private static SceneObject Build() => new SceneObject("Dialogue").InLayer(Layers.UIAlerts).With(
        Ui.Group(new SpriteRenderer("ui/fill") { size = new Vector2(3000, 4000), color = Veil }),
        Ui.Board(776, 930).At(0, -0.55f),
        Ui.Group(new SpriteRenderer().As(out var backdrop)).At(0, 0.7f),
        Ui.Inset(676, 200).At(0, BubbleY + 0.04f),
        SceneObject.Picture("ui/bubble", 690, 220).At(0, BubbleY).Inactive().As(out var bubble),
        Tail(side: -1).As(out var captainTail),
        Tail(side: 1).As(out var partnerTail),
        Ui.Group(new Label(size: 46, style: TextStyles.Ink) { box = new Vector2(620, 168) }.As(out var text)).At(0, BubbleY + 0.04f),
        new Dialogue
        {
            CaptainTemplate = ObjectTemplate.Load("Captain"),
            Text = text,
            Bubble = bubble,
            Backdrop = backdrop,
            Tails = (captainTail, partnerTail),
        }).PoppingIn();

    private static SceneObject Tail(int side) => SceneObject.Picture("story/tail").At(side * 1.2f, BubbleTop).Scaled(-side, 1).Inactive();
}
