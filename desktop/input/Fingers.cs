namespace Brazzle.Desktop;

/// <summary>Follows the pointers that are down, and gives each the lowest free finger number, as a phone does.</summary>
public sealed class Fingers(Touchscreen touchscreen)
{
    private readonly Dictionary<ulong, (int Number, Vector2 Position)> down = [];
    private readonly WheelPinch pinch = new(touchscreen);

    /// <summary>A press on the surround is no touch; one that began on the screen is followed to its edge.</summary>
    public void Press(ulong pointer, Vector2 position)
    {
        if (!Screen.Bounds.Contains(position)) return;
        pinch.Stop();
        Cancel(pointer);
        var number = Enumerable.Range(0, down.Count + 1).Except(down.Values.Select(finger => finger.Number)).First();
        down[pointer] = (number, position);
        touchscreen.Press(position, number);
    }

    public void Move(ulong pointer, Vector2 position)
    {
        if (!down.TryGetValue(pointer, out var finger)) return;
        down[pointer] = (finger.Number, OnScreen(position));
        touchscreen.Move(OnScreen(position), finger.Number);
    }

    public void Release(ulong pointer, Vector2 position)
    {
        if (down.Remove(pointer, out var finger)) touchscreen.Release(OnScreen(position), finger.Number);
    }

    public void Cancel(ulong pointer)
    {
        if (down.Remove(pointer, out var finger)) touchscreen.Cancel(finger.Position, finger.Number);
    }

    public void CancelAll()
    {
        pinch.Stop();
        foreach (var pointer in down.Keys) Cancel(pointer);
    }

    /// <summary>Turning the wheel away spreads two fingers around the pointer.</summary>
    public void TurnWheel(float notches, Vector2 position)
    {
        if (down.Count == 0 && notches != 0) pinch.Turn(notches, OnScreen(position));
    }

    public void PressBack() => touchscreen.PressBack();

    /// <summary>Call before each step of the world.</summary>
    public void Step() => pinch.Step();

    private static Vector2 OnScreen(Vector2 position) => Vector2.Clamp(position, Vector2.Zero, Screen.Size);
}
