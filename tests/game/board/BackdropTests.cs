/*
 * Spawns each distinct level backdrop in a world of its own, lets it settle, then requires five
 * more seconds to allocate nothing.
 */
using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class BackdropTests
{
    [Fact]
    public void Every_level_has_a_backdrop_that_fills_the_screen_and_idles_without_allocating()
    {
        const float SettlingSeconds = 12;
        foreach (var name in Enumerable.Range(1, LevelFactory.TotalLevels).Select(BoardScenery.BackgroundOf).Distinct())
        {
            using var world = new World(new WorldOptions { Catalog = GameHost.Catalog, IsSeen = true });
            var size = ObjectTemplate.Load(Backdrop.Folder + name).Spawn().Get<SpriteRenderer>().sprite!.Size;
            world.RunFor(SettlingSeconds);

            var allocated = Garbage.Steady(() => world.RunFor(5));

            Assert.True(allocated == 0, $"{name} allocated {allocated} bytes.");
            // Width over height must reach 9 / 16 = 0.5625; a sprite of 540 by 1000, at 0.54,
            // would fail.
            Assert.True(size.X / size.Y >= 9f / 16, $"{name} leaves the sides of the screen bare.");
        }
    }
}
