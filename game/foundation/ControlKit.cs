/*
 * Reads the input once a frame and reports gestures to the listeners in OnSwipe. A touch going
 * down records the time and place from which later movement is measured; moving may raise a swipe,
 * and lifting raises a tap or double tap. The back button raises Escape whatever the touches are
 * doing.
 */
namespace Quorvel;

public enum Actions { Left, Right, Up, Down, Tap, DoubleTap, Escape, Touch }

/// <summary>Turns the touches of each frame into gestures.</summary>
public sealed class ControlKit : Component
{
    private const float MinimumSwipeDistance = Screen.Width / 25f;
    private const float MinimumVelocity = 200;
    /// <summary>
    /// Lies before any double-tap window: at time 0 the window opens at -0.3, still later than -1.
    /// This holds while DoubleTapDelay stays below 1.
    /// </summary>
    private const float Never = -1;

    private float _tapStartTime = Never;
    private float _lastTapTime = Never;
    private bool _cancelTap;

    public delegate void MultiDelegate(Actions action);

    public static ControlKit current => Instance<ControlKit>.Value;

    public MultiDelegate? OnSwipe { get; set; }
    public float DoubleTapDelay { get; init; } = 0.3f;

    /// <summary>The screen point at which the last touch went down.</summary>
    public Vector2 touchPosition { get; private set; }

    /// <summary>The touch's average speed since it went down, in pixels a second.</summary>
    public float swipeVelocity { get; private set; }

    protected override void OnCreated() => Instance<ControlKit>.Set(this);

    protected override void OnFrame()
    {
        if (Input.BackPressed) _OnSwipeEvent(Actions.Escape);
        // Only a single touch is followed; with none, or with two or more, the frame brings no
        // touch gesture.
        if (Input.Touches is not [var touch]) return;

        if (touch.Phase == TouchPhase.Began) Begin(touch.Position);
        else if (touch.Phase == TouchPhase.Moved) Move(touch.Position - touchPosition);
        else if (touch.Phase == TouchPhase.Ended) End();
    }

    private static Actions DirectionOf(Vector2 travel)
    {
        // The longer axis decides, and a tie counts as vertical: a travel of (5, 5) is Up.
        if (MathF.Abs(travel.X) > MathF.Abs(travel.Y)) return travel.X > 0 ? Actions.Right : Actions.Left;
        return travel.Y > 0 ? Actions.Up : Actions.Down;
    }

    private void Begin(Vector2 position)
    {
        // A touch that starts over the UI raises no tap when lifted, but Touch and swipes are
        // still reported.
        _cancelTap = Input.IsOverUi(position);
        _tapStartTime = Clock.Time;
        touchPosition = position;
        _OnSwipeEvent(Actions.Touch);
    }

    private void Move(Vector2 travel)
    {
        swipeVelocity = travel.Length() / (Clock.Time - _tapStartTime);
        // Both limits apply to the whole travel since the touch went down. Each later move that
        // still passes them raises the swipe again, so one drag can report several.
        if (swipeVelocity > MinimumVelocity && travel.Length() > MinimumSwipeDistance)
        {
            _OnSwipeEvent(DirectionOf(travel));
            // Forgets the earlier tap, so that lifting the finger after this swipe cannot complete
            // a double tap with it.
            _lastTapTime = Never;
        }
    }

    private void End()
    {
        if (_cancelTap) return;
        // Lifts at 10.0 and 10.2 make a Tap, then a DoubleTap, since 10.0 is later than 9.9. The
        // time is then cleared, so a third lift at 10.3 is a plain Tap again.
        var isDouble = _lastTapTime > Clock.Time - DoubleTapDelay;
        _lastTapTime = isDouble ? Never : Clock.Time;
        _OnSwipeEvent(isDouble ? Actions.DoubleTap : Actions.Tap);
    }

    private void _OnSwipeEvent(Actions action)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(OnSwipe))
        {
            if (callback.Target is SceneElement listener && !listener.IsAlive()) return;
            callback(action);
        }
    }
}
