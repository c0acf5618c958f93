/*
 * Reads one CSV row for each play, gathers the stars by level into tallies, and groups these by
 * chapter. The same groups feed a Markdown table on the console and an SVG with one panel for each
 * chapter. Both rely on Read's order by level number: the panels take their first and last level
 * from the ends of the list.
 */
using System.CommandLine;
using System.Text;

namespace Brazzle.Tools;

/// <summary>Turns the results of the play command into a table by chapter and a plot of every level's win rate.</summary>
public sealed class CurveCommand : ITool
{
    /// <summary>
    /// In pixels. Of a panel's 190, the title takes 28 and the plot 130, which leaves 32 below for
    /// the level numbers.
    /// </summary>
    private const int Width = 1000, PanelHeight = 190, Left = 50, Right = 15, Top = 28, PlotHeight = 130;
    /// <summary>
    /// Both count level numbers, not pixels: the mean takes in up to 10 levels on each side, so at
    /// most 21.
    /// </summary>
    private const int TickSpacing = 25, MeanReach = 10;

    public Command Create()
    {
        var results = new Argument<FileInfo>("results") { Description = "The CSV that play wrote" }.AcceptExistingOnly();
        var output = new Option<string>("--out") { Description = "The SVG to write", DefaultValueFactory = _ => "curve.svg" };
        var command = new Command("curve", "Sum up and plot how often each level was won") { results, output };
        command.SetAction(parsed =>
        {
            // GroupBy keeps the order of its input, so chapters and the levels in them stay
            // sorted. The list keeps the file from being read again for the plot.
            var chapters = Read(parsed.GetValue(results)!.FullName).GroupBy(tally => LevelFiles.ChapterOf(tally.Level)).ToList();
            Console.WriteLine("| chapter | won | hardest level | wins with two stars or more | with three |\n|---|---|---|---|---|");
            chapters.ForEach(chapter => Console.WriteLine(Summarize(chapter)));
            File.WriteAllText(parsed.GetValue(output)!, Plot(chapters));
        });
        return command;
    }

    /// <summary>
    /// Column 0 is the level and column 5 the stars. Header lines are dropped wherever they stand,
    /// and a level's rows need not be adjacent, so joined results can be read too.
    /// </summary>
    private static IEnumerable<Tally> Read(string path) =>
        from line in File.ReadLines(path).Where(line => line != PlayResult.CsvHeader)
        let columns = line.Split(',')
        group int.Parse(columns[5]) by int.Parse(columns[0]) into stars
        orderby stars.Key
        select new Tally(stars.Key, [.. stars]);

    private static string Summarize(IGrouping<int, Tally> chapter)
    {
        var hardest = chapter.MinBy(tally => tally.Rate)!;
        var wins = chapter.SelectMany(tally => tally.Stars).Where(stars => stars > 0).ToList();
        // This is the mean of the levels' rates, so each level weighs the same however often it
        // was played.
        var mean = chapter.Average(tally => tally.Rate);
        return $"| {chapter.Key} | {mean:0%} | {hardest.Level} ({hardest.Rate:0%}) | {Share(2):0%} | {Share(3):0%} |";

        // The base is the wins, not the plays: 10 wins with three stars among 40 wins in 100 plays
        // give 25%.
        float Share(int least) => wins.Count(stars => stars >= least) / (float)wins.Count;
    }

    private static string Plot(List<IGrouping<int, Tally>> chapters)
    {
        var height = chapters.Count * PanelHeight;
        var svg = new StringBuilder($"<svg xmlns='http://www.w3.org/2000/svg' width='{Width}' height='{height}' ");
        svg.AppendLine($"font-family='sans-serif' font-size='12'>\n<rect width='{Width}' height='{height}' fill='white'/>");
        foreach (var (index, chapter) in chapters.Index())
        {
            svg.AppendLine($"<g transform='translate({Left} {index * PanelHeight + Top})'>");
            svg.AppendLine($"<text y='-10' font-weight='bold'>Chapter {chapter.Key}: {chapter.Average(tally => tally.Rate):0%} won</text>");
            PlotPanel(svg, [.. chapter]);
            svg.AppendLine("</g>");
        }
        return svg.AppendLine("</svg>").ToString();
    }

    private static void PlotPanel(StringBuilder svg, List<Tally> levels)
    {
        foreach (var rate in new[] { 0, 0.25, 0.5, 0.75, 1 })
        {
            svg.AppendLine($"<path d='M0 {Y(rate)}H{Width - Left - Right}' stroke='#ddd'/>");
            svg.AppendLine($"<text x='-8' y='{Y(rate) + 4}' text-anchor='end'>{rate:0%}</text>");
        }
        foreach (var tally in levels.Where(tally => tally.Level % TickSpacing == 0))
        {
            svg.AppendLine($"<text x='{X(tally)}' y='{PlotHeight + 16}' text-anchor='middle'>{tally.Level}</text>");
        }
        Line("#6aa5d8", 1, tally => tally.Rate);
        // The thick line smooths the thin one. It sees this chapter's levels only, so its window
        // is shorter near both ends.
        Line("#c2410c", 2.5, tally => levels.Where(other => Math.Abs(other.Level - tally.Level) <= MeanReach).Average(other => other.Rate));

        // Multiplying before the whole-number division keeps the precision: from level 1 to 101,
        // level 51 lands at 935 * 50 / 100 = 467. Max keeps a chapter of one level from dividing
        // by zero.
        int X(Tally tally) => (Width - Left - Right) * (tally.Level - levels[0].Level) / Math.Max(1, levels[^1].Level - levels[0].Level);
        // SVG counts y downward, so a rate of 1 is at 0 and a rate of 0 at 130.
        static int Y(double rate) => (int)Math.Round(PlotHeight * (1 - rate));

        void Line(string color, double width, Func<Tally, double> rateOf)
        {
            var points = string.Join(' ', levels.Select(tally => $"{X(tally)},{Y(rateOf(tally))}"));
            svg.AppendLine($"<polyline fill='none' stroke='{color}' stroke-width='{width}' points='{points}'/>");
        }
    }

    /// <summary>The stars of each play of a level; a loss has none.</summary>
    private sealed record Tally(int Level, int[] Stars)
    {
        public double Rate { get; } = Stars.Average(stars => stars > 0 ? 1 : 0);
    }
}
