using SkiaSharp;

namespace Brazzle.Desktop;

// From a few control points to a coast, and from one coast to the next.
internal sealed partial class Outline
{
    private const float CurveStep = 25;

    // However far apart two control points are, the curve rounds its corners no more widely than this.
    private const float LongestHandle = 70;

    /// <summary>The curves through the points of an SVG path.</summary>
    public static Outline Read(string pathData)
    {
        using var path = SKPath.ParseSvgPathData(pathData) ?? throw new InvalidDataException($"Not a path: {pathData}");
        var isClosed = pathData.TrimEnd() is [.., 'Z' or 'z'];
        var read = Through(ControlPoints(path), isClosed);
        if (!isClosed) return read;

        // Whichever way a ring was drawn, a ring inside another is a hole.
        var drawn = read.Path;
        drawn.FillType = SKPathFillType.EvenOdd;
        return new Outline(read.Lines.Select(ring => RunsBackwards(ring, drawn) ? [.. Enumerable.Reverse(ring)] : ring), isClosed);
    }

    public static Outline Through(IEnumerable<Vector2[]> points, bool isClosed) =>
        new(points.Select(line => Curve(line, isClosed).ToArray()), isClosed);

    public Outline Shifted(float x, float y) => Moved(point => point + new Vector2(x, y));

    /// <summary>With a wobble that depends only on the place and the seed. A higher frequency gives shorter waves.</summary>
    public Outline Roughened(float reach, float frequency, float seed = 0) =>
        Moved(point => point + reach * new Vector2(Noise(point * frequency, seed), Noise(point * frequency, seed + 7)));

    /// <summary>As straight facets, like broken rock.</summary>
    public Outline Faceted(float length, float jitter, Rng random) =>
        Spaced(length, Joints.Sharp).Moved(point => point + new Vector2(random.Range(-jitter, jitter), random.Range(-jitter, jitter)));

    /// <summary>With a fringe of round lobes, like turf or foam.</summary>
    public Outline Scalloped(float length) => Spaced(length, Joints.Scalloped).Roughened(length / 6, 9);

    /// <summary>With its points at even steps.</summary>
    public Outline Spaced(float step, Joints newJoints = Joints.Sharp) => new(Lines.Select(line => Space(line, step)), isClosed, newJoints);

    /// <summary>A smooth landscape of values from about -1 to 1, with hills some three cells apart.</summary>
    public static float Noise(Vector2 point, float seed)
    {
        var (x, y) = (point.X / IPicture.UnitsPerCell, point.Y / IPicture.UnitsPerCell);
        var swell = MathF.Sin(x + 1.7f * MathF.Sin(0.83f * y + seed) + 2.1f * seed)
            + MathF.Sin(1.13f * y + 1.5f * MathF.Sin(0.71f * x - 1.3f * seed) + seed);
        var ripple = 0.6f * MathF.Sin(1.9f * (x + y) + 3 * seed) + 0.5f * MathF.Sin(2.3f * (x - 1.2f * y) + 5 * seed);
        return (swell + ripple) / 2.2f;
    }

    private static IEnumerable<Vector2[]> ControlPoints(SKPath path)
    {
        using var steps = path.CreateRawIterator();
        var (points, lines) = (new SKPoint[4], new List<List<Vector2>>());
        while (steps.Next(points) is var verb and not SKPathVerb.Done)
        {
            if (verb == SKPathVerb.Move) lines.Add([points[0]]);
            else if (verb == SKPathVerb.Line) lines[^1].Add(points[1]);
            else if (verb != SKPathVerb.Close) throw new InvalidDataException("An outline is given by straight lines between its points.");
        }

        return lines.Select(line => line.Distinct().ToArray());
    }

    private static bool RunsBackwards(Vector2[] ring, SKPath area)
    {
        var edge = new Edge(ring[0], ring[1]);
        var outside = edge.Middle + edge.Outward;
        return area.Contains(outside.X, outside.Y);
    }

    private static IEnumerable<Vector2> Curve(Vector2[] points, bool isClosed)
    {
        Vector2 At(int i) => points[isClosed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
        Vector2 Heading(int i) => new Edge(-new Edge(At(i - 1), At(i)).Along, new Edge(At(i), At(i + 1)).Along).Along;

        var last = isClosed ? points.Length : points.Length - 1;
        for (var i = 0; i < last; i++)
        {
            var edge = new Edge(At(i), At(i + 1));
            var handle = Math.Min(edge.Length / 3, LongestHandle);
            var leaving = edge.From + handle * (isClosed || i > 0 ? Heading(i) : edge.Along);
            var arriving = edge.To - handle * (isClosed || i + 1 < last ? Heading(i + 1) : edge.Along);
            var steps = MathF.Ceiling(edge.Length / CurveStep);
            for (var step = 0; step < steps; step++)
            {
                var (t, u) = (step / steps, 1 - step / steps);
                yield return u * u * u * edge.From + 3 * u * t * (u * leaving + t * arriving) + t * t * t * edge.To;
            }
        }

        if (!isClosed) yield return points[^1];
    }

    private Outline Moved(Func<Vector2, Vector2> move) => new(Lines.Select(line => line.Select(move).ToArray()), isClosed, joints);

    private Vector2[] Space(Vector2[] line, float step)
    {
        var edges = new Outline([line], isClosed).Edges.ToList();
        var length = edges.Sum(edge => edge.Length);
        var count = Math.Max(isClosed ? 5 : 1, (int)(length / step));
        var (points, due) = (new List<Vector2>(), 0f);
        foreach (var edge in edges)
        {
            for (; due < edge.Length && points.Count < count; due += length / count) points.Add(edge.From + edge.Along * due);
            due -= edge.Length;
        }

        return isClosed ? [.. points] : [.. points, line[^1]];
    }
}
