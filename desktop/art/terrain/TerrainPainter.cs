using System.Xml.Linq;
using Brazzle.Game;
using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>Paints a map's terrain from its outlines and layers, as docs/maps.md describes. Lengths are art units.</summary>
internal sealed partial class TerrainPainter
{
    /// <summary>The name of the outline around the whole picture.</summary>
    public const string Page = "page";

    // The page's outline lies so far out that nothing painted along it is seen.
    private const float Bleed = 300;

    // Flat things are seen at a slant.
    private const float Slant = 0.75f;

    private static readonly XName TerrainElement = XName.Get("terrain", "urn:brazzle:terrain");

    private readonly Dictionary<string, Outline> outlines;
    private readonly MapLayout layout;
    private readonly Vector2 size;
    private readonly Brush brush;
    private Rng random = new(0);

    private TerrainPainter(XElement svg, Vector2 size, Brush brush)
    {
        (this.size, this.brush) = (size, brush);
        layout = MapLayout.Of((int)svg.Element(TerrainElement)!.Attribute("chapter")!);
        outlines = svg.Descendants(svg.Name.Namespace + "path")
            .ToDictionary(path => (string)path.Attribute("id")!, path => Outline.Read((string)path.Attribute("d")!));
        Vector2[] corners = [new(-Bleed), new(size.X + Bleed, -Bleed), size + new Vector2(Bleed), new(-Bleed, size.Y + Bleed)];
        outlines[Page] = new Outline([corners], isClosed: true, Joints.Sharp);
        outlines["trail"] = Outline.Union(LevelsTrail(), outlines["ways"]);
    }

    public static bool IsTerrain(XElement svg) => svg.Element(TerrainElement) is not null;

    public static Drawing Draw(XElement svg)
    {
        var size = new Vector2((float)svg.Attribute("width")!, (float)svg.Attribute("height")!);
        return new Drawing(SKRect.Create(size.X, size.Y), canvas =>
        {
            using var brush = new Brush(canvas);
            var painter = new TerrainPainter(svg, size, brush);
            foreach (var layer in svg.Element(TerrainElement)!.Elements()) painter.Paint(new TerrainLayer(layer, painter.outlines));
        });
    }

    private void Paint(TerrainLayer layer)
    {
        // Each layer has its own lots, so that an edit to one leaves the others as they were.
        var identity = layer.Kind + layer.ShapeName + string.Concat(layer.Words("color"));
        random = new Rng(identity.Aggregate(0L, (seed, next) => seed * 31 + next));
        Action<TerrainLayer> paint = layer.Kind switch
        {
            "fill" => Masked(Fill),
            "tint" => Masked(Tint),
            "pool" => Masked(Pool),
            "road" => Masked(Road),
            "carpet" => Masked(Carpet),
            "clouds" => Clouds,
            "cliff" => Cliff,
            "chasm" => Chasm,
            "crags" => Crags,
            "beach" => Beach,
            "surf" => Surf,
            "lava" => Lava,
            "embers" => Embers,
            "meadow" => Meadow,
            "stony" => Stony,
            "specks" => Specks,
            "mottle" => Mottle,
            "paving" => Paving,
            "deck" => Deck,
            "disc" => Disc,
            "glow" => Glow,
            _ => throw new InvalidDataException($"<{layer.Kind}> is no kind of terrain."),
        };
        paint(layer);
    }

    private Action<TerrainLayer> Masked(Action<TerrainLayer> paint) => layer =>
    {
        using (brush.Mask(layer.On, layer.Off)) paint(layer);
    };

    private void PaintChildren(TerrainLayer layer)
    {
        foreach (var child in layer.Children) Paint(child);
    }

    private void Fill(TerrainLayer layer)
    {
        var reach = layer.Number("reach");
        brush.Spread(layer.Shape.Roughened(layer.Number("rough"), 1, reach), reach, layer.Color);
    }

    /// <summary>Another colour of ground, which blends into the old in two steps.</summary>
    private void Tint(TerrainLayer layer)
    {
        foreach (var (reach, opacity) in new[] { (130, 0.3f), (65, 0.42f), (0, 1) })
        {
            brush.Spread(layer.Shape.Roughened(25, 1.6f, reach), reach, layer.Color.Faded(opacity));
        }
    }

    /// <summary>Light around some points, and around every prop whose picture has one of some words in its name.</summary>
    private void Glow(TerrainLayer layer)
    {
        var lamps = layout.Scenery.Where(prop => layer.Words("props").Any(prop.Key.Contains)).SelectMany(prop => prop.Value).Select(OnPage);
        foreach (var place in layer.Numbers("at").Chunk(2).Select(pair => new Vector2(pair)).Concat(lamps))
        {
            brush.Glow(place, new Vector2(1, Slant) * layer.Number("radius"), layer.Color);
        }
    }

    private Vector2 OnPage(MapSpot spot) => size / 2 + (spot.Point - layout.Centre.Point) * new Vector2(1, -1) * IPicture.UnitsPerCell;

    private float Between(float min, float max) => random.Range(min, max);

    private Vector2 Jitter(float reach) => new(Between(-reach, reach), Between(-reach, reach));
}
