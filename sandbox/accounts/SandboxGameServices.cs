namespace Brazzle.Sandbox;

/// <summary>The system's own player account, which signs in without asking and has no screens of its own.</summary>
public sealed class SandboxGameServices : IGameServices, IServicesCore
{
    public Behaviour Startup { get; } = new();
    public Behaviour Logins { get; } = new();
    public Behaviour Reports { get; } = new();

    public string UserId => "sandbox-local-player";
    public string UserName => SandboxLogin.UserName;

    public async Task<string> Initialize() =>
        await Startup.Succeeds() ? "Initialized" : throw new InvalidOperationException("The sandbox's services are set to fail.");

    public void Authenticate(Action<bool> onAnswer) => Logins.Answer(onAnswer);

    public void ReportScore(long score, string leaderboardId, Action<bool> onAnswer) => Reports.Answer(onAnswer);

    public void ShowLeaderboards() => Log.Write("Sandbox: the system's leaderboards would open now.");
}
