/*
 * Becomes ready at once, with no id requested, when IsTrackingAuthorised returns false; otherwise
 * readiness waits for the identifier callback.
 */
namespace Quorvel.Kestrune.Device;

/// <summary>An iPhone: ready when the system has answered for the advertising id.</summary>
public sealed class IosDevice : ConsentingDevice
{
    public IosDevice()
    {
        IsReady = !IsTrackingAuthorised();
        if (IsReady) return;

        Log.Write("Request advertising id");
        World.Service<IAdvertisingIdentifier>().Request((advertisingId, trackingEnabled, _) =>
        {
            // Both values are set before IsReady, so code that waits for readiness finds them
            // filled in.
            AdvertisingId = advertisingId;
            LimitedTrackingEnabled = trackingEnabled;
            IsReady = true;
        });
    }

    public override Platforms Platform => Platforms.IOS;
    public override string Brand => "Apple";
    public override string Manufacturer => "Apple";
}
