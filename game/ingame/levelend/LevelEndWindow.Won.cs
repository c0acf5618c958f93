/*
 * Runs the won side of the window as one task, CountScore, which OnEnabled starts and Leave can
 * stop at any wait. Marking the map and recording the win come before the first wait, so stopping
 * the task early does not skip them. After that come the ad, the board's drop, the stars, a rating
 * prompt or an offer, and at last the buttons.
 */
namespace Brazzle.Game;

// A won level: the record, the stars, and what the captain has to ask.
public sealed partial class LevelEndWindow
{
    private const int HighestScore = 999_999;
    private const int FirstRateLevel = 10, RateLevelInterval = 40, LastLevelWithoutOffers = 10;
    private const float NextBoardSpeed = 5, NextBoardRest = -1.2f;

    /// <summary>A star's size in tenths, frame by frame: it overshoots and settles.</summary>
    private static readonly int[] StarPop = [.. Enumerable.Range(0, 16), 14, 13, 12, 11, 10];

    private static bool IsPlunder => LevelFactory.CurrentMode == LevelFactory.GameModes.Plunder;

    private IEnumerable<Wait> CountScore()
    {
        var level = LevelFactory.CurrentLevel;
        // Must come before Record, since it compares this level with the last unlocked one, and
        // recording the win may move that on.
        MarkForMap(level);
        var score = Math.Clamp(HeaderScore.Current.GetScore(), 0, HighestScore);
        var levelStars = GameManager.current.level.StarsFor(score);
        SetScore(score);
        Record(level, levelStars, score);

        yield return Wait.Seconds(0.1f);
        if (Interstitials.TryShow(Interstitials.Location.AfterLevel)) yield return Wait.Seconds(0.5f);
        captain.Idle();
        window.DropBoard();
        yield return Wait.Until(() => window.isLanded);

        foreach (var effect in ParticleEffects) effect.InLayer(Layers.UIAlerts, 100).isActive = true;
        // Each star finishes its pop before the next one starts.
        foreach (var star in Stars.Take(levelStars)) yield return Wait.For(Pop(star));

        // At most one prompt comes up, and the rating goes before the offer.
        if (IsRateMilestone(LevelFactory.UnlockLevelEffect) && !RateUs.IsRated()) yield return Wait.For(AskForRating());
        else if (level > LastLevelWithoutOffers) yield return ShowSpecialOffer();

        captain.OnLevelCompleted(levelStars);
        World.Prefs.Save();
        RetryButton.isActive = true;
        NextBoard.At(-0.7f, 2).isActive = true;
        // The way from 2 to -1.2 is 3.2 units, about 0.64 seconds at a speed of 5.
        while (NextBoard.localPosition.Y > NextBoardRest)
        {
            NextBoard.localPosition.Y -= NextBoardSpeed * Clock.Delta;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// True for 10, 40, 80, 120 and so on. Without the test for more than 0, level 0 would count
    /// too, as 0 % 40 is 0.
    /// </summary>
    private static bool IsRateMilestone(int level) => level == FirstRateLevel || (level > 0 && level % RateLevelInterval == 0);

    /// <summary>Tells the map which sequence to play.</summary>
    private static void MarkForMap(int level)
    {
        var newest = IsPlunder ? MountainDataManager.Instance.GetLastUnlockedLevel() : ScoreManager.instance().GetLastUnlockedLevel();
        // Only a win on the newest level opens another, and the last level has none after it. With
        // 12 as the newest, winning 12 marks an unlock, while winning 7 does not.
        if (newest == level && level < LevelFactory.TotalLevels) LevelFactory.UnlockLevelEffect = level;

        // After a first win and a retry the map still owes the unlock, and a replay would take its place.
        if (LevelFactory.UnlockLevelEffect != level) LevelFactory.LevelReplayEffect = level;
    }

    private static void Record(int level, int stars, int score)
    {
        if (IsPlunder)
        {
            // The Plunder record takes the stars but not the score.
            MountainDataManager.Instance.Set(level, stars);
            MountainDataManager.Instance.Save();
        }
        else
        {
            ScoreManager.instance().OnLevelCompleted(level, stars, score);
        }

        Log.Write($"Recorded the win: {stars} of 3 stars, {score} points.");
        SessionManager.current.OnLevelCompleted();
    }

    private static IEnumerable<Wait> Pop(SceneObject star)
    {
        SoundManager.Current.PlayStarSound();
        star.isActive = true;
        foreach (var tenths in StarPop)
        {
            // The scale climbs from 0 to 1.5 in sixteen frames, then falls from 1.4 to 1 in five
            // more.
            star.localScale = new Vector2(tenths / 10f);
            yield return Wait.NextFrame;
        }
    }

    private static IEnumerable<Wait> AskForRating()
    {
        yield return Wait.Seconds(0.5f);
        ObjectTemplate.Load("RateUs").Spawn();
        yield return Wait.While(() => RateUs.IsRateActive);
        yield return Wait.Seconds(1);
    }
}
