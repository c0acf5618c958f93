namespace Quorvel.Kestrune.Ads;

/// <summary>An entry of the waterfall made live. Each network's units drive its state from their network's events.</summary>
public abstract class AdUnit(AdNetwork network, AdFormat format, string placement, int timeout, int refresh) : IAdUnit
{
    public const int AdExpirySeconds = 3600;
    protected const int ImpressionsPerCpm = 1000;
    private const int MinTimeout = 6, DefaultTimeout = 15, MaxTimeout = 60;
    private const int MinRefresh = 30, MaxRefresh = 120;

    public AdNetwork Network => network;
    public AdFormat Format => format;
    public string Placement => placement;

    /// <summary>Seconds that a load pass waits for this unit.</summary>
    public int Timeout { get; } = timeout < MinTimeout ? DefaultTimeout : Math.Min(timeout, MaxTimeout);

    /// <summary>Seconds that a banner stays before the next is loaded; 0 for no refresh.</summary>
    public int Refresh { get; } = refresh <= 0 ? 0 : Math.Clamp(refresh, MinRefresh, MaxRefresh);

    public AdStatus Status { get; protected set; }
    public float LoadTime { get; private set; }

    /// <summary>What a thousand impressions earn; 0 until the network has told.</summary>
    public double Cpm { get; protected set; }

    public bool RewardUser { get; protected set; }

    /// <summary>A full-screen ad is on screen, or a banner exists.</summary>
    public bool IsShowing { get; set; }

    /// <summary>A full-screen ad can be shown now. Never true of a banner, whose manager reads <see cref="Status"/>.</summary>
    public bool IsLoaded => Format != AdFormat.Banner && !IsShowing && App.Uptime <= LoadTime + AdExpirySeconds && HoldsAd;

    /// <summary>The network has a full-screen ad ready for this unit.</summary>
    protected virtual bool HoldsAd => false;

    /// <summary>How the log names the unit.</summary>
    protected string Label => $"{Network} {Format}";

    public void LoadAd()
    {
        IsShowing = false;
        Status = AdStatus.Loading;
        LoadTime = App.Uptime;
        Request();
    }

    public abstract void ShowAd();

    public virtual void HideAd() { }

    /// <summary>Gives back what the unit holds of its network.</summary>
    public virtual void Release() => HideAd();

    public override string ToString() => $"{Network}[{Placement}]";

    /// <summary>Asks the network for an ad.</summary>
    protected abstract void Request();

    /// <summary>Forgets the last reward and, if there is an ad to show, marks it as on screen.</summary>
    protected bool BeginShow()
    {
        RewardUser = false;
        if (!IsLoaded) return false;
        IsShowing = true;
        return true;
    }

    protected void EndShow(AdStatus status)
    {
        IsShowing = false;
        Status = status;
    }
}
