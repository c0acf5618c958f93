using Quorvel.Kestrune.Setting;

namespace Quorvel.Kestrune.Device;

/// <summary>What can be said of any device from the engine's facts and the preferences. By itself it is never ready.</summary>
public class Device : IDevice
{
    private const string InstallIdKey = "install_id";
    private const string VersionKey = "last_version";
    private const string UpdateTimeKey = "last_update_time";
    private const string InstallTimeKey = "first_install_time";

    private string? installId;

    public Device()
    {
        bool isUpdate = World.Prefs.GetString(VersionKey) != Version;
        bool isFirstRun = World.Prefs.GetString(InstallTimeKey).Length == 0;
        string now = App.Current.Now.ToUnixTimeSeconds().ToString();
        if (isUpdate)
        {
            World.Prefs.SetString(UpdateTimeKey, now);
            World.Prefs.SetString(VersionKey, Version);
        }
        if (isFirstRun) World.Prefs.SetString(InstallTimeKey, now);
        if (isUpdate || isFirstRun) World.Prefs.Save();
    }

    public string Id => installId ??= LoadInstallId();
    public string Version => App.Current.Version;
    public int Build => KestruneSettings.Instance.BuildVersion;

    public virtual Platforms Platform => Platforms.Unknown;
    public virtual bool IsReady { get; protected set; }
    public virtual string Bundle => App.Current.Facts.Identifier;
    public virtual string AdvertisingId { get; protected set; } = "";
    public virtual bool LimitedTrackingEnabled { get; protected set; }
    public virtual string VendorId => "";
    public virtual string InstallReferrer => "";
    public virtual string UserAgent => "";
    public virtual string Locale => App.Current.Facts.Locale;
    public virtual string Brand => "";
    public virtual string Manufacturer => "";
    public virtual string Model => App.Current.Facts.Model;
    public virtual float ScreenDpi => Screen.Dpi;
    public virtual int ScreenWidth => Screen.Height;
    public virtual int ScreenHeight => Screen.Width;
    public virtual float ScreenDensity => 0;
    public virtual int ScreenSize => 0;
    public virtual string Cpu => App.Current.Facts.Processor;
    public virtual string Gpu => App.Current.Facts.Graphics;
    public virtual int SystemMemory => App.Current.Facts.MemoryMegabytes;
    public virtual int GpuMemory => App.Current.Facts.GraphicsMegabytes;
    public virtual string OperatingSystem => App.Current.OperatingSystemName;
    public virtual string OperatingSystemVersion => "0";
    public virtual int AndroidApiVersion => 0;
    public virtual string InstallerName => App.Current.Facts.InstallerName;
    public virtual string InstallMode => App.Current.Facts.InstallMode.ToString();
    public virtual int SandboxType => (int)App.Current.Facts.Confinement;
    public virtual long FirstInstallTime => StoredTime(InstallTimeKey);
    public virtual long LastUpdateTime => StoredTime(UpdateTimeKey);
    public virtual bool IsGooglePlayServicesAvailable => false;

    public virtual bool IsTrackingAuthorised() => true;

    public virtual void OpenAppReview() { }

    public virtual void ScheduleNotification(string title, string text, int hours, int minutes, int seconds) =>
        Log.Write($"Notification scheduled for: {FireTime(hours, minutes, seconds):dd-MM-yy hh:mm:ss}");

    public virtual void CancelNotifications() { }

    public virtual void UpdatePostbackConversionValue(int value) { }

    public virtual bool IsConsentFormReady() => true;

    public virtual bool IsConsentFormLoaded() => false;

    public virtual void ShowConsentForm() { }

    protected static DateTimeOffset FireTime(int hours, int minutes, int seconds) =>
        App.Current.Now + new TimeSpan(hours, minutes, seconds);

    private static long StoredTime(string key) => long.TryParse(World.Prefs.GetString(key), out long time) ? time : 0;

    private static string LoadInstallId()
    {
        if (World.Prefs.GetString(InstallIdKey) is { Length: > 0 } stored) return stored;
        string id = Guid.NewGuid().ToString();
        World.Prefs.SetString(InstallIdKey, id);
        World.Prefs.Save();
        return id;
    }
}
