namespace Brazzle.Platform.Services;

/// <summary>The advertising id of an iPhone, which the system hands over some time after it is asked.</summary>
public interface IAdvertisingIdentifier
{
    void Request(AdvertisingIdAnswer onAnswer);
}

public delegate void AdvertisingIdAnswer(string advertisingId, bool trackingEnabled, string? error);
