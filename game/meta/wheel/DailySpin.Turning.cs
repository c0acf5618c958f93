/*
 * Turns the wheel and brings it to rest on a slot. OnWindowFrame calls TurnWheel, which moves the
 * wheel by Speed, while the Spin and Stop tasks steer it through isSpinning, stoppingSpin and
 * Speed. Stop waits for the speed to reach 0, lets Settle creep to the middle of a slot, and then
 * awards that slot.
 */
namespace Brazzle.Game;

public sealed partial class DailySpin
{
    /// <summary>
    /// A full turn shared by the ten entries of WheelPrize.Slots; another number of slots needs
    /// another angle.
    /// </summary>
    public const float SlotDegrees = 36;

    private const float SpinSpeed = 250, TopSpeed = 1000;
    private const float AirDrag = 0.25f, Friction = 15;

    /// <summary>How far into a slot's turn the flipper slips off the peg. Short of that, it pushes the wheel back.</summary>
    private const float SlipDegrees = 26;
    private const float SettlingSpeed = 5;
    private const float FlipperStartAngle = -40;

    private bool isSpinning;
    private bool stoppingSpin;

    public required SceneObject Wheel { get; init; }
    public required Body Flipper { get; init; }

    /// <summary>A marker on each slot of the wheel.</summary>
    public required SceneObject[] Prizes { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Speed { get; private set; } = 200;

    private float DegreesIntoSlot => Wheel.localRotation % SlotDegrees;

    private void TurnWheel()
    {
        if (isSpinning) Turn(Speed);
        // At 250 the wheel loses 0.25 * 250 + 15 = 77.5 degrees a second each second. Friction is
        // what brings it to exactly 0, with the clamp; drag alone fades with the speed, and Stop
        // would go on waiting.
        if (stoppingSpin && Speed > 0) Speed = Math.Clamp(Speed - Clock.Delta * (AirDrag * Speed + Friction), 0, TopSpeed);
    }

    /// <summary>
    /// Adding 360 keeps the angle from going negative when Settle turns back past 0, so
    /// DegreesIntoSlot stays between 0 and 36.
    /// </summary>
    private void Turn(float speed) => Wheel.localRotation = (Wheel.localRotation + speed * Clock.Delta + 360) % 360;

    private IEnumerable<Wait> Spin()
    {
        stoppingSpin = false;
        isSpinning = true;
        Speed = SpinSpeed;
        Sound.PlayClickSound();
        Flipper.TurnTo(FlipperStartAngle);
        yield return Wait.For(SpinBoardPivot.Rise(startSpeed: -2));
        // Swapped while the board is up, between Rise and Sink. The wheel keeps turning meanwhile,
        // and taps are allowed only once the board is down.
        SpinButtons.ShowOnly(StopButton);
        yield return Wait.Seconds(1);
        yield return Wait.For(SpinBoardPivot.Sink());
        allowClick = true;
    }

    private IEnumerable<Wait> Stop()
    {
        Sound.PlayClickSound();
        StartTask(SpinBoardPivot.Rise());
        // The delay differs by up to 0.4 seconds, which at 250 degrees a second is 100 degrees,
        // nearly three slots.
        yield return Wait.Seconds(Rng.Rules.Range(0.1f, 0.5f));
        stoppingSpin = true;
        yield return Wait.While(() => Speed > 0);
        yield return Wait.Seconds(1);
        yield return Wait.For(Settle());
        yield return Wait.For(Award(SlotUnderFlipper()));

        SpinButtons.ShowOnly(BuyButton);
        CloseButton.isActive = true;
        yield return Wait.For(SpinBoardPivot.Sink());
        allowClick = true;
    }

    /// <summary>Creeps on or back until the middle of a slot is under the flipper.</summary>
    private IEnumerable<Wait> Settle()
    {
        // At 30 degrees it creeps on to 36, where the remainder wraps to 0 and the sign flips,
        // ending the loop. At 10 it creeps back past 0, and the remainder jumps to nearly 36.
        // Exactly 26 gives 0 and no creeping.
        var direction = Math.Sign(DegreesIntoSlot - SlipDegrees);
        while (direction != 0 && Math.Sign(DegreesIntoSlot - SlipDegrees) == direction)
        {
            Turn(direction * SettlingSpeed);
            yield return Wait.NextFrame;
        }
    }

    private int SlotUnderFlipper() =>
        Enumerable.Range(0, Prizes.Length).MinBy(slot => Vector2.Distance(Prizes[slot].position.XY, Flipper.owner.position.XY));
}
