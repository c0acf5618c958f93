/*
 * Ties the choice of device to a state object kept by World: Create runs while Chosen is being
 * constructed, and callers read the result through Device.
 */
using Quorvel.Kestrune.Setting;

namespace Quorvel.Kestrune.Device;

/// <summary>Picks the one device object of the run by platform and store.</summary>
public static class DeviceManager
{
    public static IDevice Device => World.State<Chosen>().Device;

    /// <summary>
    /// Arms are tried from the top, so the store matters only on Android, and an unlisted store
    /// there gets the plain Device.
    /// </summary>
    private static Device Create() => (App.Current.Platform, KestruneSettings.Instance.AndroidStore) switch
    {
        (AppPlatform.Android, AndroidStores.GooglePlay) => new GooglePlayDevice(),
        (AppPlatform.Android, AndroidStores.Amazon) => new AmazonDevice(),
        (AppPlatform.Android, AndroidStores.Huawei) => new HuaweiDevice(),
        (AppPlatform.Android, _) => new Device(),
        (AppPlatform.IPhone, _) => new IosDevice(),
        _ => new DesktopDevice(),
    };

    private sealed class Chosen
    {
        public readonly IDevice Device = Create();
    }
}
