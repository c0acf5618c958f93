/*
 * Joins a unit to the MAX events of its format. The constructor wraps each handler in Own, which
 * compares the event's id with Placement, and the handlers then move Status. Request starts a load
 * that OnLoaded or OnLoadFailed ends, and ShowAd starts a show that EndShow ends.
 */
namespace Quorvel.Kestrune.Ads;

/// <summary>A MAX unit. It hears the events of every unit of its format and heeds those that carry its own id.</summary>
public abstract class AppLovinMaxUnit : AdUnit
{
    private readonly MaxAdFormat sdkFormat;

    protected AppLovinMaxUnit(AdFormat format, MaxAdFormat sdkFormat, string placement, int timeout, int refresh)
        : base(AdNetwork.AppLovinMax, format, placement, timeout, refresh)
    {
        this.sdkFormat = sdkFormat;
        var events = Sdk.Events(sdkFormat);
        events.Loaded += Own<MaxAdInfo>(OnLoaded);
        events.LoadFailed += Own<AdError>(OnLoadFailed);
        events.Clicked += Own(() => Status = AdStatus.Click);
        // Banners take no show events; AppLovinMaxBanner sets Impression itself in ShowAd.
        if (format == AdFormat.Banner) return;

        events.Displayed += Own(() => Status = AdStatus.Impression);
        events.DisplayFailed += Own(() => EndShow(AdStatus.FailedToShow));
        events.Hidden += Own(() => EndShow(AdStatus.Closed));
        events.ReceivedReward += Own(OnReward);
    }

    protected IAppLovinMax Sdk { get; } = World.Service<IAppLovinMax>();

    /// <summary>
    /// Both tests must hold: a loaded ad may no longer be ready in the SDK, and a ready one does
    /// not count once Status has moved on from Loaded.
    /// </summary>
    protected override bool HoldsAd => Status == AdStatus.Loaded && Sdk.IsReady(sdkFormat, Placement);

    public override void ShowAd()
    {
        if (BeginShow()) Sdk.Show(sdkFormat, Placement);
    }

    protected override void Request() => Sdk.Load(sdkFormat, Placement);

    private Action<string> Own(Action handler) => id =>
    {
        if (id == Placement) handler();
    };

    private Action<string, T> Own<T>(Action<T> handler) => (id, detail) =>
    {
        if (id == Placement) handler(detail);
    };

    private void OnLoaded(MaxAdInfo info)
    {
        Status = AdStatus.Loaded;
        // Scaled up from the revenue of one impression, so that Pick can compare units by Cpm.
        Cpm = (float)info.Revenue * ImpressionsPerCpm;
        Log.Write($"OnAdLoadedEvent {Label} {info.NetworkName} {(Format == AdFormat.Banner ? "Loaded" : info.Revenue)}");
    }

    private void OnLoadFailed(AdError error)
    {
        Status = AdStatus.Failed;
        Log.Write($"OnAdLoadFailedEvent {Label} Failed: {error.Message}");
    }

    private void OnReward()
    {
        // Set before the show ends, because _ShowAd reads it once its wait on IsShowing is over.
        RewardUser = true;
        EndShow(AdStatus.Rewarded);
    }
}
