/*
 * Answers analytics calls locally: two Behaviour settings decide how the asynchronous calls end,
 * and events go to the current world's log.
 */
namespace Brazzle.Sandbox;

/// <summary>Hosted analytics that send nothing anywhere: an event is only a line in the log.</summary>
public sealed class SandboxAnalytics : IFirebase
{
    public Behaviour Startup { get; } = new();
    public Behaviour Fetches { get; } = new();

    public IReadOnlyDictionary<string, string> RemoteValues { get; set; } = new Dictionary<string, string>();
    public string? UserId { get; private set; }

    /// <summary>
    /// False only for Fail: Cancel and Defer count as success, and with Silent the task never
    /// completes.
    /// </summary>
    public Task<bool> CheckDependencies() => Startup.Succeeds();

    /// <summary>
    /// Leaves RemoteValues as it is, whatever the result.
    /// </summary>
    public Task<bool> FetchAndActivate() => Fetches.Succeeds();

    public void SetUserId(string userId) => UserId = userId;

    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Log.Write($"Sandbox analytics: {name} {string.Join(' ', parameters.Select(parameter => $"{parameter.Name}={parameter.Value}"))}");
}
