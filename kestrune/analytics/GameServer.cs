using Quorvel.Kestrune.Device;
using Quorvel.Kestrune.Setting;

namespace Quorvel.Kestrune.Analytics;

/// <summary>The framing of every call to the game-services server, and of picture downloads.</summary>
internal static class GameServer
{
    private static KestruneSettings Settings => KestruneSettings.Instance;
    private static WebSession Web => World.Service<WebSession>();
    private static MyCertificate? Certificate => Settings.TestMode ? new MyCertificate() : null;

    /// <summary>A form holding the two fields that open every request, followed by the endpoint's own.</summary>
    public static WebForm Form(params ReadOnlySpan<(string Name, object? Value)> fields)
    {
        var form = new WebForm { { "api_key", Settings.ApiKey }, { "identifier", DeviceManager.Device.Id } };
        foreach (var (name, value) in fields) form.Add(name, value);
        return form;
    }

    /// <summary>Posts to one of the app's endpoints.</summary>
    public static Task<WebTransfer> Post(string path, WebForm form) => Post(Settings.AppId, path, form);

    /// <summary>Posts to one of the player's endpoints, as soon as the session has had its chance to name the player.</summary>
    public static async Task Report(string path, WebForm form)
    {
        await Poll.Until(() => RemoteConfig.Instance.IsLoaded);
        await Post(RemoteConfig.Instance.UserId, path, form);
    }

    public static JsonTree Answer(this WebTransfer transfer) => JsonTree.Parse(transfer.Text);

    public static bool IsOk(this JsonTree answer) => answer["result"].Text == "ok";

    /// <summary>Gives null for a failed download and for anything that is not a picture.</summary>
    public static async Task<Photo?> DownloadPicture(string url)
    {
        var transfer = await Finish(Web.GetPicture(url, Certificate));
        return transfer.Bytes is { } bytes ? World.Service<IPhotoReader>().Read(bytes) : null;
    }

    public static bool IsOwnAddress(string url) =>
        url.StartsWith(new Uri(Web.Host).GetLeftPart(UriPartial.Authority), StringComparison.Ordinal);

    private static Task<WebTransfer> Post(int id, string path, WebForm form) =>
        Finish(Web.Post(Settings.ApiEndPoint + id + path, form, Certificate));

    private static async Task<WebTransfer> Finish(WebTransfer transfer)
    {
        // Even an instant answer waits for the first look, so no caller is called back from inside its own call.
        await Poll.Once();
        await Poll.Until(() => transfer.IsDone);
        return transfer;
    }
}
