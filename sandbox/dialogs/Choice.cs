/*
 * Pairs a text key and a picture with an outcome, and builds a button that reports that outcome
 * when clicked; being a record, a preset can be copied with other words.
 */
namespace Brazzle.Sandbox;

/// <summary>A button of a sandbox dialog. Its object is named after its outcome.</summary>
internal sealed record Choice(string Key, Outcome Outcome, string Picture)
{
    public static Choice Cancel { get; } = new("sandbox_cancel", Outcome.Cancel, "ui/button-red");
    public static Choice PayLater { get; } = new("sandbox_pay_later", Outcome.Defer, "ui/button-blue");

    public static Choice Main(string key) => new(key, Outcome.Succeed, "ui/button-green");

    public SceneObject Build(Vector2 size, Action<Outcome> onClick)
    {
        // The text scales with the button: a height of 130 gives a size of 59.8 in a box 78 high.
        var words = new Label(size: size.Y * 0.46f) { key = Key, box = size * new Vector2(0.8f, 0.6f) };
        return SceneObject.Picture(Picture, size.X, size.Y).Named($"Sandbox {Outcome}").With(
            new UiButton(size.X, size.Y, () => onClick(Outcome)),
            new SceneObject("Text").At(0, 0.05f).With(words));
    }
}
