/*
 * Gives the ground height by painting from back to front. Cliff builds a faceted rim, drops a copy
 * of it to make the foot, and joins the two with a quadrilateral for each edge that faces the
 * viewer, before it paints the top. Chasm works the other way, laying ever lower copies of its rim
 * inside a mask, and Crags hangs teeth from the lower edges. Y grows downwards, so an edge with a
 * positive Outward.Y faces the viewer.
 */
using SkiaSharp;

namespace Brazzle.Desktop;

// What rises from the ground, and what falls away under it.
internal sealed partial class TerrainPainter
{
    private const float FacetLength = 62, FacetJitter = 13, TurfLobe = 33;

    private static readonly SKColor GroundShadow = new(0xff14122e);

    /// <summary>A raised table of ground, whose children are painted on its top. Later layers know its silhouette as "NAME.body".</summary>
    private void Cliff(TerrainLayer layer)
    {
        var (height, rock, ground) = (layer.Number("height"), layer.ColorOf("rock"), layer.Color);
        var rim = layer.Shape.Faceted(FacetLength, FacetJitter, random);
        var foot = rim.Shifted(0, height);
        var layers = rim.Lines.Concat(rim.Shifted(0, height / 2).Lines).Concat(foot.Lines);
        // The copy at half height bridges narrow ground: a strip 40 deep on a cliff of 60 covers 0
        // to 40 at the rim and 60 to 100 at the foot, and the middle one fills 30 to 70. The body
        // is stored before the children are painted, so they can name it too.
        var body = outlines[layer.ShapeName + ".body"] = new Outline(layers, isClosed: true, Joints.Sharp);

        if (layer.OptionalColor("foam") is { } foam) brush.Spread(Outline.Union(rim, foot), 17, foam);
        brush.Fill(body.Shifted(22, 20).Path, GroundShadow.Faded(layer.Number("shadow", 0.24f)));

        // Faces further down the page are nearer, so they come last and overlap those behind.
        var faces = rim.Edges.Where(edge => edge.Outward.Y > 0).OrderBy(edge => edge.Middle.Y).ToList();
        // All outlines come before any face, so the faces cover the lines between them and the
        // dark edge stays around the whole.
        foreach (var face in faces) brush.Stroke(Face(face, 0, height), rock.Darker(0.62f), 9);
        foreach (var face in faces) PaintFace(face, height, rock);

        var top = layer.Has("turf") ? rim.Scalloped(TurfLobe) : rim;
        brush.Band(top.Shifted(0, 5), 5, rock.Darker(0.55f));
        brush.Band(top, 4, ground.Darker(0.5f));
        // The mask lets the fill cover the whole page and holds children to the top. PaintChildren
        // reseeds random, so the cliff's own lots are all drawn before it.
        using (brush.Mask([top]))
        {
            brush.Fill(outlines[Page].Path, ground);
            PaintChildren(layer);
            brush.Band(rim, 14, ground.Lighter(0.75f).Faded(0.33f));
        }
    }

    private static SKPath Face(Edge edge, float from, float to)
    {
        var (upper, lower) = (new Vector2(0, from), new Vector2(0, to));
        return Outline.Polygon(edge.From + upper, edge.To + upper, edge.To + lower, edge.From + lower);
    }

    /// <summary>One facet: the more it turns to the left, the more light it catches.</summary>
    private void PaintFace(Edge edge, float height, SKColor rock)
    {
        // The angle is in radians, 0 for a face straight towards the viewer. The lot of 0.3 either
        // way can give such a face any of the first three tones, so equal neighbours still differ.
        var tone = (MathF.Asin(edge.Outward.X) + Between(-0.3f, 0.3f)) switch
        {
            < -0.2f => rock.Lighter(0.25f),
            < 0.12f => rock,
            < 0.65f => rock.Darker(0.16f),
            _ => rock.Darker(0.3f),
        };
        var (down, crack) = (new Vector2(0, height), rock.Darker(0.5f).Faded(0.65f));
        brush.Fill(Face(edge, 0, height), tone, tone, lineWidth: 1.5f);
        brush.Fill(Face(edge, 0.74f * height, height), rock.Darker(0.6f).Faded(0.25f));
        // A facet's width on the page is its length times Outward.Y, so one of 62 turned this far
        // aside is under 25 wide and gets no cracks.
        if (edge.Outward.Y < 0.4f) return;

        brush.Line(edge.From, edge.From + down * Between(0.5f, 1), crack, 3);
        var ledge = down * Between(0.3f, 0.75f);
        if (height > 55) brush.Line(edge.From + ledge, edge.To + ledge + new Vector2(0, Between(-6, 6)), crack, 3);
    }

    private void Chasm(TerrainLayer layer)
    {
        const int Ledges = 3;
        const float Drop = 36;
        var (rock, deep) = (layer.Color, layer.ColorOf("deep"));
        var rough = layer.Shape.Roughened(30, 1.8f);
        var rim = rough.Faceted(50, FacetJitter, random);
        brush.Band(rim, 12, rock.Lighter(0.5f).Faded(0.6f));
        brush.Fill(rim.Path, rock, rock.Darker(0.6f), lineWidth: 6);

        using var mask = brush.Mask([rim]);
        // A float counter keeps the shares below from being whole-number divisions: they are 1/3,
        // 2/3 and 1, so the lowest ledge is wholly the deep colour. Each ledge leaves 36 units of
        // the one before showing along the far side.
        for (var ledge = 1f; ledge <= Ledges; ledge++)
        {
            var below = rough.Faceted(50, FacetJitter, random).Shifted(0, Drop * ledge);
            brush.Fill(below.Path, rock.Towards(deep, ledge / Ledges), rock.Darker(0.5f).Towards(deep, ledge / Ledges));
        }
    }

    /// <summary>The teeth of rock that hang under a floating island.</summary>
    private void Crags(TerrainLayer layer)
    {
        var roots = layer.Shape.Spaced(70).Edges.Where(edge => edge.Outward.Y > 0.25f).OrderBy(edge => edge.Outward.Y).ToList();
        foreach (var (length, color) in new[] { (190, layer.Color.Darker(0.15f)), (110, layer.Color) })
        {
            foreach (var edge in roots)
            {
                // Teeth start 45 inside the edge and are 96 wide. On an edge facing straight down,
                // a long one has its shoulder at 155.5 and its tip between 233 and 290.
                var (root, halfWidth) = (edge.Middle - edge.Outward * 45, new Vector2(48, 0));
                var shoulder = root + new Vector2(0, 70 + length * edge.Outward.Y * 0.45f);
                var tip = root + new Vector2(Between(-20, 20), 100 + length * edge.Outward.Y * Between(0.7f, 1));
                var tooth = Outline.Polygon(root - halfWidth, root + halfWidth, shoulder + halfWidth, tip, shoulder - halfWidth);
                brush.Fill(tooth, color, layer.Color.Darker(0.42f), lineWidth: 4);
            }
        }
    }
}
