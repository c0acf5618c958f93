/*
 * Answers the server's endpoints out of Memory, where changes are saved as part of the same call.
 * Call picks the handler by the last segment of the path and gives null for an unknown one, which
 * Respond turns into a 404. Links, saves and scores have keys under PlayerPrefix, so deleting an
 * account means forgetting that prefix, while the user id is kept outside it.
 */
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

    /// <summary>
    /// A failed save is told in the body as "error"; the HTTP status is still OK.
    /// </summary>
    private static JsonObject Saved() => Memory.Save() ? Ok() : new() { ["result"] = "error" };

    private static string SaveKey(SandboxRequest request) => $"{PlayerPrefix}save/{request["network"]}/{request["user_id"]}";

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
        // Works on a copy, so that the id and time stay out of the Configuration that later
        // authentications share.
        var answer = Configuration.DeepClone();
        answer["id"] = UserId;
        answer["time"] = App.Current.Now.ToUnixTimeSeconds();
        return answer;
    }

    private static JsonObject DeleteAccount()
    {
        // Moves on to the next id, 1001 to 1002 the first time, so the next authentication brings
        // a new player. Forget then saves this change along with the deletions.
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
        // Having no save is not an error: the answer is still "ok", only without "data".
        if (Memory.HasKey(key)) answer["data"] = Memory.GetString(key);
        return answer;
    }
}
