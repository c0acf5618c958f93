/*
 * Checks the rules that judge a save found after a kill in the middle of a wheel spin or a lesson.
 * Each row describes only what differs from one common state, and the judge compares the two.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public class KillOutcomesTests
{
    /// <summary>
    /// Stands for no booster in the rows; Booster turns it into the enum's own None, for which Plus
    /// leaves the counts as they are.
    /// </summary>
    private const int None = -1;

    private static readonly SavedState Before = new(4, 6, 2, 400, 2, 0, new([2, 0, 0, 0, 0, 0, 0]), false, 0, new([0, 0, 0, 0, 0, 0, 0]));

    /// <summary>The coins that the wheel took or gave; null for a kill that lost or doubled something.</summary>
    [Theory]
    [InlineData(400, 2, None, false, false, false, 0)]
    [InlineData(350, 2, None, false, true, false, -50)]
    [InlineData(550, 3, None, false, true, false, -50)]
    [InlineData(550, 2, None, false, false, false, 150)]
    [InlineData(350, 2, (int)Boosters.Dynamite, false, false, false, -50)]
    [InlineData(400, 2, None, false, true, true, 0)]
    [InlineData(425, 2, None, false, false, true, 25)]
    [InlineData(400, 2, (int)Boosters.Cannon, true, false, false, 0)]
    [InlineData(410, 2, None, true, false, false, 10)]
    [InlineData(350, 2, None, false, false, false, null)]
    [InlineData(400, 2, None, false, false, true, null)]
    [InlineData(360, 2, None, false, true, false, null)]
    [InlineData(300, 2, None, false, true, false, null)]
    [InlineData(400, 2, None, true, false, false, null)]
    [InlineData(410, 2, None, true, true, false, null)]
    [InlineData(350, 2, (int)Boosters.Bomb, true, false, false, null)]
    public void A_spin_is_not_begun_or_is_paid_for_and_then_owed_or_paid_once(
        int coins, int orders, int won, bool owedBefore, bool owed, bool isFree, int? expected)
    {
        // Before holds 400 coins and 2 paid orders. A spin costs 50 and an order brings 200, so
        // 550 coins with 3 orders and a spin owed is -50 for the wheel, while 550 with 2 orders is
        // a prize of 200 less the price, 150.
        var before = Before with { SpinOwed = owedBefore };
        var now = Before with
        {
            Coins = coins,
            OrdersPaid = orders,
            Boosters = Before.Boosters.Plus(Booster(won), 1),
            SpinOwed = owed,
            LastFreeSpin = isFree ? 1 : 0,
        };
        // Null covers a price taken with nothing to show for it (350), a price taken twice (300),
        // and a prize given while the spin is still owed (360), which would pay out again.
        Assert.Equal(expected, Outcomes.OfSpin(before, now));
    }

    /// <summary>Which lesson is marked after the kill, and which booster has grown by a lesson's gift.</summary>
    [Theory]
    [InlineData(None, None, true)]
    [InlineData((int)Boosters.Dynamite, (int)Boosters.Dynamite, true)]
    [InlineData((int)Boosters.SilverPotion, (int)Boosters.SilverPotion, true)]
    [InlineData((int)Boosters.Dynamite, None, false)]
    [InlineData(None, (int)Boosters.Dynamite, false)]
    [InlineData((int)Boosters.SilverPotion, (int)Boosters.Dynamite, false)]
    public void A_lesson_is_marked_with_its_gift_or_not_at_all(int marked, int gift, bool keeps)
    {
        // The mark and the gift are set apart, so rows can have one without the other, or a gift
        // of the wrong booster.
        var now = Before with
        {
            Taught = Before.Taught.Plus(Booster(marked), 1),
            Boosters = Before.Boosters.Plus(Booster(gift), Outcomes.LessonGift),
        };
        Assert.Equal(keeps, Outcomes.OfLesson(Before, now));
    }

    private static Boosters Booster(int number) => number == None ? Boosters.None : (Boosters)number;
}
