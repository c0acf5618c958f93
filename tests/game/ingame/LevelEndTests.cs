/*
 * Plays levels to a win or a loss and checks what follows: the end window, saved stars and scores,
 * adverts, the rating and login rewards, and the map that is loaded next. Most tests drive a
 * Voyager, whose End finishes the level in a given mode and, if wanted, with a given score. The
 * static UnlockLevelEffect and LevelReplayEffect of LevelFactory carry the result from the board
 * to the map, and -1 means that nothing is pending. The final test covers the pause menu and the
 * windows opened from it.
 */
using Brazzle.Game;
using Brazzle.Sandbox;
using TapCommand = Brazzle.Tools.TapCommand;
using static Brazzle.Game.GameManager.GameModes;

namespace Brazzle.Tests;

public class LevelEndTests
{
    [Fact]
    public void Winning_again_after_a_retry_leaves_the_unlock_pending_and_sets_no_replay()
    {
        using var player = new Voyager(level: 7).Playing();
        player.End(LevelCleared);
        player.Tap("Retry", 4);
        // The map is not visited between the two wins, so the unlock earned by the first is still
        // waiting and the second must not turn it into a replay. The better result still counts: a
        // score of Score2Star saves two stars.
        player.Playing().End(LevelCleared, player.Board.level.Score2Star);

        Assert.Equal((7, -1), (LevelFactory.UnlockLevelEffect, LevelFactory.LevelReplayEffect));
        Assert.Equal(2, player.Progress.GetLevelStars(7));
    }

    [Fact]
    public void An_old_level_is_marked_as_a_replay_and_its_score_is_capped()
    {
        // Starting at level 8 makes 7 a level already won, which is why winning it unlocks nothing
        // and is marked as a replay.
        using var player = new Voyager(level: 8);
        player.Enter(7);
        var window = player.Playing().End(LevelCleared, 1_200_000);
        Assert.Equal((-1, 7), (LevelFactory.UnlockLevelEffect, LevelFactory.LevelReplayEffect));
        Assert.Equal((999_999, "Score: 999999"), (player.Progress.GetBestScore(7), window.scoreText.text));

        // Back counts only once the board has landed.
        player.World.PressBack();
        player.World.RunUntil(() => player.Shows("Next"));
        // Once Next can be tapped the stars must be active and at full scale, so an early Back
        // cannot leave one half grown.
        Assert.All(window.Stars, star => Assert.Equal((true, Vector2.One), (star.isActive, star.localScale)));
        player.Tap("Next", 0);
        player.World.RunUntil(() => Scenes.Current.ActiveName == "Chapter 1");
    }

    [Fact]
    public void The_first_win_of_the_last_level_only_counts_its_stars_and_leaves_its_map_free()
    {
        using var player = new Voyager(level: LevelFactory.TotalLevels);
        player.Playing().End(LevelCleared, player.Board.level.Score2Star);
        // No level follows the last one, so there is nothing to unlock, and even its first win is
        // passed to the map as a replay of level 900.
        Assert.Equal((-1, 900), (LevelFactory.UnlockLevelEffect, LevelFactory.LevelReplayEffect));

        player.Tap("Next", 0);
        player.World.RunUntil(() => Scenes.Current.ActiveName == "Chapter 4");
        var map = LevelMapManager.current!;
        player.World.RunUntil(() => map.Node(900)!.GetStars() == 2 && !map.DemoMode && map.UICanvas.isActive);
        // The map runs on for three seconds after it is free, to show that it does not move to
        // another scene and that the replay effect has been used up.
        player.World.RunFor(3);
        Assert.Equal(("Chapter 4", LevelFactory.NoEffect), (Scenes.Current.ActiveName, LevelFactory.LevelReplayEffect));
        Assert.True(map.myAvatar is not null && LevelMapMove.Current.isEnabled);
    }

    [Fact]
    public void The_first_win_of_level_ten_asks_for_a_rating_and_a_login_pays_once()
    {
        using var player = new Voyager(level: 10, prepare: sandbox => sandbox.Login.Logins.Outcome = Outcome.Succeed).Playing();
        player.End(LevelCleared);
        player.World.RunUntil(() => RateUs.IsRateActive);
        player.World.PressBack();
        player.Tap("DialogueFacebookConnect", 0.3f);
        // The second tap on the login button must earn nothing more: the total stays at 50 coins.
        player.Tap("DialogueFacebookConnect", 0);

        player.World.RunUntil(() => player.Shows("Next"));
        Assert.Equal((50, false), (player.Coins, RateUs.IsRateActive));
    }

    [Theory]
    [InlineData(Interstitials.Location.BeforeLevel)]
    [InlineData(Interstitials.Location.AfterLevel)]
    public void An_interstitial_comes_only_at_the_configured_place(Interstitials.Location location)
    {
        using var player = new Voyager(prepare: sandbox => TapCommand.AddInterstitials(sandbox.Server, location));
        player.Sandbox.GoogleAds.Shows.Outcome = Outcome.Usual;
        player.World.RunFor(200);
        player.Tap("Play", 2.5f);
        // A modal on the touchscreen stands for the advert. For AfterLevel this line proves that
        // none came before the level, and the test goes on to lose the level and wait for it.
        Assert.Equal(location == Interstitials.Location.BeforeLevel, player.World.Touchscreen.ModalCount > 0);
        if (location == Interstitials.Location.BeforeLevel) return;

        player.Playing().End(OutOfMoves);
        // The wait is itself the check: the advert has to be up within one second.
        player.World.RunUntil(() => player.World.Touchscreen.ModalCount > 0, seconds: 1);
    }

    [Fact]
    public void A_loss_shows_its_reason_and_is_counted()
    {
        using var player = new Voyager(level: 7).Playing();
        var window = player.End(TimeUp);
        Assert.Equal((true, false, false),
            (window.OutOfTimeMessage.isActive, window.OutOfMovesMessage.isActive, window.LevelClearedObj.isActive));
        // The loss is counted once and the last unlocked level stays at 7.
        Assert.Equal((1, 7), (SessionManager.current.LastLevelLoses, player.Progress.GetLastUnlockedLevel()));
    }

    /// <summary>
    /// The cases sit on both sides of a chapter border: 150 still belongs to Chapter 1 and 151 to
    /// Chapter 2, as 600 and 601 do for Chapters 3 and 4. In Plunder mode level 3 leads to
    /// Mountain, not to Chapter 1.
    /// </summary>
    [Theory]
    [InlineData(LevelFactory.GameModes.Story, 150, "Chapter 1")]
    [InlineData(LevelFactory.GameModes.Story, 151, "Chapter 2")]
    [InlineData(LevelFactory.GameModes.Story, 600, "Chapter 3")]
    [InlineData(LevelFactory.GameModes.Story, 601, "Chapter 4")]
    [InlineData(LevelFactory.GameModes.Plunder, 3, "Mountain")]
    public void A_level_is_left_for_its_own_map(LevelFactory.GameModes mode, int level, string scene)
    {
        // No level is loaded here; MapScene is read straight after the static mode and level are
        // set.
        using var world = new World();
        (LevelFactory.CurrentMode, LevelFactory.CurrentLevel) = (mode, level);
        Assert.Equal(scene, Voyage.MapScene);
    }

    [Fact]
    public void The_pause_outlasts_the_shop_and_the_language_picker()
    {
        using var player = new Voyager(level: 7).Playing();
        player.Tap("Pause");
        player.Tap("Shop");
        player.Tap("Close", 2.5f);
        player.Tap("Language");
        player.Tap("de");
        player.World.PressBack();
        player.Tap("Close");
        // Two windows have opened and closed above the pause menu, and neither may restart the
        // clock, so its scale is still 0.
        Assert.Equal((Paused, 0, "de"), (player.Board.GameMode, Clock.Scale, World.Prefs.GetString("locale")));
        // The pause menu was open before the language changed, so its caption has to be updated in
        // place.
        Assert.Equal("Weiterspielen", World.FindObject("Resume")!.Caption().text);

        player.World.PressBack();
        Assert.Equal((Play, 1, false), (player.Board.GameMode, Clock.Scale, player.Shows("PauseMenu")));
    }
}
