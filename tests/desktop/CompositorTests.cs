/*
 * Tests how Compositor turns a world into textures and quads, and what its pictures look like.
 * Pixel tests go through Screenshots; the others draw to CountingSurface, which paints nothing but
 * records uploads, quads, live bytes and the last tint. Frame steps the world and then draws it,
 * while Draw alone leaves the world standing still. Errors from both the world and the compositor
 * end up in the failures list.
 */
using System.Drawing;
using Brazzle.Desktop;
using Brazzle.Game;
using SkiaSharp;
using Color = Brazzle.Platform.Color;

namespace Brazzle.Tests;

public sealed class CompositorTests : IDisposable
{
    // One pixel to an art unit in a scene with no camera.
    private static readonly Letterbox Box = new(new Size(800, 1422));

    private readonly World world;
    private readonly CountingSurface surface = new();
    private readonly Compositor compositor;
    private readonly List<string> failures = [];

    public CompositorTests()
    {
        var catalog = new Catalog();
        catalog.AddScene("Empty", () => []);
        // Two pictures make two quads, which tells this scene from the single jewel that the fade
        // test starts with.
        catalog.AddScene("Two", () => [SceneObject.Picture("jewels/blue"), SceneObject.Picture("jewels/green")]);
        world = new World(new WorldOptions { Catalog = catalog, IsSeen = true, SurvivesErrors = true, Log = failures.Add });
        compositor = new Compositor(surface, (_, cause) => failures.Add(cause.Message)) { Patience = TimeSpan.MaxValue };
    }

    public void Dispose()
    {
        compositor.Dispose();
        world.Dispose();
    }

    [Fact]
    public void A_picture_is_placed_stretched_cropped_and_tinted()
    {
        // A unit is 100 pixels and y points up, so the centre is at (400 + 100, 711 - 200) = (500,
        // 511) and the full bar spans 300 to 700 by 411 to 611. The crop keeps the lower left
        // quarter, 300 to 500 by 511 to 611. The first two points lie inside it; the other four
        // lie just past its right, top, left and bottom edges.
        var bar = new SpriteRenderer("ui/fill") { size = new(400, 200), crop = new Rect(0, 0, 0.5f, 0.5f), color = Color.Hex(0xff0000) };
        new SceneObject("Bar").At(1, 2).With(bar).Spawn();
        using var screenshots = new Screenshots(Box.Outer);

        using var picture = screenshots.Take(world);

        (int X, int Y)[] points = [(330, 590), (490, 520), (510, 520), (490, 500), (290, 590), (330, 620)];
        SKColor[] expected = [SKColors.Red, SKColors.Red, .. Enumerable.Repeat(SKColors.Black, 4)];
        Assert.Equal(expected, points.Select(point => picture.GetPixel(point.X, point.Y)));
    }

    [Fact]
    public void A_large_picture_loses_nothing_by_being_drawn_in_strips()
    {
        var jewel = SceneObject.Picture("jewels/red").Scaled(7).Spawn();
        using var screenshots = new Screenshots(Box.Outer);
        using var inStrips = screenshots.Take(world);

        // One that is turned, however little, is drawn whole.
        jewel.localRotation = 1e-5f;
        using var whole = screenshots.Take(world);

        // Pixels are compared at the same position, and a difference of up to 8 in red is let
        // through.
        Assert.DoesNotContain(whole.Pixels.Zip(inStrips.Pixels), pair => Math.Abs(pair.First.Red - pair.Second.Red) > 8);
    }

    [Fact]
    public void A_growing_picture_shows_in_every_frame_from_a_few_rasters()
    {
        var jewel = SceneObject.Picture("jewels/red").Spawn();

        for (var frame = 0; frame < 100; frame++)
        {
            // The scale runs from 0.5 to 0.5 + 99 / 40 = 2.975.
            jewel.localScale = new Vector2(0.5f + frame / 40f);
            Assert.NotEqual(0, Frame());
        }

        // At least one new raster must follow the first as the picture grows, but nowhere near one
        // for each of the 100 frames.
        Assert.InRange(surface.Uploads, 2, 7);
    }

    [Fact]
    public void A_huge_picture_holds_only_what_is_near_the_view_and_goes_with_its_scene()
    {
        SceneObject.Picture("jewels/red").Spawn().localScale = new Vector2(150);

        Frame();
        // The lower bound is one view at four bytes a pixel, 4,550,400 bytes; the upper is 30 MiB,
        // far below what the whole picture would need at this scale.
        Assert.InRange(surface.LiveBytes, 4 * 800 * 1422, 30 << 20);

        Scenes.Load("Empty");
        for (var frame = 0; frame < 10; frame++) Frame();
        Assert.Equal(0, surface.LiveBytes);
    }

    [Fact]
    public void The_old_scene_fades_out_until_the_new_one_can_be_shown_whole()
    {
        SceneObject.Picture("jewels/red").Spawn();
        Frame();
        Scenes.Load("Two");
        // One step brings in the new scene; after that only the compositor moves on, as the loop
        // below draws without stepping.
        world.Step();

        // The tuple is filled from left to right, so Light belongs to the draw just made. The last
        // entry is the frame after which the new scene counts as shown, hence two quads there and
        // one in all those before it.
        var frames = new List<(int Quads, float Light)>();
        while (!compositor.IsShowing(world)) frames.Add((Draw(), surface.Light));

        Assert.All(frames[..^1], frame => Assert.Equal(1, frame.Quads));
        Assert.InRange(frames[0].Light, 0.5f, 0.99f);
        Assert.Equal(2, frames[^1].Quads);
        for (var frame = 0; frame < 20; frame++) Frame();
        Assert.Equal(1, surface.Light);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        new SceneObject("Sign").With(new SpriteRenderer("ui/board") { size = new(600, 300) }, new Label("Ahoy")).Spawn();
        // The first frames may allocate while they make textures and fill caches, so they are left
        // out of the measurement.
        for (var frame = 0; frame < 3; frame++) Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++) Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Broken_pictures_are_reported_once_each_and_the_rest_is_drawn()
    {
        new SceneObject("Broken").With(new SpriteRenderer { photo = new Photo(null!, 1, 1) }, new Label("Ahoy")).Spawn();
        SceneObject.Picture("no/such-picture").Spawn();

        // Only the label gives a quad. The second frame fails on the same two pictures but must
        // not report them again, so there are two failures and not four.
        Assert.Equal((1, 1), (Frame(), Frame()));
        Assert.Equal(2, failures.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_maps_terrain_covers_its_page_and_has_no_level_in_the_water(int chapter)
    {
        // At a tenth of the size, a map unit is 10 pixels, which is the factor that IsWater uses.
        const float Scale = 0.1f;
        var layout = MapLayout.Of(chapter);
        using var terrain = new Artist().Draw(Sprite.Named(layout.Ground));
        using var picture = new SKBitmap((int)(terrain.Frame.Width * Scale), (int)(terrain.Frame.Height * Scale));
        using var canvas = new SKCanvas(picture);
        canvas.Scale(Scale);
        terrain.Paint(canvas);

        Assert.DoesNotContain(picture.Pixels, pixel => pixel.Alpha < 255);
        // Level positions are taken relative to the map's centre, because the picture is measured
        // from its middle.
        var drowned = layout.Trail.Where(level => IsWater(level.Value.Point - layout.Centre.Point)).Select(level => level.Key);

        // These stand on bridges that are props, since the story moves them, and 887 on a turquoise inlay.
        Assert.Empty(drowned.Except([50, 51, 52, 594, 595, 596, 887, 894, 895, 896]));

        // Water is where green and blue both exceed 1.8 times red. A pixel of (50, 120, 130)
        // counts, as 120 > 90; one of (90, 150, 60) does not, as 60 < 162. The y is subtracted
        // because rows count downwards.
        bool IsWater(Vector2 point)
        {
            var pixel = picture.GetPixel((int)(picture.Width / 2 + point.X * 10), (int)(picture.Height / 2 - point.Y * 10));
            return Math.Min(pixel.Green, pixel.Blue) > 1.8f * pixel.Red;
        }
    }

    private int Frame()
    {
        world.Step();
        return Draw();
    }

    /// <summary>
    /// Quads starts from zero for each draw, whereas Uploads keeps adding up over the whole test.
    /// </summary>
    private int Draw()
    {
        surface.Quads = 0;
        compositor.Draw(world, Box);
        return surface.Quads;
    }

    private sealed class CountingSurface : ISurface
    {
        public int Uploads { get; private set; }
        public int Quads { get; set; }
        public float Light { get; private set; }
        public long LiveBytes { get; private set; }

        public ITexture Upload(SKBitmap pixels)
        {
            Uploads++;
            LiveBytes += pixels.ByteCount;
            return new Texture(this, pixels.ByteCount);
        }

        public ITexture Make(int width, int height)
        {
            LiveBytes += 4 * width * height;
            return new Texture(this, 4 * width * height);
        }

        /// <summary>
        /// Writing into an existing texture counts as an upload but adds no bytes, since those were
        /// counted when the texture was made.
        /// </summary>
        public void Upload(ITexture texture, SKPointI at, SKBitmap pixels) => Uploads++;

        public void Draw(ITexture texture, SKRect source, Matrix3x2 placement, SKColorF tint, Blend blend) =>
            (Quads, Light) = (Quads + 1, tint.Red);

        public void Clip(SKRectI area) { }

        public void Fill(SKRectI area, SKColorF color) { }

        public void Flush() { }

        private sealed record Texture(CountingSurface Owner, int Bytes) : ITexture
        {
            /// <summary>
            /// Takes back exactly what was added for this texture, so LiveBytes returns to zero
            /// only when every texture has been disposed.
            /// </summary>
            public void Dispose() => Owner.LiveBytes -= Bytes;
        }
    }
}
