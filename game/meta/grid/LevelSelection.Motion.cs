namespace Brazzle.Game;

public sealed partial class LevelSelection
{
    private const float slideSpeed = 60;
    private const float OffScreen = 10;

    /// <summary>The share of a slide by which this object, and the clouds that it carries, move along.</summary>
    private const float Parallax = 1 / 20f;

    private const float Tilt = 2;

    /// <summary>After a slide the board leans to each of these angles in turn, at that rate for so many frames.</summary>
    private static readonly (float Angle, float Rate, int Frames)[] Sway =
        [(-Tilt, 3, 10), (Tilt, 3, 10), (-Tilt, 3, 10), (Tilt, 2, 10), (-Tilt, 2, 10), (0, 10, 20)];

    private FrameTask? drop;
    private FrameTask? paging;

    private static float Toward(float value, float target, float step) => Math.Clamp(target, value - step, value + step);

    private IEnumerable<Wait> MoveBoard(float height)
    {
        DropBoardSound.Play();
        while (BoardRef.localPosition.Y != height)
        {
            BoardRef.localPosition.Y = Toward(BoardRef.localPosition.Y, height, boardDropSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    private void ButtonClickEffect(SceneObject button) => StartTask(Swell.Of(button));

    // Only the last turn is stopped: a drop or a swell cut short would leave the board in mid-air or the button too large.
    private void TurnPage(SceneObject button, int direction)
    {
        IsFocused = false;
        DropBoardSound.Play();
        paging?.Stop();
        ButtonClickEffect(button);
        paging = StartTask(Turn(direction));
    }

    private IEnumerable<Wait> Turn(int direction)
    {
        while (SlideTo(-direction * OffScreen))
        {
            Lean(-direction * Tilt, 10);
            yield return Wait.NextFrame;
        }

        MapRef.localPosition.X = direction * OffScreen;
        SetPage(page + direction);
        IsFocused = true;
        while (SlideTo(0)) yield return Wait.NextFrame;

        // A board that already leans the first way starts with the second.
        foreach (var (angle, rate, frames) in Sway[(BoardRef.localRotation >= 0 ? 0 : 1)..])
        {
            for (var frame = 0; frame < frames; frame++)
            {
                Lean(angle, rate);
                yield return Wait.NextFrame;
            }
        }

        BoardRef.localRotation = 0;
    }

    /// <summary>One frame of a slide; false when the chart is there already.</summary>
    private bool SlideTo(float x)
    {
        var from = MapRef.localPosition.X;
        MapRef.localPosition.X = Toward(from, x, slideSpeed * Clock.Delta);
        owner.localPosition.X += (MapRef.localPosition.X - from) * Parallax;
        return from != x;
    }

    private void Lean(float angle, float rate) => BoardRef.localRotation = float.Lerp(BoardRef.localRotation, angle, rate * Clock.Delta);
}
