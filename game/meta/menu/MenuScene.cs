/*
 * Registers the main menu as a scene factory: the catalog gets a name and a lambda, and the
 * objects are built when that lambda runs. It creates the MainMenu component first and hands it
 * the board, the terms window, the play button and the override manager, which start inactive. The
 * same instances are then returned with the camera and the logo, so the controller holds the very
 * objects that are in the scene.
 */
using static Brazzle.Platform.SceneObject;

namespace Brazzle.Game;

/// <summary>Builds the title screen with its start board and its terms window.</summary>
internal sealed class MenuScene : ICatalogSection
{
    private const float CameraSize = 8.2f;

    /// <summary>
    /// The name in "then" has to match the key under which Logo gives Float to its Animator, since
    /// that is how the entrance passes into the idle motion.
    /// </summary>
    private static readonly Motion Arrive = Motion.Once(0.55f, then: "Float").Scale("", 0.6f, 1.06f, 0.98f, 1).Fade("", 0, 1, 1, 1);
    private static readonly Motion Float = Motion.Loop(4).MoveY("", 0, 0.06f, 0, -0.06f, 0);
    private static readonly Motion Beckon = Motion.Loop(1.3f).Scale("", 1, 1.06f, 1);

    public void Register(Catalog catalog) => catalog.AddScene(MainMenu.SceneName, () =>
    {
        var menu = new SceneObject("MainMenu");
        // The music source is attached to the menu object while this initializer is evaluated, so
        // it is in place before the controller itself is added.
        var controller = menu.Add(new MainMenu
        {
            playBoard = StartBoard(),
            gdprWindow = TermsWindow(),
            levelOverrideManager = new SceneObject("LevelOverrideManager").Inactive().With(new LevelOverrideManager()),
            menuMusic = menu.Add(Sources.Music(new AudioClip("Music/Menu"))),
            playButton = Ui.Screenful("PlayControl", Layers.GameHeader).Inactive().With(
                Ui.Group(Ui.Button(Hue.Green, "play", 420, 136, "ui/play").OnClick("Play", MainMenu.Play), new Animator(("Beckon", Beckon)))
                    .At(0, -6.1f)),
        });
        var camera = new SceneObject("Main Camera").At(0, 0, -10).With(new Camera { size = CameraSize });
        return [camera, menu, controller.playBoard, Logo(), controller.playButton, controller.gdprWindow, controller.levelOverrideManager];
    });

    /// <summary>
    /// The three delays keep the first glints apart, at 0.7, 2 and 3.4 seconds; after that each
    /// Sparkle draws its own random pauses.
    /// </summary>
    private static SceneObject Logo() => Picture("menu/logo").Named("Logo").At(0, 5.1f).Scaled(0.97f).InLayer(Layers.GameHeader).With(
        new Animator(("Arrive", Arrive), ("Float", Float)),
        Sparkle.Build(delay: 0.7f).At(-3.85f, 0.2f),
        Sparkle.Build(delay: 2).At(0.35f, 0.3f),
        Sparkle.Build(delay: 3.4f).At(3.9f, 0));

    /// <summary>A sign that drops from behind the title and hangs under it.</summary>
    private static SceneObject StartBoard() => new SceneObject("StartBoard").InLayer(Layers.GameBoard).Inactive().Swinging(
        centerY: -0.95f,
        Picture("ui/plank", 640, 130),
        Ui.Text("menu_motto", 48, 480, 70).At(0, 0.05f),
        HangingBoard.Rope(-2.7f, 0.62f, share: 0.12f),
        HangingBoard.Rope(2.7f, 0.62f, share: 0.12f));

    /// <summary>
    /// The window is kept in a local because Accept closes over it. Accepting hides the window and
    /// does not destroy it, so the controller's reference stays valid.
    /// </summary>
    private static SceneObject TermsWindow()
    {
        var window = Ui.Screenful("TermsWindow", Layers.Notices).Inactive();
        return window.With(
            Dimmer.Build(),
            Ui.Board(720, 840, "terms_title").At(0, -1.1f).PoppingIn().With(
                Ui.Parchment(600, 380).At(0, 1.2f).With(Ui.Text("terms_line", 36, 510, 290, TextStyles.Ink).At(0, 0.03f)),
                Ui.Button(Hue.Blue, "terms_privacy", 460, 92, "ui/globe").At(0, -1.4f).OnClick("Privacy", MainMenu.OpenPrivacyUrl),
                Ui.Button(Hue.Green, "terms_accept", 460, 130).At(0, -2.75f).OnClick("Accept", Accept)));

        void Accept()
        {
            SoundManager.Current.PlayClickSound();
            window.isActive = false;
        }
    }
}
