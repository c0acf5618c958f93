using System.Text.Json.Nodes;
using static Brazzle.Sandbox.SandboxServices;

namespace Brazzle.Sandbox;

// The endpoints. A data folder has one player, so all that the server remembers is that player's.
public sealed partial class SandboxServer
{
    private const string PlayerPrefix = "server/player/";
    private const string LinkPrefix = PlayerPrefix + "link/";
    private const string UserIdKey = "server/user-id";
    private const int FirstUserId = 1001;

    private static int UserId => Memory.GetInt(UserIdKey, FirstUserId);

    private static JsonObject Ok() => new() { ["result"] = "ok" };

    private static JsonObject Saved() => Memory.Save() ? Ok() : new() { ["result"] = "error" };

    private static string SaveKey(SandboxRequest request) => $"{PlayerPrefix}save/{request["network"]}/{request["user_id"]}";

    private static string BoardPrefix(SandboxRequest request) => $"{PlayerPrefix}score/{request["leaderboard"]}/";

    private JsonNode? Call(SandboxRequest request) => request.Endpoint switch
    {
        "authenticate" => Authenticate(),
        "delete-account" => DeleteAccount(),
        "log-event" or "ad-revenue" or "purchase" => Ok(),
        "link_social_account" => Remember(LinkPrefix + request["network"], request["user_id"]),
        "unlink_social_account" => Forget([LinkPrefix + request["network"]]),
        "save" => Remember(SaveKey(request), request["data"]),
        "load" => Load(SaveKey(request)),
        "submitscore" => SubmitScore(request),
        "scores" => Scores(request),
        _ => null,
    };

    private JsonNode Authenticate()
    {
        var answer = Configuration.DeepClone();
        answer["id"] = UserId;
        answer["time"] = App.Current.Now.ToUnixTimeSeconds();
        return answer;
    }

    private static JsonObject DeleteAccount()
    {
        Memory.SetInt(UserIdKey, UserId + 1);
        return Forget(Recall(PlayerPrefix));
    }

    private static JsonObject Remember(string key, string value)
    {
        Memory.SetString(key, value);
        return Saved();
    }

    private static JsonObject Forget(List<string> keys)
    {
        keys.ForEach(Memory.DeleteKey);
        return Saved();
    }

    private static JsonObject Load(string key)
    {
        var answer = Ok();
        if (Memory.HasKey(key)) answer["data"] = Memory.GetString(key);
        return answer;
    }

    private static JsonObject SubmitScore(SandboxRequest request)
    {
        string key = BoardPrefix(request) + request["user_id"];
        _ = int.TryParse(request["score"], out int score);
        var row = new JsonObject
        {
            ["userId"] = request["user_id"],
            ["name"] = request["name"],
            ["picture"] = request["picture"],
            ["score"] = Math.Max(score, JsonTree.Parse(Memory.GetString(key))["score"].Integer ?? score),
        };
        return Remember(key, row.ToJsonString());
    }

    /// <summary>One player's rows always fit on one page, whatever page and time span are asked for.</summary>
    private static JsonObject Scores(SandboxRequest request)
    {
        var rows = Recall(BoardPrefix(request)).Select(key => JsonTree.Parse(Memory.GetString(key))).Where(row => row.IsObject).ToList();
        var linked = Recall(LinkPrefix).ConvertAll(key => Memory.GetString(key));
        var answer = Ok();
        answer["scores"] = new JsonArray([.. rows.OrderByDescending(row => row["score"].Integer).Select(row => JsonNode.Parse($"{row}"))]);
        answer["previous"] = -1;
        answer["next"] = -1;
        answer["rank"] = 0;
        answer["my_id"] = rows.Select(row => row["userId"].Text).FirstOrDefault(linked.Contains, "");
        return answer;
    }
}
