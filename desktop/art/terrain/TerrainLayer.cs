using System.Xml.Linq;
using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>One element of a terrain: what it paints, where, and in which colours.</summary>
internal sealed class TerrainLayer(XElement element, IReadOnlyDictionary<string, Outline> outlines, TerrainLayer? parent = null)
{
    public string Kind => element.Name.LocalName;

    /// <summary>The name of its outline; a nested layer that names none has its parent's.</summary>
    public string ShapeName => (string?)element.Attribute("of") ?? parent?.ShapeName ?? TerrainPainter.Page;

    public Outline Shape => field ??= Outline.Union([.. ShapeName.Split(' ').Select(Named)]);
    public Outline[] On => field ??= [.. Words("on").Select(Named)];
    public Outline[] Off => field ??= [.. Words("off").Select(Named)];
    public SKColor Color => ColorOf("color");
    public IEnumerable<TerrainLayer> Children => element.Elements().Select(child => new TerrainLayer(child, outlines, this));

    public bool Has(string name) => element.Attribute(name) is not null;

    public string[] Words(string name) => ((string?)element.Attribute(name) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public float Number(string name, float otherwise = 0) => (float?)element.Attribute(name) ?? otherwise;

    public float[] Numbers(string name) => [.. Words(name).Select(float.Parse)];

    public SKColor ColorOf(string name) => OptionalColor(name) ?? throw new InvalidDataException($"<{Kind}> needs a {name}.");

    /// <summary>Written #rrggbb, or #rrggbbaa when translucent.</summary>
    public SKColor? OptionalColor(string name) => Words(name) switch
    {
        [{ Length: 9 } text] => SKColor.Parse(text[..7]).WithAlpha(Convert.ToByte(text[7..], 16)),
        [var text] => SKColor.Parse(text),
        _ => null,
    };

    /// <summary>Whether a point is on all that the layer must keep to, and off all that it must avoid.</summary>
    public bool Allows(Vector2 point) => On.All(area => area.Contains(point)) && !Off.Any(area => area.Contains(point));

    /// <summary>Whether an oval around a point lies wholly on the layer's ground.</summary>
    public bool HasRoom(Vector2 point, Vector2 radii) =>
        Holds(point + radii with { X = 0 }) && Holds(point - radii with { X = 0 })
        && Holds(point + radii with { Y = 0 }) && Holds(point - radii with { Y = 0 });

    public bool Holds(Vector2 point) => Shape.Contains(point) && Allows(point) && parent?.Holds(point) != false;

    private Outline Named(string name) =>
        outlines.GetValueOrDefault(name) ?? throw new InvalidDataException($"<{Kind}> names \"{name}\", which is no outline.");
}
