namespace Brazzle.Game;

/// <summary>Tells a tap on a map from the end of a drag or a pinch, and from the lifting of a finger that closed a window.</summary>
public sealed class MapTaps
{
    /// <summary>How far a tapping finger may slip, in screen pixels.</summary>
    private const float Slip = 30;

    private Vector2? pressedAt;

    /// <summary>Call it on every frame: the object whose collider has just been tapped, if any.</summary>
    public SceneObject? Read(bool isAllowed)
    {
        if (!isAllowed || Input.Touches is not [var touch])
        {
            pressedAt = null;
            return null;
        }

        if (touch.Phase == TouchPhase.Began) pressedAt = touch.Position;
        if (pressedAt is { } start && Vector2.Distance(start, touch.Position) > Slip) pressedAt = null;
        var isTap = pressedAt is not null && touch.IsLifted && !Input.IsOverUi(touch.Position);
        return isTap ? Collider.At(Camera.Main!.ScreenToWorld(touch.Position)) : null;
    }
}
