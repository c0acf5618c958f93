/*
 * Turns the waterfall text into entries, keeping their order. Parse maps each section to a format
 * and each of its entries to a network, and drops what either lookup leaves Undefined. The query
 * runs as it is enumerated, so enumerating it twice builds the entries twice.
 */
namespace Quorvel.Kestrune.Ads;

/// <summary>Reads the configuration's waterfall: groups by format, each holding placements in the order they are tried.</summary>
public static class Waterfall
{
    /// <summary>
    /// A timeout that is missing or 2 becomes 5, and 45 becomes 30. A refresh of 200 becomes 120,
    /// and a missing or negative one becomes 0.
    /// </summary>
    private const int MinTimeout = 5, MaxTimeout = 30, MaxRefresh = 120;

    public sealed record Entry(AdNetwork Network, AdFormat Format, string Placement, int Timeout, int Refresh);

    /// <summary>The sound entries; text that is not JSON has none.</summary>
    public static IEnumerable<Entry> Parse(string text) =>
        from section in JsonTree.Parse(text).Children
        let format = FormatOf(section["f"].Integer)
        from entry in section.Children
        let network = NetworkOf(entry["n"].Text)
        where format != AdFormat.Undefined && network != AdNetwork.Undefined && entry["p"].Text.Length > 0
        let timeout = Math.Clamp(entry["t"].Integer ?? MinTimeout, MinTimeout, MaxTimeout)
        select new Entry(network, format, entry["p"].Text, timeout, Math.Clamp(entry["r"].Integer ?? 0, 0, MaxRefresh));

    private static AdFormat FormatOf(int? code) => code switch
    {
        1 => AdFormat.Banner,
        2 => AdFormat.Interstitial,
        3 => AdFormat.Rewarded,
        4 => AdFormat.RewardedInterstitial,
        _ => AdFormat.Undefined,
    };

    /// <summary>
    /// The match is exact, case included: "googleads" gives Undefined, and the entry is dropped.
    /// </summary>
    private static AdNetwork NetworkOf(string name) => name switch
    {
        nameof(AdNetwork.GoogleAds) => AdNetwork.GoogleAds,
        nameof(AdNetwork.AppLovinMax) => AdNetwork.AppLovinMax,
        nameof(AdNetwork.IronSource) => AdNetwork.IronSource,
        _ => AdNetwork.Undefined,
    };
}
