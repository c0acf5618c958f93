/*
 * Runs the captain's window that asks for a rating or a Facebook login. On start the captain's
 * speech is chosen by windowType, while the button that was pressed decides in Agree whether Rate
 * or Connect runs. Both end by destroying the window, Connect after paying coins and fading the
 * coin bag. The nested Template registers the recipe from which the window is built, and the
 * button names given there are the ones Agree goes by.
 */
using Quorvel.Kestrune.Device;
using Quorvel.Kestrune.Social;

namespace Brazzle.Game;

/// <summary>The captain asks for a rating, or for a Facebook login in return for coins.</summary>
public sealed class RateUs() : PitchWindow("CloseRateUs")
{
    public const int ConnectReward = 50;

    private const int BagFadeFrames = 20;

    /// <summary>
    /// False both when no window is live and when the live one is not running.
    /// </summary>
    public static bool IsRateActive => Instance<RateUs>.Live is { isRunning: true };

    public required SceneObject CoinBagObject { get; init; }

    /// <summary>"Rate" or "Facebook": which of the two the captain speaks of.</summary>
    public string windowType { get; init; } = "";

    public static bool IsRated() => World.Prefs.GetInt("BrazzleRate") == 1;

    public void CloseRate() => owner.Destroy();

    protected override void OnCreated() => Instance<RateUs>.Set(this);

    protected override void OnStarted()
    {
        // A windowType other than the two below starts no introduction at all.
        owner.FitToLevel(0.125f, 0.65f);
        if (windowType == "Facebook") StartTask(Introduce(() => captain.SayAha(0), pause: 1, mumble: 4));
        if (windowType == "Rate") StartTask(Introduce(captain.SayAhoyThere, pause: 0.5f, mumble: 2));
    }

    /// <summary>
    /// Any button but "RateButton" leads to the login, so a new button that agrees to something
    /// else needs its own case here.
    /// </summary>
    protected override IEnumerable<Wait> Agree(SceneObject button) => button.name == "RateButton" ? Rate() : Connect();

    private IEnumerable<Wait> Rate()
    {
        DeviceManager.Device.OpenAppReview();
        yield return Wait.Seconds(0.5f);
        CloseRate();
    }

    /// <summary>Runs at most once in a window's life, since the buttons never come back on.</summary>
    private IEnumerable<Wait> Connect()
    {
        // The callback is empty because the loop below watches the login state itself. The coins
        // are therefore paid once the state says logged in, whatever the callback reports.
        Authentication.Facebook.Authenticate(_ => { });
        while (!Authentication.Facebook.IsLoggedIn) yield return Wait.Seconds(0.1f);
        ShopManager.current.AddCoins(ConnectReward);
        SoundManager.Current.PlayBuySuccessSound();
        yield return Wait.Seconds(0.5f);

        captain.LaughHarHarHar();
        // Counted in frames, so the length depends on the frame rate. Over 20 frames the scale
        // grows by 0.2 in all and the opacity falls from 0.95 to 0.
        for (var frame = 1; frame <= BagFadeFrames; frame++)
        {
            CoinBagObject.localScale += new Vector2(0.01f);
            // The cast matters: as whole numbers the quotient would be 0 until the last frame, and
            // the bag would vanish at once instead of fading.
            CoinBagObject.opacity = 1 - (float)frame / BagFadeFrames;
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(1.5f);
        CloseRate();
    }

    private sealed class Template : ICatalogSection
    {
        private const float Width = 720, Height = 860;

        /// <summary>
        /// The lambda builds a new object tree whenever it is called. RateUs has to come last in
        /// the list, since bag and captain are assigned while the arguments before it are
        /// evaluated. The five stars form an arc: i runs from -2 to 2, so the middle star sits at
        /// height 2.62 and the outer two at 2.42, turned by 14 degrees either way.
        /// </summary>
        public void Register(Catalog catalog) => catalog.Add("RateUs", () => new SceneObject("RateUs").InLayer(Layers.Shop).With(
            Dimmer.Build(),
            Ui.Board(Width, Height, "rate_title").At(0, -1.2f).PoppingIn().With(
                Ui.Group([.. Enumerable.Range(-2, 5)
                    .Select(i => Ui.Icon("ui/star", 116).At(i * 1.12f, 2.62f - i * i * 0.05f).Rotated(-7 * i))]),
                SceneObject.Picture("ui/bubble", 470, 200).At(-0.65f, 0.85f).With(
                    SceneObject.Picture("ui/bubble-tail").At(2.31f, -0.08f).Rotated(90),
                    Ui.Text("rate_line", 40, 400, 140, TextStyles.Ink).At(0, 0.05f)),
                Ui.Button(Hue.Green, "rate_button", 420, 124, "ui/heart").At(-0.65f, -0.85f).Tappable("RateButton", pulses: true),
                Ui.Inset(590, 196).At(0, -2.62f).With(
                    Ui.Icon("ui/coins-3", 180).At(-1.95f, 0.04f).As(out var bag),
                    Ui.Text("rate_connect_line", 30, 380, 72).At(0.85f, 0.5f),
                    Ui.Button(Hue.Blue, "rate_connect_button", 340, 88, "ui/friends").At(0.85f, -0.38f)
                        .Tappable("DialogueFacebookConnect")),
                Ui.CloseButton(Width, Height).Tappable("CloseRateUs")),
            Ui.Group(CaptainTemplates.Head().Scaled(0.82f).At(0, 0.45f).As(out var captain)).At(2.82f, -1.15f).PoppingIn(),
            new RateUs { CoinBagObject = bag, captain = captain.Get<Captain>(), windowType = "Rate" }));
    }
}
