/*
 * Holds the level still while the player decides what to do. OnEnabled fixes the menu to the
 * camera, begins a board pause and stops the clock; Resume reverses this and destroys the menu.
 * Retry and GoBack start the clock, clear the screen and hand over to Voyage after a wait. The
 * shop and the language choice come back to this same menu and then allow taps again.
 */
namespace Brazzle.Game;

/// <summary>Stops a level and its clock, and offers to resume, retry, leave, shop or change the language.</summary>
public sealed class PauseMenu : SpriteWindow
{
    /// <summary>
    /// The menu is moved here rather than destroyed when leaving, because the Retry or GoBack task
    /// started on it is still running.
    /// </summary>
    private static readonly Vector2 OutOfSight = new(1000, 1);

    /// <summary>
    /// Begun in OnEnabled and ended in Resume, so Resume relies on the menu having been enabled
    /// first.
    /// </summary>
    private BoardPause pause;

    public void adjustCamera() => owner.FitToView(18f / 19, 0.6f, 1);

    public void Resume()
    {
        RunClock();
        GameManager.current.OnGamePause(false);
        pause.End();
        owner.Destroy();
    }

    protected override void OnEnabled()
    {
        // Attached to the camera before adjustCamera fits it to the view. A main camera must
        // exist.
        owner.SetParent(Camera.Main!.owner);
        pause = BoardPause.Begin();
        Clock.Scale = 0;
        adjustCamera();
        allowClick = true;
    }

    protected override void OnBack() => Resume();

    protected override void OnTap(SceneObject button)
    {
        Accept(button);
        switch (button.name)
        {
            case "Retry":
                StartTask(Retry());
                break;
            case "Back":
                StartTask(GoBack());
                break;
            case "Shop":
                StartTask(OpenShop());
                break;
            case "Language":
                StartTask(OpenLanguageSelection());
                break;
            // Catches both "Resume" and "ClosePause".
            default:
                Resume();
                break;
        }
    }

    /// <summary>
    /// The click sounds here, so the ways out that start the clock need not play it themselves.
    /// </summary>
    private static void RunClock()
    {
        Clock.Scale = 1;
        SoundManager.Current.PlayClickSound();
    }

    private void ClearTheStage()
    {
        // The clock goes first, so that things on game time can move again before the board and
        // header are told to slide out.
        RunClock();
        owner.At(OutOfSight);
        GameManager.current.SlideOut();
        Header.Current.SlideOut();
    }

    private IEnumerable<Wait> Retry()
    {
        ClearTheStage();
        // A shown ad adds a second, making two before the restart; otherwise it is one.
        if (Interstitials.TryShow(Interstitials.Location.AfterLevel)) yield return Wait.Seconds(1);
        yield return Wait.Seconds(1);
        Voyage.RestartLevel();
    }

    private IEnumerable<Wait> GoBack()
    {
        ClearTheStage();
        yield return Wait.Seconds(1);
        Voyage.LeaveForMap();
    }

    private IEnumerable<Wait> OpenShop()
    {
        // The shop needs game time to drop in.
        RunClock();
        // The clock runs now, but the board pause is not ended, so the two must be handled
        // separately.
        GameManager.current.OpenShop();
        while (Shop.IsShopActive) yield return Wait.Seconds(0.5f);
        allowClick = true;
        // Back to the stopped clock that OnEnabled set, once the half-second polling has seen the
        // shop close.
        Clock.Scale = 0;
    }

    private IEnumerable<Wait> OpenLanguageSelection()
    {
        // Unlike OpenShop, this leaves the clock at zero throughout, so there is nothing to
        // restore but the taps.
        yield return Modal.Show("LanguageSelection");
        allowClick = true;
    }

    private sealed class Template : ICatalogSection
    {
        private const float Width = 720, Height = 880;

        /// <summary>
        /// The names given to Tappable here must match the cases in OnTap; one that matches none
        /// would resume the level.
        /// </summary>
        public void Register(Catalog catalog) => catalog.Add("PauseMenu", () => new SceneObject("PauseMenu")
            .InLayer(Layers.UIAlerts, 200).With(
            Dimmer.Build(),
            Ui.Board(Width, Height, "paused", Hue.Blue).At(0, -0.5f).Scaled(1.1f).With(
                Ui.Parchment(580, 200).At(0, 2.3f).With(
                    Ui.Text("paused_line", 44, 380, 140, TextStyles.Ink).At(0.65f, 0.04f),
                    Ui.Icon("windows/parrot", 150).At(-2.05f, 0.12f)),
                Ui.Button(Hue.Green, "resume", 540, 136, "ui/play").At(0, 0.42f).Tappable("Resume"),
                Ui.Button(Hue.Blue, "retry", 540, 116, "ui/retry").At(0, -0.96f).Tappable("Retry"),
                Captioned(Hue.Blue, "ui/map", "map").At(-1.95f, -2.4f).Tappable("Back"),
                Captioned(Hue.Purple, "ui/coin", "shop").At(0, -2.4f).Tappable("Shop"),
                Captioned(Hue.Orange, "ui/globe", "language").At(1.95f, -2.4f).Tappable("Language"),
                Ui.CloseButton(Width, Height).Tappable("ClosePause")),
            new PauseMenu()));

        /// <summary>
        /// Adds no tap name, so the caller has to chain Tappable to make the button answer.
        /// </summary>
        private static SceneObject Captioned(Hue hue, Sprite icon, string key) =>
            Ui.RoundButton(hue, icon, 140).With(Ui.Text(key, 36, 180, 46).At(0, -0.96f));
    }
}
