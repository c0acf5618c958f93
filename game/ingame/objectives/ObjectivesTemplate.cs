/*
 * Builds the board's scene tree and registers it in the catalog as "Objectives". Build catches the
 * pieces that change later through As(out ...) while nesting them, then hands them to the
 * Objectives component. The names given to Tappable are the ones Objectives.OnTap switches on, so
 * the two must agree.
 */
namespace Brazzle.Game;

/// <summary>The board before a level.</summary>
internal sealed class ObjectivesTemplate : ICatalogSection
{
    private const float Width = 820, Height = 900, DigitPitch = 0.42f;

    public void Register(Catalog catalog) => catalog.Add("Objectives", Build);

    private static SceneObject Build()
    {
        var digits = SpriteDigits.Of(66, new(1, 0), new(0, 0, DigitPitch), new(0, 0, DigitPitch, 2 * DigitPitch));
        // Three consecutive ids from SilverPotion on. This order sets the positions used for the
        // selected flags and the captain's voice clips, so those arrays must keep it.
        var potions = Enumerable.Range((int)Boosters.SilverPotion, 3).Select(PotionButton.Build).ToArray();
        var levelWord = Ui.Text("level", 64, 260, 74, TextStyles.On(Hue.Red));
        levelWord.Caption().align = TextAlign.Right;

        // The potions stand at (i - 1) × 2.25, that is -2.25, 0 and 2.25. The lesson and the hand
        // start inactive, since an active hand would make OnTap ignore Play and Close.
        var window = HangingBoard.Build("Objectives", new Vector2(Width, Height), -2.75f,
            Ui.Title(null, 660).At(0, 4.16f).With(levelWord.At(-0.98f, 0.15f), digits.owner.At(0.72f, 0.15f).Tinted(Palette.Amount)),
            Ui.Parchment(680, 270).At(0, 2.05f).With(Ui.Group().As(out var goals), Lesson().Inactive().As(out var lesson)),
            Ui.Text("pick_potions", 48, 620, 60).At(0, 0.26f),
            Ui.Group([.. potions.Select((potion, i) => potion.owner.At((i - 1) * 2.25f, -1.2f))]),
            Ui.Button(Hue.Green, "play", 420, 136).At(0, -3.2f).Tappable("Play", pulses: true),
            Ui.CloseButton(Width, Height).Tappable("Close"),
            SceneObject.Picture("hud/hand").Rotated(-30).Inactive().As(out var hand));
        // Objectives.OnEnabled shows or hides this plank according to the last unlocked level.
        window.Child("Behind").Add(NeedABoost().At(0, -5.85f).As(out var boost));
        return window.InLayer(Layers.UIAlerts).With(new Objectives
        {
            LevelNumberDigits = digits,
            goals = goals,
            lesson = lesson,
            needABoostBoard = boost,
            boosters = potions,
            hintHand = hand.Get<SpriteRenderer>(),
        });
    }

    /// <summary>
    /// The text has no key yet; ShowTutorial sets the one for the potion being taught.
    /// </summary>
    private static SceneObject Lesson() => Ui.Group(
        CaptainTemplates.Head().Scaled(0.68f).At(-2.3f, -0.2f),
        Ui.Text(null, 42, 420, 200, TextStyles.Ink).At(0.86f, 0.04f));

    /// <summary>
    /// The plank itself carries the tap name; the round video button on it is given none here.
    /// </summary>
    private static SceneObject NeedABoost() => SceneObject.Picture("ui/plank", 760, 200).Tappable("NeedBoost").With(
        HangingBoard.Rope(-2.75f, 1, 0.1f),
        HangingBoard.Rope(2.75f, 1, 0.1f),
        Ui.Icon("jewels/orb", 112).At(-2.7f, -0.08f).Bobbing(),
        Ui.Text("need_a_boost", 38, 390, 124).At(-0.08f, 0),
        Ui.RoundButton(Hue.Orange, "ui/video", 126).At(2.65f, -0.1f));
}
