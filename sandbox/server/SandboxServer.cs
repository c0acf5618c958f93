using System.Net;
using System.Text.Json.Nodes;

namespace Brazzle.Sandbox;

/// <summary>The services server, inside the process and behind the same HTTP client as a real one.</summary>
public sealed partial class SandboxServer : HttpMessageHandler
{
    internal const string PictureHost = "pictures.sandbox.invalid";

    public static Uri Host { get; } = new("https://services.sandbox.invalid");

    public Behaviour Answers { get; } = new();

    /// <summary>What every authentication is answered with, besides the player's id and the time.</summary>
    public JsonNode Configuration => field ??= JsonNode.Parse(Content.Text("sandbox/configuration.json"))!;

    /// <summary>Sees each request first, and may answer in the server's place.</summary>
    public Func<SandboxRequest, HttpResponseMessage?>? Intercept { get; set; }

    /// <summary>Changes one remote setting for the authentications to come.</summary>
    public void Set(string key, string value) => Configuration["settings"]![key] = value;

    public HttpResponseMessage Respond(SandboxRequest request)
    {
        HttpContent? content = request.Address.Host == PictureHost ? Picture(request.Endpoint)
            : request.Endpoint == "levels.php" ? new StringContent(SignedOverrides.For(request["seed"]))
            : Call(request) is { } answer ? new StringContent(answer.ToJsonString())
            : null;
        return content is null ? new(HttpStatusCode.NotFound) : new(HttpStatusCode.OK) { Content = content };
    }

    internal static byte[]? ReadPicture(string name) =>
        Content.PathOf($"sandbox/pictures/{name}") is var path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        var received = new SandboxRequest(request, body);
        if (!await Answers.Succeeds()) throw new HttpRequestException("The sandbox's server is set to fail.");
        return Intercept?.Invoke(received) ?? Respond(received);
    }

    private static ByteArrayContent? Picture(string name) => ReadPicture(name) is { } bytes ? new ByteArrayContent(bytes) : null;
}
