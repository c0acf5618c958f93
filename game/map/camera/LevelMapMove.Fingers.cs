/*
 * Turns each frame's touches into camera movement: one finger drags, two zoom, and none lets a
 * glide run out. OnFrame calls FollowFingers only while no scripted move is under way. The cancel
 * flags last until all fingers are lifted, so a pinch can't turn into a drag midway, nor a drag
 * into a pinch. Movement goes through Shift, which zeroes _glideForce on an axis where the map's
 * edge stops it.
 */
namespace Brazzle.Game;

public sealed partial class LevelMapMove
{
    /// <summary>The share of its speed that a glide loses in a second.</summary>
    private const float GlideFriction = 3;

    private const float SlowestGlide = 0.1f;

    private Vector2 _startDragPosition;
    private Vector2 _glideForce;
    private bool _allowDrag;
    private bool _isDragging;
    private bool _allowGlide;
    private bool _cancelDrag;
    private bool _cancelZoom;

    // A finger that is still down when the map wakes again must not pull it back to where an older drag began.
    protected override void OnDisabled() => _allowDrag = false;

    private void FollowFingers()
    {
        switch (Input.Touches)
        {
            case []:
                _cancelDrag = _cancelZoom = false;
                Glide();
                break;
            case [var finger]:
                if (!_cancelDrag) Drag(finger);
                break;
            case [var first, var second]:
                _allowGlide = _allowDrag = _isDragging = false;
                (_cancelDrag, _glideForce) = (true, Vector2.Zero);
                if (first.Phase == TouchPhase.Moved && second.Phase == TouchPhase.Moved && !_cancelZoom) Pinch(first, second);
                break;
            default:
                _cancelDrag = true;
                _cancelZoom = true;
                _allowGlide = false;
                break;
        }
    }

    private void Drag(Touch finger)
    {
        var point = selectedCamera.ScreenToWorld(finger.Position);
        switch (finger.Phase)
        {
            case TouchPhase.Began:
                _allowDrag = true;
                _isDragging = false;
                _allowGlide = false;
                _startDragPosition = point;
                break;
            case TouchPhase.Moved:
                _cancelZoom = true;
                if (!_allowDrag) break;
                // Shift moves the camera back by this offset, which brings the start point under
                // the finger again, so the next offset holds only new movement: start x 2, finger
                // over 3, camera moves by -1.
                _glideForce = point - _startDragPosition;
                _isDragging |= _glideForce != Vector2.Zero;
                Shift(-_glideForce);
                break;
            case TouchPhase.Ended:
                _allowGlide |= _isDragging;
                break;
        }
    }

    /// <summary>Zooms about the point between the fingers.</summary>
    private void Pinch(Touch first, Touch second)
    {
        var gap = Vector2.Distance(first.Position, second.Position);
        if (gap == 0) return;

        var middle = (first.Position + second.Position) / 2;
        var anchor = selectedCamera.ScreenToWorld(middle);
        var gapBefore = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        // Fingers spreading from 100 to 200 pixels apart take a size of 10 to 5.
        selectedCamera.size = Math.Clamp(selectedCamera.size * gapBefore / gap, MinimumZoom, MaximumZoom);
        // The middle is read again at the new size, and the difference puts the anchor back under
        // it.
        Shift(anchor - selectedCamera.ScreenToWorld(middle));
    }

    private void Glide()
    {
        if (!_allowGlide || (MathF.Abs(_glideForce.X) <= SlowestGlide && MathF.Abs(_glideForce.Y) <= SlowestGlide)) return;
        // A frame of 0.1 seconds keeps 0.7 of the force; the clamp stops one longer than a third
        // of a second from reversing it.
        _glideForce *= 1 - Math.Clamp(GlideFriction * Clock.Delta, 0, 1);
        Shift(-_glideForce);
    }
}
