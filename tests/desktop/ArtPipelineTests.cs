/*
 * Tests how SVG files become drawings and how downloaded bytes become photos. Most drawing tests
 * write small files to a temporary folder, let Artist draw one and reduce the result to four
 * letters through Squares, one for each ten-pixel square of a 40 by 10 strip. Another test draws
 * the game's own art folder and gathers the faults of all files before it fails.
 */
using System.Collections.Concurrent;
using Brazzle.Desktop;
using SkiaSharp;
using Drawing = Brazzle.Desktop.Drawing;

namespace Brazzle.Tests;

public sealed class ArtPipelineTests : IDisposable
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="10" viewBox="0 0 40 10">""";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Without a part the whole picture is drawn except what is hidden; an empty name leaves only
    /// what lies outside the named groups. "arm" leaves out its nested parts but keeps the green
    /// and the shift of 10 from the group around it. "spare" is drawn although hidden, at 10 + 10 =
    /// 20, the third square. "hand" lands at 10 + 20 = 30 with the gradient of the other file.
    /// </summary>
    [Theory]
    [InlineData(null, "RG.B")]
    [InlineData("", "R...")]
    [InlineData("arm", ".G..")]
    [InlineData("spare", "..R.")]
    [InlineData("hand", "...B")]
    public void A_part_is_drawn_alone_with_what_it_inherits_and_borrows(string? part, string expected)
    {
        File.WriteAllText(folder["kit.svg"], Svg + """
            <defs><linearGradient id="blue"><stop stop-color="#00f"/></linearGradient>
            <g id="prop"><rect width="10" height="10" fill="url(#blue)"/></g></defs></svg>
            """);
        File.WriteAllText(folder["thing.svg"], Svg + """
            <rect width="10" height="10" fill="#f00"/>
            <g fill="#0f0" transform="translate(10)"><g id="arm"><rect width="10" height="10"/>
              <g id="spare" display="none"><rect x="10" width="10" height="10" fill="#f00"/></g>
              <g id="hand"><use href="kit.svg#prop" x="20"/></g></g></g></svg>
            """);
        using var drawing = new Artist().DrawFile(folder["thing.svg"], part);

        Assert.Equal(expected, Squares(drawing));
        // Gaps inside the drawing count towards its width, those at the ends do not: "RG.B" is 40
        // wide and "R..." is 10.
        Assert.Equal(10 * expected.Trim('.').Length, drawing.Bounds.Width, 2f);
    }

    /// <summary>
    /// The pivot at 30 is laid on the x of each use, so the blue square lands at 10 and at 30;
    /// without it, both would fall outside the strip. Both files call their gradient "paint", so a
    /// mix-up of ids would change a colour.
    /// </summary>
    [Fact]
    public void A_borrowed_picture_stands_on_its_pivot_and_keeps_its_own_paint()
    {
        Directory.CreateDirectory(folder["props"]);
        File.WriteAllText(folder["props/prop.svg"], Svg.Replace(">", """ data-pivot="30 0">""") + """
            <defs><linearGradient id="paint"><stop stop-color="#00f"/></linearGradient></defs>
            <rect x="30" width="10" height="10" fill="url(#paint)"/></svg>
            """);
        File.WriteAllText(folder["thing.svg"], Svg + """
            <defs><linearGradient id="paint"><stop stop-color="#f00"/></linearGradient></defs>
            <rect width="10" height="10" fill="url(#paint)"/>
            <use href="props/prop.svg" x="10"/><use href="props/prop.svg" x="30"/></svg>
            """);
        using var drawing = new Artist().DrawFile(folder["thing.svg"]);

        Assert.Equal("RB.B", Squares(drawing));
    }

    /// <summary>
    /// With only a fill or only a stroke, the opacity can move into that paint. With both it stays,
    /// since the fill would show through the stroke that overlaps it. With an inherited
    /// fill-opacity of .2 it stays too, as a value of .5 on the shape would replace the .2 instead
    /// of multiplying it to .1.
    /// </summary>
    [Theory]
    [InlineData("", "", "fill-opacity")]
    [InlineData("stroke='red'", "fill='none'", "stroke-opacity")]
    [InlineData("stroke='red'", "", "opacity")]
    [InlineData("fill-opacity='.2'", "", "opacity")]
    public void Opacity_moves_into_the_paint_only_where_it_looks_the_same(string group, string shape, string expected)
    {
        var path = folder["thing.svg"];
        File.WriteAllText(path, Svg + $"<g {group}><circle r='5' opacity='.5' {shape}/></g></svg>");

        var circle = new SvgSource().Cut(path, null).Descendants().Last();

        Assert.Equal(expected, circle.Attributes().Single(attribute => attribute.Value == ".5").Name);
    }

    [Fact]
    public void Every_picture_of_the_game_draws_something()
    {
        // One artist serves four threads at once, so DrawFile has to bear concurrent calls.
        var artist = new Artist();
        var faults = new ConcurrentBag<string>();
        var files = Directory.EnumerateFiles(Content.PathOf("art"), "*.svg", SearchOption.AllDirectories)
            .Where(path => !path.EndsWith("kit.svg", StringComparison.Ordinal));

        Parallel.ForEach(files, new() { MaxDegreeOfParallelism = 4 }, path =>
        {
            // Catching the failure for each file lets the others still be drawn, so one run lists
            // every bad picture.
            var fault = Record.Exception(() =>
            {
                var parts = new ArtFile(path).Root.Children;
                using var drawing = artist.DrawFile(path);
                // A blank drawing is accepted only if the file has parts and all of them are
                // hidden, to be shown by name.
                Assert.False(drawing.IsEmpty && (parts.Count == 0 || parts.Any(part => !part.IsHidden)), "It is blank.");
            });
            if (fault is not null) faults.Add($"{path}: {fault.Message}");
        });

        Assert.True(faults.IsEmpty, string.Join('\n', faults));
    }

    [Fact]
    public void A_download_is_read_only_if_it_is_a_picture_of_sensible_size()
    {
        Assert.Equal((30, 20), new PhotoReader().Read(Png(30, 20)) is { } photo ? (photo.Width, photo.Height) : default);
        // Too wide, cut off after 12 bytes, not a picture, and empty: each must give null and not
        // an exception.
        Assert.All([Png(5000, 1), Png(30, 20)[..12], "<html>"u8.ToArray(), []], data => Assert.Null(new PhotoReader().Read(data)));
    }

    private static byte[] Png(int width, int height)
    {
        using var pixels = new SKBitmap(width, height);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Samples the middle of each square, at x = 5, 15, 25 and 35. The canvas is cleared first, so
    /// a square that nothing covers reads as '.'.
    /// </summary>
    private static string Squares(Drawing drawing)
    {
        using var pixels = new SKBitmap(40, 10);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        drawing.Paint(canvas);

        var squares = Enumerable.Range(0, 4).Select(i => pixels.GetPixel(5 + 10 * i, 5));
        return string.Concat(squares.Select(color => color.Red > 0 ? 'R' : color.Green > 0 ? 'G' : color.Blue > 0 ? 'B' : '.'));
    }
}
