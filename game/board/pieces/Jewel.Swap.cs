namespace Brazzle.Game;

// The exchange of this piece, the one under the finger, with a neighbour.
public partial class Jewel
{
    private const int SwapSteps = 10;
    private const float swipeScaleSize = 0.3f;

    private int swapLife = -1;

    // A booster or a creature can take a piece away in the middle of a swap.
    private bool IsSwapping => swapLife == Life && IsActive && !IsDestroyed;

    public void Swipe(Jewel? target)
    {
        board.ComboHitCounter = 0;
        if (target is null || !IsReadyToSwap(this) || !IsReadyToSwap(target)) return;
        Hold();
        target.Hold();

        // The board runs the task, so that the other piece is let go even if this one is lost on the way.
        board.StartTask(SwipeJewel(target));

        static bool IsReadyToSwap(Jewel piece) => piece is { IsActive: true, IsLanded: true, AllowMove: true };
    }

    private IEnumerable<Wait> SwipeJewel(Jewel target)
    {
        if ((IsOrb || target.IsOrb) && IsColored && target.IsColored) return SwapWithOrb(target);
        return PowerUp == PowerUps.Gold && target.PowerUp == PowerUps.Gold ? SwapTwoGolds(target) : SwapOrdinary(target);
    }

    private IEnumerable<Wait> SwapOrdinary(Jewel target)
    {
        yield return Wait.For(Exchange(target, noMatch: false));
        if (CalledOff(target)) yield break;

        if (PowerUp is PowerUps.Silver or PowerUps.Gold && target.PowerUp is PowerUps.Silver or PowerUps.Gold)
        {
            if (PowerUp == target.PowerUp) FireTwoSilvers(target);
            else yield return Wait.For(FireGoldWithSilver(target));
            yield break;
        }

        // A line that stands wholly under chains was there before, and does not make this swap a move.
        var match = level.FindBestMatch(id, target.id, ignore: run => Array.TrueForAll(run.jewels, piece => piece.IsShielded));
        if (match.length == 0)
        {
            SoundManager.Current.PlayIncorrectMoveSound();
            yield return Wait.For(Exchange(target, noMatch: true));
            if (CalledOff(target)) yield break;
        }

        ReleaseBoth(target);
        if (match.length > 0)
        {
            board.OnValidSwipe();
            board.ProcessMatch(match);
        }
        board.OnJewelLand(this);
    }

    private IEnumerable<Wait> Exchange(Jewel target, bool noMatch)
    {
        var raised = defaultSize + new Vector2(swipeScaleSize);
        foreach (var (step, arc) in Glide(target, lastStep: SwapSteps - 1))
        {
            if (noMatch || step > SwapSteps / 2) Swell(arc / 3);
            else if (step < SwapSteps / 2) owner.localScale = Vector2.Lerp(owner.localScale, raised, step / 15f);
            yield return Wait.FixedStep;
        }
        if (!IsSwapping || !target.IsSwapping) yield break;

        (column, row, target.column, target.row) = (target.column, target.row, column, row);
        ReturnToCell();
        target.ReturnToCell();
    }

    /// <summary>Moves both pieces toward each other's place a step at a time, giving the step and an arc from 0 to 1 and back.</summary>
    private IEnumerable<(int Step, float Arc)> Glide(Jewel target, int lastStep)
    {
        var start = owner.position;
        var end = target.owner.position;
        for (var step = 0; step <= lastStep && IsSwapping && target.IsSwapping; step++)
        {
            var way = (end - start) * ((float)step / SwapSteps);
            owner.position = (start + way) with { Z = 0 };
            target.owner.position = (end - way) with { Z = 1 };
            yield return (step, MathF.Sin(step * MathF.PI / SwapSteps));
        }
    }

    private bool CalledOff(Jewel target)
    {
        if (IsSwapping && target.IsSwapping) return false;
        CallOff(target);
        return true;
    }

    /// <summary>Sends whichever of the two is still there back to its cell, and lets the board settle.</summary>
    private void CallOff(Jewel target)
    {
        if (IsSwapping) ReturnToCell();
        if (target.IsSwapping) target.ReturnToCell();
        ReleaseBoth(target);
        board.OnJewelLand(this);
    }

    private void ReturnToCell()
    {
        Swell(0);
        Rest();
    }

    private void Hold()
    {
        AllowMove = false;
        swapLife = Life;
    }

    private void ReleaseBoth(Jewel target)
    {
        foreach (var piece in (ReadOnlySpan<Jewel>)[this, target])
        {
            if (piece.swapLife == piece.Life) piece.AllowMove = true;
            piece.swapLife = -1;
        }
    }
}
