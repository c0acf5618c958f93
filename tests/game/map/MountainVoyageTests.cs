/*
 * Follows a mountain step from the board back to the map, and repeats visits to see when a video
 * is offered. Both tests switch LevelFactory to the Plunder mode and fill the mountain store
 * before a scene is entered, because the scenes read that shared state.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

/// <summary>From the board to the mountain and back, with the sandbox's services up.</summary>
public sealed class MountainVoyageTests
{
    private static MountainManager Mountain => MountainManager.current!;

    [Fact]
    public void A_won_step_is_saved_apart_from_the_story_and_opens_the_next()
    {
        using var folder = new TemporaryFolder();
        using var player = new Voyager(level: 1, folder: folder.Path);
        LevelFactory.CurrentMode = LevelFactory.GameModes.Plunder;
        MountainDataManager.Instance.Set(1, 3);
        player.Enter(2);
        player.Playing().End(GameManager.GameModes.LevelCleared, player.Board.level.Score2Star);
        player.Tap("Next", 0);
        // Takes the section at index 3, which is step 3, and only once the scene has built at
        // least four.
        player.World.RunUntil(() => MountainManager.current is { Sections: [_, _, _, var third, ..] } && third.GetLevel().owner.isActive);

        // The second value comes from a new manager, so it has to be read from the saved file and
        // not from the running instance.
        Assert.Equal((2, 2), (Mountain.Sections[2].GetLevel().GetStars(), new MountainDataManager().Get(2).stars));
        Assert.Equal((1, 0), (player.Progress.GetLastUnlockedLevel(), player.Progress.GetLevelStars(2)));
    }

    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(11, 2, 10)]
    public void After_step_10_a_video_may_be_offered_and_the_climb_goes_on_when_it_is_declined(int step, int fewest, int most)
    {
        using var player = new Islander();
        LevelFactory.CurrentMode = LevelFactory.GameModes.Plunder;
        MountainDataManager.Instance.Set(step, 1);
        var offers = 0;
        for (var visit = 0; visit < 15; visit++)
        {
            // The climb uses the effect up, so each visit has to set it again.
            LevelFactory.UnlockLevelEffect = step;
            Scenes.Load(LevelFactory.PlunderChapterName);
            player.World.RunFor(4);
            if (player.Overlay.watchAdPanel.isActiveInScene)
            {
                offers++;
                // While the offer is open the next step stays hidden; closing the panel lets the
                // climb go on.
                Assert.False(Mountain.Sections[step + 1].GetLevel().owner.isActive);
                player.Tap("Close");
            }

            player.World.RunUntil(Mountain.AllowClick, seconds: 5);
            Assert.True(Mountain.Sections[step + 1].GetLevel().owner.isActive);
        }

        Assert.InRange(offers, fewest, most);
    }
}
