namespace Brazzle.Platform;

/// <summary>
/// One state of an <see cref="Animator"/>: keyframes for the poses of named parts ("" is the animator's own object).
/// Keys are spread evenly over the motion and joined by a smooth curve; two keys make a straight ramp. Build it once and share it.
/// </summary>
public sealed class Motion
{
    internal readonly List<Track> tracks = [];
    internal readonly List<(float Time, Action<SceneObject> Call)> cues = [];

    private Motion(float seconds, bool loops, string? next) => (Seconds, Loops, Next) = (seconds, loops, next);

    internal enum Channel { X, Y, Rotation, ScaleX, ScaleY, Opacity, Shown }

    public float Seconds { get; }
    internal bool Loops { get; }
    internal string? Next { get; }

    /// <summary>A motion that repeats. End each track on its first key.</summary>
    public static Motion Loop(float seconds) => new(seconds, loops: true, null);

    /// <summary>A motion that plays once, and then goes to the state <paramref name="then"/> or holds its last pose.</summary>
    public static Motion Once(float seconds, string? then = null) => new(seconds, loops: false, then);

    public Motion MoveX(string part, params float[] offsets) => Add(part, Channel.X, offsets);

    public Motion MoveY(string part, params float[] offsets) => Add(part, Channel.Y, offsets);

    public Motion Rotate(string part, params float[] degrees) => Add(part, Channel.Rotation, degrees);

    public Motion Scale(string part, params float[] factors) => ScaleX(part, factors).ScaleY(part, factors);

    public Motion ScaleX(string part, params float[] factors) => Add(part, Channel.ScaleX, factors);

    public Motion ScaleY(string part, params float[] factors) => Add(part, Channel.ScaleY, factors);

    public Motion Fade(string part, params float[] opacities) => Add(part, Channel.Opacity, opacities);

    /// <summary>Switches a part on (1) and off (0) in equal slices of the motion. It is put back when the state is left.</summary>
    public Motion Show(string part, params float[] switches) => Add(part, Channel.Shown, switches);

    /// <summary>Calls back with the animator's object at that second of the motion, whether or not the world is seen.</summary>
    public Motion At(float seconds, Action<SceneObject> call)
    {
        cues.Add((seconds, call));
        return this;
    }

    public Motion AtEnd(Action<SceneObject> call) => At(Seconds, call);

    private Motion Add(string part, Channel channel, float[] keys)
    {
        tracks.Add(new Track(part, channel, keys));
        return this;
    }

    internal sealed record Track(string Part, Channel Channel, float[] Keys)
    {
        public float Sample(float t, bool loops)
        {
            var last = Keys.Length - 1;
            if (Channel == Channel.Shown || last == 0) return Keys[Math.Min((int)(t * Keys.Length), last)];
            if (last == 1) return float.Lerp(Keys[0], Keys[1], t);

            var i = Math.Min((int)(t * last), last - 1);
            var s = t * last - i;
            var (from, to, leaving, arriving) = (Keys[i], Keys[i + 1], Slope(i, loops), Slope(i + 1, loops));
            return from + s * (leaving + s * (3 * (to - from) - 2 * leaving - arriving + s * (2 * (from - to) + leaving + arriving)));
        }

        /// <summary>Flat at peaks and holds, so that the curve never overshoots its keys.</summary>
        private float Slope(int i, bool loops)
        {
            var last = Keys.Length - 1;
            if (!loops && (i == 0 || i == last)) return i == 0 ? Keys[1] - Keys[0] : 0;
            var before = i == 0 ? Keys[last] - Keys[last - 1] : Keys[i] - Keys[i - 1];
            var after = i == last ? Keys[1] - Keys[0] : Keys[i + 1] - Keys[i];
            return before * after <= 0 ? 0 : 2 * before * after / (before + after);
        }
    }
}
