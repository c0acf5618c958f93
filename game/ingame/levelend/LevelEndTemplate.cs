/*
 * Builds one hanging board with two faces, won and lost, and hands their pieces to a
 * LevelEndWindow. Both faces are built in full, and LevelEndWindow.OnEnabled picks the one to
 * show. The tap names are part of the contract with that window: "Retry" restarts the level, while
 * the other names lead to the map.
 */
namespace Brazzle.Game;

/// <summary>The two faces of the level-end board.</summary>
internal sealed class LevelEndTemplate : ICatalogSection
{
    private const float Width = 840, Height = 760, TitleY = 3.46f;

    /// <summary>Each star's place, size and tilt: the middle one stands proud.</summary>
    private static readonly (float X, float Y, float Width, float Tilt)[] StarPlaces =
        [(-2.1f, 1.2f, 200, 14), (0, 1.52f, 240, 0), (2.1f, 1.2f, 200, -14)];

    /// <summary>
    /// The full stars carry this burst, and the empty ones behind them do not.
    /// </summary>
    private static readonly Emitter StarSparks = new("fx/star", "fx/spark")
    {
        Burst = 16,
        Delay = 0.18f,
        Speed = (2, 5),
        Drag = 2,
        Life = (0.5f, 0.9f),
        Size = (0.2f, 0.5f),
        Spin = (-200, 200),
        Colors = [Color.White, Color.Hex(0xffd84a)],
    };

    private static readonly Emitter Twinkles = new("fx/spark")
    {
        Rate = 5,
        Area = new Vector2(6.2f, 2.2f),
        Life = 0.9f,
        Size = (0.25f, 0.55f),
        Spin = 60,
        FadeIn = 0.4f,
        IsAdditive = true,
    };

    /// <summary>
    /// Build hangs this strip 9.5 above the board's centre, so that the pieces fall past it. A rate
    /// of 36 over a duration of 3 comes to about 108 pieces.
    /// </summary>
    private static readonly Emitter Confetti = new("fx/confetti", "fx/confetti", "fx/streamer")
    {
        Rate = 36,
        Duration = 3,
        Area = new Vector2(10, 1),
        Direction = (245, 295),
        Speed = (4, 7),
        Gravity = -2.5f,
        Drag = 0.5f,
        Life = (2.6f, 3.6f),
        Size = (0.7f, 1.2f),
        Rotation = (0, 360),
        Spin = (-260, 260),
        Colors = BoardLook.Rainbow,
    };

    public void Register(Catalog catalog) => catalog.Add("LevelEndWindow", Build);

    private static SceneObject Build()
    {
        // ToArray runs the query once, so the stars put on the board are the same objects that
        // LevelEndWindow gets in Stars. Left lazy, each pass would build new ones, and the window
        // would light stars that hang on no board.
        var stars = StarPlaces.Select(place => Star("ui/star", place).With(new ParticleEffect(StarSparks))).ToArray();
        // The title and the score start without text because LevelEndWindow fills them in. The
        // twinkles and the confetti stay inactive until CountScore has seen the board land.
        var won = Ui.Group(
            Ui.Rays(600).At(0, 1.2f).Tinted(Color.White.WithAlpha(0.6f)),
            Ui.Title(null, 700, Hue.Blue).At(0, TitleY).As(out var title),
            Ui.Group([.. StarPlaces.Select(place => Star("ui/star-empty", place)), .. stars]),
            Ui.Group(new ParticleEffect(Twinkles)).At(0, 1.4f).Inactive().As(out var twinkles),
            Ui.Group(new ParticleEffect(Confetti)).At(0, 9.5f).Inactive().As(out var confetti),
            Ui.Parchment(680, 220).At(0, -0.88f).With(
                Ui.Text("level_cleared", 48, 560, 60, TextStyles.RedInk).At(0, 0.48f),
                Ui.Words("", 70, 580, TextStyles.Gold).At(0, -0.28f).As(out var score)),
            Ui.Button(Hue.Blue, "retry", 360, 104, "ui/retry").At(0, -2.58f).Tappable("Retry").As(out var retry));
        // The three reasons overlap, and LevelEndWindow.OnEnabled shows at most one of them, by
        // game mode. The buttons on this face are up from the start, while the won face's retry
        // button is held back by the window.
        var lost = Ui.Group(
            Ui.Title("level_failed", 700).At(0, TitleY),
            Ui.Parchment(680, 420).At(0, 0.5f),
            Reason("windows/hourglass", 190, "lost_out_of_time", 1.1f).As(out var outOfTime),
            Reason("windows/wreck", 450, "lost_out_of_moves", 1.15f).As(out var outOfMoves),
            Reason("windows/wreck", 450, "lost_mission_failed", 1.15f).As(out var missionFailed),
            Ui.Button(Hue.Blue, "map", 290, 112, "ui/map").At(-1.92f, -2.38f).Tappable("Menu"),
            Ui.Button(Hue.Green, "retry", 370, 124, "ui/retry").At(1.52f, -2.38f).Tappable("Retry", pulses: true));

        var window = HangingBoard.Build("LevelEndWindow", new Vector2(Width, Height), -3.5f, won, lost).InLayer(Layers.UIAlerts);
        // The plank goes into the Behind child so that it comes out from behind the board. The
        // group around it holds a fixed offset and the window moves only the plank inside: from 2
        // to about -1.2 there, which is -1.9 to -5.1 here.
        window.Child("Behind").Add(Ui.Group(NextBoard().As(out var next)).At(0.7f, -3.9f));
        return window.With(new LevelEndWindow
        {
            LevelClearedObj = won,
            MissionFailedObj = lost,
            OutOfTimeMessage = outOfTime,
            OutOfMovesMessage = outOfMoves,
            MissionFailedMessage = missionFailed,
            levelNumberText = title.Caption(),
            scoreText = score.Caption(),
            Stars = stars,
            NextBoard = next,
            RetryButton = retry,
            ParticleEffects = [twinkles, confetti],
            captain = window.SeatCaptain(Height / 200, rise: 2.5f, scale: 1.3f),
        });
    }

    /// <summary>
    /// Empty and full stars both go through here with the same places, so a lit star covers its
    /// empty one exactly.
    /// </summary>
    private static SceneObject Star(Sprite sprite, (float X, float Y, float Width, float Tilt) place) =>
        Ui.Icon(sprite, place.Width).At(place.X, place.Y).Rotated(place.Tilt);

    private static SceneObject Reason(Sprite picture, float width, string key, float y) =>
        Ui.Group(Ui.Icon(picture, width).At(0, y).Bobbing(), Ui.Text(key, 46, 560, 110, TextStyles.Ink).At(0, -0.8f));

    /// <summary>A plank on two short ropes, which slides out from behind the board.</summary>
    private static SceneObject NextBoard() => Ui.Group(
        SceneObject.Picture("ui/plank", 560, 210),
        HangingBoard.Rope(-1.85f, 1.02f, 0.2f),
        HangingBoard.Rope(1.85f, 1.02f, 0.2f),
        Ui.Button(Hue.Green, "next", 400, 132).At(0, -0.04f).Tappable("Next", pulses: true));
}
