namespace Brazzle.Platform;

/// <summary>Places its object by an anchor in the nearest rectangle or canvas above it. Lengths are reference pixels.</summary>
public sealed class UiRect(Vector2 anchor, float x = 0, float y = 0) : Component
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);

    private Vector2 offset = new(x, y);

    /// <summary>The anchors are shares of the outer rectangle. When they differ, this one stretches between them.</summary>
    public Vector2 anchorMin { get; private set; } = anchor;

    public Vector2 anchorMax { get; private set; } = anchor;

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 extraSize { get; init; }

    public Vector2 size => (anchorMax - anchorMin) * OuterSize + extraSize;

    /// <summary>From the anchor to the object's origin, which is the rectangle's centre.</summary>
    public Vector2 anchoredPosition
    {
        get => offset;
        set
        {
            offset = value;
            Place();
        }
    }

    private Vector2 OuterSize => owner.parent?.FindAbove<UiRect>()?.size ?? owner.FindAbove<Canvas>()?.size ?? default;

    /// <summary>A rectangle that covers the one above it.</summary>
    public static UiRect Stretched() => new(Vector2.Zero) { anchorMax = Vector2.One };

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (anchorMin, anchorMax) = (min, max);
        foreach (var rect in owner.GetAll<UiRect>()) rect.Place();
    }

    public Tween TweenTo(Vector2 target, float seconds) =>
        owner.TweenValue(() => offset, value => anchoredPosition = value, target, seconds);

    protected override void OnCreated() => Place();

    private void Place()
    {
        var point = ((anchorMin + anchorMax) / 2 - Middle) * OuterSize + offset;
        owner.localPosition = (point / IPicture.UnitsPerCell).AtDepth(owner.localPosition.Z);
    }
}
