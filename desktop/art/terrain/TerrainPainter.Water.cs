/*
 * Paints liquids with their shores, and clouds. Pool sinks a copy of its rim by the drop, so a
 * strip of bank stays visible on the far side, and paints the water inside two nested masks; Lava
 * reuses it with fixed colours and adds glow and crust. Surf and Beach treat the two sides of a
 * coast, while Embers and Clouds scatter their figures over a layer's ground. Wide or dark coats
 * come first, as the later, narrower ones must lie on top.
 */
using SkiaSharp;

namespace Brazzle.Desktop;

// Shores, pools, lava and clouds.
internal sealed partial class TerrainPainter
{
    private static readonly SKColor LavaGlow = new(0xffff6a1e);

    /// <summary>The foam along a coast, and a broken line of surf further out.</summary>
    private void Surf(TerrainLayer layer)
    {
        const float Distance = 95;
        var coast = layer.Shape;
        // Each ring gets an outline of its own, so no run of seven edges jumps from one ring to
        // the next.
        foreach (var wave in coast.Spaced(40).Lines.SelectMany(ring => new Outline([ring], isClosed: true).Edges.Chunk(7)))
        {
            // Skipping the first edges of each run makes the gaps in the surf.
            var crest = wave.Skip(random.Range(1, 4)).Select(edge => edge.Middle + edge.Outward * Distance).ToArray();
            // Drops the short rest at a ring's end, and any crest that touches land, as in a
            // narrow bay.
            if (crest.Length < 3 || crest.Any(coast.Contains)) continue;
            brush.Stroke(new Outline([crest], isClosed: false).Roughened(14, 2).Path, layer.Color.Faded(0.6f), 6);
        }

        brush.Spread(coast.Scalloped(38), 15, layer.Color);
    }

    private void Beach(TerrainLayer layer)
    {
        using var mask = brush.Mask([layer.Shape]);
        brush.Fill(outlines[Page].Path, layer.Color);
        PaintChildren(layer);
        // Comes after the children so that the wet rim lies over them; the mask keeps it off the
        // water.
        brush.Band(layer.Shape.Roughened(10, 2), 32, layer.ColorOf("wet"));
    }

    private void Pool(TerrainLayer layer) =>
        Pool(layer, layer.Color, layer.ColorOf("deep"), layer.OptionalColor("foam") ?? layer.Color.Towards(SKColors.White, 0.75f));

    /// <summary>Water sunk below the ground, so that its far bank shows. The layer's children are painted on the water.</summary>
    private void Pool(TerrainLayer layer, SKColor shallow, SKColor deep, SKColor foam)
    {
        var (rim, bank, drop) = (layer.Shape, layer.ColorOf("bank"), layer.Number("drop"));
        brush.Band(rim, 14, bank.Lighter(0.3f).Faded(0.55f));
        brush.Band(rim, 4, bank.Darker(0.55f));

        using var insideRim = brush.Mask([rim]);
        brush.Fill(outlines[Page].Path, bank);
        // Only edges facing up the page belong to the far bank, whose wall is seen; the strokes
        // run down it and end above the water.
        foreach (var edge in rim.Spaced(36).Edges.Where(edge => edge.Outward.Y < -0.2f))
        {
            brush.Line(edge.From, edge.From + new Vector2(0, drop * Between(0.5f, 0.9f)), bank.Darker(0.4f).Faded(0.7f), 3);
        }

        var level = rim.Shifted(0, drop);
        // The water meets the sunken outline on the far side and the rim on the near side, so
        // shallows and foam must follow both.
        var shore = Outline.Union(rim, level);
        using var onWater = brush.Mask([level]);
        brush.Fill(outlines[Page].Path, deep);
        // From wide to narrow: 70% towards deep out to 180, 35% out to 100, and purely shallow
        // within 45 of the shore.
        foreach (var (reach, depth) in new[] { (180, 0.7f), (100, 0.35f), (45, 0) })
        {
            brush.Band(shore.Roughened(16, 1.5f, reach), reach, shallow.Towards(deep, depth));
        }

        brush.Band(shore.Roughened(4, 4), 9, foam);
        PaintChildren(layer);
    }

    private void Lava(TerrainLayer layer)
    {
        // The three faint bands add up, so the glow is strongest within 40 of the shore, at about
        // a third.
        foreach (var reach in new[] { 130, 80, 40 }) brush.Band(layer.Shape, reach, LavaGlow.Faded(0.13f));
        Pool(layer, shallow: new SKColor(0xfff2481a), deep: new SKColor(0xffffb028), foam: new SKColor(0xfffcc04a));
        Specks(layer, "dash", 0.5f, new SKColor(0xb3fff3a0), margin: 60);
        foreach (var place in Scatter(layer, 0.2f, new Vector2(85)))
        {
            var crust = Oval(place, new Vector2(Between(25, 50), Between(16, 28))).Faceted(30, 10, random);
            brush.Fill(crust.Path, new SKColor(0xff6a2c2a), new SKColor(0xffd8381a), lineWidth: 7);
        }
    }

    /// <summary>Glowing cracks.</summary>
    private void Embers(TerrainLayer layer)
    {
        (SKColor Color, float Width)[] coats = [(LavaGlow.Faded(0.16f), 26), (0xff3a1820, 12), (0xffff7a1e, 7), (0xffffd84a, 2)];
        foreach (var place in Scatter(layer, 0.1f, new Vector2(70)))
        {
            // The outline stores the points, so all coats run over the same three arms; tracing
            // Crack again for each would draw new lots.
            var cracks = new Outline(Enumerable.Range(0, 3).Select(arm => Crack(place, 120 * arm).ToArray()), false, Joints.Sharp);
            foreach (var (color, width) in coats) brush.Stroke(cracks.Path, color, width);
        }

        IEnumerable<Vector2> Crack(Vector2 point, float degrees)
        {
            for (var left = random.Range(3, 5); left > 0; left--)
            {
                yield return point;
                degrees += Between(-45, 45);
                point += Vector2.UnitX.Rotated(degrees) * new Vector2(34, 22);
            }
        }
    }

    private void Clouds(TerrainLayer layer)
    {
        foreach (var place in Scatter(layer, layer.Number("density"), new Vector2(layer.Number("margin"))))
        {
            var puffs = Outline.Union([.. Enumerable.Range(-2, 5).Select(step => Puff(place, step))]);
            brush.Fill(puffs.Path, layer.ColorOf("shade"));
            // The lighter copy sits up and to the left within the mask, which leaves the shade
            // showing along the lower right.
            using (brush.Mask([puffs])) brush.Fill(puffs.Shifted(-6, -20).Path, layer.Color);
        }

        // Middles lie 70 apart and sizes shrink outwards: a radius of 45 to 85 in the middle, 27
        // to 51 at the ends.
        Outline Puff(Vector2 place, int step) =>
            Oval(place + new Vector2(70 * step, Between(-25, 15)), new Vector2(Between(45, 85) * (1 - 0.2f * Math.Abs(step))));
    }
}
