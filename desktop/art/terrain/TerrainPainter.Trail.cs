using SkiaSharp;

namespace Brazzle.Desktop;

// The trail under the levels' feet: road, carpet and bridges.
internal sealed partial class TerrainPainter
{
    private const float RoadReach = 76;

    // Levels any further apart have a gate or a fork between them, which the terrain's "ways" lead through.
    private const float LongestStride = 175;

    /// <summary>The line between the footprints, which fall left and right of it in turn.</summary>
    private Outline LevelsTrail()
    {
        var runs = new List<List<Vector2>>();
        foreach (var foot in layout.Trail.OrderBy(level => level.Key).Select(level => OnPage(level.Value)))
        {
            if (runs is [.., var run] && Vector2.Distance(run[^1], foot) <= LongestStride) run.Add(foot);
            else runs.Add([foot]);
        }

        return Outline.Through(runs.Where(run => run.Count > 1).Select(Between), isClosed: false);

        static Vector2[] Between(List<Vector2> feet) => [feet[0], .. feet.Zip(feet.Skip(1), (a, b) => (a + b) / 2), feet[^1]];
    }

    private void Road(TerrainLayer layer)
    {
        var (trail, earth) = (layer.Shape, layer.Color);

        // Two lines that wander differently give the road two independent edges.
        var tracks = Outline.Union(trail.Roughened(8, 3.2f), trail.Roughened(8, 2.7f, 4));
        brush.Band(trail.Roughened(10, 2.5f, 2), RoadReach + 22, earth.Faded(0.3f));
        brush.Band(tracks, RoadReach, earth.Darker(0.3f));
        brush.Band(tracks, RoadReach - 5, earth.Darker(0.12f));
        brush.Band(tracks.Shifted(2, 4), RoadReach - 9, earth);
        brush.Band(trail.Roughened(10, 2.6f, 4), 42, earth.Lighter(0.18f));
        foreach (var edge in trail.Spaced(60).Edges)
        {
            Speck("dot", edge.From + edge.Outward * Between(-55, 55), Between(0.7f, 1.3f), earth.Darker(0.2f).Faded(0.6f));
            var verge = edge.Middle + edge.Outward * (random.Chance(0.5f) ? RoadReach : -RoadReach);
            if (random.Chance(0.5f)) Speck("stone", verge, 0.9f, earth.Lighter(0.1f), earth.Darker(0.42f));
        }
    }

    private void Carpet(TerrainLayer layer)
    {
        var (trail, cloth, trim) = (layer.Shape, layer.Color, layer.ColorOf("trim"));
        (float Reach, SKColor Color)[] stripes = [(72, cloth.Darker(0.32f)), (68, cloth), (60, trim), (54, cloth)];
        foreach (var (reach, color) in stripes) brush.Band(trail, reach, color);
        foreach (var edge in trail.Spaced(110).Edges) Speck("diamond", edge.Middle, 1, cloth.Towards(trim, 0.35f));
    }

    /// <summary>Planks or slabs wherever a line runs over what the layer allows, and a little onto either bank.</summary>
    private void Deck(TerrainLayer layer)
    {
        const float HalfWidth = 84, Overlap = 35, PostsApart = 130;
        var (wood, width) = (layer.Color, layer.Number("plank", 27));
        var steps = layer.Shape.Spaced(width).Edges.Where(IsOverGap).ToList();
        var planks = steps.Select(Plank).ToList();
        var all = new Outline(planks, isClosed: true, Joints.Sharp);
        brush.Spread(all.Shifted(14, 36), 2, GroundShadow.Faded(0.28f));
        brush.Spread(all.Shifted(0, 14), 4, wood.Darker(0.55f));

        SKColor[] tones = [wood, wood.Lighter(0.18f), wood.Darker(0.1f)];
        foreach (var plank in planks) brush.Fill(Outline.Polygon(plank), random.Pick(tones), wood.Darker(0.55f));
        foreach (var step in steps.Chunk((int)MathF.Round(PostsApart / width)).Select(span => span[0]))
        {
            foreach (var place in new[] { step.Middle + step.Outward * HalfWidth, step.Middle - step.Outward * HalfWidth })
            {
                Speck("post", place, 1, wood.Darker(0.25f), wood.Darker(0.68f));
                Speck("post-top", place, 1, wood.Lighter(0.35f), wood.Darker(0.68f));
            }
        }

        bool IsOverGap(Edge step) => layer.Allows(step.Middle + step.Along * Overlap) || layer.Allows(step.Middle - step.Along * Overlap);

        // A plank is a little wider than its step, which closes the gaps on the outside of a bend.
        Vector2[] Plank(Edge step)
        {
            var (left, right) = (step.Outward * (HalfWidth + Between(-4, 5)), -step.Outward * (HalfWidth + Between(-4, 5)));
            var (from, to) = (step.From, step.To + step.Along * width / 4);
            return [from + left, to + left, to + right, from + right];
        }
    }
}
