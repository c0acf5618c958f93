using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>How the points of an outline are joined.</summary>
internal enum Joints { Sharp, Smooth, Scalloped }

/// <summary>
/// The closed rings around an area, or some open lines. Rings run with the area on their right, so that rings laid over each other add up
/// and every edge knows which way it faces.
/// </summary>
internal sealed partial class Outline(IEnumerable<Vector2[]> lines, bool isClosed, Joints joints = Joints.Smooth)
{
    // A long line is stroked in pieces, so that a tile pays only for those that touch it.
    private const int PieceLength = 16;
    private const float ScallopDepth = 0.62f;

    // Whether a point is inside is looked up on a grid of this step.
    private const float GridStep = 8;

    public Vector2[][] Lines { get; } = [.. lines];
    public bool IsClosed => isClosed;
    public SKPath Path => field ??= Trace(Lines.Select(line => (line, 0, Segments(line))), isClosed);

    public IEnumerable<SKPath> Pieces =>
        from line in Lines
        from piece in Enumerable.Range(0, (Segments(line) + PieceLength - 1) / PieceLength)
        select Trace([(line, piece * PieceLength, Math.Min(PieceLength, Segments(line) - piece * PieceLength))], closes: false);

    public IEnumerable<Edge> Edges =>
        Lines.SelectMany(line => Enumerable.Range(0, Segments(line)).Select(i => new Edge(line[i], line[(i + 1) % line.Length])));

    private SKRegion Grid => field ??= MakeGrid();

    public static Outline Union(params Outline[] parts) =>
        parts is [var only] ? only : new(parts.SelectMany(part => part.Lines), parts[0].IsClosed);

    public static SKPath Polygon(params ReadOnlySpan<Vector2> corners) =>
        new Outline([corners.ToArray()], isClosed: true, Joints.Sharp).Path;

    public bool Contains(Vector2 point) => Grid.Contains((int)MathF.Floor(point.X / GridStep), (int)MathF.Floor(point.Y / GridStep));

    private int Segments(Vector2[] line) => isClosed ? line.Length : line.Length - 1;

    private SKRegion MakeGrid()
    {
        using var coarse = new SKPath(Path);
        coarse.Transform(SKMatrix.CreateScale(1 / GridStep, 1 / GridStep));
        return new SKRegion(coarse);
    }

    private SKPath Trace(IEnumerable<(Vector2[] Line, int First, int Count)> runs, bool closes)
    {
        using var path = new SKPathBuilder();
        foreach (var (line, first, count) in runs)
        {
            Vector2 At(int i) => line[isClosed ? i % line.Length : Math.Min(i, line.Length - 1)];

            path.MoveTo(joints == Joints.Smooth ? (At(first) + At(first + 1)) / 2 : At(first));
            for (var i = first; i < first + count; i++)
            {
                var edge = new Edge(At(i), At(i + 1));
                if (joints == Joints.Smooth) path.QuadTo(edge.To, (edge.To + At(i + 2)) / 2);
                else if (joints == Joints.Scalloped) path.QuadTo(edge.Middle + edge.Outward * edge.Length * ScallopDepth, edge.To);
                else path.LineTo(edge.To);
            }

            if (closes) path.Close();
        }

        return path.Detach();
    }
}

/// <summary>One straight step of an outline.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To)
{
    public Vector2 Middle => (From + To) / 2;
    public float Length => Vector2.Distance(From, To);
    public Vector2 Along => Length > 0 ? (To - From) / Length : Vector2.UnitX;
    public Vector2 Outward => new(Along.Y, -Along.X);
}
