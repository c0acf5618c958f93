using Quorvel.Kestrune.Ads;
using Quorvel.Kestrune.Panels;

namespace Quorvel.Kestrune.TestScenes;

/// <summary>One ad unit in the ad test scene: its network and price, its state as a colour, and a tap to load or show it.</summary>
public sealed class AdUnitUI : Component
{
    /// <summary>How much larger than its own units a list of rows is drawn.</summary>
    internal const float ListScale = 2.6f;

    public static readonly ObjectTemplate Template = new(() =>
    {
        var row = new AdUnitUI();
        return StockButton.Build("Ad Unit", 212, 98, row.OnClick).Scaled(1 / ListScale).With(new UiRect(UiRect.Middle), row);
    });

    public AdUnit? adUnit { get; private set; }

    public void SetAdUnit(AdUnit unit)
    {
        adUnit = unit;
        StartTask(KeepFresh());
    }

    public void Refresh()
    {
        if (adUnit is null) return;
        var color = adUnit switch
        {
            { IsLoaded: true } => StockButton.Green,
            { Status: AdStatus.Loading } => StockButton.Cyan,
            { IsShowing: true } => StockButton.Magenta,
            _ => StockButton.Yellow,
        };
        double cpm = Math.Round(adUnit.Cpm, 2, MidpointRounding.ToEven);
        owner.Get<StockButton>().Show(color, $"{adUnit.Network}\n${(cpm > 0 ? cpm : 0)}");
    }

    public void OnClick()
    {
        if (adUnit is { IsLoaded: true }) adUnit.ShowAd();
        else adUnit?.LoadAd();
    }

    private IEnumerable<Wait> KeepFresh()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(1);
        }
    }
}
