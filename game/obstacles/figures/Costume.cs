namespace Brazzle.Game;

/// <summary>How a character looks: its drawing, its motions, and what it comes apart into.</summary>
/// <param name="Art">The drawing, in parts.</param>
/// <param name="States">Its motions by trigger name; it begins in the first.</param>
public sealed record Costume(string Art, params (string Name, Motion Motion)[] States)
{
    public float Scale { get; init; } = 1;

    /// <summary>The parts shown for a blink.</summary>
    public string[] Lids { get; init; } = [];

    /// <summary>The parts that fly off whole when the character bursts. Its hidden "shard" parts fly with them.</summary>
    public string[] Limbs { get; init; } = [];

    /// <summary>The colour of the splinters and the smoke that a hit throws.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The left and right twins of a part.</summary>
    public static string[] Both(string part) => [$"left-{part}", $"right-{part}"];

    /// <summary>A part's copies, numbered from 1.</summary>
    public static string[] Numbered(string part, int count) => [.. Enumerable.Range(1, count).Select(number => $"{part}-{number}")];
}

/// <summary>Shorthands for the motions of symmetrical bodies.</summary>
public static class BodyMotions
{
    extension(Motion motion)
    {
        /// <summary>Swings the left and right twins of a part as mirror images; positive degrees raise them.</summary>
        public Motion RotateBoth(string part, params float[] degrees) =>
            motion.Rotate($"right-{part}", degrees).Rotate($"left-{part}", [.. degrees.Select(angle => -angle)]);

        /// <summary>Stretches a part upward by these factors, narrowing it to keep its bulk.</summary>
        public Motion Squash(string part, params float[] heights) =>
            motion.ScaleY(part, heights).ScaleX(part, [.. heights.Select(height => 1 / MathF.Sqrt(height))]);

        /// <summary>Sends a wave along some parts: each follows a sine, <paramref name="lag"/> of a cycle behind the one before.</summary>
        public Motion Wave(string[] parts, Func<Motion, string, float[], Motion> track, float size, float lag)
        {
            const int Keys = 8;
            foreach (var (index, part) in parts.Index())
            {
                var phases = Enumerable.Range(0, Keys + 1).Select(key => (float)key / Keys - index * lag);
                track(motion, part, [.. phases.Select(phase => size * MathF.Sin(MathF.Tau * phase))]);
            }
            return motion;
        }

        public Motion Wag(string[] parts, float degrees, float lag) =>
            motion.Wave(parts, (m, part, keys) => m.Rotate(part, keys), degrees, lag);

        public Motion Sway(string[] parts, float units, float lag) =>
            motion.Wave(parts, (m, part, keys) => m.MoveX(part, keys), units, lag);
    }
}
