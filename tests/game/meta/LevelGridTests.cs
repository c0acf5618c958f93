/*
 * Drives the level grid by taps, from paging to starting a level. The constructor wins 22 levels
 * and loads the scene, so each test starts on the first page while the board is still coming in.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public class LevelGridTests : PanelTest
{
    public LevelGridTests()
    {
        Win(22, stars: 3);
        Scenes.Load(LevelGridScene.Name);
        world.RunFrames(2);
    }

    private static LevelSelection Grid => Instance<LevelSelection>.Value;

    [Fact]
    public void Pages_turn_and_a_level_starts()
    {
        world.RunFor(1);
        Assert.False(IsShown("Prev"));
        world.Tap("Next");
        Tap("Next");
        Assert.Equal(Enumerable.Range(21, 20), Grid.levels.Select(item => item.digits.Value));
        // The place of the active sprite is the number of stars: levels 21 and 22 are won with 3,
        // and 23 has none.
        Assert.Equal([3, 3, 0], Grid.levels.Take(3).Select(item => Array.FindIndex(item.StarSprites, stars => stars.isActive)));

        Grid.SetPage(45);
        // Twenty levels to a page make 900 the last one on page 45.
        Assert.Equal((900, false), (Grid.levels[^1].GetLevelNumber(), IsShown("Next")));
        Tap("Prev");
        // With -1 stars a level can't be started, so the tap on 861 does nothing and the one on
        // 866, five places on, counts.
        Grid.levels[0].SetStars(-1);
        world.TapAt(Grid.levels[0].owner.screenPosition);
        world.RunFor(0.5f);
        world.TapAt(Grid.levels[5].owner.screenPosition);
        world.RunUntil(() => world.Scenes.IsLoading, seconds: 1);
        Assert.Equal(866, LevelFactory.CurrentLevel);
    }

    [Fact]
    public void Hasty_paging_leaves_the_board_and_its_buttons_as_they_were()
    {
        world.RunUntil(() => Grid.BoardRef.localPosition.Y < 9);
        for (var taps = 0; taps < 30; taps++) world.TapAt(Grid.NextButton.screenPosition);
        world.RunFor(2);
        // Thirty taps turn far fewer pages, because taps during a turn are dropped.
        Assert.InRange(Grid.page, 3, 10);
        Assert.Equal((3.8f, 0, 0), (Grid.BoardRef.localPosition.Y, Grid.BoardRef.localRotation, Grid.MapRef.localPosition.X));
        Assert.Equal(1, Grid.NextButton.localScale.X, 0.001f);

        world.Tap("Back");
        world.RunUntil(() => world.Scenes.ActiveName == MainMenu.SceneName, seconds: 2);
    }
}
