/*
 * Takes its turn through Roll, which finds a destination, calls LeaveDirt for the old cell and
 * only then sets off; with no destination there is no dirt and the turn stays open.
 */
namespace Brazzle.Game;

/// <summary>The guardian that turns the jewel it leaves into crumbling dirt.</summary>
public sealed class EarthGuardian() : Guardian(moveSpeed: 4, new AudioClip("earth-guardian-hit"))
{
    protected override FamilyTurn turn => field ??= FamilyTurn.Of<EarthGuardian>();

    private Action leaveDirt => field ??= LeaveDirt;

    protected override bool TakeTurn() => Roll(leaveDirt);

    protected override void ShowDamage()
    {
        figure.ShowOnly(GuardianLooks.Faces, Damage);
        SpinFromHit();
    }

    private void LeaveDirt()
    {
        // A null here skips the dirt but not the roll.
        if (GetPlainJewel(Cell) is null) return;
        Board.AddItem("Dirt", column, row)?.Get<Dirt>().SetHitPoints(1);
        Board.Pools.RefreshDirts();
    }
}
