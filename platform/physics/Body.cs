using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Brazzle.Platform;

public enum BodyKind
{
    /// <summary>Not in the simulation: the object stays with its parent.</summary>
    Off,

    /// <summary>Follows its object, and pushes dynamic bodies aside.</summary>
    Kinematic,

    /// <summary>Falls, swings and is pushed; its object follows it.</summary>
    Dynamic,
}

/// <summary>A solid piece of a body, in the units of its space: a circle when it has a radius, else a box.</summary>
public readonly record struct BodyShape(Vector2 Center, float Radius = 0, Vector2 Size = default);

/// <summary>Pins a body to its space at a point in the body's local units. Limits are degrees from where it began.</summary>
public sealed record Hinge(Vector2 Anchor, (float Min, float Max)? Limits = null, float Spring = 0);

/// <summary>A 2D rigid body, whose centre of mass is its object's origin. Without shapes it collides with nothing.</summary>
public sealed partial class Body : Component
{
    private SolverBody? solid;
    private PhysicsSpace? space;

    public BodyKind kind
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Leave();
        }
    }

    public float mass { get; init; } = 1;
    public float inertia { get; init; } = 1;
    public float gravityScale { get; init; } = 1;
    public float damping { get; init; }
    public float angularDamping { get; init; } = 0.05f;
    public BodyShape[] shapes { get; init; } = [];
    public Hinge? hinge { get; init; }

    /// <summary>The game depends on this body, so it is simulated even in a world that nobody sees.</summary>
    public bool affectsPlay { get; init; }

    /// <summary>Raised with the other body when the two begin to touch.</summary>
    public event Action<Body>? Collided;

    public Vector2 velocity
    {
        get => solid?.LinearVelocity.FromSolver() ?? default;
        set => Join()?.LinearVelocity = value.ToSolver();
    }

    /// <summary>Degrees a second.</summary>
    public float spin
    {
        get => float.RadiansToDegrees(solid?.AngularVelocity ?? 0);
        set => Join()?.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>Pushes for one physics step, at the centre or at a world point.</summary>
    public void AddForce(Vector2 force, Vector2? at = null) => AddImpulse(force * Clock.FixedStep, at);

    public void AddImpulse(Vector2 impulse, Vector2? at = null)
    {
        if (Join() is not { } body) return;
        body.ApplyLinearImpulse(impulse.ToSolver(), at is { } point ? space!.owner.ToLocal(point).ToSolver() : body.Position);
    }

    /// <summary>Twists for one physics step.</summary>
    public void AddTorque(float torque) => Join()?.ApplyAngularImpulse(torque * Clock.FixedStep);

    /// <summary>Lets a simulated body pass through all others from now on.</summary>
    public void StopColliding()
    {
        if (solid is null) return;
        foreach (var fixture in solid.FixtureList) fixture.CollidesWith = Category.None;
    }

    /// <summary>Turns a simulated body to a local rotation at once, keeping it on its hinge.</summary>
    public void TurnTo(float localDegrees)
    {
        Join();
        var anchor = hinge?.Anchor ?? default;
        var pin = owner.ToWorld(anchor);
        owner.localRotation = localDegrees;
        owner.position += (pin - owner.ToWorld(anchor)).AtDepth();
        if (solid is null) return;
        previous = ReadPlacement();
        solid.SetTransform(previous.Position.ToSolver(), previous.Angle);
        spin = 0;
    }

    protected override void OnDisabled() => Leave();

    /// <summary>Enters the simulation where the object now stands. It is put off until needed, so the object can be placed first.</summary>
    private SolverBody? Join()
    {
        if (solid is not null || kind == BodyKind.Off || !isRunning || !(affectsPlay || World.IsSeen)) return solid;

        space = PhysicsSpace.Of(owner);
        space.bodies.Add(this);
        previous = ReadPlacement();
        restAngle = previous.Angle;
        var type = kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;
        solid = space.Solver.CreateBody(previous.Position.ToSolver(), previous.Angle, type);
        (solid.Tag, solid.SleepingAllowed, solid.LinearDamping, solid.AngularDamping) = (this, false, damping, angularDamping);
        foreach (var shape in shapes)
        {
            var center = shape.Center.ToSolver();
            var fixture = shape.Radius > 0
                ? solid.CreateCircle(shape.Radius, 1, center)
                : solid.CreateRectangle(shape.Size.X, shape.Size.Y, 1, center);
            fixture.Friction = 0;
        }

        if (kind == BodyKind.Dynamic) (solid.LocalCenter, solid.Mass, solid.Inertia) = (default, mass, inertia);
        if (hinge is not null) Pin(hinge);
        solid.OnCollision += (_, other, _) =>
        {
            (touched ??= []).Add((Body)other.Body.Tag);
            return true;
        };
        return solid;
    }

    private void Leave()
    {
        if (solid is null) return;
        space!.bodies.Remove(this);
        space.Solver.Remove(solid);
        if (post is not null) space.Solver.Remove(post);
        (solid, post) = (null, null);
    }
}
