/*
 * Runs physics and particles through simulated time and checks where things end up. Each test
 * spawns its objects, lets the world run, and reads positions, collisions or the number of things
 * drawn.
 */
namespace Brazzle.Tests;

public sealed class SimulationTests : IDisposable
{
    private readonly World world = new(new WorldOptions { IsSeen = true });

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_hinged_body_swings_on_its_pin_and_does_not_feel_its_space_being_carried()
    {
        // The pin is 2 above a board that hangs at -2, so it falls on the origin of the space.
        // That is why the last check compares it with the space's position.
        var board = new SceneObject().At(0, -2).With(new Body { kind = BodyKind.Dynamic, hinge = new Hinge(new Vector2(0, 2)) });
        var space = new SceneObject().With(new PhysicsSpace(), board).Spawn();
        space.TweenPosition(new Vector3(30, 10, 0), 0.5f);
        world.RunFor(1);
        Assert.Equal(0, board.localRotation, 0.01);

        board.Get<Body>().AddImpulse(new Vector2(2, 0));
        world.RunFor(0.5f);
        Assert.InRange(board.localRotation, 5, 45);
        Assert.InRange(Vector2.Distance(board.ToWorld(new Vector2(0, 2)), space.position.XY), 0, 0.02f);
    }

    [Fact]
    public void A_body_may_be_destroyed_by_the_collision_that_it_hears_of()
    {
        var floor = new SceneObject().Spawn().Add(new Body { kind = BodyKind.Kinematic, shapes = [new(default, Size: new(9, 1))] });
        var ball = new SceneObject().At(0, 3).Spawn().Add(new Body { kind = BodyKind.Dynamic, shapes = [new(default, Radius: 0.5f)] });
        var hits = new List<Body>();
        ball.Collided += other =>
        {
            hits.Add(other);
            // Destroying the ball inside its own collision callback must neither break the step
            // nor bring a second hit.
            ball.owner.Destroy();
        };
        world.RunFor(2);

        Assert.Same(floor, Assert.Single(hits));
    }

    [Fact]
    public void Particles_are_thrown_on_time_hang_in_a_pause_and_live_out_their_lives()
    {
        var effect = new ParticleEffect(new Emitter("fx/spark") { Delay = 0.5f, Burst = 5, Rate = 10, Duration = 1, Life = 2 });
        new SceneObject().With(effect).Spawn();
        var list = new DrawList();

        // The burst of 5 comes at 0.5 seconds and 10 more follow until 1.5, so 15 are alive at 2.
        // Scale 0 stops their time; at 4 even the last, due to end at 3.5, are gone.
        Assert.Equal([0, 15, 15, 0], [After(0.4f), After(1.6f), After(5, scale: 0), After(2)]);

        int After(float seconds, float scale = 1)
        {
            Clock.Scale = scale;
            world.RunFor(seconds);
            list.Fill(world);
            return list.Count;
        }
    }
}
