/*
 * Tests how Atlas packs small pictures onto shared pages and gives the space back. PageCounter
 * stands in for the graphics surface: it draws nothing and only counts the textures that are made
 * and not yet disposed, which shows whether pages are released.
 */
using Brazzle.Desktop;
using SkiaSharp;

namespace Brazzle.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void Places_never_overlap_and_their_room_is_used_again_once_freed()
    {
        var surface = new PageCounter();
        var atlas = new Atlas(surface);
        // The fixed seed gives the same sizes on every run, so a failure can be repeated.
        var random = new Random(7);
        var sizes = Enumerable.Range(0, 400).Select(_ => (random.Next(1, Atlas.LargestShared + 1), random.Next(1, Atlas.LargestShared + 1))).ToList();
        var places = sizes.Select(size => Put(atlas, size.Item1, size.Item2)).ToList();

        AssertApart(places);

        var pagesWhenFull = atlas.PageCount;
        foreach (var place in places.Where((_, i) => i % 2 == 0)) atlas.Free(place);
        // Every second place was freed, and pictures of exactly those sizes go back in. They must
        // fit into the gaps, so the page count may not grow.
        places = [.. places.Where((_, i) => i % 2 == 1), .. sizes.Where((_, i) => i % 2 == 0).Select(size => Put(atlas, size.Item1, size.Item2))];
        Assert.Equal(pagesWhenFull, atlas.PageCount);
        AssertApart(places);

        foreach (var place in places) atlas.Free(place);
        // A page must go with its last picture, and its texture with it.
        Assert.Equal((0, 0), (atlas.PageCount, surface.Live));
    }

    [Fact]
    public void Large_pictures_have_textures_of_their_own()
    {
        var surface = new PageCounter();
        var atlas = new Atlas(surface);
        // One pixel over the shared limit in a single direction is enough for a texture of its
        // own. Once that is freed, the page with the small picture is all that remains.
        var (small, large) = (Put(atlas, 10, 10), Put(atlas, Atlas.LargestShared + 1, 10));

        Assert.NotEqual(small.Texture, large.Texture);
        atlas.Free(large);
        Assert.Equal((1, 1), (atlas.PageCount, surface.Live));
    }

    /// <summary>
    /// Areas are compared only within one texture, since places on different pages may have the
    /// same coordinates. Skipping i + 1 tests each pair once and no area against itself.
    /// </summary>
    private static void AssertApart(List<Atlas.Place> places)
    {
        foreach (var group in places.GroupBy(place => place.Texture))
        {
            var areas = group.Select(place => place.Area).ToList();
            Assert.All(areas, area => Assert.True(SKRectI.Create(Atlas.PageSide, Atlas.PageSide).Contains(area)));
            Assert.DoesNotContain(areas.SelectMany((a, i) => areas.Skip(i + 1), (a, b) => (a, b)), pair => pair.a.IntersectsWith(pair.b));
        }
    }

    /// <summary>
    /// The bitmap is disposed on return, so the atlas must be done with its pixels by then.
    /// </summary>
    private static Atlas.Place Put(Atlas atlas, int width, int height)
    {
        using var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return atlas.Put(pixels);
    }

    private sealed class PageCounter : ISurface
    {
        public int Live { get; private set; }

        public ITexture Upload(SKBitmap pixels) => Make(pixels.Width, pixels.Height);

        public ITexture Make(int width, int height)
        {
            Live++;
            return new Texture(this);
        }

        public void Upload(ITexture texture, SKPointI at, SKBitmap pixels) { }

        public void Clip(SKRectI area) { }

        public void Draw(ITexture texture, SKRect source, Matrix3x2 placement, SKColorF tint, Blend blend) { }

        public void Fill(SKRectI area, SKColorF color) { }

        public void Flush() { }

        private sealed class Texture(PageCounter owner) : ITexture
        {
            public void Dispose() => owner.Live--;
        }
    }
}
