/*
 * Assembles a button from a picture, a caption and a touch area, and keeps hold of the first two
 * so that callers can change colour and text later. Build is the way in, since the constructor is
 * private.
 */
namespace Quorvel.Kestrune.Panels;

/// <summary>A button of the library's own look. It is drawn white, so that its colour can tell a state.</summary>
public sealed class StockButton : Component
{
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Magenta = new(1, 0, 1);
    public static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);

    private readonly SpriteRenderer image;

    private StockButton(SpriteRenderer image, Label label) => (this.image, this.label) = (image, label);

    public Label label { get; }
    public Color color { get => image.color; set => image.color = value; }

    /// <summary>
    /// Reads and writes the UiButton on the same object, and fades the whole object to half opacity
    /// while it is off.
    /// </summary>
    public bool isInteractive
    {
        get => owner.Get<UiButton>().isInteractive;
        set => (owner.Get<UiButton>().isInteractive, owner.opacity) = (value, value ? 1 : 0.5f);
    }

    /// <summary>A button whose caption is its name, until it is told otherwise.</summary>
    public static SceneObject Build(string name, float width, float height, Action? onClick = null)
    {
        var image = new SpriteRenderer("kestrune/button") { size = new Vector2(width, height) };
        // The caption box is smaller than the picture: a 560 by 100 button leaves 524 by 70 for
        // text.
        var label = new Label(name, 38, Stock.Dark) { box = new Vector2(width - 36, height - 30) };
        return new SceneObject(name).With(
            image, new SceneObject().At(0, 0.05f).With(label), new UiButton(width, height, onClick), new StockButton(image, label));
    }

    /// <summary>
    /// Sets both together, so a state's colour and caption change in one call.
    /// </summary>
    public void Show(Color newColor, string text) => (color, label.text) = (newColor, text);

    public void ShowOutcome(bool success) => color = success ? Green : Red;
}
