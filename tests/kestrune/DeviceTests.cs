/*
 * Checks what the device layer remembers, asks of the phone and waits for before a session may
 * start. The platform tests build a Phone first, which takes the place of the world's platform
 * services and writes each request into one list. They then use Device, which reaches those
 * services, and compare the list or the device's state. The consent tests set the sandbox's
 * consent outcomes instead and watch when the start is let through.
 */
using Brazzle.Game;
using Brazzle.Platform.Services;
using Brazzle.Sandbox;
using Quorvel.Kestrune.Device;
using Quorvel.Kestrune.Purchasing;
using Quorvel.Kestrune.Setting;

namespace Brazzle.Tests;

public class DeviceTests : ServicesTest
{
    private static IDevice Device => DeviceManager.Device;

    [Fact]
    public void An_update_keeps_the_install_id_and_time_and_moves_the_update_time()
    {
        Restart();
        var (id, installed) = (Device.Id, Device.FirstInstallTime);
        Assert.Equal(installed, Device.LastUpdateTime);

        Restart();
        App.Current.Version = "9.9";
        // The seven seconds pass before the test asks the device anything, so the new version is
        // dated installed + 7 while the id and first install time stay.
        world.RunFor(7);
        Assert.Equal((id, installed, installed + 7), (Device.Id, Device.FirstInstallTime, Device.LastUpdateTime));
    }

    [Theory]
    [InlineData(AndroidStores.GooglePlay, Platforms.GooglePlay, "openAppReview", false)]
    [InlineData(AndroidStores.Amazon, Platforms.Amazon, "amzn://apps/android?p=com.quorvel.brazzle", true)]
    [InlineData(AndroidStores.Huawei, Platforms.Huawei, "appmarket://details?id=com.quorvel.brazzle", true)]
    public void Android_talks_to_the_plugin_and_only_google_play_needs_its_services(
        AndroidStores store, Platforms platform, string review, bool sells)
    {
        var phone = new Phone(world, AppPlatform.Android);
        KestruneSettings.Instance.AndroidStore = store;
        Device.OpenAppReview();
        // The referrer is read twice, but the list below holds one getInstallReferrer: the null
        // answer is turned into an empty text and kept.
        Assert.Equal(("", "", platform), (Device.InstallReferrer, Device.InstallReferrer, Device.Platform));
        // The last three arguments are hours, minutes and seconds from now. The sandbox's clock
        // stands at 12:00:00, so 0, 1, 5 fires at 12:01:05. Two notifications register the channel
        // once.
        Device.ScheduleNotification("A", "text", 1, 0, 0);
        Device.ScheduleNotification("B", "text", 0, 1, 5);

        Assert.Equal(
            ["cancel", $"getInstance {store}", "requestInstallReferrer", review, "getInstallReferrer", "channel_id"],
            phone.Calls[..^2]);
        Assert.Equal(["A 13:00:00", "B 12:01:05"], phone.Calls[^2..]);
        _ = ShopManager.current;
        world.RunFor(0.1f);
        Assert.Equal(sells, PurchaseManager.Instance.IsReady);
    }

    [Fact]
    public void An_i_phone_is_ready_once_it_has_its_advertising_id()
    {
        var phone = new Phone(world, AppPlatform.IPhone);
        Assert.False(Device.IsReady);

        phone.AnswerId!("ad-id", true, null);
        Assert.Equal((true, "ad-id", true), (Device.IsReady, Device.AdvertisingId, Device.LimitedTrackingEnabled));
    }

    [Fact]
    public void Required_consent_holds_the_session_until_the_form_is_answered_and_can_be_reopened()
    {
        Sandbox.Consent.Status = ConsentStatus.Required;
        _ = Config;
        world.RunFor(2);
        // Asked for while the first form is still open, this must not queue another: one tap below
        // answers it, and no dialog is left afterwards.
        Device.ShowConsentForm();
        world.RunFor(0.5f);
        Assert.Empty(Requests);

        world.Tap("Sandbox Cancel");
        Connect();
        Assert.Null(SandboxDialog.Current);
        Device.ShowConsentForm();
        world.RunUntil(() => SandboxDialog.Current is not null);
    }

    /// <summary>
    /// Showing fails in each row, so the rows stop the step at the update, at the load and at the
    /// show. Each must end it within 0.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Fail, Outcome.Succeed)]
    [InlineData(Outcome.Succeed, Outcome.Fail)]
    [InlineData(Outcome.Succeed, Outcome.Succeed)]
    public void Every_failure_ends_the_consent_step(Outcome update, Outcome load)
    {
        var consent = Sandbox.Consent;
        (consent.Status, consent.Updates.Outcome, consent.Loads.Outcome, consent.Shows.Outcome) =
            (ConsentStatus.Required, update, load, Outcome.Fail);
        world.RunUntil(Device.IsConsentFormReady, seconds: 0.2f);
    }

    /// <summary>A phone that knows nothing, and notes what it is asked.</summary>
    private sealed class Phone : IJavaBridge, IJavaObject, INotificationCenter, IAdvertisingIdentifier, ILinkOpener
    {
        /// <summary>
        /// Must run before the test first uses Device, so that the device finds these services. One
        /// object plays all four, which puts their calls into a single ordered list.
        /// </summary>
        public Phone(World world, AppPlatform platform)
        {
            App.Current.Platform = platform;
            world.Provide<IJavaBridge>(this);
            world.Provide<INotificationCenter>(this);
            world.Provide<IAdvertisingIdentifier>(this);
            world.Provide<ILinkOpener>(this);
        }

        public List<string> Calls { get; } = [];
        public AdvertisingIdAnswer? AnswerId { get; private set; }

        public IJavaObject CallStatic(string className, string method, string argument)
        {
            Call($"{method} {argument}");
            return this;
        }

        /// <summary>
        /// The default is null for a text and false for a flag, so the phone has no referrer to
        /// give.
        /// </summary>
        public T? Call<T>(string method)
        {
            Call(method);
            return default;
        }

        public void Call(string method) => Calls.Add(method);

        public void RegisterChannel(NotificationChannel channel) => Call(channel.Id);

        public void Send(Notification notification, string channelId) => Call($"{notification.Title} {notification.FireTime:HH:mm:ss}");

        public void CancelAll() => Call("cancel");

        public void Request(AdvertisingIdAnswer onAnswer) => AnswerId = onAnswer;

        public void Open(Uri link) => Call(link.OriginalString);
    }
}
