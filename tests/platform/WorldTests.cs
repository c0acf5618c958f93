/*
 * Steps small worlds frame by frame to check how scene loads, tasks, tweens, animators and
 * component callbacks are ordered and timed. xUnit builds the class anew for each test, so each
 * starts with a fresh world and an empty list, to which probes and callbacks append what happens.
 * Static calls such as World.Run, Clock and Spawn act on a current world, so a test that makes
 * another world does so before it spawns or starts anything there. Expected frame numbers rest on
 * 60 frames a second.
 */
namespace Brazzle.Tests;

public sealed class WorldTests : IDisposable
{
    private readonly List<string> seen = [];
    private readonly World world;

    public WorldTests()
    {
        var catalog = new Catalog();
        // Both probes write to one list, so the order between objects shows as well as the order
        // within one.
        catalog.AddScene("Pair", () => [new SceneObject().With(new Probe("a", seen)), new SceneObject().With(new Probe("b", seen))]);
        catalog.AddScene("Empty", () => []);
        world = new World(new WorldOptions { Catalog = catalog });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_scene_is_created_whole_before_anything_in_it_is_enabled_and_ends_with_the_next_load()
    {
        var survivor = new SceneObject { survivesLoad = true }.Spawn();
        Scenes.Load("Pair");
        // One step takes the scene as far as its first frame; the step after the second load tears
        // it down, object by object.
        world.Step();
        var probe = World.Find<Probe>();
        Scenes.Load("Empty");
        world.Step();

        Assert.Equal(
            "a created,b created,a enabled,b enabled,a started,b started,a frame,b frame,a disabled,a destroyed,b disabled,b destroyed",
            string.Join(',', seen));
        // The variable still refers to the component, so its end shows in Live and not in the
        // reference.
        Assert.Null(probe.Live);
        Assert.True(survivor.IsAlive());
    }

    [Fact]
    public void Tasks_keep_exact_time_outlast_disabling_and_end_with_deactivation()
    {
        var host = new SceneObject().Spawn().Add(new Probe("", []));
        var marks = new List<long>();
        var delayed = false;
        host.StartTask(Steps());
        host.After(2, () => delayed = true);
        // Disabled before the first step, so the task and the callback both have to run on a
        // disabled host.
        host.isEnabled = false;
        world.RunFor(3);

        // Half a second is 30 frames, and the combined wait takes one more although its condition
        // holds at once. The second 31 is written after deactivation, since an iterator runs on to
        // its next yield; the absent -1 shows that it is not resumed from there.
        Assert.Equal([0, 30, 31, 31], marks);
        Assert.True(delayed);

        IEnumerable<Wait> Steps()
        {
            marks.Add(Clock.Frame);
            yield return Wait.Seconds(0.5f);
            marks.Add(Clock.Frame);
            yield return Wait.For([Wait.Until(() => true), Wait.NextFrame]);
            marks.Add(Clock.Frame);
            host.owner.isActive = false;
            marks.Add(Clock.Frame);
            yield return Wait.NextFrame;
            marks.Add(-1);
        }
    }

    [Fact]
    public void Pausing_stops_game_time_but_not_awaits()
    {
        var target = new SceneObject().Spawn();
        var awaited = 0f;
        target.TweenScale(2, 0.1f);
        World.Run(async () =>
        {
            await World.Delay(0.5);
            awaited = Clock.RealTime;
        });
        Clock.Scale = 0;
        world.RunFor(1);

        // The await ends after half a second of real time, while the tween, which needs only 0.1 s
        // of game time to reach 2, has not left 1.
        Assert.Equal((0.5f, 1f), (awaited, target.localScale.X));
    }

    [Fact]
    public void An_exception_fails_a_test_but_only_ends_its_step_in_the_window()
    {
        new SceneObject().Spawn().Add(new Probe("", [])).After(0, () => throw new InvalidDataException("Sunk"));
        // The callback throws inside the step and not where it is scheduled, so the step is what
        // must be wrapped.
        Assert.Throws<InvalidDataException>(world.Step);

        using var lenient = new World(new WorldOptions { SurvivesErrors = true, Log = seen.Add });
        // The lenient world is current by now and takes this call. It runs two frames so that a
        // fault reported again on the second would break the check for a single line.
        World.Run(() => throw new InvalidDataException("Sunk"));
        lenient.RunFrames(2);
        Assert.Contains("Sunk", Assert.Single(seen));
    }

    [Fact]
    public void Worlds_run_side_by_side_and_one_seed_gives_one_result()
    {
        // Seeds alternate 0, 1, 0, 1, and AsOrdered keeps each result at its own index, so index %
        // 2 finds the first run with the same seed.
        var results = Enumerable.Range(0, 8).AsParallel().AsOrdered().Select(i => Play(seed: i % 2)).ToArray();

        Assert.All(results.Index(), run => Assert.Equal(results[run.Index % 2], run.Item));
        Assert.NotEqual(results[0], results[1]);

        static (int, Vector3) Play(int seed)
        {
            using var own = new World(new WorldOptions { Seed = seed });
            var body = new SceneObject().Spawn().Add(new Body { kind = BodyKind.Dynamic, affectsPlay = true });
            for (var frame = 0; frame < 600; frame++)
            {
                // The sum is kept in the preferences on purpose: if worlds shared them, parallel
                // runs would add to each other's sums and equal seeds would disagree.
                World.Prefs.SetInt("sum", World.Prefs.GetInt("sum") + Rng.Rules.Range(0, 100));
                body.AddForce(new Vector2(Rng.Rules.Range(-9f, 9f), 0));
                own.Step();
            }

            return (World.Prefs.GetInt("sum"), body.owner.position);
        }
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_even_under_a_mirrored_parent()
    {
        // Mirroring reverses the sense of rotation, which the conversion to local values and back
        // has to allow for. Both scale factors have the size 2, so the rotated child is not skewed
        // and can get its exact scale back.
        var parent = new SceneObject().At(3, 1, 2).Rotated(90).Scaled(-2, 2).Spawn();
        var child = new SceneObject().At(5, 5, 1).Rotated(30).Spawn();
        child.SetParent(parent);
        child.SetParent(null);

        Assert.True(Vector3.Distance(new Vector3(5, 5, 1), child.position) < 1e-4);
        Assert.Equal((30, Vector2.One), (child.rotation, child.localScale));
    }

    [Fact]
    public void A_tween_starts_from_where_the_value_is_after_its_delay_and_ping_pongs_home()
    {
        var target = new SceneObject().Spawn();
        var ends = 0;
        target.TweenScale(5, 0.5f).Delayed(1).PingPong(2).Then(() => ends++);
        // Set after the tween is made but before its delay is over, so the way home must lead to 3
        // and not to the 1 of creation. The delay ends at 1 s, the peak of 5 comes at 1.5 s and
        // the return at 2 s.
        target.Scaled(3);
        world.RunFor(1.5f);
        Assert.Equal(5, target.localScale.X, 0.01);
        world.RunFor(1.5f);
        Assert.Equal((3, 1), (target.localScale.X, ends));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_animator_keeps_the_same_time_whether_or_not_it_is_seen(bool isSeen)
    {
        using var own = new World(new WorldOptions { IsSeen = isSeen });
        var wave = Motion.Once(1, then: "Idle").Rotate("arm", 0, 40, 0).AtEnd(_ => seen.Add($"{Clock.Time:0.0}"));
        // At speed 2 the one-second wave lasts half a second, so 0.25 s is its middle key, 40
        // degrees. Unseen, the arm is not posed, yet the end must still be noted at 0.5 s.
        var animator = new Animator(("Idle", Motion.Loop(1)), ("Wave", wave)) { speed = 2 };
        new SceneObject().With(new SceneObject("arm").As(out var arm), animator).Spawn();
        animator.SetTrigger("Wave");
        own.RunFor(0.25f);
        Assert.Equal(isSeen ? 40 : 0, arm.pose.Rotation, 0.1);
        own.RunFor(1);
        Assert.Equal(("Idle", "0.5", Pose.Rest), (animator.state, Assert.Single(seen), arm.pose));
    }

    [Fact]
    public void A_tween_that_is_cancelled_by_its_own_step_stays_cancelled()
    {
        var target = new SceneObject().Spawn();
        target.TweenProgress(0.5f, _ =>
        {
            seen.Add("step");
            target.CancelTweens();
        }).Then(() => seen.Add("end"));
        // Runs past the tween's half second, so a further step or the end callback would have had
        // time to show.
        world.RunFor(1);

        Assert.Equal(["step"], seen);
    }

    [Fact]
    public void A_child_that_its_parent_hides_while_being_switched_off_stops_too()
    {
        var child = new SceneObject().With(new Probe("child", seen));
        // The hook switches the child off while the parent's own switching off is under way, so
        // the child is reached in two ways but must report it once.
        var parent = new SceneObject().With(new Hook { Disabled = () => child.isActive = false }, child).Spawn();
        world.Step();
        seen.Clear();
        parent.isActive = false;
        world.Step();

        Assert.Equal(["child disabled"], seen);
    }

    [Fact]
    public void A_component_that_removes_itself_does_not_keep_the_next_from_being_enabled()
    {
        var next = new Probe("", []);
        // The hook leaves the object while its components are being enabled; a walk by index over
        // the shrinking list would pass over the next one.
        new SceneObject().With(new Hook { Enabled = hook => hook.Remove() }, next).Spawn();

        Assert.True(next.isRunning);
    }

    [Fact]
    public void Awaited_delays_are_exact_to_the_frame_even_hours_into_a_run()
    {
        var lengths = new List<long>();
        // Two hours are 432,000 frames. A float near 7200 moves in steps of about 0.0005 s, enough
        // to push a delay over a frame's edge if time were summed that way.
        world.RunFor(2 * 3600);
        World.Run(async () =>
        {
            foreach (var seconds in Enumerable.Repeat(0.1, 10).Append(0))
            {
                var start = Clock.Frame;
                await World.Delay(seconds);
                lengths.Add(Clock.Frame - start);
            }
        });
        world.RunFor(2);

        // 0.1 s is 6 frames, and a delay of zero still waits for the next frame. Together that is
        // 61 frames, well within the two seconds run.
        Assert.Equal([.. Enumerable.Repeat(6L, 10), 1], lengths);
    }

    private sealed class Hook : Component
    {
        /// <summary>
        /// Gets the hook itself, because a lambda in an object initializer cannot name the object
        /// being made.
        /// </summary>
        public Action<Hook>? Enabled { get; init; }
        public Action? Disabled { get; init; }

        protected override void OnEnabled() => Enabled?.Invoke(this);
        protected override void OnDisabled() => Disabled?.Invoke();
    }

    /// <summary>
    /// Writes each callback to the list it is given, under its name; tests that need only a
    /// component pass a throwaway list.
    /// </summary>
    private sealed class Probe(string name, List<string> seen) : Component
    {
        protected override void OnCreated() => seen.Add($"{name} created");
        protected override void OnEnabled() => seen.Add($"{name} enabled");
        protected override void OnStarted() => seen.Add($"{name} started");
        protected override void OnFrame() => seen.Add($"{name} frame");
        protected override void OnDisabled() => seen.Add($"{name} disabled");
        protected override void OnDestroyed() => seen.Add($"{name} destroyed");
    }
}
