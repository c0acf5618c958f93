using Quorvel.Kestrune.Analytics;

namespace Quorvel.Kestrune.Social;

/// <summary>Keeps one text for each social account on the game-services server, and ties the account to this installation.</summary>
public static class CloudSave
{
    public delegate void OnComplete(bool success);

    public delegate void OnSave(bool success);

    /// <param name="success">A stored text came back.</param>
    /// <param name="data">That text; otherwise empty.</param>
    /// <param name="answered">The server was reached and understood. If so, no success means that nothing is stored.</param>
    public delegate void OnLoad(bool success, string data, bool answered);

    public static void LinkAccount(ISocialProvider provider, OnComplete? callback) =>
        Send(provider, "/link_social_account", ("name", provider.Name), answer => callback?.Invoke(answer.IsOk()));

    public static void UnlinkAccount(ISocialProvider provider, OnComplete? callback) =>
        Send(provider, "/unlink_social_account", ("name", provider.Name), answer => callback?.Invoke(answer.IsOk()));

    public static void Save(ISocialProvider provider, string data, OnSave? callback) =>
        Send(provider, "/save", ("data", data), answer => callback?.Invoke(answer.IsOk()));

    public static void Load(ISocialProvider provider, OnLoad? callback) => Send(provider, "/load", null, answer =>
    {
        var data = answer["data"];
        bool answered = answer["result"].IsString && !data.IsObject && !data.IsArray;
        bool success = answered && answer.IsOk() && data.Exists;
        callback?.Invoke(success, success ? data.Text : "", answered);
    });

    private static void Send(ISocialProvider provider, string path, (string Name, string Value)? field, Action<JsonTree> onAnswer)
    {
        if (provider.IsLoggedIn && provider.UserId.Length > 0) World.Run(Ask);
        else onAnswer(JsonTree.Absent);

        async Task Ask()
        {
            await Poll.Until(() => RemoteConfig.Instance.IsLoaded);
            var form = GameServer.Form(("network", provider.Network), ("user_id", provider.UserId));
            if (field is var (name, value)) form.Add(name, value);
            form.Add("token", provider.Token);
            onAnswer((await GameServer.Post(path, form)).Answer());
        }
    }
}
