/*
 * Tests what the player has earned and how it lasts: unlocked levels, stars, scores, boosters, the
 * daily free spin and the session counts. ScoreManager holds the results and SessionManager the
 * counts, and both are looked up anew at each use because Restart replaces the running game.
 * Restart, Connect, Lines and the world come from the base class. Values checked after a Restart
 * must have been read back from storage.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public class ProgressTests : ServicesTest
{
    private static ScoreManager Scores => ScoreManager.instance();
    private static SessionManager Session => SessionManager.current;

    /// <summary>
    /// Only the highest win matters, so gaps do no harm: 1, 2 and 5 unlock 6. Level 900 is the
    /// last, and winning it unlocks nothing further. Each win brings two stars, and the sum over
    /// the chapters must find them all.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1, 1)]
    [InlineData(new[] { 1, 2, 5 }, 6, 1)]
    [InlineData(new[] { 149 }, 150, 1)]
    [InlineData(new[] { 350 }, 351, 3)]
    [InlineData(new[] { 900 }, 900, 4)]
    public void The_highest_win_unlocks_the_next_level(int[] won, int level, int chapter)
    {
        foreach (int number in won) Scores.OnLevelCompleted(number, 2, 100);

        Assert.Equal((level, chapter), (Scores.GetLastUnlockedLevel(), Scores.GetLastUnlockedChapter()));
        Assert.Equal(2 * won.Length, Enumerable.Range(0, 6).Sum(Scores.GetTotalChapterStars));
    }

    [Fact]
    public void Best_score_most_stars_and_boosters_survive_a_kill()
    {
        Restart();
        Scores.OnLevelCompleted(7, 3, 100);
        // Stars and score are kept separately: this win has fewer stars but more points, so level
        // 7 ends with 3 stars and 900.
        Scores.OnLevelCompleted(7, 1, 900);
        Scores.AddBooster(4, 20_000);
        // Boosters are numbered from 0, so number 2 is counted in Booster3Use. None is in stock,
        // and the count stays at 0 instead of going below.
        Scores.OnBoosterUse(2);
        Scores.SetBoosterCount(0, 5);
        Assert.Equal((1, true), (Session.Booster3Use, Session.LevelBoosterUsed));

        Restart();
        Assert.Equal((3, 900), (Scores.GetLevelStars(7), Scores.GetBestScore(7)));
        // The 20,000 added to booster 4 are capped at 10,000. Booster 0 was set to 5 just before
        // the restart and reads 0 after it.
        Assert.Equal([0, 0, 0, 0, 10_000], Enumerable.Range(0, 5).Select(Scores.GetBoosterCount));
        Assert.Equal(900, BZUtil.DecryptInt(World.Prefs.GetString("level7-score"), 0));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void A_booster_number_out_of_range_is_ignored(int number)
    {
        Scores.SetBoosterCount(number, 1);
        Scores.AddBooster(number, 1);
        Scores.OnBoosterUse(number);
        Assert.Equal((0, false), (Scores.GetBoosterCount(number), Session.LevelBoosterUsed));
    }

    [Fact]
    public void Restoring_takes_sound_items_even_when_worse_and_skips_the_rest()
    {
        // An item is a level, its stars and its score, each masked, joined by commas and closed by
        // a dash.
        static string Item(params int[] parts) => string.Join(',', parts.Select(BZUtil.EncryptInt)) + "-";
        Scores.OnLevelCompleted(1, 1, 50);
        string saved = Scores.GetProgressData();
        Scores.OnLevelCompleted(1, 3, 999);
        Scores.OnLevelCompleted(2, 2, 70);

        // Level 1 falls back to the saved 1 star and 50 points, and level 2 keeps its 2 and 70,
        // which makes 3 and 120. The added items are skipped for 4 stars, level 0, level 901, a
        // score of 0, a missing part and text that is not masked.
        Scores.RestoreProgress(saved + Item(3, 4, 10) + Item(0, 1, 10) + Item(901, 1, 10) + Item(4, 1, 0) + Item(5, 1) + "a,b,c--");
        Assert.Equal((3, 120, 3), (Scores.GetTotalCollectedStars(), Scores.GetTotalScore(), Scores.GetLastUnlockedLevel()));
    }

    /// <summary>
    /// The wait is 86,399 seconds, one short of a day: after 86,398 there is 1 left. A clock set
    /// back by 500 seconds does not lengthen it beyond the full wait.
    /// </summary>
    [Theory]
    [InlineData(86_398, 1)]
    [InlineData(86_399, 0)]
    [InlineData(-500, 86_399)]
    public void The_free_spin_comes_round_by_the_servers_clock(int secondsLater, int wait)
    {
        Restart();
        // Before the server is reached the spin is not ready, even though none has been taken.
        Assert.False(Session.IsFreeSpinReady());
        Connect();
        Assert.True(Session.IsFreeSpinReady());
        Session.OnSpin(free: true);
        Assert.Contains("Notification scheduled for: 02-01-30 11:59:59", Lines);

        Restart();
        // The moment is worked out once, before the calendar is replaced, so the clock stands
        // still at it for the checks.
        var later = App.Current.Now.AddSeconds(secondsLater);
        App.Current.Calendar = () => later;
        Connect();
        Assert.Equal((wait, wait == 0, 1), (Session.GetTimeToNextSpin(), Session.IsFreeSpinReady(), Session.LifeTimeFreeSpins));
    }

    [Fact]
    public void A_streak_belongs_to_one_level_and_lifetime_counts_survive_a_quit()
    {
        Restart();
        // Spreading into an array runs the three losses here and now. A lazy query would run them
        // only when read, after the win below. Changing from level 12 to 13 starts the streak
        // again at 1.
        int[] streaks = [.. new[] { 12, 12, 13 }.Select(level =>
        {
            LevelFactory.CurrentLevel = level;
            Session.OnLevelStart();
            Session.OnMissionFailed();
            return Session.LastLevelLoses;
        })];
        Session.OnLevelCompleted();
        Session.OnSpin(free: false);
        // These two seconds are the play time expected after the restart, with a small tolerance
        // for the length of frames.
        world.RunFor(2);
        world.Quit();
        Assert.Equal([1, 2, 1, 0], [.. streaks, Session.LastLevelLoses]);

        Restart();
        Assert.Equal((2, 3, 1), (Session.LifeTimeSessions, Session.LifetimeLevelPlays, Session.LifeTimeLevelWins));
        Assert.Equal(1, Session.LifeTimePaidSpins);
        Assert.Equal(2, Session.LifeTimeSessionTime, tolerance: 0.05);
    }
}
