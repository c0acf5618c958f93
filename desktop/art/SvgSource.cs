using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Brazzle.Desktop;

/// <summary>Cuts stand-alone SVG documents out of art files: the whole picture or one part, with what it borrows from kits.</summary>
public sealed partial class SvgSource
{
    private readonly ConcurrentDictionary<string, Lazy<Source>> files = new();

    private sealed record Source(string Path, XElement Root, Dictionary<string, XElement> ById);

    /// <summary>The whole file for null, the shapes outside every part for "", or a part without those nested in it.</summary>
    public XElement Cut(string path, string? part)
    {
        var source = Open(path);
        var group = string.IsNullOrEmpty(part) ? source.Root : Find(source, part);
        var cut = new XElement(group);
        cut.Descendants().Where(IsDefinitions).Remove();
        if (part is not null) cut.Descendants().Where(ArtFile.IsPart).Remove();

        // A part keeps the transforms and paint that it inherits, and is shown even if it starts hidden.
        cut.Attribute("display")?.Remove();
        foreach (var ancestor in group.Ancestors())
        {
            cut = new XElement(ancestor.Name, ancestor.Attributes().Where(attribute => attribute.Name != "display"), cut);
        }

        Opacities.FoldIntoPaint(cut);
        cut.AddFirst(GatherDefinitions(source, cut));
        return cut;
    }

    /// <summary>Drops the parsed files, which are read again when next needed.</summary>
    public void Forget() => files.Clear();

    /// <summary>Copies only what the picture refers to, so that a large kit costs no more than the props taken from it.</summary>
    private XElement GatherDefinitions(Source home, XElement picture)
    {
        var definitions = new XElement(picture.Name.Namespace + "defs");
        var present = Ids(picture).ToHashSet();
        Gather(home, picture);
        BorrowPictures(home, picture, definitions);
        return definitions;

        void Gather(Source source, XElement user)
        {
            foreach (var attribute in user.DescendantsAndSelf().Attributes())
            {
                var match = attribute.Name.LocalName == "href" ? Link().Match(attribute.Value) : PaintLink().Match(attribute.Value);
                if (!match.Success) continue;

                var (file, id) = (match.Groups["file"].Value, match.Groups["id"].Value);
                var owner = source;
                if (file.Length > 0)
                {
                    owner = Open(Path.Combine(Path.GetDirectoryName(source.Path)!, file));
                    attribute.Value = attribute.Value.Replace(file + "#", "#");
                }

                if (!present.Contains(id) && (owner.ById.GetValueOrDefault(id) ?? home.ById.GetValueOrDefault(id)) is { } found)
                {
                    var copy = new XElement(found);
                    present.UnionWith(Ids(copy));
                    definitions.Add(copy);
                    Gather(owner, copy);
                }
            }
        }
    }

    private Source Open(string path) => files.GetOrAdd(path, static path => new Lazy<Source>(() => Read(path))).Value;

    private static Source Read(string path)
    {
        var root = XElement.Load(path);
        var byId = new Dictionary<string, XElement>();
        foreach (var id in root.Descendants().Attributes("id"))
        {
            byId.TryAdd(id.Value, id.Parent!);
        }

        return new Source(path, root, byId);
    }

    private static XElement Find(Source source, string part) =>
        source.Root.Descendants().FirstOrDefault(element => ArtFile.IsPart(element) && element.Attribute("id")!.Value == part)
        ?? throw new InvalidDataException($"{source.Path} has no part \"{part}\".");

    private static IEnumerable<string> Ids(XElement element) => element.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    private static bool IsDefinitions(XElement element) => element.Name.LocalName == "defs";

    [GeneratedRegex(@"^(?<file>[^#]*)#(?<id>.+)$")]
    private static partial Regex Link();

    [GeneratedRegex(@"^url\((?<file>[^#)]*)#(?<id>[^)]+)\)")]
    private static partial Regex PaintLink();
}
