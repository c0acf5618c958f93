/*
 * Builds the scene in which the player picks a level from a grid. Build makes the hanging board
 * first, catching its buttons and chart in variables, and hands them to a LevelSelection, which
 * runs the scene from then on. LevelButton is passed as a template, from which LevelSelection
 * builds one button for each place on a page. The clouds are children of the selection's own
 * object and wrap round by themselves.
 */
using static Brazzle.Platform.SceneObject;

namespace Brazzle.Game;

/// <summary>The scene of the level grid: a sea chart on a board that hangs over the beach.</summary>
public sealed class LevelGridScene : ICatalogSection
{
    public const string Name = "LevelSelection";

    /// <summary>The board swings about a point this far above its centre.</summary>
    private const float PivotHeight = 4.2f;

    private const float BoardTop = 6.1f;
    private const float ButtonRow = -4.95f;

    private static readonly Vector2[] Clouds = [new(-3.2f, 7.3f), new(1.6f, 6.7f), new(5.6f, 7.6f)];

    public void Register(Catalog catalog) => catalog.AddScene(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        // The outer object is the pivot and the visible board hangs PivotHeight below it, so
        // turning the outer one swings the board. At LevelSelection's resting height of 3.8 the
        // board's centre lies at 3.8 - 4.2 = -0.4.
        var board = new SceneObject("Board").InLayer(Layers.UIAlerts).With(Ui.Board(860, 1220).At(0, -PivotHeight).With(
            HangingBoard.Rope(-3.2f, BoardTop + 0.25f),
            HangingBoard.Rope(3.2f, BoardTop + 0.25f),
            Ui.Title("choose_level", 760).At(0, BoardTop - 0.45f),
            Ui.RoundButton(Hue.Blue, "ui/arrow", 130).At(-2.8f, ButtonRow).Tappable("Prev").Scaled(-1, 1).As(out var previous),
            Ui.Button(Hue.Wood, "back", 320, 112).At(0, ButtonRow).Tappable("Back").As(out var back),
            Ui.RoundButton(Hue.Blue, "ui/arrow", 130).At(2.8f, ButtonRow).Tappable("Next").As(out var next),
            Ui.Group(Ui.Parchment(780, 920).At(0, 0.95f)).At(0, -0.5f).As(out var chart)));
        var selection = new LevelSelection
        {
            BoardRef = board,
            MapRef = chart,
            NextButton = next,
            PrevButton = previous,
            BackButton = back,
            LevelTemplate = new(LevelButton),
        };
        // The board is a separate root, not a child of the selection's object: a page turn shifts
        // that object to move the clouds slightly, and the board must not follow.
        return
        [
            new SceneObject("Camera").With(new Camera { size = 8.2f }),
            Ui.Group(Picture("menu/sky"), Picture("menu/sea"), Picture("menu/surf"), Picture("menu/beach")).InLayer(Layers.Background),
            new SceneObject(Name).With(selection).WithAll(Clouds.Select(Cloud)),
            board,
        ];
    }

    private static SceneObject Cloud(Vector2 place) => Picture("menu/cloud").At(place).Scaled(0.7f).With(new Wrapping());

    private static SceneObject LevelButton()
    {
        var digits = SpriteDigits.Of(74, new(1, 0.5f), new(1, 0.2f, 0.7f), new(0, 0.01f, 0.48f, 0.95f));
        // The index in this array is the number of stars earned, which LevelItem relies on when it
        // shows one of the four.
        SceneObject[] stars = [.. Enumerable.Range(0, 4).Select(Stars)];
        var padlock = Ui.Icon("ui/lock", 90).At(0, 0.1f);
        return Picture("panels/level-tile").Named("Level").With(stars).With(
            digits.owner.At(-0.37f, 0.2f).Scaled(0.78f),
            padlock,
            Collider.Box(1.6f, 1.55f),
            new LevelItem { StarSprites = stars, LockedSprited = padlock, digits = digits });
    }

    /// <summary>
    /// Stars(2) gives two full stars and an empty one at -0.42, 0 and 0.42, the middle one 0.05
    /// lower.
    /// </summary>
    private static SceneObject Stars(int count) => Ui.Group().WithAll(Enumerable.Range(0, 3)
        .Select(i => Ui.Icon(i < count ? "ui/star" : "ui/star-empty", 46).At((i - 1) * 0.42f, i == 1 ? -0.45f : -0.4f)));

    /// <summary>Brings a cloud that has left the view on one side back on the other.</summary>
    private sealed class Wrapping : Component
    {
        private const float Span = 13;

        /// <summary>
        /// Up to 6.5 from the centre the quotient rounds to zero and nothing moves. At 7 it rounds
        /// to one, so the cloud jumps 13 back to -6.
        /// </summary>
        protected override void OnFrame() => owner.localPosition.X -= MathF.Round(owner.position.X / Span) * Span;
    }
}
