namespace Brazzle.Game;

/// <summary>The guardian that leaves a tornado on every other cell or so.</summary>
public sealed class AirGuardian() : SleepingGuardian(moveSpeed: 8, new AudioClip("air-guardian-hit"))
{
    private const int TooFewJewels = 20;

    protected override FamilyTurn turn => field ??= FamilyTurn.Of<AirGuardian>();

    protected override void LeaveElement()
    {
        if (Rng.Rules.Range(0, 2) == 1 || Board.Pools.GetActiveJewelCount() <= TooFewJewels || AirTornado.AreStunned) return;
        Board.AddItem("Tornado", column, row);
        SoundManager.Current.PlayHitFireSound();
    }
}
