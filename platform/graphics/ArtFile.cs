using System.Xml.Linq;

namespace Brazzle.Platform;

/// <summary>A named group of a drawing, with its joint in the file's coordinates.</summary>
public sealed record ArtPart(string Name, Vector2 Pivot, bool IsHidden, bool HasShapes, IReadOnlyList<ArtPart> Children);

/// <summary>The borders of a nine-slice drawing, which keep their size when it is stretched.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>What the engine knows of an SVG file without drawing it: its page, its parts and their joints.</summary>
public sealed class ArtFile
{
    private readonly Dictionary<string, ArtPart> parts = [];

    public ArtFile(string path)
    {
        Path = path;
        var svg = XElement.Load(path);
        Size = SizeOf(svg);
        Slice = Numbers(svg, "data-slice") is [var left, var top, var right, var bottom] ? new Slice(left, top, right, bottom) : null;
        Root = ReadPart(svg, "", Size / 2);
    }

    public string Path { get; }
    public Vector2 Size { get; }
    public Slice? Slice { get; }

    /// <summary>The nameless part that holds all others.</summary>
    public ArtPart Root { get; }

    public static bool IsPart(XElement element) => element.Name.LocalName == "g" && element.Attribute("id") is not null;

    /// <summary>The point of a whole picture that stands at its object's position.</summary>
    public static Vector2 PivotOf(XElement svg) => PivotOf(svg, SizeOf(svg) / 2);

    public ArtPart Part(string name) => parts.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{Path} has no part \"{name}\".");

    private static Vector2 SizeOf(XElement svg) => new((float)svg.Attribute("width")!, (float)svg.Attribute("height")!);

    private static Vector2 PivotOf(XElement element, Vector2 otherwise) =>
        Numbers(element, "data-pivot") is [var x, var y] ? new Vector2(x, y) : otherwise;

    private static float[]? Numbers(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray();

    private ArtPart ReadPart(XElement element, string name, Vector2 defaultPivot)
    {
        var children = new List<ArtPart>();
        var hasShapes = false;
        Walk(element);
        var pivot = PivotOf(element, defaultPivot);
        return parts[name] = new ArtPart(name, pivot, element.Attribute("display")?.Value == "none", hasShapes, children);

        void Walk(XElement group)
        {
            foreach (var child in group.Elements())
            {
                if (IsPart(child)) children.Add(ReadPart(child, child.Attribute("id")!.Value, defaultPivot));
                else if (child.Name.LocalName == "g") Walk(child);
                else hasShapes |= IsShape(child);
            }
        }
    }

    private static bool IsShape(XElement element) =>
        element.Name.LocalName is "path" or "rect" or "circle" or "ellipse" or "line" or "polygon" or "polyline" or "use";
}
