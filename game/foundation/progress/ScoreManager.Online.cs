using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Social;

namespace Brazzle.Game;

// Progress as the services see it: the cloud-save text and the players shown on the map.
public sealed partial class ScoreManager
{
    private const int MapUserRows = 50;

    private List<LeaderboardScore> mapUsers = [];

    /// <summary>The rows that <see cref="LoadMapUsers"/> last brought.</summary>
    public static IReadOnlyList<LeaderboardScore> LevelMapUsers => instance().mapUsers;

    public static IReadOnlyList<LeaderboardScore> MapUsersUpdatedScores => [];

    /// <summary>"level,stars,score-" for each level with a star, every number masked.</summary>
    public string GetProgressData() => string.Concat(
        from level in Enumerable.Range(1, StoredLevels)
        where levelStars[level] > 0
        select $"{BZUtil.EncryptInt(level)},{BZUtil.EncryptInt(levelStars[level])},{BZUtil.EncryptInt(levelScores[level])}-");

    /// <summary>Takes each sound item of the text in place of what is held, better or worse, and skips the rest.</summary>
    public void RestoreProgress(string progressData)
    {
        foreach (string item in progressData.Split('-'))
        {
            if (item.Split(',') is not [var level, var stars, var score]) continue;
            var result = new LevelScore(BZUtil.DecryptInt(level, 0), BZUtil.DecryptInt(score, 0), BZUtil.DecryptInt(stars, 0));
            if (result is not { Level: >= 1 and <= LevelFactory.TotalLevels, Stars: >= 1 and <= Level.MostStars, Score: > 0 }) continue;
            levelStars[result.Level] = result.Stars;
            levelScores[result.Level] = result.Score;
        }
        SaveData();
    }

    public void LoadMapUsers(Leaderboards.LeaderboardResult? callback)
    {
        string key = RemoteConfig.Instance.GetString("map_leaderboard_key", "");
        Leaderboards.LoadScores(
            key, GetLastUnlockedLevel(), Leaderboards.AroundThePlayer, MapUserRows, Leaderboards.TimeSpan.Year, true, OnScores);

        void OnScores(List<LeaderboardScore> scores, int previous, int next, int rank)
        {
            mapUsers = scores;
            callback?.Invoke(scores, previous, next, rank);
        }
    }
}
