/*
 * Builds a tutorial as a list of delegates through chained calls. Calling a method here only
 * appends steps; their effects come later, when each step is invoked with a HintManager. A step
 * that returns null has nothing to wait for, while the others return a Wait for time, a landing, a
 * slide or a player's action. The order of the chain is therefore the order of the lesson, and
 * Open has to come before steps that use the scroll, as it sets the messages up.
 */
using Spot = (int Column, int Row);

namespace Brazzle.Game;

/// <summary>A tutorial's script: the steps that the <see cref="HintManager"/> takes. Heights are shares of the screen.</summary>
internal sealed class Lesson
{
    /// <summary>Each does something, and may give something to wait for.</summary>
    public List<Func<HintManager, Wait?>> Steps { get; } = [];

    /// <summary>The booster that the lesson teaches, of which the player is given a few.</summary>
    public Boosters? Gift { get; init; }

    /// <summary>
    /// Read inside the steps, so a step meets the board that is current when it runs, not when the
    /// script was built.
    /// </summary>
    private static GameManager Board => GameManager.current;

    /// <summary>Lets the board arrive, and brings the scroll in from the right.</summary>
    public Lesson Open(float height, HintMessage message, float step = HintManager.SlideStep) => Pause(1)
        .Do(tutor => tutor.InitMessages(height)).Show(message).Whoosh().Do(tutor => tutor.HintMessagesObj.isActive = true)
        .Await(tutor => tutor.SlideIn(step));

    /// <summary>
    /// Uncovers the whole board before the scroll slides out, so a script need not end with
    /// UncoverAll itself.
    /// </summary>
    public Lesson Close(float limit = -12) => Whoosh().UncoverAll().Await(tutor => tutor.SlideOut(limit));
    public Lesson Raise(float height, float step) => Whoosh().Await(tutor => tutor.Raise(height, step));
    public Lesson Lower(float height, float step) => Whoosh().Await(tutor => tutor.Lower(height, step));
    public Lesson Show(HintMessage message) => Do(tutor => tutor.ShowHintMessage(message));

    public Lesson Pause(float seconds) => Await(_ => Wait.Seconds(seconds));
    public Lesson AwaitLanding() => Await(_ => Wait.Until(() => Board.IsLanded));

    public Lesson Say(Action<Captain> line) => Do(_ => line(Header.Current.avatar.captain));
    public Lesson Aha() => Say(captain => captain.SayAha(0));
    public Lesson Mumble(int sound) => Say(captain => captain.Mumble(sound));

    public Lesson CoverAll() => Do(tutor => tutor.GrayAll());
    public Lesson UncoverAll() => Do(tutor => tutor.UnGrayAll());
    public Lesson Uncover(params Spot[] cells) => Do(tutor => Array.ForEach(cells, cell => tutor.UnGrayCell(cell.Column, cell.Row)));

    /// <summary>
    /// Highlight receives null when the block at the cell is missing or is not a Component.
    /// </summary>
    public Lesson HighlightBlock(int column, int row) =>
        Do(tutor => tutor.Highlight((Board.level.GetBlockAtLocation(column, row) as Component)?.owner));

    public Lesson HighlightJewels(params Spot[] cells) =>
        Do(tutor => Array.ForEach(cells, cell => tutor.Highlight(Board.level.GetJewel(ToCell(cell))?.owner)));

    public Lesson HighlightFruitCounter() => Do(tutor => tutor.Highlight(Header.Current.bananaObj));
    public Lesson StopHighlights() => Do(tutor => tutor.StopHighlights());

    /// <summary>
    /// Without other cells an empty array is passed on, never null. The step lasts until the task
    /// from AskForSwipe ends.
    /// </summary>
    public Lesson Swipe(Spot from, Spot to, Spot[]? with = null, float every = 1) =>
        Await(tutor => Wait.For(tutor.AskForSwipe(ToCell(from), ToCell(to), Array.ConvertAll(with ?? [], ToCell), every)));

    public Lesson HideHand() => Do(_ => Board.HintHandObj.isActive = false);

    public Lesson PulseButton() => Do(_ => GiftButton().Scaled(1).TweenScale(1.3f, 0.25f).PingPong(4));
    public Lesson PointAtButton() => Do(_ => HintManager.ShowHand().ShowUITap(GiftButton()));
    /// <summary>
    /// Needs Gift, as do FireAt and GiftButton: without it, Value throws InvalidOperationException,
    /// and only once the step runs.
    /// </summary>
    public Lesson Arm() => Await(tutor => Wait.For(tutor.AskToArm(Gift!.Value)));
    public Lesson FireAt(Spot target) => Await(tutor => Wait.For(tutor.AskToFire(Gift!.Value, ToCell(target))));

    private static Cell ToCell(Spot spot) => new(spot.Column, spot.Row);

    private SceneObject GiftButton() => Board.footer.ButtonOf(Gift!.Value)!.owner;

    private Lesson Whoosh() => Do(_ => SoundManager.Current.PlayBoardMoveSound());

    /// <summary>
    /// Wraps an action as a step that returns null, so plain actions and waits share one list and
    /// keep their order.
    /// </summary>
    private Lesson Do(Action<HintManager> action) => Await(tutor =>
    {
        action(tutor);
        return null;
    });

    /// <summary>
    /// Changes this lesson and returns it, so a chain extends one object and makes no copies.
    /// </summary>
    private Lesson Await(Func<HintManager, Wait?> step)
    {
        Steps.Add(step);
        return this;
    }
}
