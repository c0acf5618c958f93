namespace Quorvel.Kestrune.Analytics;

/// <summary>The library's one contact with Firebase, started only when the remote configuration asks for it.</summary>
public sealed class FirebaseManager
{
    private const string AdImpression = "ad_impression";

    private readonly IFirebase firebase = World.Service<IFirebase>();
    private Dictionary<string, string> remoteConfig = [];

    public FirebaseManager() => World.Run(Init);

    internal static FirebaseManager Instance => World.State<FirebaseManager>();

    public bool IsReady { get; private set; }

    public string GetRemoteConfig(string key) => remoteConfig.GetValueOrDefault(key, "");

    public void LogEvent(EventManager.Events eventName, string paramName, long value)
    {
        if (paramName.Length > 0) LogEvent(GetEventName(eventName), (GetParamName(paramName), value));
    }

    public void OnAdPaidEvent(string adPlatform, string network, string adUnit, string adFormat, string currency, float value)
    {
        // Google's network reports its own impressions under the standard name, and they must not count twice.
        string name = RemoteConfig.Instance.GetString("firebase_paid_event", AdImpression);
        bool isGoogle = adPlatform == "GoogleAds" || network.Equals("google admob", StringComparison.OrdinalIgnoreCase);
        if (name == AdImpression && isGoogle) return;

        LogEvent(
            name,
            (FirebaseAnalytics.ParameterAdPlatform, adPlatform),
            (FirebaseAnalytics.ParameterAdSource, network),
            (FirebaseAnalytics.ParameterAdUnitName, adUnit),
            (FirebaseAnalytics.ParameterAdFormat, adFormat),
            (FirebaseAnalytics.ParameterCurrency, currency.ToUpperInvariant()),
            (FirebaseAnalytics.ParameterValue, (double)value));
    }

    private static string GetEventName(EventManager.Events eventName) =>
        eventName == EventManager.Events.LevelUp ? FirebaseAnalytics.EventLevelUp : eventName.ToString();

    private static string GetParamName(string paramName) =>
        paramName.Equals("level", StringComparison.OrdinalIgnoreCase) ? FirebaseAnalytics.ParameterLevel : paramName;

    private void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        if (!IsReady) return;
        firebase.LogEvent(name, parameters);
        Log.Write($"Firebase LogEvent:{name}");
    }

    // Firebase's tasks end on threads of their own; polling them keeps all of this on the world's.
    private async Task Init()
    {
        Log.Write("Initializing Firebase SDK...");
        var check = firebase.CheckDependencies();
        await Poll.Until(() => check.IsCompleted);
        if (check is not { IsCompletedSuccessfully: true, Result: true }) return;

        var config = RemoteConfig.Instance;
        if (config.UserId > 0) firebase.SetUserId(config.UserId.ToString());
        if (config.FirebaseRemoteConfig) World.Run(Fetch);
        else IsReady = true;
        Log.Write("Firebase initialized successfully.");
    }

    private async Task Fetch()
    {
        Log.Write("Fetching Firebase RemoteConfig...");
        var fetch = firebase.FetchAndActivate();
        await Poll.Until(() => fetch.IsCompleted);
        remoteConfig = new(firebase.RemoteValues);
        Log.Write("Firebase RemoteConfig Loaded!");
        IsReady = true;
    }
}
