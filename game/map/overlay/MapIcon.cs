namespace Brazzle.Game;

/// <summary>The medallions down the sides of a map, each with a plate under it for its name or an amount.</summary>
public static class MapIcon
{
    private const float Width = 122, PlateWidth = 140;
    private const float PlateY = -0.6f;

    /// <summary>Amounts set the size of their own "x", so they are written small and enlarged as a whole.</summary>
    private const float AmountScale = 1.7f;

    public static SceneObject Named(Hue hue, SceneObject picture, string key) =>
        Medallion(hue, picture).With(Ui.Text(key, 25, PlateWidth - 24, 32).At(0, PlateY + 0.01f));

    public static SceneObject Counted(Hue hue, SceneObject picture, out Label amount) => Medallion(hue, picture).With(
        Ui.Group(new Label(size: 19, style: TextStyles.Gold) { box = new Vector2(PlateWidth - 24, 40) / AmountScale }.As(out amount))
            .At(0, PlateY + 0.01f).Scaled(AmountScale));

    public static string Times(int amount) => $"<size=12>x</size><size=7> </size>{amount}";

    private static SceneObject Medallion(Hue hue, SceneObject picture) =>
        Ui.Group(Ui.Icon(Ui.InHue("round", hue), Width), picture, SceneObject.Picture("overlay/plate").At(0, PlateY));
}
