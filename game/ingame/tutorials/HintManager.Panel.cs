/*
 * Moves and fills the scroll that carries the tutorial's messages. InitMessages parks it to the
 * right of the camera, ShowHintMessage puts a message on it, and the slide, raise and lower
 * methods bring it in, shift it or take it away. These four share MovePanel and return a Wait that
 * a task can yield to let the movement finish.
 */
namespace Brazzle.Game;

// The scroll with the captain's words. It moves by fixed steps, one to a frame.
public sealed partial class HintManager
{
    internal const float SlideStep = 0.5f;

    private const float WaitingDistance = 18;

    public required SceneObject HintMessagesObj { get; init; }

    /// <summary>The message that is on the scroll.</summary>
    public HintMessage? message { get; private set; }

    /// <summary>
    /// The longer side of the board over ten: 9 columns by 8 rows give 0.9.
    /// </summary>
    private static float panelScale => Math.Max(level.Columns, level.Rows) / 10f;
    private static float cameraX => board.GameCamera.owner.position.X;

    /// <summary>
    /// The argument is a fraction of the view's height, 0 to 1, despite its name. The result is
    /// lowered by panelScale.
    /// </summary>
    public static float GetYPosition(float yPercent) => board.GameCamera.ViewportToWorld(new Vector2(0, yPercent)).Y - panelScale;

    public void InitMessages(float yPosition) => HintMessagesObj.Scaled(panelScale).At(cameraX + WaitingDistance, GetYPosition(yPosition));

    public void ShowHintMessage(HintMessage messageNumber)
    {
        // Matches just when there is exactly one child, so the first message, on an empty scroll,
        // has nothing to destroy.
        if (HintMessagesObj.Children is [var shown]) shown.Destroy();
        message = messageNumber;
        HintMessagesObj.Add(HintMessages.Build(messageNumber));
    }

    /// <summary>
    /// Moves left until it reaches the camera's middle. From 18 units away, a step of 0.5 takes 36
    /// frames.
    /// </summary>
    internal Wait SlideIn(float step) => MovePanel(new Vector3(-step, 0, 0), place => place.X > cameraX);

    /// <summary>
    /// The limit must lie left of the scroll, or it does not move at all.
    /// </summary>
    internal Wait SlideOut(float limit) => MovePanel(new Vector3(-SlideStep, 0, 0), place => place.X > limit);

    /// <summary>
    /// The goal is worked out again each frame, so it follows a camera that moves meanwhile.
    /// </summary>
    internal Wait Raise(float yPercent, float step) => MovePanel(new Vector3(0, step, 0), place => place.Y < GetYPosition(yPercent));

    internal Wait Lower(float yPercent, float step) => MovePanel(new Vector3(0, -step, 0), place => place.Y > GetYPosition(yPercent));

    /// <summary>
    /// The step must lead towards making isUnderWay false, or the wait would never end. The test
    /// comes before each step, so the panel may stop up to one step past its goal.
    /// </summary>
    private Wait MovePanel(Vector3 step, Func<Vector3, bool> isUnderWay)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            while (isUnderWay(HintMessagesObj.position))
            {
                HintMessagesObj.position += step;
                yield return Wait.NextFrame;
            }
        }
    }

    private sealed class Template : ICatalogSection
    {
        /// <summary>
        /// The panel starts inactive, and InitMessages only scales and places it, so it has to be
        /// switched on separately.
        /// </summary>
        public void Register(Catalog catalog) => catalog.Add("HintManager", () => new SceneObject("HintManager").With(
            MessageScroll.Blank().InLayer(Layers.UIAlerts).Inactive().As(out var panel),
            new HintManager { HintMessagesObj = panel }));
    }
}
