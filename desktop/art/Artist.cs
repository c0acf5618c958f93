using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brazzle.Desktop;

/// <summary>Turns each kind of picture into a drawing. Safe on any thread.</summary>
public sealed class Artist
{
    private const string WarmUpSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" viewBox="0 0 9 9">
        <linearGradient id="a"><stop stop-color="#fff"/><stop offset="1"/></linearGradient><radialGradient id="b" href="#a"/>
        <g transform="scale(1)" opacity=".5"><path id="c" d="M0 0C1 2 3 4 5 0Z" fill="url(#a)" stroke="#000"/><use href="#c"/></g>
        <rect width="1" height="1" fill="url(#b)"/><circle r="1"/><ellipse rx="1" ry="2"/></svg>
        """;

    private readonly SvgSource source = new();
    private readonly TextPainter text = new();

    /// <summary>The first picture costs a quarter of a second in loading code; this pays that while the window opens.</summary>
    public static void WarmUp()
    {
        Task.Run(() => Draw(XElement.Parse(WarmUpSvg)).Dispose());
        Task.Run(() => new TextPainter().Draw(new TextBlock("A", TextStyle.Default, Lettering.Em)).Dispose());
    }

    public Drawing Draw(IPicture picture) => picture switch
    {
        Sprite sprite => DrawFile(sprite.File.Path, sprite.PartName),
        TextBlock block => text.Draw(block),
        Photo photo => PhotoReader.Draw(photo),
        _ => throw new NotSupportedException($"Cannot draw a {picture.GetType().Name}."),
    };

    /// <summary>An SVG file, or a part of it named as in <see cref="Sprite.PartName"/>.</summary>
    public Drawing DrawFile(string path, string? part = null) =>
        source.Cut(path, part) is var svg && TerrainPainter.IsTerrain(svg) ? TerrainPainter.Draw(svg) : Draw(svg);

    /// <summary>Lets go of the files that were kept open for their other parts.</summary>
    public void Forget() => source.Forget();

    private static Drawing Draw(XElement document)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException("Not an SVG picture.");
        return new Drawing(SKRect.Create((float)document.Attribute("width")!, (float)document.Attribute("height")!), picture.Playback);
    }
}
