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
        StartTask(ShowHint());
    }

    private IEnumerable<Wait> ShowHint()
    {
        if (level.GetHint().jewels is not [var target, var destination, ..]) yield break;
        var move = ValidSwipeCounter;
        if (testMode) yield return Wait.Seconds(0.1f);
        if (!IsLanded) yield break;

        HintHandObj.isActive = true;
        HintHand.Current.ShowSwipe(target.owner.position, destination.owner.position);
        if (!testMode) yield break;

        yield return Wait.Seconds(0.5f);
        var stillNeighbors = Math.Abs(target.column - destination.column) + Math.Abs(target.row - destination.row) == 1;
        if (move == ValidSwipeCounter && stillNeighbors) SwipeJewels(target, destination);
    }
}
