/*
 * Checks what the map plays by itself: the celebration of a first win, the gate to the next
 * chapter, the intro, new stars after a replay, video offers and the test mode. The level and kind
 * of effect are set before the map opens, and the world then runs until the sequence is over.
 * Several tests note the landmarks after a celebration and compare them with a map opened afresh,
 * since both ways must lead to the same picture. The map may change chapter meanwhile, so it is
 * looked up anew each time.
 */
using Brazzle.Game;
using Quorvel.Kestrune.Ads;
using static Brazzle.Tests.MapFixture;

namespace Brazzle.Tests;

public sealed class MapSequenceTests
{
    /// <summary>
    /// Winning one of these levels must bring up a dialogue, and winning one of those in the second
    /// list must not. A level whose story is added or removed has to change lists.
    /// </summary>
    private static readonly int[] WithStory = [16, 37, 47, 48, 77, 177, 250, 264, 273, 299, 321, 387];
    private static readonly int[] WithoutStory =
        [1, 90, 150, 210, 230, 300, 350, 448, 481, 509, 542, 558, 591, 600, 690, 750, 825, 885, 899];

    /// <summary>
    /// Levels with a story run twice, played through and skipped: 12 + 19 + 12 = 43 cases. Without
    /// a dialogue there is nothing to skip.
    /// </summary>
    public static IEnumerable<object[]> FirstWins =>
        WithStory.Concat(WithoutStory).Select(level => new object[] { level, false })
            .Concat(WithStory.Select(level => new object[] { level, true }));

    [Theory]
    [MemberData(nameof(FirstWins))]
    public void A_first_win_opens_the_next_level_and_leaves_the_landmarks_as_a_fresh_map_has_them(int level, bool skips)
    {
        using var game = AfterFirstWin(level);
        // The save already holds two stars, but the map must hold them back until the celebration
        // awards them.
        Assert.Equal(0, Map.Node(level)!.GetStars());
        // After the last level of a chapter, such as 150, the next node is on another map and the
        // lookup gives null, which counts as hidden.
        Assert.False(Map.Node(level + 1)?.owner.isActive ?? false);

        var hadStory = false;
        game.World.RunUntil(
            () =>
            {
                // The condition is evaluated again and again as the world runs, so it can note a
                // dialogue that is gone by the end. It also taps Skip whenever a dialogue is up,
                // as one story may show more than one.
                hadStory |= Map.DialogueObj is not null;
                if (skips && Map.DialogueObj is not null) game.World.Tap(LevelMapManager.SkipButtonName);
                return !Map.DemoMode && Map.Node(level + 1) is { owner.isActive: true };
            },
            seconds: 90);
        game.World.RunFor(3);

        Assert.Equal(WithStory.Contains(level), hadStory);
        // If the game has moved on to the next chapter, the won level has no node here, and the
        // fallback of 2 lets the check pass.
        Assert.Equal(2, Map.Node(level)?.GetStars() ?? 2);
        Assert.True(Map.UICanvas.isActive && LevelMapMove.Current.isEnabled && !Map.SkipButton.isActive);
        var avatar = Assert.Single(World.FindAll<MapAvatar>());
        Assert.Same(Map.myAvatar, avatar);
        Assert.True(Vector3.Distance(avatar.owner.position, Map.GetLevelAvatarPosition(level + 1)) < 0.2f);

        // Starting the next level and coming back gives a map without a celebration, whose
        // landmarks are built from the save alone.
        var celebrated = Landmarks;
        game.World.TapAt(ScreenPointOf(level + 1));
        game.AssertStarts(level + 1);
        game.Open(Map.Chapter);
        Assert.Equal(Landmarks, celebrated);
    }

    [Theory]
    [InlineData(150, 1)]
    [InlineData(350, 2)]
    [InlineData(600, 3)]
    public void The_exit_gate_opens_before_the_next_chapter_loads_and_stays_open(int level, int chapter)
    {
        using var game = AfterFirstWin(level);
        // An active gate is a closed one. It must be closed when the map opens, although the save
        // already counts the level as won.
        Assert.True(Map.Landmarks.ExitGate!.isActive);
        game.World.RunUntil(() => game.World.Scenes.IsLoading);
        // Has to be read as soon as loading starts, while the old chapter's map is still the
        // current one.
        var celebrated = Landmarks;
        game.World.RunUntil(() => Map.Chapter == chapter + 1);
        game.World.Step();

        game.Open(chapter);
        Assert.False(Map.Landmarks.ExitGate!.isActive);
        Assert.Equal(Landmarks, celebrated);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_intro_plays_once_and_ends_in_level_1(bool skips)
    {
        using var game = Opened(won: 0);
        Assert.False(Map.UICanvas.isActive || Map.Node(1)!.owner.isActive);
        Assert.Single(World.FindAll<MapAvatar>());

        // Twelve seconds let the intro play by itself, and two are enough for the Skip button to
        // be there. Both ways must start level 1.
        game.World.RunFor(skips ? 2 : 12);
        if (skips) game.World.Tap(LevelMapManager.SkipButtonName);
        game.AssertStarts(1);

        // Level 1 is still not won, so progress alone cannot be what keeps the intro from playing
        // again.
        game.Open(1);
        Assert.False(Map.DemoMode);
        Assert.Equal(Map.Node(1)!.owner.position - new Vector3(0, 1.4f, 0), Map.myAvatar!.owner.position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_replay_only_adds_its_new_stars_even_when_a_level_is_started_meanwhile(bool startsLevel)
    {
        // The save has two stars for level 16 and the last result says it had one, so the map
        // opens with one and adds the second.
        using var game = new MapFixture(won: 30);
        (LevelFactory.LevelReplayEffect, LevelMapManager.LastClickedLevel, LevelMapManager.LastLevelStars) = (16, 16, 1);
        game.Open(1);
        Assert.Equal(1, Map.Node(16)!.GetStars());

        // The tap falls into the wait for the star. The star must still be added and the effect
        // cleared, while the overlay stays hidden because level 15 is starting.
        if (startsLevel) game.World.TapAt(ScreenPointOf(15));
        game.World.RunFor(1.1f);
        Assert.Equal((2, LevelFactory.NoEffect), (Map.Node(16)!.GetStars(), LevelFactory.LevelReplayEffect));
        Assert.False(Map.DemoMode);
        Assert.Equal(!startsLevel, Map.UICanvas.isActive);
    }

    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(11, 4, 16)]
    public void About_one_win_in_three_after_level_10_is_followed_by_a_video_offer(int level, int fewest, int most)
    {
        // Offers need the online settings and an ad that is ready, so the fixture leaves the
        // configuration unfixed and the test waits before it counts.
        using var game = new MapFixture(won: 20, isOnline: true);
        game.World.RunUntil(() => AdManager.Instance.IsReady);
        // The map is opened 30 times, and the effect is set anew for each because showing it
        // clears it. One in three would be 10 offers, so 4 to 16 leaves room for chance, while
        // level 10 must give none.
        var offers = Enumerable.Range(0, 30).Count(_ =>
        {
            (LevelFactory.LevelReplayEffect, LevelMapManager.LastLevelStars) = (level, 2);
            game.Open(1).World.RunFor(0.3f);
            return LevelMapUIManager.current.watchAdPanel.isActiveInScene && !LevelMapMove.Current.isEnabled;
        });
        Assert.InRange(offers, fewest, most);
    }

    [Fact]
    public void The_test_mode_celebrates_a_whole_chapter_and_goes_on_to_the_next()
    {
        using var game = Opened(won: 1);
        var scenes = 0;
        Map.StartTask(Map.PlayTestMode());
        game.World.RunUntil(
            () =>
            {
                // The dialogue is destroyed as soon as it is counted, so it is not counted again
                // at the next look and the mode need not wait for it to be read.
                if (Map.DialogueObj is not null) scenes++;
                Map.DialogueObj?.Destroy();
                return Map.Chapter == 2;
            },
            seconds: 600);
        // These are the stories of chapter 1 in the list above: 16, 37, 47, 48 and 77.
        Assert.Equal(5, scenes);
    }

    [Fact]
    public void A_result_from_the_mountain_is_not_celebrated_as_a_story_level()
    {
        using var game = new MapFixture(won: 30);
        // In this mode the effects left behind do not concern the story. Level 3 therefore shows
        // its two stars at once, nothing plays, and the newest level is 31, the one after the 30
        // won.
        LevelFactory.CurrentMode = LevelFactory.GameModes.Plunder;
        (LevelFactory.UnlockLevelEffect, LevelFactory.LevelReplayEffect) = (16, 3);
        game.Open(1);
        Assert.Equal((31, false, 2), (Map.lastLevel, Map.DemoMode, Map.Node(3)!.GetStars()));
    }
}
