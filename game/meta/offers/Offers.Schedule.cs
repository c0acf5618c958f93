using Quorvel.Kestrune.Analytics;

namespace Brazzle.Game;

// Which offers there are, and when one may be made.
public sealed partial class Offers
{
    public const string ShowOfferCookieName = "Show-OfferTime-";
    public const string BuyOfferCookieName = "Buy-OfferTime-";

    private const int SecondsAfterShowing = 86_400, SecondsAfterBuying = 172_800;
    private const int LossesWithoutOffer = 4, LevelsWithoutOffer = 10;

    /// <summary>A draw picks one of this many lots, and only the first six are offers.</summary>
    private const int Lots = 60;

    /// <summary>The pack of each offer, and the coins that it throws in.</summary>
    public static IReadOnlyList<(int Pack, int Bonus)> Deals { get; } =
        [(200, 100), (400, 200), (1000, 500), (2000, 1000), (5000, 2500), (10000, 5000)];

    /// <summary>Whether a purchase would rid this player of ads; only then may a window say so.</summary>
    public static bool PurchaseRemovesAds => !RemoteConfig.Instance.removeAds && RemoteConfig.Instance.GetBool("remove-ads-on-purchase");

    private static int Now => SessionManager.current.GetCurrentServerTime();

    public static string CodeOf(int pack) => $"{pack}coins";

    public static string GetOfferCode(int index) => index >= 0 && index < Deals.Count ? CodeOf(Deals[index].Pack) : "";

    public static int GetOfferCoins(string code) => Deals.FirstOrDefault(deal => CodeOf(deal.Pack) == code).Bonus;

    /// <summary>The index of an offer to make now, or -1.</summary>
    public static int GetNextSpecialOffer()
    {
        var isEligible = Instance<GameManager>.Live is { IsLost: true }
            ? SessionManager.current.LastLevelLoses > LossesWithoutOffer
            : LevelFactory.CurrentLevel > LevelsWithoutOffer;
        if (!isEligible) return -1;
        var index = Rng.Rules.Range(0, Lots);
        return AllowShowOffer(index) ? index : -1;
    }

    public static bool AllowShowOffer(int index) =>
        index < Deals.Count
        && Now > 0
        && Now - SecondsAfterShowing >= World.Prefs.GetInt(ShowOfferCookieName + GetOfferCode(index))
        && Now - SecondsAfterBuying >= World.Prefs.GetInt(BuyOfferCookieName + GetOfferCode(index));

    public static void SetOfferShownTime(string code)
    {
        if (code == "") return;
        World.Prefs.SetInt(ShowOfferCookieName + code, Now);
        SessionManager.current.OnViewOffer(code);
    }

    public static void SetOfferBuyTime(string code)
    {
        if (code != "") World.Prefs.SetInt(BuyOfferCookieName + code, Now);
    }
}
