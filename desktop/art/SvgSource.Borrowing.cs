using System.Xml.Linq;

namespace Brazzle.Desktop;

// Whole pictures used inside another, as a background uses the props of its chapter's map.
public sealed partial class SvgSource
{
    private void BorrowPictures(Source home, XElement picture, XElement definitions)
    {
        var links = picture.Descendants().Attributes("href").Where(link => link.Value.EndsWith(".svg", StringComparison.Ordinal));
        var props = links.GroupBy(link => (File: link.Value, Outline: (float?)link.Parent!.Attribute("data-outline")));
        foreach (var (index, alike) in props.Index())
        {
            var id = $"borrowed-{index}";
            var prop = AsProp(Path.GetFullPath(alike.Key.File, Path.GetDirectoryName(Path.GetFullPath(home.Path))!), id);
            if (alike.Key.Outline is { } share) ThinOutlines(prop, share);
            definitions.Add(prop);
            foreach (var link in alike) link.Value = "#" + id;
        }
    }

    // Only closed paths are outlines: an open one is a rope, a stem or a branch, and keeps its bulk.
    private static void ThinOutlines(XElement prop, float share)
    {
        foreach (var width in prop.Descendants().Attributes("stroke-width"))
        {
            if (width.Parent!.Attribute("d")?.Value is [.., 'Z' or 'z']) width.SetValue((float)width * share);
        }
    }

    /// <summary>A file as one group with its pivot at the origin. Its ids are prefixed, so that they clash with nobody's.</summary>
    private XElement AsProp(string path, string id)
    {
        var picture = Cut(path, null);
        foreach (var attribute in picture.Descendants().Attributes())
        {
            if (attribute.Name.LocalName == "id") attribute.Value = $"{id}-{attribute.Value}";
            else if (attribute.Name.LocalName == "href" || attribute.Value.StartsWith("url(", StringComparison.Ordinal))
            {
                attribute.Value = attribute.Value.Replace("#", $"#{id}-");
            }
        }

        var pivot = ArtFile.PivotOf(picture);
        var standing = new XAttribute("transform", FormattableString.Invariant($"translate({-pivot.X} {-pivot.Y})"));
        return new XElement(picture.Name.Namespace + "g", new XAttribute("id", id), standing, picture.Elements());
    }
}
