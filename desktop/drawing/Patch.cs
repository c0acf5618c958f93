using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>A rectangle of a drawing, and the transform that takes it to the art units around its picture's pivot.</summary>
internal readonly record struct Patch(SKRect Source, Matrix3x2 ToArt)
{
    public const int MostPerItem = 9;

    private const float Sliver = 0.02f;
    private const float Nothing = 0.05f;
    private static readonly Matrix3x2 FlipUp = Matrix3x2.CreateScale(1, -1);

    /// <summary>Writes the patches that an item shows, nine for a nine-slice and otherwise one, and returns their number.</summary>
    public static int Split(in DrawItem item, SKRect frame, Span<Patch> patches)
    {
        var page = PageOf(item, frame);
        var crop = item.Crop;
        var shown = SKRect.Create(
            page.Left + crop.X * page.Width, page.Bottom - crop.Max.Y * page.Height, crop.Width * page.Width, crop.Height * page.Height);
        if (item.Size == default || item.Picture is not Sprite { File.Slice: { } slice })
        {
            return TryMap(frame, page, shown, out patches[0]) ? 1 : 0;
        }

        // Drawn smaller than its borders, a picture shrinks them all alike, so that round corners stay round.
        var fit = Math.Min(1, Math.Min(page.Width / (slice.Left + slice.Right), page.Height / (slice.Top + slice.Bottom)));
        ReadOnlySpan<float> fromX = [frame.Left, frame.Left + slice.Left, frame.Right - slice.Right, frame.Right];
        ReadOnlySpan<float> fromY = [frame.Top, frame.Top + slice.Top, frame.Bottom - slice.Bottom, frame.Bottom];
        ReadOnlySpan<float> toX = [page.Left, page.Left + slice.Left * fit, page.Right - slice.Right * fit, page.Right];
        ReadOnlySpan<float> toY = [page.Top, page.Top + slice.Top * fit, page.Bottom - slice.Bottom * fit, page.Bottom];
        var count = 0;
        for (var i = 0; i < MostPerItem; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            if (TryMap(Cell(fromX, fromY, column, row), Cell(toX, toY, column, row), shown, out patches[count])) count++;
        }

        return count;
    }

    /// <summary>Where the drawing's frame goes, around the pivot, with y still running down.</summary>
    private static SKRect PageOf(in DrawItem item, SKRect frame) => item.Picture switch
    {
        TextBlock => frame,
        _ when item.Size != default => SKRect.Create(-item.Size.X / 2, -item.Size.Y / 2, item.Size.X, item.Size.Y),
        Sprite sprite => SKRect.Create(-sprite.Pivot.X, -sprite.Pivot.Y, frame.Width, frame.Height),
        _ => SKRect.Create(-frame.MidX, -frame.MidY, frame.Width, frame.Height),
    };

    private static SKRect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row)
    {
        // Borders that meet leave no middle to stretch, so a sliver is taken from where they do.
        var cell = new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
        if (column == 1 && cell.Width <= 0) cell.Inflate(Sliver - cell.Width / 2, 0);
        if (row == 1 && cell.Height <= 0) cell.Inflate(0, Sliver - cell.Height / 2);
        return cell;
    }

    private static bool TryMap(SKRect from, SKRect to, SKRect shown, out Patch patch)
    {
        var map = Matrix3x2.CreateTranslation(-from.Left, -from.Top)
            * Matrix3x2.CreateScale(to.Width / from.Width, to.Height / from.Height)
            * Matrix3x2.CreateTranslation(to.Left, to.Top);
        var visible = SKRect.Intersect(to, shown);
        var isShown = Matrix3x2.Invert(map, out var back) && visible.Width > Nothing && visible.Height > Nothing;
        patch = new Patch(visible.Through(back), map * FlipUp);
        return isShown && from.Width > 0 && from.Height > 0;
    }
}
