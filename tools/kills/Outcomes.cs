using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>What a kill may leave behind of a spin or a lesson, judged from the saves before and after it.</summary>
internal static class Outcomes
{
    public const int LessonGift = 3;

    /// <summary>
    /// The coins that the wheel took or gave; null unless the spin was not begun, or was paid for (in coins or with the day's free spin)
    /// and is owed or has paid one slot's prize. A spin that was owed before may have been paid.
    /// </summary>
    public static int? OfSpin(SavedState before, SavedState now)
    {
        var coins = now.Coins - now.OrdersPaid * KillTrial.Pack - (before.Coins - before.OrdersPaid * KillTrial.Pack);
        var isFree = now.LastFreeSpin != before.LastFreeSpin;
        foreach (var cost in isFree ? [0] : new[] { 0, DailySpin.SpinCost })
        {
            var begun = isFree || cost > 0;
            foreach (var prize in WheelPrize.Slots.Select(slot => (WheelPrize?)slot).Prepend(null))
            {
                var owed = Convert.ToInt32(before.SpinOwed) + Convert.ToInt32(begun) - Convert.ToInt32(prize is not null);
                var boosters = prize is { } won ? before.Boosters.Plus(won.Booster, 1) : before.Boosters;
                if (owed == Convert.ToInt32(now.SpinOwed) && coins == (prize?.Coins ?? 0) - cost && boosters.Equals(now.Boosters)) return coins;
            }
        }

        return null;
    }

    /// <summary>Each booster lesson is either not yet marked and has given nothing, or is marked and has given its gift.</summary>
    public static bool OfLesson(SavedState before, SavedState now) =>
        now.Boosters.Equals(before.Boosters.Plus(now.Taught.Plus(before.Taught, -1), LessonGift));
}
