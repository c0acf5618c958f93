namespace Brazzle.Sandbox;

/// <summary>The system's own player account, which signs in without asking and has no screens of its own.</summary>
public sealed class SandboxGameServices : IGameServices, IServicesCore
{
    public Behaviour Logins { get; } = new();
    public Behaviour Reports { get; } = new();

    public string UserId => "sandbox-local-player";
    public string UserName => SandboxLogin.UserName;

    public Task<string> Initialize() => Task.FromResult("Initialized");

    public void Authenticate(Action<bool> onAnswer) => Logins.Answer(onAnswer);

    public void ReportScore(long score, string leaderboardId, Action<bool> onAnswer) => Reports.Answer(onAnswer);

    public void ShowLeaderboards() => Log.Write("Sandbox: the system's leaderboards would open now.");
}
