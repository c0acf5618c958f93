namespace Brazzle.Game;

/// <summary>Numbers and dresses the nodes of a map: left and right feet by turns, each pointing along the trail.</summary>
public static class LevelNumberHelper
{
    public const string FootName = "Foot";
    public const float FootRadius = 0.65f;

    /// <summary>Two levels further apart than this lie on different branches of the trail.</summary>
    private const float LongestStride = 2;

    private const float FootScale = 0.96f;

    // Twice the foot and its stars, so that a star that swells as it is won is still drawn whole.
    private const float NodeReach = 3;
    private const float StarScale = 0.86f;

    private static readonly (Vector2 Place, float Tilt)[] StarSlots =
        [(new(-0.33f, -0.37f), 14), (new(0, -0.46f), 0), (new(0.33f, -0.37f), -14)];

    public static IEnumerable<SceneObject> Trail(IReadOnlyDictionary<int, MapSpot> trail) =>
        trail.Select(step => Node(step.Key, Stride(trail, step.Key - 1) + Stride(trail, step.Key)).At(step.Value.Point));

    /// <summary>A node with no stars, whose toes point along <paramref name="heading"/>.</summary>
    public static SceneObject Node(int number, Vector2 heading)
    {
        var foot = SceneObject.Picture("map/kit/foot").Named(FootName).Scaled(number % 2 == 0 ? FootScale : -FootScale, FootScale)
            .Rotated(float.RadiansToDegrees(MathF.Atan2(-heading.X, heading.Y)))
            .With(Collider.Circle(FootRadius / FootScale));

        var digits = SpriteDigits.Row(3, number < 100 ? 44 : 36);
        digits.Show(number);
        for (var i = 0; i < digits.Slots.Count; i++) digits.Slots[i].owner.name = $"number {i + 1}";

        var stars = StarSlots
            .Select(slot => SceneObject.Picture("map/kit/star").At(slot.Place).Rotated(slot.Tilt).Scaled(StarScale).Inactive()).ToArray();
        return new SceneObject($"Level {number}") { drawBounds = Rect.Around(default, new Vector2(NodeReach)) }
            .With(new LevelMapLevel { LevelNumber = number, Stars = stars })
            .With(foot, digits.owner.At(0, 0.04f)).WithAll(stars);
    }

    /// <summary>The step from a level to the next, or nothing where the trail breaks off.</summary>
    private static Vector2 Stride(IReadOnlyDictionary<int, MapSpot> trail, int from) =>
        trail.TryGetValue(from, out var here) && trail.TryGetValue(from + 1, out var next)
        && Vector2.Distance(here.Point, next.Point) < LongestStride
            ? next.Point - here.Point
            : Vector2.Zero;
}
