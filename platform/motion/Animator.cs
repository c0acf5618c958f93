namespace Brazzle.Platform;

/// <summary>
/// Plays named motions on the poses of its object and the parts under it. The first state is the one it begins in each time
/// its object is activated; a trigger goes to the state of its name. In a world that nobody sees it only keeps time and makes its calls.
/// </summary>
public sealed class Animator(params (string Name, Motion Motion)[] states) : Component
{
    private const float BlendSeconds = 0.12f;

    private readonly List<Part> parts = [];

    // For each state, the part that each of its tracks moves.
    private Part?[][] targetsByState = [];
    private int current;
    private int? triggered;
    private int plays;
    private float time;
    private float blend = 1;
    private bool isSeen;
    private bool needsRestart = true;

    public float speed { get; set; } = 1;

    /// <summary>Begin loops at a random moment, so that a row of like things does not move in step.</summary>
    public bool startsAtRandom { get; init; }

    public string state => states[triggered ?? current].Name;

    /// <summary>Goes to the state of that name in the next frame step.</summary>
    public void SetTrigger(string name) => triggered = IndexOf(name);

    public void ResetTrigger(string name)
    {
        if (triggered == IndexOf(name)) triggered = null;
    }

    /// <summary>Looks the parts up again after some were detached, and goes back to the first state.</summary>
    public void Rebind()
    {
        Bind(mustExist: false);
        Restart();
    }

    protected override void OnCreated()
    {
        isSeen = World.IsSeen;
        Bind(mustExist: true);
    }

    protected override void OnEnabled()
    {
        if (needsRestart) Restart();
    }

    protected override void OnDisabled()
    {
        needsRestart = !owner.isActiveInScene;
        if (needsRestart) triggered = null;
    }

    protected override void OnFrame()
    {
        if (triggered is { } next) Play(next);
        triggered = null;
        var motion = states[current].Motion;
        if (!isSeen && motion.Loops && motion.cues.Count == 0) return;

        var (before, playsBefore, step) = (time, plays, Clock.Delta * speed);
        time += step;
        blend = MathF.Min(1, blend + step / BlendSeconds);
        foreach (var (at, call) in motion.cues)
        {
            if ((before < at || before == 0) && time >= at && step > 0) call(owner);
            if (plays != playsBefore || !isRunning) return;
        }

        if (time >= motion.Seconds && motion.Loops) time = motion.cues.Count > 0 ? 0 : time % motion.Seconds;
        else if (time >= motion.Seconds && motion.Next is { } then) Play(IndexOf(then));
        if (isSeen) Apply();
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < states.Length; i++)
        {
            if (states[i].Name == name) return i;
        }

        throw new KeyNotFoundException($"The animator of \"{owner}\" has no state \"{name}\".");
    }

    private void Bind(bool mustExist)
    {
        if (!isSeen) return;
        foreach (var part in parts) part.Release();
        parts.Clear();
        foreach (var name in states.SelectMany(entry => entry.Motion.tracks).Select(track => track.Part).Distinct())
        {
            if ((name == "" ? owner : mustExist ? owner.Child(name) : owner.FindChild(name)) is { } found) parts.Add(new Part(name, found));
        }

        targetsByState = [.. states.Select(entry => entry.Motion.tracks.Select(PartMovedBy).ToArray())];

        Part? PartMovedBy(Motion.Track track) => parts.Find(part => part.Name == track.Part);
    }

    private void Restart()
    {
        needsRestart = false;
        Play(0);
        blend = 1;
        if (!isSeen) return;
        if (startsAtRandom && states[0].Motion is { Loops: true, cues: [] } loop) time = Rng.Looks.Range(0, loop.Seconds);
        Apply();
    }

    private void Play(int index)
    {
        (current, time, blend) = (index, 0, 0);
        plays++;
        if (!isSeen) return;
        foreach (var part in parts) part.LeaveState();
    }

    private void Apply()
    {
        var (motion, targets) = (states[current].Motion, targetsByState[current]);
        var t = MathF.Min(1, time / motion.Seconds);
        for (var i = 0; i < targets.Length; i++) targets[i]?.Set(motion.tracks[i].Channel, motion.tracks[i].Sample(t, motion.Loops));
        foreach (var part in parts) part.Show(blend);
    }

    /// <summary>An animated object, with the pose it blends from and the one it is heading for.</summary>
    private sealed class Part(string name, SceneObject target)
    {
        private Pose from = Pose.Rest;
        private Pose goal = Pose.Rest;
        private bool? wasActive;

        public string Name => name;

        public void Set(Motion.Channel channel, float value)
        {
            if (channel == Motion.Channel.Shown)
            {
                wasActive ??= target.isActive;
                target.isActive = value > 0;
                return;
            }

            goal = channel switch
            {
                Motion.Channel.X => goal with { Offset = goal.Offset with { X = value } },
                Motion.Channel.Y => goal with { Offset = goal.Offset with { Y = value } },
                Motion.Channel.ScaleX => goal with { Scale = goal.Scale with { X = value } },
                Motion.Channel.ScaleY => goal with { Scale = goal.Scale with { Y = value } },
                Motion.Channel.Rotation => goal with { Rotation = value },
                _ => goal with { Opacity = value },
            };
        }

        public void Show(float blend) => target.pose = blend < 1 ? Pose.Lerp(from, goal, blend) : goal;

        public void LeaveState()
        {
            // A finished spin blends the short way round.
            from = target.pose with { Rotation = float.Ieee754Remainder(target.pose.Rotation, 360) };
            goal = Pose.Rest;
            if (wasActive is { } active) target.isActive = active;
            wasActive = null;
        }

        public void Release()
        {
            LeaveState();
            target.pose = Pose.Rest;
        }
    }
}
