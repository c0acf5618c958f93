/*
 * Plays the mountain map in a simulated world: opening, celebrating a win, scrolling, going back
 * and the demo. A test sets any pending effect first, then calls Open, which fills the store and
 * loads the scene, and then taps or drags and lets frames run. What the map shows is read through
 * Shown, Eye and AssertAvatarAt. The mode and effects are static members of LevelFactory, so they
 * carry over from one scene to the next.
 */
using Brazzle.Game;
using static Brazzle.Game.LevelFactory;

namespace Brazzle.Tests;

public sealed class MountainTests : IDisposable
{
    private readonly MapFixture game = new(won: 0);

    private static MountainManager Mountain => MountainManager.current!;
    private static Vector2 Eye => Mountain.mainCamera.owner.position.XY;

    /// <summary>The stars of each step that is shown.</summary>
    private static string Shown => string.Concat(
        Mountain.Sections.Select(section => section.GetLevel()).Where(node => node.owner.isActive).Select(node => node.GetStars()));

    /// <summary>
    /// With 3 steps won, Shown is "2220": the three won and the open fourth. After 20 there is no
    /// further step, so the newest stays 20 and the chest appears instead.
    /// </summary>
    [Theory]
    [InlineData(0, "0", 1)]
    [InlineData(3, "2220", 4)]
    [InlineData(20, "22222222222222222222", 20)]
    public void It_opens_on_the_newest_step_which_a_tap_starts(int won, string shown, int newest)
    {
        LevelReplayEffect = 1;
        Open(won);
        Assert.Equal((shown, NoEffect, won == 20), (Shown, LevelReplayEffect, Mountain.openChest.isActive));
        AssertAvatarAt(Mountain.GetAvatarPosition(newest));

        game.World.TapAt(PointOf(newest));
        game.World.RunUntil(() => Instance<GameManager>.Live is not null, seconds: 4);
        var board = GameManager.current.level;
        Assert.Equal((GameModes.Plunder, newest), (CurrentMode, CurrentLevel));
        // The board's own number is 1 whichever step was tapped; the step itself is kept in
        // CurrentLevel.
        Assert.Equal((1, 40, 127, 54), (board.LevelNumber, board.MaxMoves, board.Map[5, 2], board.SpreadCountLossCondition));
    }

    [Theory]
    [InlineData(1, "0", "20")]
    [InlineData(19, "2222222222222222220", "22222222222222222220")]
    [InlineData(20, "22222222222222222220", "22222222222222222222")]
    public void A_first_win_counts_its_stars_and_goes_on_to_the_next_step_or_the_treasure(int step, string before, string after)
    {
        // Has to be set before Open, since loading the scene acts on it. The store already holds 2
        // stars for the step, yet its node shows 0 until the celebration: for step 1, "0" becomes
        // "20".
        UnlockLevelEffect = step;
        Open(step);
        Assert.Equal((before, false), (Shown, Mountain.openChest.isActive));
        // This tap falls into the celebration and must do nothing, or the board would open and the
        // climb would never finish.
        game.World.TapAt(PointOf(step));

        game.World.RunUntil(Mountain.AllowClick, seconds: 8);
        game.World.RunFor(2);
        Assert.Equal((after, NoEffect, step == 20), (Shown, UnlockLevelEffect, Mountain.openChest.isActive));
        AssertAvatarAt(step == 20 ? Mountain.openChest.position + Vector3.UnitX : Mountain.GetAvatarPosition(step + 1));
    }

    [Fact]
    public void A_story_levels_first_win_is_not_celebrated_as_a_step()
    {
        UnlockLevelEffect = 2;
        // The effect's 2 means a story level here, so step 2 has its stars from the start and
        // clicks are allowed without a climb.
        Open(won: 2, cameFrom: GameModes.Story);
        Assert.Equal(("220", true), (Shown, Mountain.AllowClick()));
    }

    [Fact]
    public void Back_waits_for_the_climb_and_the_next_visit_opens_on_the_newest_step_again()
    {
        UnlockLevelEffect = 3;
        Open(won: 3);
        // Pressed during the climb, Back is ignored: once clicks are allowed again, the mountain
        // is still the active scene.
        game.World.PressBack();
        game.World.RunUntil(Mountain.AllowClick, seconds: 8);
        Assert.Equal(PlunderChapterName, game.World.Scenes.ActiveName);

        game.World.TapAt(PointOf(3));
        game.World.RunUntil(() => Instance<GameManager>.Live is not null, seconds: 4);
        // Step 3 was started last, so this visit opens on it. Leaving by Back forgets that, and
        // the visit after opens on step 4.
        Open(won: 3);
        AssertAvatarAt(Mountain.GetAvatarPosition(3));
        game.World.PressBack();
        game.World.RunUntil(() => game.World.Scenes.ActiveName == MainMenu.SceneName, seconds: 1);

        Open(won: 3);
        AssertAvatarAt(Mountain.GetAvatarPosition(4));
    }

    [Fact]
    public void Swipes_scroll_along_the_diagonal_to_its_ends_and_start_no_step()
    {
        Open(won: 2);
        // The drag ends on step 3, which is open, so a release mistaken for a tap would start it.
        game.World.Drag(PointOf(3) - new Vector2(300, 0), PointOf(3));
        // At both ends x + y is 9.5, which keeps the eye on the diagonal. A negative push moves it
        // up and to the left.
        foreach (var (push, end) in new[] { (-700, new Vector2(-14.5f, 24)), (700, new Vector2(5, 4.5f)) })
        {
            for (var i = 0; i < 5; i++) game.World.Drag(Screen.Bounds.Center, Screen.Bounds.Center + new Vector2(0, push));
            game.World.RunFor(1);
            Assert.Equal((end, 0), (Eye, Mountain.glide));
        }

        Assert.True(Mountain.AllowClick());
    }

    [Fact]
    public void Each_frame_of_a_short_flick_adds_its_speed_to_the_scroll()
    {
        Open(won: 0);
        var start = Eye.Y;

        // 600 pixels a second, of which only the last two frames are far enough from the start to be a swipe.
        game.World.Drag(Screen.Bounds.Center, Screen.Bounds.Center - new Vector2(0, 60), frames: 6);
        game.World.RunFor(2);
        // Both frames add 600 * 5 / Screen.Height, which on a screen 2000 high would make 3 units
        // together. Counting the last frame alone would give half.
        Assert.Equal(2 * 600 * 5f / Screen.Height, Eye.Y - start, tolerance: 0.05f);
    }

    [Fact]
    public void The_demo_climbs_every_step_to_the_treasure()
    {
        Open(won: 0);
        var demo = Mountain.StartTask(Mountain.PlayDemo());
        game.World.RunUntil(() => !demo.IsRunning, seconds: 200);
        Assert.Equal((new string('3', 20), true), (Shown, Mountain.openChest.isActive));
    }

    [Fact]
    public void Every_step_is_played_on_the_one_board_with_its_ship_and_plays_to_its_end()
    {
        var level = MountainLevelFactory.GetLevel(MountainLevelFactory.CurrentLevel);
        Assert.Equal((9, 9, 40, 5, 12900, 18900, 54), (level.Columns, level.Rows, level.MaxMoves, level.JewelTypes,
            level.Score2Star, level.Score3Star, level.SpreadCountLossCondition));
        Assert.Equal((127, 128, 0), (level.Map[5, 2], level.Map[6, 4], level.Map[0, 8]));

        var result = new SelfPlay(1, Seed: 1, Players.Skilled) { Record = MountainLevelFactory.Board }.Run();
        // A null Fault means the self-played game went through; otherwise its text becomes the
        // failure message.
        Assert.True(result.Fault is null, result.Fault);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Sections is indexed by step number. Entry 0 is therefore no step, and it has to stay hidden
    /// for Shown to begin with step 1.
    /// </summary>
    private static Vector2 PointOf(int step) => Mountain.Sections[step].GetLevel().owner.screenPosition;

    private static void AssertAvatarAt(Vector3 place) =>
        Assert.InRange(Vector3.Distance(Mountain.myAvatar!.owner.position, place), 0, 0.11f);

    /// <summary>
    /// Adds wins of 2 stars for steps 1 to won without clearing earlier ones, and overwrites
    /// CurrentMode before loading. The three frames let the scene set itself up before a test reads
    /// it.
    /// </summary>
    private void Open(int won, GameModes cameFrom = GameModes.Plunder)
    {
        CurrentMode = cameFrom;
        for (var step = 1; step <= won; step++) MountainDataManager.Instance.Set(step, 2);
        Scenes.Load(PlunderChapterName);
        game.World.RunFrames(3);
    }
}
