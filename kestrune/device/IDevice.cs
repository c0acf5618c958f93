namespace Quorvel.Kestrune.Device;

/// <summary>The facts of the device and of this installation, and the few things the game asks a device to do.</summary>
public interface IDevice
{
    /// <summary>The install id, which names this installation in every request.</summary>
    string Id { get; }

    bool IsReady { get; }
    Platforms Platform { get; }
    string Version { get; }
    int Build { get; }
    string Bundle { get; }
    string AdvertisingId { get; }
    bool LimitedTrackingEnabled { get; }
    string VendorId { get; }
    string InstallReferrer { get; }
    string Locale { get; }
    string UserAgent { get; }
    string Brand { get; }
    string Manufacturer { get; }
    string Model { get; }
    float ScreenDpi { get; }

    /// <summary>The screen's height: the server expects the two sides crossed.</summary>
    int ScreenWidth { get; }

    /// <summary>The screen's width.</summary>
    int ScreenHeight { get; }

    float ScreenDensity { get; }
    int ScreenSize { get; }
    string Cpu { get; }
    string Gpu { get; }
    int SystemMemory { get; }
    int GpuMemory { get; }
    string OperatingSystem { get; }
    string OperatingSystemVersion { get; }
    int AndroidApiVersion { get; }
    string InstallerName { get; }
    string InstallMode { get; }
    int SandboxType { get; }
    long FirstInstallTime { get; }
    long LastUpdateTime { get; }
    bool IsGooglePlayServicesAvailable { get; }

    bool IsTrackingAuthorised();

    void OpenAppReview();

    void ScheduleNotification(string title, string text, int hours, int minutes, int seconds);

    void CancelNotifications();

    void UpdatePostbackConversionValue(int value);

    /// <summary>The consent step is over: a form was answered, or none was needed.</summary>
    bool IsConsentFormReady();

    bool IsConsentFormLoaded();

    void ShowConsentForm();
}
