namespace Brazzle.Platform;

/// <summary>Takes the host's input events and deals them out by frames, so that no phase is lost however fast they came.</summary>
public sealed class Touchscreen
{
    private readonly List<(int Finger, TouchPhase Phase, Vector2 Position)> queue = [];
    private readonly List<Touch> fingers = [];
    private readonly List<Touch> visible = [];
    private readonly HashSet<int> heldBack = [];
    private int queuedBacks;
    private bool isBackDown;

    /// <summary>While above zero, a dialog of the system has the input: its buttons work and the game sees nothing.</summary>
    public int ModalCount { get; set; }

    /// <summary>The Back key, for whichever dialog has the input.</summary>
    public bool IsBackPressedForModal => isBackDown && ModalCount > 0;

    internal IReadOnlyList<Touch> Touches => visible;
    internal IReadOnlyList<Touch> Fingers => fingers;
    internal bool IsBackPressed { get; private set; }

    public void Press(Vector2 position, int finger = 0) => queue.Add((finger, TouchPhase.Began, position));

    public void Move(Vector2 position, int finger = 0) => queue.Add((finger, TouchPhase.Moved, position));

    public void Release(Vector2 position, int finger = 0) => queue.Add((finger, TouchPhase.Ended, position));

    public void Cancel(Vector2 position, int finger = 0) => queue.Add((finger, TouchPhase.Canceled, position));

    public void PressBack() => queuedBacks++;

    internal void BeginFrame()
    {
        isBackDown = queuedBacks > 0;
        if (isBackDown) queuedBacks--;
        IsBackPressed = isBackDown && ModalCount == 0;
        if (fingers.Count == 0 && queue.Count == 0) return;

        fingers.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < fingers.Count; i++) fingers[i] = fingers[i] with { Phase = TouchPhase.Stationary, Delta = default };
        heldBack.Clear();
        for (var i = 0; i < queue.Count; i++)
        {
            var (finger, phase, position) = queue[i];
            if (!heldBack.Contains(finger) && TryApply(finger, phase, position)) queue.RemoveAt(i--);
            else heldBack.Add(finger);
        }

        visible.Clear();
        if (ModalCount == 0) visible.AddRange(fingers);
    }

    /// <summary>False when the event must wait, because its finger has already done something else in this frame.</summary>
    private bool TryApply(int finger, TouchPhase phase, Vector2 position)
    {
        var index = fingers.Count - 1;
        while (index >= 0 && fingers[index].FingerId != finger) index--;
        if (index < 0)
        {
            if (phase == TouchPhase.Began) fingers.Add(new Touch(finger, phase, position, default));
            return true;
        }

        var touch = fingers[index];
        if (touch.Phase != TouchPhase.Stationary && (touch.Phase, phase) != (TouchPhase.Moved, TouchPhase.Moved)) return false;
        if (phase == TouchPhase.Began || (phase == TouchPhase.Moved && position == touch.Position)) return true;
        fingers[index] = new Touch(finger, phase, position, touch.Delta + position - touch.Position);
        return true;
    }
}
