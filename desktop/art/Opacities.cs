using System.Xml.Linq;

namespace Brazzle.Desktop;

/// <summary>Spares the rasteriser the off-screen layer that each <c>opacity</c> costs, where a translucent paint looks the same.</summary>
internal static class Opacities
{
    /// <summary>Rewrites the shapes that have only a fill or only an outline. With both, one would show through the other.</summary>
    public static void FoldIntoPaint(XElement picture)
    {
        foreach (var shape in picture.Descendants().Where(element => element.Name.LocalName is "path" or "rect" or "circle" or "ellipse"))
        {
            // A shape with an id may be used elsewhere, under other paint.
            if (shape.Attribute("opacity") is not { } opacity || shape.Attribute("id") is not null) continue;

            var folded = Inherited(shape, "fill") == "none" ? "stroke-opacity"
                : Inherited(shape, "stroke") is null or "none" ? "fill-opacity"
                : null;
            if (folded is null || Inherited(shape, folded) is not null) continue;

            shape.SetAttributeValue(folded, opacity.Value);
            opacity.Remove();
        }
    }

    private static string? Inherited(XElement shape, string name) => shape.AncestorsAndSelf().Attributes(name).FirstOrDefault()?.Value;
}
