namespace Brazzle.Platform.Services;

/// <summary>The operating system's own player account and leaderboards.</summary>
public interface IGameServices
{
    string UserId { get; }
    string UserName { get; }

    void Authenticate(Action<bool> onAnswer);

    void ReportScore(long score, string leaderboardId, Action<bool> onAnswer);

    void ShowLeaderboards();
}
