/*
 * Watches the loading bar from the frame it appears until the expected scene is active, once from
 * start-up and once after level 11 is tapped on the map. SlowArt stretches the reading of art over
 * frames, so that the bar's growth can be sampled. The samples must begin at zero, never shrink
 * and end at the full length.
 */
using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class LoadingBoardTests
{
    /// <summary>
    /// The bar's horizontal scale when full, not a share between 0 and 1.
    /// </summary>
    private const float FullBar = 8;

    /// <summary>At the start the newest map's art is read behind the bar; a board has little art before its level is laid out.</summary>
    [Theory]
    [InlineData("start-up", "Chapter 1", 10)]
    [InlineData("level 11 on the map", BoardScene.Name, 0)]
    public void The_bar_fills_in_order_with_the_load_and_is_full_when_the_scene_comes(string start, string scene, int fewestSteps)
    {
        using var world = start == "start-up" ? StartUp() : LevelOnMap();
        world.Provide<IReadAhead>(new SlowArt(framesPerSprite: 1));
        world.RunUntil(() => World.Find<LoadingBoard>() is not null);
        var bar = World.Find<LoadingBoard>()!.LoadingBar;

        var lengths = new List<float>();
        while (world.Scenes.ActiveName != scene)
        {
            // Sampled before the step, so the last entry is the bar as it stood just before the
            // scene changed.
            lengths.Add(bar.localScale.X);
            world.Step();
        }

        Assert.Equal(0, lengths[0]);
        Assert.Equal(lengths.Order(), lengths);
        Assert.InRange(lengths.Count(length => length is > 0 and < FullBar), fewestSteps, int.MaxValue);
        Assert.Equal(FullBar, lengths[^1], 0.001f);
    }

    private static World StartUp()
    {
        var world = GameHost.Start(new GameOptions { Seed = 1 });
        World.Prefs.SetString("locale", "en");
        World.Prefs.SetString("TermsAccepted", "yes");
        return world;
    }

    private static World LevelOnMap()
    {
        // Ten levels won make 11 the next one to play.
        var world = MapFixture.Opened(won: 10).World;
        world.TapAt(MapFixture.ScreenPointOf(11));
        return world;
    }
}
