/*
 * Gives Google units their thread hop and revenue reporting. Subclasses wrap event handlers in
 * Queued and pass each ad or view to ReportRevenueOf once, since a second call would report the
 * same payment again.
 */
namespace Quorvel.Kestrune.Ads;

/// <summary>What Google's units share: events are moved to the world's thread, and each unit reports its own revenue.</summary>
public abstract class GoogleUnit(AdFormat format, string placement, int timeout, int refresh)
    : AdUnit(AdNetwork.GoogleAds, format, placement, timeout, refresh)
{
    private const double MicrosPerUnit = 1_000_000;

    protected IGoogleAds Sdk { get; } = World.Service<IGoogleAds>();

    protected Action Queued(Action work) => () => Sdk.RunOnMainThread(work);

    protected Action<T> Queued<T>(Action<T> work) => argument => Sdk.RunOnMainThread(() => work(argument));

    protected void ReportRevenueOf(IGoogleAd ad) => ad.Events.Paid += Queued<GoogleAdValue?>(value =>
    {
        if (value is not { Micros: > 0 }) return;
        // 2,500 micros make 0.0025 of the currency. Cpm follows from a paid impression, not from
        // the load.
        double revenue = value.Micros / MicrosPerUnit;
        Cpm = revenue * ImpressionsPerCpm;
        string platform = Network.ToString();
        AdManager.OnAdRevenue(platform, ad.ResponseInfo?.AdSourceName ?? platform, Placement, $"{Format}", value.CurrencyCode, revenue);
    });
}
