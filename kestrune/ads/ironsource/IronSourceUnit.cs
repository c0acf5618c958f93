/*
 * Joins a unit to the SDK's events for its format. The constructor hooks the events that move
 * Status, Request starts a load, and OnLoaded or OnFailed ends it; subclasses add the show. Events
 * carry no placement check, so two units of one format would both react.
 */
namespace Quorvel.Kestrune.Ads;

/// <summary>An IronSource unit. The network has one ad of each format, so the placement is only a label and all events apply.</summary>
public abstract class IronSourceUnit : AdUnit
{
    private readonly IronSourceFormat sdkFormat;

    protected IronSourceUnit(AdFormat format, IronSourceFormat sdkFormat, string placement, int timeout, int refresh)
        : base(AdNetwork.IronSource, format, placement, timeout, refresh)
    {
        // Events looks up its source by this field, so it must be set before the first
        // subscription.
        this.sdkFormat = sdkFormat;
        Events.Ready += info => OnLoaded(format == AdFormat.Banner ? "onAdLoadedEvent" : "onAdReadyEvent", info);
        Events.LoadFailed += error => OnFailed($"onAdLoadFailedEvent {Label} Failed: {error.Message}");
        Events.Clicked += () => Status = AdStatus.Click;
        if (format == AdFormat.Banner) return;

        Events.Shown += () => Status = AdStatus.Impression;
        Events.ShowFailed += () => EndShow(AdStatus.FailedToShow);
        Events.Closed += () => EndShow(AdStatus.Closed);
    }

    protected IIronSource Sdk { get; } = World.Service<IIronSource>();
    protected IronSourceAdEvents Events => Sdk.Events(sdkFormat);

    /// <summary>
    /// Status is not asked, so a video that the SDK loaded by itself counts as held.
    /// </summary>
    protected override bool HoldsAd => Sdk.IsReady(sdkFormat);

    protected override void Request() => Sdk.Load(sdkFormat);

    protected void OnLoaded(string eventName, IronSourceAdInfo? info)
    {
        if (info is null) return;
        // Without a revenue figure the earlier Cpm stays.
        if (info.Revenue is double revenue) Cpm = (float)revenue * ImpressionsPerCpm;
        Status = AdStatus.Loaded;
        Log.Write($"{eventName} {Label} {info.AdNetwork} {(Format == AdFormat.Banner ? "Loaded" : info.Revenue)}");
    }

    protected void OnFailed(string logLine)
    {
        Status = AdStatus.Failed;
        Log.Write(logLine);
    }
}
