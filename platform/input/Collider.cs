namespace Brazzle.Platform;

/// <summary>A shape in its object's local units that the point query finds; callers go by the object's name.</summary>
public sealed class Collider : Component
{
    private Collider(Vector2 size, Vector2 center, bool isRound) => (this.size, this.center, this.isRound) = (size, center, isRound);

    public Vector2 size { get; set; }
    public Vector2 center { get; set; }
    public bool isRound { get; }

    /// <summary>Every collider that is switched on.</summary>
    public static IReadOnlyList<Collider> All => World.State<List<Collider>>();

    public static Collider Box(float width, float height, Vector2 center = default) =>
        new(new Vector2(width, height), center, isRound: false);

    public static Collider Circle(float radius, Vector2 center = default) => new(new Vector2(2 * radius), center, isRound: true);

    /// <summary>The object of the frontmost collider at a world point.</summary>
    public static SceneObject? At(Vector2 worldPoint)
    {
        SceneObject? front = null;
        foreach (var collider in World.State<List<Collider>>())
        {
            if (collider.Contains(worldPoint) && (front is null || collider.owner.IsInFrontOf(front))) front = collider.owner;
        }

        return front;
    }

    /// <summary>The object under the finger that went down in this frame, seen through the scene's camera.</summary>
    public static SceneObject? Pressed() => Input.Press is { } point && Camera.Main is { } camera ? At(camera.ScreenToWorld(point)) : null;

    public bool Contains(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(owner.LocalToWorld, out var toLocal)) return false;
        var point = Vector2.Transform(worldPoint, toLocal);
        return isRound ? Vector2.Distance(point, center) <= size.X / 2 : Rect.Around(center, size).Contains(point);
    }

    protected override void OnEnabled() => World.State<List<Collider>>().Add(this);

    protected override void OnDisabled() => World.State<List<Collider>>().Remove(this);
}
