namespace Brazzle.Game;

/// <summary>Builds the tall board of a window that scrolls through what a server sends.</summary>
public static class ListWindow
{
    public const float RowWidth = 630;

    private const float Width = 750;
    private const float Height = 1200;
    private const float ListHeight = 980;

    /// <summary>A document with a list, a "Loading" wheel and a "Close" button.</summary>
    public static SceneObject Build(string name, string titleKey, Hue hue, float rowHeight) => Ui.Screenful(name, Layers.Notices).With(
        new UiDocument(),
        Dimmer.Build(),
        Ui.Board(Width, Height, titleKey, hue).PoppingIn().With(
            Ui.Inset(RowWidth + 30, ListHeight + 24).At(0, -0.2f).With(
                new SceneObject("List").With(new ListView(RowWidth + 20, ListHeight, rowHeight)),
                Ui.Spinner(160).Named("Loading")),
            Ui.CloseButton(Width, Height).OnClick("Close")));

    /// <summary>A line of text from the server, which is shown as it is and cut to fit.</summary>
    public static SceneObject Field(string name, float size, float width, TextStyle style, TextAlign align = TextAlign.Center) =>
        new SceneObject(name).With(new Label("", size, style) { box = new Vector2(width, size * 1.3f), align = align, isPlain = true });
}
