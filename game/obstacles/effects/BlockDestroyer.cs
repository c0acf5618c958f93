/*
 * Gives each body one impulse and one spin, then switches the whole object off after destroyTime.
 * The push is worked out at the moment of the hit, so an animation that plays first does not
 * change it. Later hits are ignored.
 */
namespace Brazzle.Game;

/// <summary>Blows the pieces of a break effect apart, once.</summary>
public sealed class BlockDestroyer : Component
{
    private const float Scatter = 1.5f, ShortestDirection = 1e-5f;

    private bool _didHit;

    public required IReadOnlyList<Body> rigidBodies { get; init; }
    public float force { get; init; }
    public float torque { get; init; }
    public bool directionalHit { get; init; }
    public float destroyTime { get; init; } = 3;

    /// <summary>An object that plays for some seconds first, and then gives way to the pieces.</summary>
    public (SceneObject Actor, float Seconds)? destroyAnimation { get; init; }

    public void OnHit(Jewel? jewel)
    {
        if (_didHit) return;
        _didHit = true;
        StartTask(_OnHit(BaseForce(jewel)));
    }

    /// <summary>
    /// A vector of almost no length has no direction, and normalizing zero would give NaN, so it
    /// becomes zero.
    /// </summary>
    private static Vector2 Direction(Vector2 vector) => vector.Length() > ShortestDirection ? Vector2.Normalize(vector) : default;

    private Vector2 BaseForce(Jewel? jewel)
    {
        if (jewel is null || !directionalHit) return new Vector2(0, force);
        // Points from the jewel's cell to this object: a jewel at (3, 5) and an object at (4, 5)
        // with force 3.6 give (3.6, 0), which the lift below turns into (3.6, 1).
        var push = Direction(owner.position.XY - new Vector2(jewel.column, jewel.row)) * force;

        // A sideways push gets a little lift, so that the pieces arc.
        return MathF.Abs(push.X) > MathF.Abs(push.Y) ? push + Vector2.UnitY : push;
    }

    private IEnumerable<Wait> _OnHit(Vector2 baseForce)
    {
        if (destroyAnimation is var (actor, seconds))
        {
            yield return Wait.Seconds(seconds);
            actor.isActive = false;
            foreach (var body in rigidBodies) body.owner.isActive = true;
        }

        foreach (var body in rigidBodies)
        {
            var random = new Vector2(Rng.Looks.Range(-1f, 1f), Rng.Looks.Range(-1f, 1f));
            body.AddImpulse((Direction(random) * Scatter + baseForce).Rotated(body.owner.rotation));
            // The spin shares its random number with the sideways scatter, so it lies between
            // -torque and torque.
            body.AddTorque(random.X * torque);
        }

        yield return Wait.Seconds(destroyTime);
        owner.isActive = false;
    }
}
