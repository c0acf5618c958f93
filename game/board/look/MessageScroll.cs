namespace Brazzle.Game;

/// <summary>The parchment scroll on which the tutorials and the board's notices are written.</summary>
public static class MessageScroll
{
    private const float PictureSize = 160;

    public static SceneObject Blank() => SceneObject.Picture("hud/scroll");

    /// <summary>A text with its illustration, which is square and may be made of several layers.</summary>
    public static SceneObject Message(string key, params Sprite[] picture) => new SceneObject(key).With(
        new SceneObject("picture").At(-3.15f, 0).WithAll(picture.Select(layer => SceneObject.Picture(layer, PictureSize, PictureSize))),
        new SceneObject("words").At(0.82f, 0).With(new Label(size: 54, style: TextStyles.Ink) { key = key, box = new(590, 165) }));
}
