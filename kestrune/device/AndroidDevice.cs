namespace Quorvel.Kestrune.Device;

/// <summary>An Android device, whose facts are read from the maker's Java plugin at every call.</summary>
public abstract class AndroidDevice : Device
{
    private const string PluginName = "com.kestrune.engineplugin.DeviceManager";
    private const string ReferrerKey = "install_referrer";

    private static readonly NotificationChannel Channel = new("channel_id", "Notifications", "Generic notifications")
    {
        Importance = NotificationImportance.Default,
        LockScreenVisibility = LockScreenVisibility.Private,
        ShowsBadge = true,
        HasLights = true,
        Vibrates = true,
    };

    private readonly INotificationCenter notifications = World.Service<INotificationCenter>();
    private bool isChannelRegistered;

    protected AndroidDevice(AndroidStores store)
    {
        CancelNotifications();
        DevicePlugin = World.Service<IJavaBridge>().CallStatic(PluginName, "getInstance", store.ToString());
        if (!World.Prefs.HasKey(ReferrerKey)) DevicePlugin.Call("requestInstallReferrer");
    }

    public override bool IsReady => DevicePlugin.Call<bool>("isReady");
    public override string AdvertisingId => Text("getAdvertisingId");
    public override bool LimitedTrackingEnabled => DevicePlugin.Call<bool>("isLimitedTrackingEnabled");
    public override string VendorId => Text("getAppSetId");
    public override string UserAgent => Text("getUserAgent");
    public override string Locale => Text("getLocale");
    public override string Brand => Text("getBrand");
    public override string Manufacturer => Text("getManufacturer");
    public override string Model => Text("getModel");
    public override float ScreenDensity => DevicePlugin.Call<float>("getScreenDensity");
    public override int ScreenSize => DevicePlugin.Call<int>("getScreenSize");
    public override string OperatingSystemVersion => Text("getOperatingSystemVersion");
    public override int AndroidApiVersion => DevicePlugin.Call<int>("getApiVersion");
    public override long FirstInstallTime => DevicePlugin.Call<long>("getFirstInstallTime");
    public override long LastUpdateTime => DevicePlugin.Call<long>("getLastUpdateTime");
    public override bool IsGooglePlayServicesAvailable => DevicePlugin.Call<bool>("isGooglePlayServicesAvailable");

    /// <summary>The first read fixes the referrer for good, even when the plugin has none yet.</summary>
    public override string InstallReferrer
    {
        get
        {
            if (!World.Prefs.HasKey(ReferrerKey))
            {
                World.Prefs.SetString(ReferrerKey, Text("getInstallReferrer"));
                World.Prefs.Save();
            }
            return World.Prefs.GetString(ReferrerKey);
        }
    }

    protected IJavaObject DevicePlugin { get; }

    public override void ScheduleNotification(string title, string text, int hours, int minutes, int seconds)
    {
        if (!isChannelRegistered) notifications.RegisterChannel(Channel);
        isChannelRegistered = true;
        var fireTime = FireTime(hours, minutes, seconds);
        notifications.Send(new Notification(title, text, fireTime, "notification_icon_id", "notification_large_icon_id"), Channel.Id);
    }

    public sealed override void CancelNotifications() => notifications.CancelAll();

    public override bool IsConsentFormReady() => DevicePlugin.Call<bool>("isConsentFormReady");

    public override bool IsConsentFormLoaded() => DevicePlugin.Call<bool>("isConsentFormLoaded");

    public override void ShowConsentForm() => DevicePlugin.Call("showConsentForm");

    private string Text(string method) => DevicePlugin.Call<string>(method) ?? "";
}
