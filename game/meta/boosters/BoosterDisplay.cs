namespace Brazzle.Game;

/// <summary>The places in a window that name, explain and picture the booster on sale.</summary>
public sealed class BoosterDisplay
{
    private readonly List<SpriteRenderer> icons = [];
    private Label? name;
    private Label? use;

    /// <summary>A new place for the booster's picture.</summary>
    public SceneObject Icon(float width)
    {
        var icon = Ui.Icon(Ui.BoosterIcon(0), width);
        icons.Add(icon.Get<SpriteRenderer>());
        return icon;
    }

    /// <summary>A board headed by the booster's name, its picture and what it does.</summary>
    public SceneObject Board(float width, float height)
    {
        var top = height / 2 / IPicture.UnitsPerCell;
        var sheet = width - 130;
        var left = -sheet / 2 / IPicture.UnitsPerCell;
        var board = Ui.Board(width, height).With(
            Ui.Title(null, width - 150, Hue.Blue).At(0, top - 0.34f).As(out var title),
            Ui.Parchment(sheet, 220).At(0, top - 2.15f).With(
                Ui.Rays(240).At(left + 1.25f, 0.04f),
                Icon(160).At(left + 1.25f, 0.04f).Bobbing(),
                Ui.Text(null, 42, sheet - 280, 160, TextStyles.Ink).At(0.98f, 0.04f).As(out var line)));
        (name, use) = (title.Caption(), line.Caption());
        return board;
    }

    public void Show(int boosterId)
    {
        foreach (var icon in icons) icon.sprite = Ui.BoosterIcon(boosterId);
        name?.key = $"booster_name_{boosterId}";
        use?.key = $"booster_use_{boosterId}";
    }
}
