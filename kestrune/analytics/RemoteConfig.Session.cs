using Quorvel.Kestrune.Device;
using Quorvel.Kestrune.Setting;

namespace Quorvel.Kestrune.Analytics;

// The start-up run. Each phase is waited for only so long, so that the game also starts offline.
public sealed partial class RemoteConfig
{
    private const float DeviceSeconds = 10;
    private const float LoadSeconds = 3;
    private const float FirebaseSeconds = 5;

    private bool isInit;
    private int attempt;

    /// <summary>Starts the session; a later call loads the configuration again.</summary>
    public void Init()
    {
        if (!isLoading) World.Run(StartUp);
    }

    private async Task StartUp()
    {
        isLoading = true;
        PersonalizedAds = World.Prefs.GetString(PersonalizedAdsKey, "yes") == "yes";
        if (!isInit) await Poll.For(Initialize(), DeviceSeconds);
        isInit = true;
        await Poll.For(LoadConfig(), LoadSeconds);
        IsReady = true;
    }

    private static async Task Initialize()
    {
        Log.Write("Initializing the Device...");
        await Poll.Until(() => DeviceManager.Device.IsReady);
        Log.Write("Device Initialization Completed.");

        Log.Write("Initializing the ConsentManager...");
        await Poll.Until(DeviceManager.Device.IsConsentFormReady);
        Log.Write("ConsentManager Initialization Completed.");

        var core = World.Service<IServicesCore>().Initialize();
        await Poll.Until(() => core.IsCompleted);
        Log.Write($"Gaming services: {(core.IsCompletedSuccessfully ? core.Result : core.Exception?.InnerException?.Message)}");
    }

    private async Task LoadConfig()
    {
        Log.Write("Loading Configuration...");
        await Poll.Until(() => App.Current.IsInternetReachable);
        var transfer = await GameServer.Post("/authenticate", AuthenticationForm(DeviceManager.Device, attempt++));
        string text = transfer.Succeeded ? transfer.Text : SecurePlayerPrefs.GetString(ConfigurationKey, "");
        var configuration = JsonTree.Parse(text);
        if (configuration.IsObject)
        {
            ReadSettings(configuration);
            if (transfer.Succeeded) OpenSession(configuration, text);
            await ApplyFlags();
        }
        else if (text.Length > 0)
        {
            Log.Write("Error in parsing the config file.");
        }
        isLoading = false;
    }

    private void ReadSettings(JsonTree configuration)
    {
        foreach (var (key, value) in configuration["settings"].Members)
        {
            if (key.Length > 0 && value.Exists) settings[Normalize(key)] = value.Text;
        }
        if (configuration["promotion"] is { Exists: true } promotion) settings["promotion"] = promotion.ToString();
        if (configuration["w"] is { Exists: true } waterfall) settings["waterfall"] = waterfall.ToString();
    }

    private void OpenSession(JsonTree answer, string text)
    {
        SecurePlayerPrefs.SetString(ConfigurationKey, text);
        SecurePlayerPrefs.Save();
        UserId = answer["id"].Integer ?? UserId;
        if (answer["time"].Integer is int time) serverTimeAtStart = time - (int)App.Uptime;
        UpdateAvailable |= answer["version"].Integer > KestruneSettings.Instance.BuildVersion;
    }

    private async Task ApplyFlags()
    {
        if (GetBool("enable_firebase_sdk"))
        {
            FirebaseRemoteConfig = GetBool("firebase_remote_config");
            await Poll.Until(() => FirebaseManager.Instance.IsReady, FirebaseSeconds);
        }
        removeAds = GetBool("remove-ads");
        interstitialStartDelay = GetInt("first-interstitial-delay", 0);
        interstitialInterval = GetInt("interstitial-interval", 0);
        IsReady = IsLoaded = true;
        Log.Write($"Configuration Loaded, User ID: {UserId}");
    }

    private static WebForm AuthenticationForm(IDevice device, int attempt) => GameServer.Form(
        ("vendor_id", device.VendorId),
        ("advert_id", device.AdvertisingId),
        ("advert_tracking", device.LimitedTrackingEnabled),
        ("user_agent", device.UserAgent),
        ("referrer", device.InstallReferrer),
        ("installer_name", device.InstallerName),
        ("install_mode", device.InstallMode),
        ("language", device.Locale),
        ("app_link", AppLink),
        ("deep_link", App.Current.Facts.LaunchUrl),
        ("dpi", device.ScreenDpi),
        ("width", device.ScreenWidth),
        ("height", device.ScreenHeight),
        ("density", device.ScreenDensity),
        ("screen_size", device.ScreenSize),
        ("brand", device.Brand),
        ("model", device.Model),
        ("os", device.OperatingSystem),
        ("os_version", device.OperatingSystemVersion),
        ("android_api", device.AndroidApiVersion),
        ("sandbox", device.SandboxType),
        ("cpu", device.Cpu),
        ("gpu", device.Gpu),
        ("memory", device.SystemMemory),
        ("gpu-ram", device.GpuMemory),
        ("version", device.Version),
        ("build-version", device.Build),
        ("bundle", device.Bundle),
        ("install-time", device.FirstInstallTime),
        ("update-time", device.LastUpdateTime),
        ("attempt", attempt));
}
