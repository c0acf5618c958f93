/*
 * Builds the scene that the catalog holds as "DailySpin": the wheel with its prizes and pegs, the
 * flipper, the prize board and the board of buttons. Build makes the parts, hangs them on the
 * board and hands them to a DailySpin component, which finds prizes, buttons and icons by their
 * place in the arrays. The order of those arrays and the measures of pegs and flipper are
 * therefore tied to the code of DailySpin.
 */
using static Brazzle.Platform.SceneObject;

namespace Brazzle.Game;

/// <summary>A ship's wheel on a hanging board. Its pegs and its sprung flipper are real bodies.</summary>
internal sealed class DailySpinTemplate : ICatalogSection
{
    private const float Width = 680, Height = 860;

    /// <summary>Under the board, where the buttons hang and the prize is counted.</summary>
    private const float ShelfY = -5.62f;

    // From the wheel's axle. The flipper's length makes it slip off a peg where the wheel's settling expects it to.
    private const float PrizeReach = 1.78f, PegReach = 2.5f, PinReach = 3.1f;
    /// <summary>
    /// A peg sits half a slot on, so it passes under the pin at 18 degrees into a slot. Hanging
    /// straight, the flipper reaches down to 3.1 - 0.64 = 2.46 from the axle, inside the pegs' 2.5,
    /// and it lets go some 8 degrees later, near SlipDegrees of 26. Changing any of these reaches
    /// or sizes calls for a new SlipDegrees.
    /// </summary>
    private const float PegRadius = 0.09f, FlipperLength = 0.64f;

    private static readonly Motion Gleam = Motion.Loop(0.5f).Fade("", 1, 0.35f, 1);

    public void Register(Catalog catalog) => catalog.Add("DailySpin", Build);

    private static SceneObject Build()
    {
        // The place in this array is the slot number, which Award uses for both the marker and
        // WheelPrize.Slots. Without ToArray each reading would build new markers, and Prizes would
        // not be those on the wheel.
        var markers = WheelPrize.Slots.Select((prize, slot) => OnWheel(Marker(prize), slot, PrizeReach)).ToArray();
        var wheel = Picture("wheel/wheel").Named("Wheel").With(markers).WithAll(markers.Select((_, slot) => PegAfter(slot)));
        var flipper = Flipper();
        // The order has to match FreeButton, StopButton and BuyButton in DailySpin. They share one
        // name, because OnTap goes by which of them is active.
        SceneObject[] buttons =
        [
            Ui.Button(Hue.Green, "spin_free", 400).Tappable(DailySpin.SpinName, pulses: true),
            Ui.Button(Hue.Red, "spin_stop", 400).Tappable(DailySpin.SpinName, pulses: true),
            BuyButton().Tappable(DailySpin.SpinName),
        ];
        // The cast of Boosters.None serves as the number of boosters, so their ids have to run
        // from 0 up to just below it.
        SceneObject[] icons =
            [Ui.Icon("ui/coins-2", 190), .. Enumerable.Range(0, (int)Boosters.None).Select(id => Ui.Icon(Ui.BoosterIcon(id), 150))];
        // One layout for each length from 1 to 6 digits.
        var digits = SpriteDigits.Of(72, [.. Enumerable.Range(1, 6).Select(LeftAligned)]);

        var root = HangingBoard.Build("DailySpin", new Vector2(Width, Height), centerY: -1.5f,
            Ui.Card(Hue.Blue, 590, 720).At(0, -0.12f),
            Ui.Title("spin_title", 600, Hue.Blue).At(0, 3.96f),
            new SceneObject("Axle").At(0, -0.4f).With(
                new PhysicsSpace { gravity = Vector2.Zero },
                Picture("wheel/shadow").At(0.05f, -0.12f),
                wheel,
                Picture("wheel/hub"),
                WinEffect().As(out var effect),
                flipper.owner),
            Ui.Board(580, 230).At(0, ShelfY).Inactive().As(out var prizeBoard).With(
                Ui.Inset(350, 112).At(0.6f, 0.02f).With(digits.owner.At(-1.1f, 0.02f).Tinted(Palette.Amount)),
                Ui.Rays(330).At(-1.9f, 0.05f),
                Ui.Group(icons).At(-1.9f, 0.08f).Bobbing()),
            Ui.CloseButton(Width - 20, Height).Tappable(DailySpin.CloseName).As(out var close));
        var buttonBoard = ButtonBoard(buttons);
        // Cancels the lowered height: -5.62 + 12 = 6.38, so the board hangs at 6.38 - 12 = -5.62
        // when lowered, level with the prize board, and at 6.38 - 8 = -1.62 when raised.
        root.Child("Behind").At(0, ShelfY - SpinButtonBoard.LoweredY).Add(buttonBoard.owner);
        return root.InLayer(Layers.UIAlerts).With(new DailySpin
        {
            Wheel = wheel,
            Flipper = flipper,
            Prizes = markers,
            CloseButton = close,
            SpinBoardPivot = buttonBoard,
            SpinButtons = buttons,
            PrizeBoard = prizeBoard,
            PrizeDigits = digits,
            PrizeIcons = icons,
            WinEffect = effect,
            scoreSound = root.Add(Sources.CoinCount()),
        });
    }

    /// <summary>
    /// Three digits stand at 0, 0.46 and 0.92. The first stays in place when the number grows
    /// longer during the count.
    /// </summary>
    private static SpriteDigits.Layout LeftAligned(int length) => new(0, [.. Enumerable.Range(0, length).Select(place => place * 0.46f)]);

    /// <summary>
    /// The slot is a float so that pegs can stand between slots: slot 2 is turned by -72 degrees,
    /// and the peg after it by -90.
    /// </summary>
    private static Vector2 PointOnWheel(float slot, float reach) => new Vector2(0, reach).Rotated(-slot * DailySpin.SlotDegrees);

    /// <summary>
    /// Turned by the same angle as its position, so that each piece stands upright when its slot is
    /// at the top.
    /// </summary>
    private static SceneObject OnWheel(SceneObject piece, int slot, float reach) =>
        piece.At(PointOnWheel(slot, reach)).Rotated(-slot * DailySpin.SlotDegrees);

    /// <summary>
    /// Of the prizes in WheelPrize.Slots, 10 gets ui/coins-1, 25 gets ui/coins-2 and 200 gets
    /// ui/coins-5.
    /// </summary>
    private static SceneObject Marker(WheelPrize prize) => prize.IsCoins
        ? Ui.Group(
            Ui.Icon(prize.Coins switch { < 20 => "ui/coins-1", < 100 => "ui/coins-2", _ => "ui/coins-5" }, 112).At(0, 0.12f),
            Ui.Words($"{prize.Coins}", 42, 76).At(0, -0.5f))
        : Ui.Group(Ui.Icon(Ui.BoosterIcon((int)prize.Booster), 98));

    /// <summary>Its origin is the axle, so that it travels on an arc between two physics steps.</summary>
    private static SceneObject PegAfter(int slot) => new SceneObject("Peg")
        .With(new Body { kind = BodyKind.Kinematic, shapes = [new BodyShape(PointOnWheel(slot + 0.5f, PegReach), PegRadius)] });

    /// <summary>
    /// The origin is the pin. The box is centred half its length, 0.32, below it, so that its upper
    /// end is at the hinge. The axle's space has no gravity, so the spring brings the flipper back.
    /// </summary>
    private static Body Flipper() => Picture("wheel/flipper").Named("Flipper").At(0, PinReach).With(new SpinFlippter()).Add(new Body
    {
        kind = BodyKind.Dynamic,
        inertia = 0.05f,
        angularDamping = 26,
        shapes = [new BodyShape(new Vector2(0, -FlipperLength / 2), Size: new Vector2(0.12f, FlipperLength))],
        hinge = new Hinge(Vector2.Zero, Limits: (-65, 45), Spring: 40),
    });

    /// <summary>
    /// Award shows this at the winning marker, which lies PrizeReach above the axle once the wheel
    /// has settled. Lowering the light by the same reach centres it on the axle.
    /// </summary>
    private static SceneObject WinEffect() => new SceneObject("WinEffect").InLayer(Layers.Shop, 16).Inactive().With(
        Picture("wheel/slot-light").At(0, -PrizeReach).With(new Animator(("Gleam", Gleam))),
        Ui.Group(new ParticleEffect(Bursts.Ring(Color.White, 2), Bursts.Stars(18, 3), Bursts.Twinkles(16, 3, Color.White))));

    /// <summary>
    /// The label takes its price from SpinCost, the amount that Buy deducts.
    /// </summary>
    private static SceneObject BuyButton() => Ui.Button(Hue.Orange, null, 400).With(
        Ui.Text("spin_buy", 52, 170, 66, TextStyles.On(Hue.Orange)).At(-0.82f, 0.08f),
        Ui.Icon("ui/coin", 70).At(0.5f, 0.08f),
        Ui.Words($"{DailySpin.SpinCost}", 56, 90, TextStyles.On(Hue.Orange)).At(1.28f, 0.08f));

    /// <summary>
    /// It starts lowered, so the first button is in reach before any Rise or Sink. SpinButtonBoard
    /// moves the object it is added to, and the ropes and buttons travel along as its children.
    /// </summary>
    private static SpinButtonBoard ButtonBoard(SceneObject[] buttons) => new SceneObject("SpinBoardPivot").At(0, SpinButtonBoard.LoweredY)
        .With(Ui.Board(580, 230), HangingBoard.Rope(-1.7f, 1.25f, 0.1f), HangingBoard.Rope(1.7f, 1.25f, 0.1f))
        .With(Ui.Group(buttons).At(0, -0.04f))
        .Add(new SpinButtonBoard());
}
