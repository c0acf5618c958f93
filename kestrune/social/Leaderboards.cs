using Quorvel.Kestrune.Analytics;

namespace Quorvel.Kestrune.Social;

/// <summary>Loads pages of the game-services server's leaderboards and submits scores to them.</summary>
public static class Leaderboards
{
    /// <summary>As a start position: the page on which the given score lies.</summary>
    public const int AroundThePlayer = -1;

    public enum TimeSpan { Today, Week, Month, Year }

    public delegate void LeaderboardResult(List<LeaderboardScore> scores, int previous, int next, int rank);

    /// <summary>The rows of the last successful load.</summary>
    public static IReadOnlyList<LeaderboardScore> cachedScores => World.State<Cache>().Scores;

    /// <summary>Asks for a page of rows. It needs no login, and calls back only on success.</summary>
    public static void LoadScores(
        string leaderboardApiKey, int currentScore, int startPosition, int rowCount, TimeSpan timeSpan, bool uniqueScores,
        LeaderboardResult? callback)
    {
        var form = GameServer.Form(
            ("leaderboard", leaderboardApiKey),
            ("start", startPosition),
            ("count", rowCount),
            ("time_span", timeSpan.ToString().ToLowerInvariant()),
            ("current_score", currentScore));
        if (uniqueScores) form.Add("unique", "yes");
        World.Run(() => Load(form, callback));
    }

    /// <summary>Calls back with whether the request got through; the answer is not read.</summary>
    public static void SubmitScore(ISocialProvider provider, long score, string leaderboardApiKey, OnComplete? callback)
    {
        if (provider.IsLoggedIn) World.Run(Submit);
        else callback?.Invoke(false);

        async Task Submit()
        {
            var transfer = await GameServer.Post("/submitscore", GameServer.Form(
                ("leaderboard", leaderboardApiKey),
                ("network", provider.Network),
                ("token", provider.Token),
                ("user_id", provider.UserId),
                ("name", provider.Name),
                ("picture", provider.PictureUrl),
                ("score", score)));
            callback?.Invoke(transfer.Succeeded);
        }
    }

    private static async Task Load(WebForm form, LeaderboardResult? callback)
    {
        var answer = (await GameServer.Post("/scores", form)).Answer();
        if (!answer.IsOk() || !answer["scores"].Exists || IsBlank(answer["next"]) || IsBlank(answer["previous"])) return;

        var rows = answer["scores"].Children.Where(row => row["name"].Exists && row["score"].Exists && row["picture"].Exists).ToList();
        if (rows.Exists(row => row["score"].Number is null)) return;

        string myId = answer["my_id"].Text;
        var scores = rows.ConvertAll(row => ReadRow(row, myId));
        World.State<Cache>().Scores = scores;
        try
        {
            callback?.Invoke(scores, answer["previous"].Integer ?? 0, answer["next"].Integer ?? 0, answer["rank"].Integer ?? 0);
        }
        catch (Exception)
        {
            // The window that asked may have closed in the meantime.
        }
    }

    private static bool IsBlank(JsonTree value) => value is { IsString: true, Text: "" };

    private static LeaderboardScore ReadRow(JsonTree row, string myId)
    {
        // The server's own pictures are placeholders; the game has better ones.
        string picture = row["picture"].Text;
        var score = new LeaderboardScore
        {
            Name = row["name"].Text,
            Score = row["score"].Number ?? 0,
            PictureUrl = GameServer.IsOwnAddress(picture) ? "" : picture,
            IsMe = myId.Length > 0 && row["userId"].Text == myId,
        };
        score.LoadPicture();
        return score;
    }

    private sealed class Cache
    {
        public List<LeaderboardScore> Scores = [];
    }
}
