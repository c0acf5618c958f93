namespace Brazzle.Platform.Services;

/// <summary>Hosted analytics and remote values. Its tasks may complete on any thread.</summary>
public interface IFirebase
{
    /// <summary>The values in force: defaults, or what the last successful fetch activated.</summary>
    IReadOnlyDictionary<string, string> RemoteValues { get; }

    /// <summary>Answers whether the service can run on this device.</summary>
    Task<bool> CheckDependencies();

    /// <summary>Answers whether fresh values were activated.</summary>
    Task<bool> FetchAndActivate();

    void SetUserId(string userId);

    /// <summary>Each value is a <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}

/// <summary>The event and parameter names to which the analytics service gives a meaning of its own.</summary>
public static class FirebaseAnalytics
{
    public const string EventLevelUp = "level_up";
    public const string ParameterLevel = "level";
    public const string ParameterAdPlatform = "ad_platform";
    public const string ParameterAdSource = "ad_source";
    public const string ParameterAdUnitName = "ad_unit_name";
    public const string ParameterAdFormat = "ad_format";
    public const string ParameterCurrency = "currency";
    public const string ParameterValue = "value";
}
