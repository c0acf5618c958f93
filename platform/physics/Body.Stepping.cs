/*
 * Carries placement between scene objects and the physics solver, in the local units of the
 * space's owner and in radians. BeforeStep feeds a kinematic body's motion or a dynamic body's
 * extra forces to the solver, and AfterStep reports the contacts gathered meanwhile. OnFrame moves
 * a dynamic body's object to match the simulation. Both step methods need the solver body that
 * Join creates.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Brazzle.Platform;

public sealed partial class Body
{
    private (Vector2 Position, float Angle) previous;
    private SolverBody? post;
    private List<Body>? touched;
    /// <summary>
    /// The angle at which the body joined, to which the hinge spring pulls back. TurnTo leaves it
    /// as it was.
    /// </summary>
    private float restAngle;

    internal void BeforeStep()
    {
        var body = solid!;
        previous = (body.Position.FromSolver(), body.Rotation);
        if (kind == BodyKind.Kinematic)
        {
            var (position, angle) = ReadPlacement();
            // The speed that covers the object's movement in one step: 0.1 units in a 0.02 s step
            // gives 5 units a second.
            body.LinearVelocity = ((position - previous.Position) / Clock.FixedStep).ToSolver();
            // The remainder takes the shorter way round: from 350 to 10 degrees is a turn of 20,
            // not -340.
            body.AngularVelocity = float.Ieee754Remainder(angle - previous.Angle, MathF.Tau) / Clock.FixedStep;
            return;
        }

        // Only the difference from normal gravity is added: a scale of 1 adds nothing, 0 adds an
        // upward force equal to the weight.
        body.ApplyForce((space!.gravity * (mass * (gravityScale - 1))).ToSolver());
        if (hinge is not null) body.ApplyTorque(hinge.Spring * (restAngle - body.Rotation));
    }

    internal void AfterStep()
    {
        // Each contact is removed before its handlers run, so one that throws is not reported
        // twice.
        while (touched is [.., var other])
        {
            touched.RemoveAt(touched.Count - 1);
            Collided?.Invoke(other);
        }
    }

    protected override void OnFrame()
    {
        // Join comes before the test of kind, so a kinematic body also enters the simulation here.
        if (Join() is not { } body || kind != BodyKind.Dynamic) return;

        // Physics steps are longer than frames, so the object is shown between the last two.
        var blend = World.Current.clock.fixedBlend;
        var point = Vector2.Lerp(previous.Position, body.Position.FromSolver(), blend);
        owner.position = space!.owner.ToWorld(point).AtDepth(owner.position.Z);
        owner.rotation = space.owner.rotation + float.RadiansToDegrees(float.Lerp(previous.Angle, body.Rotation, blend));
    }

    private (Vector2 Position, float Angle) ReadPlacement() =>
        (space!.owner.ToLocal(owner.position.XY), float.DegreesToRadians(owner.rotation - space.owner.rotation));

    private void Pin(Hinge settings)
    {
        var point = space!.owner.ToLocal(owner.ToWorld(settings.Anchor)).ToSolver();
        post = space.Solver.CreateBody(point);
        var joint = new RevoluteJoint(post, solid, point, useWorldCoordinates: true);
        if (settings.Limits is var (min, max))
        {
            joint.SetLimits(float.DegreesToRadians(min), float.DegreesToRadians(max));
            joint.LimitEnabled = true;
        }

        space.Solver.Add(joint);
    }
}
