namespace Brazzle.Tools;

/// <summary>A set of measured times, shown as percentiles.</summary>
internal sealed class Timings(IEnumerable<TimeSpan> times)
{
    private readonly double[] milliseconds = [.. times.Select(time => time.TotalMilliseconds).Order()];

    public double Median => At(0.5);

    public static Timings Of(int count, Func<TimeSpan> measure) => new(Enumerable.Range(0, count).Select(_ => measure()));

    public override string ToString() => $"median {At(0.5):0.00} ms, 95% {At(0.95):0.00}, 99% {At(0.99):0.00}, worst {At(1):0.00}";

    /// <summary>The milliseconds that this share of the times stay within.</summary>
    public double At(double share) => milliseconds[(int)Math.Ceiling(share * milliseconds.Length) - 1];
}
