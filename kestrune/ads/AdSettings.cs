namespace Quorvel.Kestrune.Ads;

/// <summary>Options for mediated networks; none of the present ones needs them.</summary>
public static class AdSettings
{
    public static void SetAdvertiserTrackingEnabled(bool advertiserTrackingEnabled) { }
}
