/*
 * Reports what the device layer knows and offers buttons for its system dialogs. Controls builds
 * the page and keeps the review button; OnCreated then starts Report, which locks that button,
 * waits for the device, logs the facts and unlocks it. The page calls Controls before it attaches
 * this component, so Report finds the button set.
 */
using Quorvel.Kestrune.Device;
using Quorvel.Kestrune.Panels;
using Quorvel.Kestrune.Setting;

namespace Quorvel.Kestrune.TestScenes;

/// <summary>Logs the facts of the device, and tries its review prompt, its notifications and the consent form.</summary>
public sealed class TestDevice : TestScene
{
    private StockButton appReviewButton = null!;

    private static IDevice Device => DeviceManager.Device;

    /// <summary>
    /// A property, not a field, so the values are read anew at each access. Report asks for it
    /// after the device is ready; values captured when the type was first used could predate that.
    /// A null value is logged as empty text.
    /// </summary>
    private static (string Label, object Value)[] Facts =>
    [
        ("Install ID", Device.Id), ("Is Ready", Device.IsReady), ("Platform", Device.Platform), ("Version", Device.Version),
        ("Build", Device.Build), ("Bundle", Device.Bundle), ("Advertising Id", Device.AdvertisingId),
        ("Limited Tracking", Device.LimitedTrackingEnabled), ("Vendor Id", Device.VendorId), ("Install Referrer", Device.InstallReferrer),
        ("Locale", Device.Locale), ("User Agent", Device.UserAgent), ("Brand", Device.Brand), ("Manufacturer", Device.Manufacturer),
        ("Model", Device.Model), ("Screen Dpi", Device.ScreenDpi), ("Screen Width", Device.ScreenWidth),
        ("Screen Height", Device.ScreenHeight), ("Screen Size", Device.ScreenSize), ("Screen Density", Device.ScreenDensity),
        ("Cpu", Device.Cpu), ("Gpu", Device.Gpu), ("System Memory", Device.SystemMemory), ("Gpu Memory", Device.GpuMemory),
        ("Operating System", Device.OperatingSystem), ("Operating System Version", Device.OperatingSystemVersion),
        ("Android Api Version", Device.AndroidApiVersion), ("Installer Name", Device.InstallerName), ("Installer Mode", Device.InstallMode),
        ("Sandbox type", Device.SandboxType), ("First Install Time", Device.FirstInstallTime), ("Last Update Time", Device.LastUpdateTime),
    ];

    public void OpenAppReview()
    {
        if (Device.IsReady) Device.OpenAppReview();
    }

    /// <summary>
    /// This button is not locked while the device starts, so the check here is what stops an early
    /// press.
    /// </summary>
    public void TestNotification()
    {
        if (Device.IsReady) Device.ScheduleNotification("Title", "Body", 0, 0, 10);
    }

    public void ShowConsentForm()
    {
        // With the switch off in the settings, the press does nothing.
        if (KestruneSettings.Instance.UseGoogleConsentManager) Device.ShowConsentForm();
    }

    protected override IEnumerable<SceneObject> Controls()
    {
        appReviewButton = Button("App Review", OpenAppReview).Get<StockButton>();
        return
        [
            Stock.Line("Note", 32, 680, "The device's facts are written to the log.").At(0, 4.9f),
            appReviewButton.owner.At(0, 3.6f),
            Button("Test Notification", TestNotification).At(0, 2.35f),
            Button("Show Consent Form", ShowConsentForm).At(0, 1.1f),
        ];
    }

    protected override void OnCreated() => StartTask(Report());

    private IEnumerable<Wait> Report()
    {
        (appReviewButton.isInteractive, appReviewButton.label.text) = (false, "Initializing...");
        // The review button stays disabled across this wait and the logging below, and gets its
        // final text when both are done.
        yield return Wait.Until(() => Device.IsReady);
        foreach (var (label, value) in Facts) Log.Write($"{label}: {value}");
        (appReviewButton.isInteractive, appReviewButton.label.text) = (true, "Open App Review");
    }
}
