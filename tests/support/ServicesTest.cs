using System.Net;
using Brazzle.Desktop;
using Brazzle.Sandbox;
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Social;

namespace Brazzle.Tests;

/// <summary>A world with the sandbox and no scene, which notes its log and every request to the server.</summary>
public abstract class ServicesTest : IDisposable
{
    private TemporaryFolder? folder;

    protected ServicesTest() => Start();

    protected World world { get; private set; } = null!;
    protected List<string> Lines { get; } = [];
    protected List<SandboxRequest> Requests { get; } = [];

    /// <summary>Answers given in the server's place, by endpoint.</summary>
    protected Dictionary<string, Func<HttpResponseMessage>> Answers { get; } = [];

    protected static SandboxServices Sandbox => SandboxServices.Current;
    protected static RemoteConfig Config => RemoteConfig.Instance;
    protected static ISocialProvider Player => Authentication.Facebook;

    public virtual void Dispose()
    {
        world.Dispose();
        folder?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Kills the world and starts another on this test's data folder, which the first call makes.</summary>
    protected void Restart(Uri? server = null)
    {
        world.Dispose();
        folder ??= new TemporaryFolder();
        Start(server);
    }

    protected void Answer(string endpoint, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        Answers[endpoint] = () => new HttpResponseMessage(status) { Content = new StringContent(body) };

    protected void Connect() => world.RunUntil(() => Config.IsLoaded);

    protected void LogIn()
    {
        Sandbox.Login.Logins.Outcome = Outcome.Succeed;
        world.RunUntil(() => Player.IsReady);
        Assert.True(Await<bool>(done => Player.Authenticate(done.Invoke)));
    }

    /// <summary>Starts an operation and runs until it has called back, which it must do just once.</summary>
    protected T Await<T>(Action<Action<T>> start)
    {
        var results = new List<T>();
        start(results.Add);
        world.RunUntil(() => results.Count > 0);
        world.RunFor(0.3f);
        return Assert.Single(results);
    }

    protected (bool Success, string Data, bool Answered) LoadFromCloud() =>
        Await<(bool, string, bool)>(done => CloudSave.Load(Player, (success, data, answered) => done((success, data, answered))));

    protected SandboxRequest Last(string endpoint) => Requests.Last(request => request.Endpoint == endpoint);

    /// <summary>The path of the last request to an endpoint, and its fields after the two that open every form.</summary>
    protected string Sent(string endpoint)
    {
        var request = Last(endpoint);
        Assert.Equal("api_key identifier", string.Join(' ', request.Form.AllKeys[..2]));
        return $"{request.Address.AbsolutePath} {string.Join('&', request.Form.AllKeys[2..].Select(key => $"{key}={request[key!]}"))}";
    }

    private void Start(Uri? server = null)
    {
        world = GameHost.Create(new GameOptions { Seed = 1, DataFolder = folder?.Path, Server = server, Log = Lines.Add });
        Sandbox.Server.Intercept = request =>
        {
            Requests.Add(request);
            return Answers.GetValueOrDefault(request.Endpoint)?.Invoke();
        };
    }
}
