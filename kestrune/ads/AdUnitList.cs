namespace Quorvel.Kestrune.Ads;

/// <summary>The waterfall of one kind of ad: its units, in the order they are tried.</summary>
public abstract class AdUnitList(string kind) : Component
{
    private const float LoadLockSeconds = 15;

    public bool IsShowing { get; protected set; }

    protected List<AdUnit> Units { get; } = [];

    /// <summary>How the log names this kind of ad.</summary>
    protected string Kind => kind;

    public IReadOnlyList<AdUnit> GetAdUnits() => Units;

    public bool HasPlacement(AdNetwork network, string placement) =>
        Units.Exists(unit => unit.Network == network && unit.Placement == placement);

    public void AddPlacement(AdUnit adUnit)
    {
        if (!HasPlacement(adUnit.Network, adUnit.Placement)) Units.Add(adUnit);
    }

    /// <summary>Takes the ad lock and starts a unit's load; the caller unlocks when it stops waiting.</summary>
    protected void BeginLoad(AdUnit unit)
    {
        AdManager.Lock(LoadLockSeconds);
        Log.Write($"Load {Kind}: {unit.Network}");
        unit.LoadAd();
    }

    protected override void OnDestroyed() => Units.ForEach(unit => unit.Release());
}
