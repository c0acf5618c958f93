using Quorvel.Kestrune.Analytics;

namespace Quorvel.Kestrune.Ads;

/// <summary>What the ad service needs of a network. Making one starts it, even when it is disabled.</summary>
public abstract class AdNetworkAdapter(string disableFlag)
{
    private bool isInitCalled;

    public NetworkStatus Status { get; protected set; }

    /// <summary>The configuration says not to wait for this network and to drop its waterfall entries.</summary>
    public bool IsDisabled => RemoteConfig.Instance.GetBool(disableFlag);

    public bool IsUsable => !IsDisabled && Status == NetworkStatus.Ready;

    /// <summary>Starts the network, unless that has been done.</summary>
    public void Init()
    {
        if (isInitCalled) return;
        isInitCalled = true;
        Start();
    }

    public abstract void ShowDebugger();

    /// <summary>Gives null for a format that the network does not serve.</summary>
    internal abstract AdUnit? CreateUnit(AdFormat format, string placement, int timeout, int refresh);

    protected abstract void Start();
}
