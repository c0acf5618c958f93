/*
 * Keeps each submitted score as a JSON row under a key made of leaderboard, user and score, and
 * builds pages from those rows on request. SubmitScore clears the account's rows that the new
 * score equals or beats, so an account keeps only older, better scores beside its latest. Scores
 * takes the sorted rows from Ranking, cuts out one page and adds where the neighbouring pages
 * start.
 */
using System.Text.Json.Nodes;
using static Brazzle.Sandbox.SandboxServices;

namespace Brazzle.Sandbox;

// The leaderboards. They hold only what was submitted from this data folder.
public sealed partial class SandboxServer
{
    private const int NoPage = -1;

    private static string BoardPrefix(SandboxRequest request) => $"{PlayerPrefix}score/{request["leaderboard"]}/";

    private static JsonTree Row(string key) => JsonTree.Parse(Memory.GetString(key));

    private static int ScoreOf(JsonTree row) => row["score"].Integer ?? 0;

    private static JsonObject SubmitScore(SandboxRequest request)
    {
        // The closing slash ends the user id within the prefix; without it, user 100 would also
        // match the keys of user 1001.
        string account = $"{BoardPrefix(request)}{request["user_id"]}/";
        int score = request.Number("score");

        // An older score that is no better can never again be the account's best in any time span.
        Recall(account).FindAll(key => ScoreOf(Row(key)) <= score).ForEach(Memory.DeleteKey);
        var row = new JsonObject
        {
            ["userId"] = request["user_id"],
            ["name"] = request["name"],
            ["picture"] = request["picture"],
            ["score"] = score,
            ["time"] = App.Current.Now.ToUnixTimeSeconds(),
        };
        return Remember(account + score, row.ToJsonString());
    }

    private static JsonObject Scores(SandboxRequest request)
    {
        var rows = Ranking(request);
        // Capping count at the number of rows keeps rows.Count - count from going below zero,
        // where the Math.Clamp for a negative start would throw.
        int count = Math.Clamp(request.Number("count"), 0, rows.Count);
        int start = Math.Min(request.Number("start"), rows.Count);

        // A negative start asks for the page around the player's own score.
        if (start < 0)
        {
            int ahead = rows.Count(row => ScoreOf(row) > request.Number("current_score"));
            // With 10 rows, a count of 5 and 6 better scores, the page starts at 6 - 2 = 4 and the
            // player comes third on it. With 9 better scores, 7 is pulled back to 5 so that the
            // page stays full.
            start = Math.Clamp(ahead - count / 2, 0, rows.Count - count);
        }

        var linked = Recall(LinkPrefix).ConvertAll(key => Memory.GetString(key));
        var answer = Ok();
        answer["scores"] = new JsonArray([.. rows.Skip(start).Take(count).Select(row => JsonNode.Parse(row.ToString()))]);
        answer["previous"] = start > 0 ? Math.Max(0, start - count) : NoPage;
        answer["next"] = start + count < rows.Count ? start + count : NoPage;
        answer["rank"] = start;
        // The player may have an id on several networks, so this takes the best-placed row that
        // belongs to any linked one, or "" if none is in the time span.
        answer["my_id"] = rows.Select(row => row["userId"].Text).FirstOrDefault(linked.Contains, "");
        return answer;
    }

    /// <summary>The scores of the time span that is asked for, best first.</summary>
    private static List<JsonTree> Ranking(SandboxRequest request)
    {
        var now = App.Current.Now;
        var since = request["time_span"] switch
        {
            "today" => new DateTimeOffset(now.Date, now.Offset),
            "week" => now.AddDays(-7),
            "month" => now.AddMonths(-1),
            _ => now.AddYears(-1),
        };
        var rows = Recall(BoardPrefix(request))
            .Select(Row)
            .Where(row => row["time"].Integer >= since.ToUnixTimeSeconds())
            .OrderByDescending(ScoreOf);
        // DistinctBy keeps the first row it meets for each user, which is that user's best because
        // the rows are already sorted by score.
        return [.. request["unique"] == "yes" ? rows.DistinctBy(row => row["userId"].Text) : rows];
    }
}
