namespace Brazzle.Platform;

/// <summary>A seeded random stream (SplitMix64), the same on every machine.</summary>
public sealed class Rng(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>For whatever can change the game.</summary>
    public static Rng Rules => World.State<Streams>().Rules;

    /// <summary>For what is only seen or heard. A world that nobody looks at draws from it differently.</summary>
    public static Rng Looks => World.State<Streams>().Looks;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)0xFFFFFF);

    public bool Chance(float probability) => (Next() >> 40) < probability * 0x1000000;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }

    private sealed class Streams
    {
        public readonly Rng Rules = new(World.Current.Options.Seed);
        public readonly Rng Looks = new(World.Current.Options.Seed ^ 0x5EA5_1DE0_0000_0000);
    }
}
