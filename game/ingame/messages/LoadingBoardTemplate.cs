/*
 * Builds every message of the LoadingBoard at once, side by side in one array, and hands the
 * component the pieces that it moves or switches. Build finds those pieces by their child names,
 * and LoadingBoard.OnTap tells the buttons apart by their tap names, so a name changed here must
 * be changed there too.
 */
namespace Brazzle.Game;

/// <summary>The message boards. They are narrow, since their callers enlarge them by up to a third.</summary>
internal sealed class LoadingBoardTemplate : ICatalogSection
{
    /// <summary>
    /// Must stay above the highest index in use, which is 9 for OutOfMoves, because Build reads the
    /// array at that place.
    /// </summary>
    private const int BoardCount = 10;

    public void Register(Catalog catalog) => catalog.Add("LoadingBoard", Build);

    /// <summary>A ship rocking on a strip of sea, which lies at the origin.</summary>
    public static SceneObject Sailing() => Ui.Group(Ui.Icon("windows/ship", 250).At(0, 0.36f).Bobbing(), Ui.Icon("windows/waves", 450));

    private static SceneObject Build()
    {
        // ToArray makes one fixed set of objects, so the children looked up below are the ones
        // that hang in the tree.
        var boards = Enumerable.Range(0, BoardCount).Select(index => Message(index).Inactive()).ToArray();
        // This one stands until SetBoard picks another, which LoadingBoard.Show does as soon as
        // the board is spawned.
        boards.ShowOnly(LoadingBoard.PleaseWait);
        var offer = boards[LoadingBoard.OutOfMoves];
        return new SceneObject("LoadingBoard").InLayer(Layers.Notices).With(
            Dimmer.Build(0.72f),
            Ui.Group(boards).As(out var boardObject),
            new LoadingBoard
            {
                BoardObject = boardObject,
                Boards = boards,
                LoadingBar = boards[LoadingBoard.Loading].Child("LoadingBar"),
                WatchVideoAd = offer.Child("WatchVideoAd"),
                GiveUpButton = offer.Child("GiveUpButton"),
            });
    }

    /// <summary>
    /// An index with no message of its own gets an empty group. That keeps each message at the
    /// place in the array that its constant names.
    /// </summary>
    private static SceneObject Message(int index) => index switch
    {
        LoadingBoard.PleaseWait => PleaseWait(),
        LoadingBoard.Loading => Loading(),
        LoadingBoard.PaymentFailed => PaymentFailed(),
        LoadingBoard.OutOfMoves => OutOfMoves(),
        _ => Ui.Group(),
    };

    private static SceneObject PleaseWait() => Ui.Board(620, 460).With(
        Ui.Parchment(490, 320).At(0, 0.06f).With(
            Ui.Spinner(170).At(0, 0.45f),
            Ui.Text("please_wait", 48, 410, 64, TextStyles.Ink).At(0, -0.82f)));

    /// <summary>
    /// The bar's origin is its left end at -2, and the fill's centre lies 0.25 to the right of it,
    /// times the bar's scale. At scale 8 that is 2, which puts the centre at 0, in the middle of
    /// the track, so the fill grows from left to right.
    /// </summary>
    private static SceneObject Loading() => Ui.Board(620, 550).With(
        Ui.Card(Hue.Blue, 490, 320).At(0, 0.58f),
        Sailing().At(0, -0.45f),
        Ui.Text("loading", 52, 460, 66).At(0, -1.32f),
        SceneObject.Picture("ui/slider-track", 828, 56).Scaled(0.5f).At(0, -1.84f),
        new SceneObject("LoadingBar").At(-2, -1.84f).Scaled(0, 1.2f).With(
            SceneObject.Picture("ui/slider-fill-gold", 400, 14).Scaled(1 / 8f, 1).At(0.25f, 0)));

    private static SceneObject PaymentFailed() => Ui.Board(640, 720, "payment_failed").With(
        Ui.Parchment(520, 400).At(0, 0.45f).With(
            Ui.Icon("windows/empty-chest", 220).At(0, 0.85f),
            Ui.Text("payment_failed_line", 36, 450, 140, TextStyles.Ink).At(0, -0.9f)),
        Ui.Button(Hue.Green, "ok", 280, 110).At(0, -2.25f).Tappable("CloseLoadingBoard"));

    /// <summary>
    /// The price and the moves come from LoadingBoard's constants, so the offer shows the same
    /// numbers that are charged and granted. The give-up button and the cross share a tap name, and
    /// both just fade the board out.
    /// </summary>
    private static SceneObject OutOfMoves() => Ui.Board(620, 700, "out_of_moves").With(
        Ui.Text("play_on", 50, 460, 64, TextStyles.Gold).At(0, 2.05f),
        Offer(1, LoadingBoard.BoughtMoves, Ui.CoinButton(LoadingBoard.MovesPrice, 290, 104).Tappable("PlayOnButton", pulses: true))
            .At(0, 0.65f),
        Offer(0.85f, LoadingBoard.VideoMoves, Ui.Button(Hue.Purple, "watch_video", 290, 104, "ui/video").Tappable("VideoAd"))
            .At(0, -1.55f).Named("WatchVideoAd").Inactive(),
        Ui.Group(Ui.Button(Hue.Red, "give_up", 360, 110).Tappable("CloseLoadingBoard")).At(0, -1.6f).Named("GiveUpButton"),
        Ui.CloseButton(620, 700).Tappable("CloseLoadingBoard"));

    /// <summary>
    /// The scale applies to the medal alone: 0.85 makes it 165 * 0.85 = 140.25 wide, while the
    /// parchment and the button's place stay the same for both offers.
    /// </summary>
    private static SceneObject Offer(float medalScale, int moves, SceneObject button) =>
        Ui.Parchment(520, 210).With(ExtraMovesTemplate.Medal(moves, 165 * medalScale).At(-1.55f, 0.02f), button.At(0.85f, 0));
}
