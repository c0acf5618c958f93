using static Brazzle.Platform.SceneObject;

namespace Brazzle.Game;

/// <summary>The pieces that windows are put together from. Sizes are art units; each piece is centred on its origin.</summary>
public static partial class Ui
{
    private const float RibbonHeight = 140;
    private const float LowBoardHeight = 560;

    private static readonly Sprite[] BoosterIcons =
    [
        "boosters/dynamite", "boosters/silver-potion", "boosters/gold-potion", "boosters/orb-potion",
        "boosters/bomb", "boosters/arrow", "boosters/cannon",
    ];

    private static readonly Motion Turn = Motion.Loop(14).Rotate("", 0, -360);
    private static readonly Motion Spin = Motion.Loop(2.4f).Rotate("", 0, -360);
    private static readonly Motion Pop = Motion.Once(0.28f).Scale("", 0.7f, 1.04f, 1);
    private static readonly Motion Bob = Motion.Loop(2.6f).MoveY("", 0, 0.05f, 0, -0.05f, 0).Rotate("", -2, 0, 2, 0, -2);

    /// <summary>A nameless holder, to move, scale or hide several pieces together.</summary>
    public static SceneObject Group(params ReadOnlySpan<SceneElement> pieces) => new SceneObject().With(pieces);

    /// <summary>The root of a window that is pinned to the screen, which is 8 by 14.22 units.</summary>
    public static SceneObject Screenful(string name, SortingLayer layer, int order = 0) =>
        new SceneObject(name).InLayer(layer, order).With(new Canvas());

    public static SceneObject Board(float width, float height) =>
        Picture(height < LowBoardHeight ? "ui/board-wide" : "ui/board", width, height);

    /// <summary>A board with a ribbon across its top edge.</summary>
    public static SceneObject Board(float width, float height, string titleKey, Hue hue = Hue.Red) =>
        Board(width, height).With(Title(titleKey, width - 90, hue).At(0, (height / 2 - 34) / IPicture.UnitsPerCell));

    public static SceneObject Parchment(float width, float height) => Picture("ui/parchment", width, height);

    public static SceneObject Inset(float width, float height) => Picture("ui/inset", width, height);

    public static SceneObject Card(Hue hue, float width, float height) => Picture(InHue("card", hue), width, height);

    public static SceneObject Badge(Hue hue, float width = 72) => Picture(InHue("badge", hue), width, 72);

    /// <summary>A ribbon with a text of the string table; with no key, the caller fills its <see cref="Label"/>.</summary>
    public static SceneObject Title(string? key, float width, Hue hue = Hue.Red) =>
        Picture(InHue("ribbon", hue), width, RibbonHeight).With(Text(key, 60, width - 160, 70, TextStyles.On(hue)).At(0, 0.15f));

    /// <summary>A text of the string table, which wraps and shrinks to its box and follows the language.</summary>
    public static SceneObject Text(string? key, float size, float width, float height, TextStyle? style = null, string? argument = null) =>
        Group(new Label(size: size, style: style) { key = key, argument = argument, box = new Vector2(width, height) });

    /// <summary>One line that needs no translation, such as an amount.</summary>
    public static SceneObject Words(string text, float size, float width, TextStyle? style = null) =>
        Group(new Label(text, size, style) { box = new Vector2(width, size * 1.25f) });

    /// <summary>An amount after a small "x", as a prize is written.</summary>
    public static string Times(int amount) => $"<size=24>x</size><size=10> </size>{amount}";

    /// <summary>A picture drawn that wide, keeping its shape.</summary>
    public static SceneObject Icon(Sprite sprite, float width) => Picture(sprite, width, width * sprite.Size.Y / sprite.Size.X);

    /// <summary>The picture of a booster, by its number.</summary>
    public static Sprite BoosterIcon(int boosterId) => BoosterIcons[boosterId];

    /// <summary>Slowly turning light, to stand behind a prize.</summary>
    public static SceneObject Rays(float width) => Icon("ui/rays", width).With(new Animator(("Turn", Turn)));

    public static SceneObject Spinner(float width) => Icon("ui/spinner", width).With(new Animator(("Spin", Spin)));

    /// <summary>Lets a piece rock gently, as if afloat.</summary>
    public static SceneObject Bobbing(this SceneObject piece) => piece.With(new Animator(("Bob", Bob)));

    /// <summary>Lets a piece spring into view when it first appears. It takes game time, and is only a matter of looks.</summary>
    public static SceneObject PoppingIn(this SceneObject piece) => piece.With(new Animator(("Pop", Pop)));

    /// <summary>Wraps a piece so that it has its drawn size when the wrapper, which is what code animates, is at that scale.</summary>
    public static SceneObject RestingAt(this SceneObject piece, float scale) => Group(piece.Scaled(1 / scale)).Scaled(scale);

    /// <summary>The first label on or under a piece.</summary>
    public static Label Caption(this SceneObject piece) => piece.GetAll<Label>().First();

    /// <summary>The kit's picture of a kind ("button", "round", "ribbon", "card", "badge") in a hue.</summary>
    public static Sprite InHue(string kind, Hue hue) => $"ui/{kind}-{hue.ToString().ToLowerInvariant()}";

    /// <summary>Shows one of several objects and hides the rest.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> choices, int index)
    {
        for (var i = 0; i < choices.Count; i++) choices[i].isActive = i == index;
    }
}
