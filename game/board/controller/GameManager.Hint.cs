/*
 * Counts down while the board rests, then asks the level for a move and lets the hand show it.
 * OnFrame runs the countdown in play only. SwipeJewels turns allowHint off and ProcessMatch turns
 * it on again, and while it is off the full delay is restored every frame.
 */
namespace Brazzle.Game;

// The hand that shows a move to a player who has been idle. In test mode it also makes the move.
public sealed partial class GameManager
{
    private const float IdleHintDelay = 10, testModeHintDelay = 0.3f;

    private float hintDelay;
    private bool allowHint;

    private float HintInterval => testMode ? testModeHintDelay : IdleHintDelay;

    private void CountDownToHint()
    {
        hintDelay = allowHint && IsLanded ? hintDelay - Clock.Delta : HintInterval;
        if (hintDelay > 0) return;
        hintDelay = HintInterval;
        if (level.FindMove() is not var (target, destination, _)) return;
        if (testMode) StartTask(PlayHint(target, destination));
        else ShowHint(target, destination);
    }

    private void ShowHint(Jewel target, Jewel destination)
    {
        HintHandObj.isActive = true;
        HintHand.Current.ShowSwipe(target.owner.position, destination.owner.position);
    }

    private IEnumerable<Wait> PlayHint(Jewel target, Jewel destination)
    {
        // In test mode a new run can start every 0.3 s while one takes 0.6 s, so runs overlap. The
        // counter shows whether another move was accepted meanwhile.
        var move = ValidSwipeCounter;
        yield return Wait.Seconds(0.1f);
        if (!IsLanded) yield break;

        ShowHint(target, destination);
        yield return Wait.Seconds(0.5f);
        var stillNeighbors = Math.Abs(target.column - destination.column) + Math.Abs(target.row - destination.row) == 1;
        if (move == ValidSwipeCounter && stillNeighbors) SwipeJewels(target, destination);
    }
}
