using System.Xml.Linq;

namespace Brazzle.Desktop;

// Whole pictures used inside another, as a background uses the props of its chapter's map.
public sealed partial class SvgSource
{
    private void BorrowPictures(Source home, XElement picture, XElement definitions)
    {
        var links = picture.Descendants().Attributes("href").Where(link => link.Value.EndsWith(".svg", StringComparison.Ordinal));
        foreach (var (index, sameFile) in links.GroupBy(link => link.Value).Index())
        {
            var id = $"borrowed-{index}";
            definitions.Add(AsProp(Path.GetFullPath(sameFile.Key, Path.GetDirectoryName(Path.GetFullPath(home.Path))!), id));
            foreach (var link in sameFile) link.Value = "#" + id;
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
