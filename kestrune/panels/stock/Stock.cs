using static Brazzle.Platform.SceneObject;

namespace Quorvel.Kestrune.Panels;

/// <summary>The pieces of the library's own plain look, for its stock panels and test scenes. Sizes are art units.</summary>
internal static class Stock
{
    public static readonly TextStyle Light = TextStyle.Flat(Color.Hex(0xeef5ff));
    public static readonly TextStyle Dark = TextStyle.Flat(Color.Hex(0x0f1d33));

    private static readonly SortingLayer PanelLayer = new(100);
    private static readonly Motion Spin = Motion.Loop(1.2f).Rotate("", 0, -360);

    /// <summary>The root of a panel, with its title and its "Close" button.</summary>
    public static SceneObject Panel(string name, string titleKey, float height) =>
        new SceneObject(name).InLayer(PanelLayer).With(new Canvas(), new UiDocument(), Sheet("Panel", titleKey, height, "Close"));

    /// <summary>A titled card over a veil that keeps touches from what is behind.</summary>
    public static SceneObject Sheet(string name, string titleKey, float height, string? closeName)
    {
        float titleY = (height / 2 - 58) / IPicture.UnitsPerCell;
        var sheet = new SceneObject(name).With(
            Picture("kestrune/veil", Screen.Width, Screen.Height).With(new UiArea(Screen.Width, Screen.Height)),
            Picture("kestrune/panel", 740, height),
            Text(titleKey, 50, 520, 70).At(0, titleY));
        if (closeName is not null) sheet.Add(Picture("kestrune/close").Named(closeName).At(3.1f, titleY).With(new UiButton(100, 100)));
        return sheet;
    }

    public static SceneObject Well(float width, float height) => Picture("kestrune/well", width, height);

    public static SceneObject Spinner() => Picture("kestrune/loading").Named("Loading").With(new Animator(("Spin", Spin)));

    /// <summary>A text of the string table.</summary>
    public static SceneObject Text(string key, float size, float width, float height) =>
        new SceneObject().With(new Label(size: size, style: Light) { key = key, box = new Vector2(width, height) });

    /// <summary>One line of plain text, cut to fit.</summary>
    public static SceneObject Line(string name, float size, float width, string text = "", TextAlign align = TextAlign.Center) =>
        new SceneObject(name).With(new Label(text, size, Light) { box = new Vector2(width, size * 1.3f), align = align, isPlain = true });

    /// <summary>A button with a text of the string table, for a document to bind by its name.</summary>
    public static SceneObject Button(string name, string key, float width = 560)
    {
        var button = StockButton.Build(name, width, 100);
        button.Get<StockButton>().label.key = key;
        return button;
    }

    /// <summary>A picture that opens a link.</summary>
    public static SceneObject Link(string name, float width, float height) => Well(width + 24, height + 24).Named(name)
        .With(PictureSlot.Build(width, height), new UiButton(width, height), new LinkButton());
}
