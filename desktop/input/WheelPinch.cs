namespace Brazzle.Desktop;

/// <summary>Plays the wheel as two fingers that glide apart or together. They are cancelled, never lifted, so they tap nothing.</summary>
internal sealed class WheelPinch(Touchscreen touchscreen)
{
    // In screen pixels between the two fingers.
    private const float StartGap = 600;
    private const float SmallestGap = 60;
    private const float GapPerNotch = 110;
    private const float Settled = 2;
    private const float ShareEachFrame = 0.25f;

    private Vector2 centre;
    private float gap;
    private float owed;
    private bool isDown;

    private Vector2 Reach => new(gap / 2, 0);

    public void Turn(float notches, Vector2 position)
    {
        if (!isDown) centre = position;
        owed += notches * GapPerNotch;
    }

    public void Step()
    {
        var change = Math.Max(owed * ShareEachFrame, -(StartGap - SmallestGap));
        if (Math.Abs(owed) < Settled || (isDown && gap + change < SmallestGap))
        {
            // Fingers that have met are put down afresh for what is still owed.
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
            gap += change;
            owed -= change;
            touchscreen.Move(centre - Reach, 0);
            touchscreen.Move(centre + Reach, 1);
        }
    }

    public void Stop()
    {
        owed = 0;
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
