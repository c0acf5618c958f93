using static Brazzle.Platform.SceneObject;

namespace Brazzle.Game;

// A button is only a picture until it is given a name (Tappable) or a handler (OnClick).
public static partial class Ui
{
    private const float ButtonArtHeight = 120;

    /// <summary>The middle of a long button's face lies above the middle of its picture by this share of the height.</summary>
    private const float FaceRise = 0.07f;

    /// <summary>A long button with a text of the string table, and perhaps an icon before it.</summary>
    public static SceneObject Button(Hue hue, string? key, float width, float height = 120, Sprite? icon = null)
    {
        var iconWidth = icon is null ? 0 : height * 0.62f;
        var margin = height * 0.27f;
        var rise = height * FaceRise / IPicture.UnitsPerCell;
        var scale = height / ButtonArtHeight;
        var button = Group(
            Picture(InHue("button", hue), width / scale, ButtonArtHeight).Scaled(scale),
            Text(key, height * 0.47f, width - 2 * margin - iconWidth * 1.1f, height * 0.56f, TextStyles.On(hue))
                .At(iconWidth / 2 / IPicture.UnitsPerCell, rise));
        if (icon is not null) button.Add(Icon(icon, iconWidth).At((margin * 0.8f + (iconWidth - width) / 2) / IPicture.UnitsPerCell, rise));
        return button;
    }

    /// <summary>A long button that shows a price in coins.</summary>
    public static SceneObject CoinButton(int price, float width, float height = 120, Hue hue = Hue.Green)
    {
        var button = Button(hue, null, width, height, "ui/coin");
        button.Caption().text = $"{price}";
        return button;
    }

    public static SceneObject RoundButton(Hue hue, Sprite icon, float width = 120) =>
        Group(Icon(InHue("round", hue), width), Icon(icon, width * 0.56f));

    /// <summary>The close button, placed on the upper right corner of a board of that size.</summary>
    public static SceneObject CloseButton(float boardWidth, float boardHeight) =>
        Picture("ui/close").At(new Vector2(boardWidth / 2 - 32, boardHeight / 2 - 26) / IPicture.UnitsPerCell);

    /// <summary>Makes a piece a named button of a <see cref="SpriteWindow"/>, as large as its first picture.</summary>
    public static SceneObject Tappable(this SceneObject button, string name, bool pulses = false)
    {
        var extent = Extent(button);
        return button.Named(name).With(Collider.Box(extent.X, extent.Y), new BZButton { Pulse = pulses, PulseScale = 18 });
    }

    /// <summary>Makes a piece a canvas button, as large as its first picture, which clicks when the finger lifts.</summary>
    public static SceneObject OnClick(this SceneObject button, string name, Action? handler = null)
    {
        var extent = Extent(button) * IPicture.UnitsPerCell;
        return button.Named(name).With(new UiButton(extent.X, extent.Y, handler));
    }

    /// <summary>Locks or unlocks a booster's button: the padlock stands in place of its icon and its count.</summary>
    public static void ShowLocked(SceneObject padlock, SceneObject icon, SceneObject count, bool isLocked)
    {
        padlock.isActive = isLocked;
        icon.isActive = count.isActive = !isLocked;
    }

    private static Vector2 Extent(SceneObject button)
    {
        var face = button.GetAll<SpriteRenderer>().First();
        return face.localBounds.Size * (face.owner == button ? Vector2.One : face.owner.localScale);
    }
}
