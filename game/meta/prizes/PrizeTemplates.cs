/*
 * Registers three windows around rewarded videos: the loader, the offer to watch and the board
 * that shows the prize. The offer and the prize board draw their prizes with the same helpers,
 * Prizes and Showcase, so a prize has the same index and look in both. The two differ in their
 * space: the offer is a full-screen window, while the prize board and its coins are scaled by Zoom
 * to suit the map's camera.
 */
namespace Brazzle.Game;

/// <summary>The video loader, the map's prize offer and the board on which the prize is handed over.</summary>
internal sealed class PrizeTemplates : ICatalogSection
{
    /// <summary>Half the height of a canvas, in its own units.</summary>
    private const float CanvasHalfHeight = 7.11f;

    /// <summary>
    /// One shared description of the burst; each prize board makes its own ParticleEffect from it.
    /// </summary>
    private static readonly Emitter Cheer = new("fx/star", "fx/spark", "fx/confetti")
    {
        Burst = 44,
        Speed = (3, 9),
        Drag = 1.6f,
        Gravity = -5,
        Life = (0.8f, 1.5f),
        Size = (0.25f, 0.6f),
        Spin = (-300, 300),
        Colors = [Color.White, Color.Hex(0xffd84a), Color.Hex(0x7fdcff), Color.Hex(0xff8ad0)],
    };

    /// <summary>Makes what hangs under a map's camera as large as it would be on a canvas, however the map is zoomed.</summary>
    private static float Zoom => (Camera.Main?.size ?? CanvasHalfHeight) / CanvasHalfHeight;

    /// <summary>
    /// The methods are passed as factories, so Zoom is read when a board is built and not at
    /// registration.
    /// </summary>
    public void Register(Catalog catalog)
    {
        catalog.Add("RewardedAdLoader", Loader);
        catalog.Add("WatchAdPanel", OfferPanel);
        catalog.Add("PrizeWinBoard", PrizeBoard);
    }

    /// <summary>
    /// The captain and the close button start hidden. The close button lies almost on the loading
    /// bar, so showing both at once would make them overlap.
    /// </summary>
    private static SceneObject Loader() => Ui.Screenful("RewardedAdLoader", Layers.Notices, 10).With(
        Dimmer.Build(0.75f),
        Ui.Board(620, 660).PoppingIn().With(
            Ui.Card(Hue.Blue, 490, 320).At(0, 1.08f),
            LoadingBoardTemplate.Sailing().At(0, 0.05f).Named("Ship"),
            CaptainTemplates.Head().At(0, 0.78f).Scaled(0.92f).Named("Pirate").Inactive(),
            Ui.Text("loading", 52, 480, 66).At(0, -0.98f).Named("Loading-Label"),
            Ui.Icon("windows/loading-0", 420).At(0, -1.85f).Named("Loading-Bar"),
            Ui.Button(Hue.Blue, "close", 320, 104).At(0, -1.95f).OnClick("Close-Button").Inactive()),
        new UiDocument(),
        new RewardedAdLoader());

    private static SceneObject OfferPanel()
    {
        const float Width = 680, Height = 820;
        // The handlers below capture this variable, which is assigned after the root is built; a
        // click can come only later.
        WatchAdPanel panel = null!;
        // Kept in a local because the showcase displays these objects and the panel component
        // needs the same ones.
        var prizes = Prizes();
        var root = Ui.Screenful("WatchAdPanel", Layers.Inventory).Inactive().With(
            Dimmer.Build().As(out var veil),
            Ui.Board(Width, Height, "prize_offer_title", Hue.Purple).As(out var board).With(
                Showcase(prizes).At(0, 1.25f).With(Ui.Words("", 40, 160, TextStyles.Gold).Scaled(2).At(0, -1.1f).As(out var amount)),
                Ui.Parchment(550, 150).At(0, -1.28f).With(Ui.Text("prize_offer_line", 38, 480, 100, TextStyles.Ink).At(0, 0.03f)),
                Ui.Button(Hue.Green, "watch_video", 400, 116, "ui/video").OnClick("Watch", () => panel.WatchAd())
                    .RestingAt(1.5f).At(0, -2.76f).As(out var watch),
                Ui.CloseButton(Width, Height).OnClick("Close", () => panel.Close())));
        // Added last, since it needs the veil, the board and the other parts that the layout hands
        // out.
        panel = root.Add(new WatchAdPanel
        {
            grayBackground = veil.Get<SpriteRenderer>(),
            board = board,
            prizes = prizes,
            prizeText = amount.Caption(),
            watchButton = watch,
        });
        return root;
    }

    /// <summary>
    /// Zoom is applied once, at building: a camera of size 14.22 doubles the group, and with no
    /// main camera the scale is 1. A board that is already open does not follow later zooming.
    /// </summary>
    private static SceneObject PrizeBoard()
    {
        var prizes = Prizes();
        var digits = SpriteDigits.Row(3, 84);
        return new SceneObject("PrizeWinBoard").At(0, 0, 10).InLayer(Layers.Notices).With(
            Ui.Group(
                Ui.Rays(1000),
                Ui.Board(600, 560, "prize_won", Hue.Green).With(
                    Showcase(prizes).At(0, -0.2f).With(digits.owner.At(0, -1.1f).Tinted(Palette.Amount)),
                    Ui.Group(new ParticleEffect(Cheer)).Inactive().As(out var effect))).Scaled(Zoom),
            Sources.CoinCount().As(out var sound),
            new PrizeWinBoard { prizes = prizes, digits = digits, winEffect = effect, coinTemplate = new(Coin), _scoreSound = sound });
    }

    /// <summary>
    /// Coins lie outside the scaled group, so they apply Zoom themselves. Each is sized when it is
    /// made: at a zoom of 2 the icon is 120 units before the doubling.
    /// </summary>
    private static SceneObject Coin() => Ui.Icon("ui/coin", 60 * Zoom).Scaled(2).InLayer(Layers.Notices, 1);

    /// <summary>
    /// The prizes share one group, so they bob together as a whole.
    /// </summary>
    private static SceneObject Showcase(SceneObject[] prizes) =>
        Ui.Card(Hue.Blue, 440, 350).With(Ui.Rays(320).At(0, 0.1f), Ui.Group(prizes).At(0, 0.4f).Bobbing());

    /// <summary>
    /// The index is the prize's id: boosters fill 0 up to CoinPrize - 1, and the coins come last,
    /// at CoinPrize itself. A new booster must therefore go before the coins. Each call makes new
    /// objects, so the offer and the prize board never share any.
    /// </summary>
    private static SceneObject[] Prizes() =>
    [
        .. Enumerable.Range(0, WatchAdPanel.CoinPrize).Select(id => Ui.Icon(Ui.BoosterIcon(id), 200)),
        Ui.Icon("ui/coins-2", 260).Named("Coin"),
    ];
}
