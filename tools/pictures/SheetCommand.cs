/*
 * Lays out art as a grid of captioned cells in a PNG. Find turns each SVG file, and on request its
 * named parts, into entries; Draw sizes the sheet and gives each entry a clipped cell, which
 * DrawEntry fills. With a list of levels, LevelSheet does the work instead and the folder is not
 * looked at.
 */
using System.CommandLine;
using Brazzle.Desktop;
using SkiaSharp;

namespace Brazzle.Tools;

/// <summary>Draws a folder of art as one labelled picture, in which the weak one of a family shows at once.</summary>
public sealed class SheetCommand : ITool
{
    private const int SheetWidth = 1600;
    private const int Padding = 8;
    private const int CaptionHeight = 24;
    private const float CaptionSize = 15;
    private static readonly SKColor[] Backdrops = [new(0x27, 0x47, 0x6e), new(0x2d, 0x50, 0x7a)];

    private readonly Artist artist = new();

    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "A folder of SVG files", Arity = ArgumentArity.ZeroOrOne }
            .AcceptExistingOnly();
        var levels = Options.List("--levels", "Draw these level files instead, on numbered pages");
        var output = new Option<string>("--out") { Description = "The PNG to write", DefaultValueFactory = _ => "sheet.png" };
        var cell = new Option<int>("--cell") { Description = "Each picture's room in pixels", DefaultValueFactory = _ => 184 };
        var parts = Options.Switch("--parts", "Show each named part too");
        var command = new Command("sheet", "Draw a folder of art, or levels, as labelled thumbnails")
        {
            folder, levels, output, cell, parts,
        };
        command.SetAction(parsed =>
        {
            // The upper bound of 1584 plus padding on both sides is just the sheet's 1600, so at
            // least one column fits. A larger cell would make the column count zero, and Draw
            // divides by it.
            var room = Math.Clamp(parsed.GetValue(cell), CaptionHeight, SheetWidth - 2 * Padding);
            if (parsed.GetValue(levels) is { } list)
            {
                new LevelSheet(LevelFiles.Locate(), room).Save(PlayCommand.ParseLevels(list), parsed.GetValue(output)!);
                return;
            }

            // The parser lets the folder be left out because --levels can replace it, so its
            // absence is only caught here.
            var art = parsed.GetValue(folder) ?? throw new StartupException("Name a folder or --levels.", StartupException.BadOption);
            var entries = Find(art.FullName, parsed.GetValue(parts)).ToList();
            if (entries.Count == 0) throw new StartupException("The folder holds no SVG file.", StartupException.BadOption);
            using var sheet = Draw(entries, room);
            Screenshots.WritePng(sheet, parsed.GetValue(output)!);
        });
        return command;
    }

    /// <summary>
    /// Sorting the paths keeps pictures in the same places from run to run. Parts follow directly
    /// after their file.
    /// </summary>
    private static IEnumerable<Entry> Find(string folder, bool withParts)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order())
        {
            yield return new Entry(Path.ChangeExtension(Path.GetRelativePath(folder, path), null), path, null);
            if (!withParts) continue;
            foreach (var part in PartsUnder(new ArtFile(path).Root).Where(part => part.HasShapes))
            {
                yield return new Entry($"#{part.Name}", path, part.Name);
            }
        }
    }

    /// <summary>
    /// Goes depth first, each part before its own children, and leaves out the part it was given. A
    /// part without shapes is filtered out only later, so its children are still found.
    /// </summary>
    private static IEnumerable<ArtPart> PartsUnder(ArtPart part) => part.Children.SelectMany(child => PartsUnder(child).Prepend(child));

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    private SKBitmap Draw(List<Entry> entries, int cell)
    {
        var (width, height) = (cell + 2 * Padding, cell + 2 * Padding + CaptionHeight);
        var columns = Math.Min(entries.Count, SheetWidth / width);
        // Rounds the rows up: a cell of 184 makes places 200 wide, so 8 columns, and 17 entries
        // need (17 + 7) / 8 = 3 rows.
        var sheet = new SKBitmap(columns * width, (entries.Count + columns - 1) / columns * height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Backdrops[0]);
        foreach (var (index, entry) in entries.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            // DrawEntry moves, scales and clips the canvas without undoing it, so each entry needs
            // its own Save and Restore.
            canvas.Save();
            canvas.Translate(column * width, row * height);
            // The clip must come before Clear, which would otherwise paint over the whole sheet.
            // It also cuts a long caption off at the cell's edge.
            canvas.ClipRect(SKRect.Create(width, height));
            canvas.Clear(Backdrops[(row + column) % Backdrops.Length]);
            DrawEntry(canvas, entry, cell);
            canvas.Restore();
        }

        return sheet;
    }

    private void DrawEntry(SKCanvas canvas, Entry entry, int cell)
    {
        var words = new TextBlock(entry.Caption, TextStyle.Flat(Color.White), CaptionSize, new Vector2(cell, 0), IsPlain: true);
        using var caption = artist.Draw(words);
        // The origin is now the middle of the caption strip. The later move up by half of cell and
        // caption together takes it to the middle of the picture's square: for 184, from 204 down
        // to 100.
        canvas.Translate(Padding + cell / 2f, Padding + cell + CaptionHeight / 2f);
        caption.Paint(canvas);

        using var drawing = artist.DrawFile(entry.Path, entry.Part);
        canvas.Translate(0, -(cell + CaptionHeight) / 2f);
        // The longer side fills the cell and the proportions stay: a frame of 100 by 50 becomes
        // 184 by 92. The moves after this are in the drawing's own units.
        canvas.Scale(cell / Math.Max(drawing.Frame.Width, drawing.Frame.Height));
        canvas.Translate(-drawing.Frame.MidX, -drawing.Frame.MidY);
        canvas.ClipRect(drawing.Frame);
        drawing.Paint(canvas);
    }

    /// <summary>
    /// A null Part stands for the whole file.
    /// </summary>
    private sealed record Entry(string Caption, string Path, string? Part);
}
