/*
 * Hooks into SleepingGuardian's roll: the cell being left is flooded from the bottom, unless
 * leaves or water already lie there.
 */
namespace Brazzle.Game;

/// <summary>The guardian that floods each cell it leaves.</summary>
public sealed class WaterGuardian() : SleepingGuardian(moveSpeed: 4, new AudioClip("water-guardian-hit"))
{
    protected override FamilyTurn turn => field ??= FamilyTurn.Of<WaterGuardian>();

    protected override void LeaveElement()
    {
        if (Level.GetLeavesAtLocation(column, row) is null) Water.Pour(column, row, Water.Direction.Bottom);
    }
}
