namespace Brazzle.Desktop;

/// <summary>Plays the wheel as two fingers that glide apart or together. They are cancelled, never lifted, so they tap nothing.</summary>
internal sealed class WheelPinch(Touchscreen touchscreen)
{
    // In screen pixels between the two fingers.
    private const float StartGap = 500;
    private const float SmallestGap = 100;
    private const float LargestGap = 2500;

    private const float SpreadPerNotch = 1.2f;
    private const float ShareEachFrame = 0.25f;
    private const float NotchesIgnored = 0.02f;

    private Vector2 centre;
    private float gap;
    private float notchesOwed;
    private bool isDown;

    private Vector2 Reach => new(gap / 2, 0);

    public void Turn(float notches, Vector2 position)
    {
        if (!isDown) centre = position;
        notchesOwed += notches;
    }

    public void Step()
    {
        if (Math.Abs(notchesOwed) < NotchesIgnored || (isDown && gap is < SmallestGap or > LargestGap))
        {
            // Fingers that have run out of room are put down afresh for what is still owed.
            Lift();
        }
        else if (!isDown)
        {
            (isDown, gap) = (true, StartGap);
            touchscreen.Press(centre - Reach, 0);
            touchscreen.Press(centre + Reach, 1);
        }
        else
        {
            var notches = Math.Clamp(notchesOwed * ShareEachFrame, -1, 1);
            gap *= MathF.Pow(SpreadPerNotch, notches);
            notchesOwed -= notches;
            touchscreen.Move(centre - Reach, 0);
            touchscreen.Move(centre + Reach, 1);
        }
    }

    public void Stop()
    {
        notchesOwed = 0;
        Lift();
    }

    private void Lift()
    {
        if (!isDown) return;
        isDown = false;
        touchscreen.Cancel(centre - Reach, 0);
        touchscreen.Cancel(centre + Reach, 1);
    }
}
