using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>
/// Puts tiles' pixels on a surface. Small ones share pages, so that a scene of many small pictures draws in a few batches rather than
/// one for each picture; a large one has a texture of its own. A page is let go once nothing on it is left.
/// </summary>
internal sealed class Atlas(ISurface surface)
{
    /// <summary>The side of a page.</summary>
    public const int PageSide = 1024;

    /// <summary>The largest side that goes on a page.</summary>
    public const int LargestShared = 256;

    // Each place is ringed with copies of its edge pixels, so that smoothing at the edge never reads a neighbour.
    private const int Gutter = 1;

    private readonly List<Page> pages = [];
    private Page? latest;

    /// <summary>The pages that hold anything.</summary>
    public int PageCount => pages.Count;

    /// <summary>Copies premultiplied pixels onto the surface.</summary>
    public Place Put(SKBitmap pixels)
    {
        if (Math.Max(pixels.Width, pixels.Height) > LargestShared) return new Place(surface.Upload(pixels), default, null, default);

        var size = new SKSizeI(pixels.Width + (2 * Gutter), pixels.Height + (2 * Gutter));
        var (page, area) = Find(size);
        using var ringed = Ringed(pixels);
        surface.Upload(page.Texture, area.Location, ringed);
        return new Place(page.Texture, new SKPointI(area.Left + Gutter, area.Top + Gutter), page, area);
    }

    /// <summary>Gives a place back. Its pixels may be drawn no more.</summary>
    public void Free(in Place place)
    {
        if (place.Page is not { } page)
        {
            place.Texture.Dispose();
            return;
        }

        page.Free(place.Area);
        if (!page.IsEmpty) return;
        page.Texture.Dispose();
        pages.Remove(page);
        if (latest == page) latest = null;
    }

    // Tiles made together are mostly drawn together, so the page that took the last one is tried first.
    private (Page Page, SKRectI Area) Find(SKSizeI size)
    {
        if (latest?.TryTake(size) is { } near) return (latest, near);
        foreach (var page in pages)
        {
            if (page.TryTake(size) is { } area) return (latest = page, area);
        }

        latest = new Page(surface.Make(PageSide, PageSide));
        pages.Add(latest);
        return (latest, latest.TryTake(size)!.Value);
    }

    private static SKBitmap Ringed(SKBitmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var ringed = new SKBitmap(width + (2 * Gutter), height + (2 * Gutter), SKColorType.Rgba8888, SKAlphaType.Premul);
        var from = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(ringed.GetPixelSpan());
        var stride = width + (2 * Gutter);
        for (var y = 0; y < ringed.Height; y++)
        {
            var source = from.Slice(Math.Clamp(y - Gutter, 0, height - 1) * width, width);
            var row = to.Slice(y * stride, stride);
            source.CopyTo(row[Gutter..]);
            row[..Gutter].Fill(source[0]);
            row[(Gutter + width)..].Fill(source[^1]);
        }

        return ringed;
    }

    /// <summary>Where a tile's pixels are: <paramref name="Origin"/> is the texel of its top left pixel.</summary>
    internal readonly record struct Place(ITexture Texture, SKPointI Origin, Page? Page, SKRectI Area);

    /// <summary>
    /// A shared texture, cut into shelves across its width. A shelf holds places of one height class side by side, and gives their room
    /// back to places of its class; an emptied shelf at the bottom gives its rows back to the page.
    /// </summary>
    internal sealed class Page(ITexture texture)
    {
        private const int HeightStep = 8;

        private readonly List<Shelf> shelves = [];
        private int places;

        public ITexture Texture => texture;
        public bool IsEmpty => places == 0;

        public SKRectI? TryTake(SKSizeI size)
        {
            var height = (size.Height + HeightStep - 1) / HeightStep * HeightStep;
            foreach (var shelf in shelves)
            {
                if (shelf.Fits(height) && shelf.TryTake(size.Width, height) is { } left)
                {
                    return Took(new SKRectI(left, shelf.Top, left + size.Width, shelf.Top + size.Height));
                }
            }

            var top = shelves is [.., var last] ? last.Top + last.Height : 0;
            if (top + height > PageSide) return null;
            var added = new Shelf(top, height);
            shelves.Add(added);
            return Took(SKRectI.Create(added.TryTake(size.Width, height)!.Value, top, size.Width, size.Height));
        }

        public void Free(SKRectI area)
        {
            foreach (var shelf in shelves)
            {
                if (shelf.Top == area.Top) shelf.Free(area.Left, area.Width);
            }

            places--;
            while (shelves is [.., { IsEmpty: true }]) shelves.RemoveAt(shelves.Count - 1);
        }

        private SKRectI Took(SKRectI area)
        {
            places++;
            return area;
        }
    }

    /// <summary>
    /// A row of a page. Its free room is kept as runs in order across, joined again as places are given back. An empty one takes the
    /// height class of whatever comes first, if it is tall enough.
    /// </summary>
    private sealed class Shelf(int top, int height)
    {
        private readonly List<(int Left, int Width)> free = [(0, PageSide)];
        private int heightClass;

        // There is at most one run more than there are places, so room is made as places are taken, and giving one back never allocates.
        private int places;

        public int Top => top;
        public int Height => height;
        public bool IsEmpty => free is [(0, PageSide)];

        public bool Fits(int wanted) => wanted == heightClass || (IsEmpty && wanted <= Height);

        public int? TryTake(int width, int wanted)
        {
            if (IsEmpty) heightClass = wanted;

            for (var i = 0; i < free.Count; i++)
            {
                var (left, room) = free[i];
                if (room < width) continue;
                if (room == width) free.RemoveAt(i);
                else free[i] = (left + width, room - width);
                free.EnsureCapacity(++places + 1);
                return left;
            }

            return null;
        }

        public void Free(int left, int width)
        {
            places--;
            var at = 0;
            while (at < free.Count && free[at].Left < left) at++;
            free.Insert(at, (left, width));
            if (at + 1 < free.Count && left + width == free[at + 1].Left)
            {
                free[at] = (left, width + free[at + 1].Width);
                free.RemoveAt(at + 1);
            }

            if (at > 0 && free[at - 1].Left + free[at - 1].Width == left)
            {
                free[at - 1] = (free[at - 1].Left, free[at - 1].Width + free[at].Width);
                free.RemoveAt(at);
            }
        }
    }
}
