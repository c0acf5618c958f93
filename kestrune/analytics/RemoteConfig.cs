using Quorvel.Kestrune.Device;

namespace Quorvel.Kestrune.Analytics;

/// <summary>The session with the game-services server and the source of every remote setting.</summary>
public sealed partial class RemoteConfig : Component
{
    internal const string PersonalizedAdsKey = "personalized-ads";
    private const string ConfigurationKey = "configuration";

    private readonly Dictionary<string, string> settings = [];
    private int serverTimeAtStart;
    private bool isLoading;

    public delegate void RemoveAdsEvent();

    public delegate void DeleteAccountEvent(bool success);

    /// <summary>Raised when ads are removed while the game runs.</summary>
    public event RemoveAdsEvent? RemoveAdsDelegate;

    public static RemoteConfig Instance => Lasting.Get<RemoteConfig>("RemoteConfig");

    /// <summary>The deferred app link, which the next authentication passes on.</summary>
    public static string AppLink
    {
        get => World.State<DeferredLink>().Text;
        set => World.State<DeferredLink>().Text = value;
    }

    /// <summary>The start-up has ended, with or without a configuration.</summary>
    public bool IsReady { get; private set; }

    /// <summary>A configuration, the server's or the cached one, is in force.</summary>
    public bool IsLoaded { get; private set; }

    public int UserId { get; private set; }
    public bool UpdateAvailable { get; private set; }
    public bool PersonalizedAds { get; private set; } = true;
    public bool FirebaseRemoteConfig { get; private set; }
    public bool removeAds { get; set; }
    public int interstitialInterval { get; set; }
    public int interstitialStartDelay { get; set; }

    /// <summary>Unix seconds by the server's clock: 0 until ready, and only the seconds since start-up if it never answered.</summary>
    public int ServerTime => IsReady ? serverTimeAtStart + (int)App.Uptime : 0;

    public string GetString(string key, string defaultValue)
    {
        key = Normalize(key);
        if (FirebaseRemoteConfig && FirebaseManager.Instance.GetRemoteConfig(key) is { Length: > 0 } value) return value;
        return settings.GetValueOrDefault(key, defaultValue);
    }

    public int GetInt(string key, int defaultValue) => int.TryParse(GetString(key, ""), out int value) ? value : defaultValue;

    public bool GetBool(string key) => GetString(key, "").Equals("yes", StringComparison.OrdinalIgnoreCase);

    public void OnPersonalizedAdsChange(bool allowPersonalizedAds)
    {
        PersonalizedAds = allowPersonalizedAds;
        World.Prefs.SetString(PersonalizedAdsKey, allowPersonalizedAds ? "yes" : "no");
        World.Prefs.Save();
    }

    public void OnValidPurchase()
    {
        if (!GetBool("remove-ads-on-purchase")) return;
        removeAds = true;
        RemoveAdsDelegate?.Invoke();
    }

    /// <summary>Deletes the account on the server. While the configuration is loading it does nothing and never calls back.</summary>
    public void DeleteAccount(DeleteAccountEvent? callback)
    {
        if (!isLoading) World.Run(() => Delete(callback));
    }

    /// <summary>Puts these settings in force for a run without a server, such as self-play. Call it before first use.</summary>
    public static void UseFixed(params ReadOnlySpan<(string Key, string Value)> fixedSettings)
    {
        var config = new RemoteConfig { IsReady = true };
        foreach (var (key, value) in fixedSettings) config.settings[Normalize(key)] = value;
        Instance<RemoteConfig>.Set(config);
        new SceneObject("RemoteConfig") { survivesLoad = true }.With(config).Spawn();
    }

    protected override void OnCreated()
    {
        if (!IsReady) Init();
    }

    private async Task Delete(DeleteAccountEvent? callback)
    {
        isLoading = true;
        World.Prefs.DeleteKey(PersonalizedAdsKey);
        World.Prefs.DeleteKey("TermsAccepted");
        World.Prefs.DeleteKey(ConfigurationKey);
        World.Prefs.Save();

        await Poll.Until(() => DeviceManager.Device.IsReady);
        await Poll.Until(() => App.Current.IsInternetReachable);
        var transfer = await GameServer.Post("/delete-account", GameServer.Form());
        UserId = 0;
        isLoading = false;
        callback?.Invoke(transfer.Answer().IsOk());
    }

    private static string Normalize(string key) => key.Replace('-', '_');

    private sealed class DeferredLink
    {
        public string Text = "";
    }
}
