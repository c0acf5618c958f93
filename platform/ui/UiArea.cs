namespace Brazzle.Platform;

/// <summary>A rectangle of the interface, in art units around its object, that keeps touches from the areas behind it.</summary>
public class UiArea(float width, float height) : Component
{
    public Vector2 size { get; set; } = new(width, height);

    /// <summary>Every area that is switched on.</summary>
    public static IReadOnlyList<UiArea> All => World.State<List<UiArea>>();

    /// <summary>The frontmost area at a screen point.</summary>
    public static UiArea? At(Vector2 screenPoint)
    {
        UiArea? front = null;
        foreach (var area in World.State<List<UiArea>>())
        {
            if (area.Contains(screenPoint) && (front is null || area.owner.IsInFrontOf(front.owner))) front = area;
        }

        return front;
    }

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(owner.LocalToScreen, out var toLocal)
        && Rect.Around(default, size / IPicture.UnitsPerCell).Contains(Vector2.Transform(screenPoint, toLocal))
        && owner.parent?.FindAbove<ListView>()?.Contains(screenPoint) != false;

    /// <summary>Each frame of a touch that began on this area, until it lifts.</summary>
    protected internal virtual void OnTouch(Touch touch) { }

    /// <summary>The touch was taken over by a list that scrolls.</summary>
    protected internal virtual void OnTouchLost() { }

    protected override void OnEnabled() => World.State<List<UiArea>>().Add(this);

    protected override void OnDisabled()
    {
        World.State<List<UiArea>>().Remove(this);
        OnTouchLost();
    }
}

/// <summary>Hands each touch to the area on which it began. A drag inside a list goes to the list.</summary>
internal sealed class UiTouches
{
    private const float DragThreshold = 24;

    private UiArea? holder;
    private Touch first;

    public void Dispatch()
    {
        var fingers = World.Current.Touchscreen.Fingers;
        for (var i = 0; i < fingers.Count; i++)
        {
            var touch = fingers[i];
            if (touch.Phase == TouchPhase.Began && fingers.Count == 1) (holder, first) = (UiArea.At(touch.Position), touch);
            if (touch.FingerId != first.FingerId || holder is not { isRunning: true }) continue;

            var isDragged = Vector2.Distance(touch.Position, first.Position) > DragThreshold;
            if (isDragged && holder.owner.FindAbove<ListView>() is { } list && list != holder)
            {
                holder.OnTouchLost();
                holder = list;
            }

            var area = holder;
            if (touch.IsLifted) holder = null;
            area.OnTouch(touch);
        }
    }
}
