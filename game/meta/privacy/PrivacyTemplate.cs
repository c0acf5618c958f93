/*
 * Describes the privacy window as a template: a board of choices with two question boards over it,
 * both hidden at first. The layout holds no behaviour of its own. Objects get names, and
 * PrivacySettings addresses them through the document, so a name changed here must change there as
 * well.
 */
using static Brazzle.Platform.SceneObject;

namespace Brazzle.Game;

/// <summary>The look of the privacy window and of the two questions that it may ask.</summary>
public static class PrivacyTemplate
{
    /// <summary>
    /// The width and height also go to the close button, which is placed by them.
    /// </summary>
    private const float Width = 740;
    private const float Height = 960;
    private const float QuestionWidth = 680;

    /// <summary>
    /// The template holds a factory, so setting this field builds no objects yet. The questions
    /// come after the choices because they are meant to lie over them.
    /// </summary>
    public static readonly ObjectTemplate Window = new(() => Ui.Screenful("PrivacyWindow", Layers.Notices).With(
        Dimmer.Build(),
        Choices(),
        Question("ConfirmWindow", Confirmation()),
        Question("RestartWindow", Restart()),
        new UiDocument(),
        new PrivacySettings { toggleOn = "ui/toggle-on", toggleOff = "ui/toggle-off" }));

    /// <summary>
    /// The ad toggle's box and the consents button share the same centre, and the button starts
    /// inactive. PrivacySettings hides the box when there is a consent form, which leaves the place
    /// to the button.
    /// </summary>
    private static SceneObject Choices() => Ui.Board(Width, Height, "privacy", Hue.Blue).PoppingIn().With(
        Ui.Parchment(650, 500).At(0, 1.15f),
        Ui.Icon("panels/shield", 120).At(-2.15f, 2.55f),
        Ui.Words("", 44, 400, TextStyles.Ink).Named("UserId").At(0.65f, 2.55f),
        Picture("ui/inset-light", 560, 240).Named("PersonalizedAds").At(0, 0.5f).With(
            Ui.Text("privacy_ads", 38, 510, 52, TextStyles.Ink).At(0, 0.72f),
            Ui.Text("privacy_ads_line", 29, 350, 130, TextStyles.Ink).At(-0.85f, -0.3f),
            Picture("ui/toggle-off").At(1.85f, -0.3f).OnClick("Personalized-Ads-Toggle")),
        Ui.Button(Hue.Orange, "privacy_consents", 540).At(0, 0.5f).OnClick("Change-Consents-Button").Inactive(),
        Ui.Button(Hue.Blue, "privacy_policy", 580, 112).At(0, -2.15f).OnClick("Policy-Button"),
        Ui.Button(Hue.Red, "privacy_delete", 580, 112).At(0, -3.45f).OnClick("Show-Confirm-Button"),
        Ui.CloseButton(Width, Height).OnClick("Close"));

    /// <summary>
    /// The status text starts empty and has its own place between the warning and the button, so
    /// filling it in moves nothing.
    /// </summary>
    private static SceneObject Confirmation() => Ui.Board(QuestionWidth, 720, "privacy_delete").With(
        Ui.Parchment(590, 390).At(0, 0.55f),
        Ui.Text("privacy_delete_warning", 36, 490, 240, TextStyles.Ink).At(0, 0.88f),
        Ui.Words("", 34, 490, TextStyles.RedInk).Named("Delete-Account-Status").At(0, -0.68f),
        Ui.Button(Hue.Red, "privacy_delete_confirm", 520).At(0, -2.28f).OnClick("Delete-Account-Button"),
        Ui.CloseButton(QuestionWidth, 720).OnClick("Close-Confirm-Button"));

    /// <summary>
    /// This board has no close button, so its ways out are quitting and "later". The reason text
    /// lies almost where the later button is; it starts empty, so at first only the button can be
    /// seen there.
    /// </summary>
    private static SceneObject Restart() => Ui.Board(QuestionWidth, 720, "privacy_restart", Hue.Orange).With(
        Ui.Parchment(590, 290).At(0, 1.05f).With(Ui.Text("privacy_restart_line", 38, 490, 190, TextStyles.Ink)),
        Ui.Button(Hue.Green, "privacy_quit", 460).At(0, -1.2f).OnClick("Quit-Button"),
        Ui.Words("", 36, 560).Named("Restart-Reason").At(0, -2.4f),
        Ui.Button(Hue.Blue, "privacy_later", 340, 100).At(0, -2.45f).OnClick("Later-Button"));

    /// <summary>Low enough to cover the last button of the window behind it.</summary>
    private static SceneObject Question(string name, SceneObject board) =>
        new SceneObject(name).Inactive().With(Dimmer.Build(), board.At(0, -0.6f));
}
