namespace Brazzle.Platform;

public sealed partial class SceneObject
{
    /// <summary>In the parent's units. A higher z is further away.</summary>
    public Vector3 localPosition;

    /// <summary>Degrees, anticlockwise.</summary>
    public float localRotation;

    public Vector2 localScale = Vector2.One;

    /// <summary>How animation displaces the object when it is drawn. Positions and hit tests never see it.</summary>
    public Pose pose = Pose.Rest;

    /// <summary>With none, the object is drawn in its parent's layer.</summary>
    public SortingLayer? sortingLayer { get; set; }

    /// <summary>With none, the object has its parent's order. Equals are drawn by depth, then in the order of the tree.</summary>
    public int? sortingOrder { get; set; }

    /// <summary>Fades the object with all that is under it.</summary>
    public float opacity { get; set; } = 1;

    /// <summary>Multiplies the colours of the object and all that is under it.</summary>
    public Color tint { get; set; } = Color.White;

    public Vector3 position
    {
        get => parent is null ? localPosition : new Vector3(parent.ToWorld(localPosition.XY), parent.depth + localPosition.Z);
        set => localPosition = parent is null ? value : new Vector3(parent.ToLocal(value.XY), value.Z - parent.depth);
    }

    public float rotation
    {
        get => parent is null ? localRotation : parent.rotation + localRotation * parent.handedness;
        set => localRotation = parent is null ? value : (value - parent.rotation) * parent.handedness;
    }

    public Vector2 worldScale
    {
        get => parent is null ? localScale : parent.worldScale * localScale;
        set => localScale = parent?.worldScale is { X: not 0, Y: not 0 } inherited ? value / inherited : value;
    }

    public Matrix3x2 LocalToWorld => parent is null ? LocalMatrix : LocalMatrix * parent.LocalToWorld;

    /// <summary>From local units to screen pixels, through the object's canvas or else the camera.</summary>
    public Matrix3x2 LocalToScreen =>
        LocalMatrix * (canvas?.ToScreen ?? parent?.LocalToScreen ?? Camera.Main?.WorldToScreenMatrix ?? Canvas.DefaultView);

    /// <summary>Where the object is on the screen, whether it stands in the world or on a canvas.</summary>
    public Vector2 screenPosition
    {
        get => LocalToScreen.Translation;
        set
        {
            var outer = parent?.LocalToScreen ?? Camera.Main?.WorldToScreenMatrix ?? Canvas.DefaultView;
            if (Matrix3x2.Invert(outer, out var inverse)) localPosition = Vector2.Transform(value, inverse).AtDepth(localPosition.Z);
        }
    }

    public SortKey sortKey => (parent?.sortKey ?? default).Under(this);

    internal Matrix3x2 LocalMatrix => Compose(localPosition.XY, localRotation, localScale);
    internal Matrix3x2 PosedMatrix => Compose(localPosition.XY + pose.Offset, localRotation + pose.Rotation, localScale * pose.Scale);

    private float depth => (parent?.depth ?? 0) + localPosition.Z;
    private float handedness => worldScale.X * worldScale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in local units; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : default;

    /// <summary>Whether this object is drawn over another.</summary>
    public bool IsInFrontOf(SceneObject other)
    {
        if (SortKey.Compare(sortKey, other.sortKey) is var byKey and not 0) return byKey > 0;
        var (mine, theirs) = (TreePath(), other.TreePath());
        return mine.AsSpan().SequenceCompareTo(theirs) > 0;
    }

    private static Matrix3x2 Compose(Vector2 offset, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, offset.X, offset.Y);
    }

    private int[] TreePath() => parent is null ? [world?.roots.IndexOf(this) ?? 0] : [.. parent.TreePath(), parent.children.IndexOf(this)];
}

/// <summary>A displacement from an object's own transform, for looks alone.</summary>
public record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Opacity)
{
    public static readonly Pose Rest = new(default, 0, Vector2.One, 1);

    public static Pose Lerp(in Pose a, in Pose b, float t) =>
        new(Vector2.Lerp(a.Offset, b.Offset, t),
            float.Lerp(a.Rotation, b.Rotation, t),
            Vector2.Lerp(a.Scale, b.Scale, t),
            float.Lerp(a.Opacity, b.Opacity, t));
}
