namespace Brazzle.Tests;

public sealed class BackgroundLoadTests : IDisposable
{
    private readonly World world;

    public BackgroundLoadTests()
    {
        var catalog = new Catalog();
        catalog.AddScene("Harbour", () =>
        [
            new SceneObject().At(0, 0, -10).With(new Camera()),
            new SceneObject("Quay").With(new SpriteRenderer("ui/coin"), new SceneObject().At(2, 0).With(new SpriteRenderer("ui/plus"))),
            new SceneObject().At(0, 3).With(new SpriteRenderer("jewels/red")),
            new SceneObject().At(100, 0).With(new SpriteRenderer("windows/ship")),
            new SceneObject().Inactive().With(new SpriteRenderer("windows/waves")),
            new SceneObject().With(new Preload("ui/video")),
        ]);
        catalog.AddScene("Wreck", () => throw new InvalidDataException("Sunk"));
        world = new World(new WorldOptions { Catalog = catalog });
        new SceneObject("Old").Spawn();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The building is one part of the load, and reading each of the three sprites in the first view another. The old scene shows
    /// until all are done: a sprite far off, hidden or wanted only later is read once the scene is shown.
    /// </summary>
    [Theory]
    [InlineData(0, "1 1! Harbour")]
    [InlineData(1, "0.5 0.75 1! Harbour")]
    [InlineData(2, "0.25 0.5 0.5 0.75 0.75 1! Harbour")]
    public void A_background_load_builds_the_scene_and_reads_its_art_while_the_old_scene_runs(int framesPerSprite, string frames)
    {
        if (framesPerSprite > 0) world.Provide<IReadAhead>(new SlowArt(framesPerSprite));
        Scenes.LoadInBackground("Harbour");
        Assert.Equal(0, world.Scenes.LoadProgress);

        var seen = new List<string>();
        while (world.Scenes.IsLoading)
        {
            world.Step();
            var due = world.Scenes.IsChangeDue ? "!" : "";
            seen.Add(World.FindObject("Old") is null ? world.Scenes.ActiveName : $"{world.Scenes.LoadProgress}{due}");
        }

        Assert.Equal(frames, string.Join(' ', seen));
        Assert.Equal(0, world.Scenes.LoadProgress);
    }

    [Fact]
    public void A_scene_that_cannot_be_built_fails_when_it_would_have_been_shown()
    {
        Scenes.LoadInBackground("Wreck");
        world.Step();
        world.Step();
        Assert.NotNull(World.FindObject("Old"));
        Assert.Throws<InvalidDataException>(world.Step);
    }
}
