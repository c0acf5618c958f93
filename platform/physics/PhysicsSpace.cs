using Aether = nkast.Aether.Physics2D;

namespace Brazzle.Platform;

/// <summary>
/// Simulates the bodies under it in its own local units, so that a window's swinging parts do not feel the window being
/// moved or scaled. Bodies with no space above them share one that covers the world.
/// </summary>
public sealed class PhysicsSpace : Component
{
    internal readonly List<Body> bodies = [];

    public Vector2 gravity { get; init; } = new(0, -9.81f);

    internal Aether.Dynamics.World Solver => field ??= new Aether.Dynamics.World(gravity.ToSolver());

    internal static PhysicsSpace Of(SceneObject member) => member.parent?.FindAbove<PhysicsSpace>() ?? Lasting.Get<PhysicsSpace>("Physics");

    internal void Simulate()
    {
        if (bodies.Count == 0) return;
        foreach (var body in bodies) body.BeforeStep();
        Solver.Step(Clock.FixedStep);

        // Collision calls come after the step, when they are free to add and remove bodies.
        for (var i = bodies.Count - 1; i >= 0; i--)
        {
            if (i < bodies.Count) bodies[i].AfterStep();
        }
    }

    protected override void OnEnabled() => World.Current.spaces.Add(this);

    protected override void OnDisabled() => World.Current.spaces.Remove(this);
}

internal static class SolverVectors
{
    public static Aether.Common.Vector2 ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this Aether.Common.Vector2 vector) => new(vector.X, vector.Y);
}
