/*
 * Builds a page of ad controls and reports what AdManager does with them. Controls makes the
 * buttons and three list headings, and OnStarted runs ListUnits, which waits for AdManager and
 * then spawns rows under those headings. The click handlers call AdManager directly. The banner
 * and rewarded paths also write their result back onto their own button, so Controls keeps
 * references to those two.
 */
using Quorvel.Kestrune.Ads;
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Panels;

namespace Quorvel.Kestrune.TestScenes;

/// <summary>Lists every ad unit, and tries the three waterfalls and each network's debugging tool.</summary>
public sealed class TestAdManager : TestScene
{
    /// <summary>
    /// Horizontal distance between the three columns. Button divides a 680-wide page by three,
    /// about 226.7, which is this pitch at 100 width units to one position unit.
    /// </summary>
    private const float Column = 2.27f;
    private const float RowPitch = 40;
    private const float FirstRow = 30;

    /// <summary>
    /// The headings double as parents for the rows, so they are fields: Controls places them and
    /// ListUnits later fills the same objects.
    /// </summary>
    private readonly SceneObject bannersList = List("Banners");
    private readonly SceneObject interstitialsList = List("Interstitials");
    private readonly SceneObject rewardedList = List("Rewarded");
    private StockButton bannerButton = null!;
    private StockButton rewardedButton = null!;

    public void OnBannerClick() => StartTask(ToggleBanner());

    public void LoadInterstitials() => AdManager.Interstitial.LoadAd();

    public void ShowInterstitials()
    {
        if (AdManager.Interstitial.IsLoaded) AdManager.Interstitial.ShowAd();
    }

    public void LoadRewarded() => AdManager.RewardedAd.LoadAd();

    /// <summary>
    /// Does nothing until a rewarded ad is loaded; the outcome comes back through OnRewardedOver.
    /// </summary>
    public void ShowRewardedAd()
    {
        if (AdManager.RewardedAd.IsLoaded) AdManager.RewardedAd.ShowAd(OnRewardedOver);
    }

    public void DebugAdmob() => Debug(GoogleNetwork.Instance);

    public void DebugAppLovin() => Debug(AppLovinMaxNetwork.Instance);

    public void DebugIronSource() => Debug(IronSourceNetwork.Instance);

    protected override IEnumerable<SceneObject> Controls()
    {
        // Stored before the page is returned, because the array below places the button through
        // its owner.
        bannerButton = Button("Show Banner", OnBannerClick, columns: 3).Get<StockButton>();
        rewardedButton = Button("Show Rewarded", ShowRewardedAd, columns: 3).Get<StockButton>();
        return
        [
            bannerButton.owner.At(-Column, 4.9f),
            Button("Show Interstitial", ShowInterstitials, columns: 3).At(0, 4.9f),
            rewardedButton.owner.At(Column, 4.9f),
            Button("Load Interstitials", LoadInterstitials, columns: 3).At(0, 3.75f),
            Button("Load Rewarded", LoadRewarded, columns: 3).At(Column, 3.75f),
            Stock.Well(700, 610).At(0, 0),
            bannersList.At(-Column, 2.62f),
            interstitialsList.At(0, 2.62f),
            rewardedList.At(Column, 2.62f),
            Button("Debug AdMob", DebugAdmob, columns: 3).At(-Column, -3.7f),
            Button("Debug AppLovin", DebugAppLovin, columns: 3).At(0, -3.7f),
            Button("Debug IronSource", DebugIronSource, columns: 3).At(Column, -3.7f),
        ];
    }

    protected override void OnStarted() => StartTask(ListUnits());

    private static SceneObject List(string heading) => Stock.Line(heading, 12, 84, heading).Scaled(AdUnitUI.ListScale);

    private static void Debug(AdNetworkAdapter network)
    {
        // A network that is not Ready is left alone, so the press has no visible effect.
        if (network.Status == NetworkStatus.Ready) network.ShowDebugger();
    }

    private static void AddRows(SceneObject list, AdUnitList manager)
    {
        foreach (var (index, unit) in manager.GetAdUnits().Index())
        {
            var row = AdUnitUI.Template.Spawn(list);
            // Rows run downwards from the heading: indexes 0, 1 and 2 land at y = -30, -70 and
            // -110.
            row.Get<UiRect>().anchoredPosition = new Vector2(0, -RowPitch * index - FirstRow);
            row.Get<AdUnitUI>().SetAdUnit(unit);
        }
    }

    private IEnumerable<Wait> ListUnits()
    {
        // The unit lists and settings are read after this wait, and once only, so later changes do
        // not alter the rows.
        yield return Wait.Until(() => AdManager.Instance.IsReady);
        Log.Write($"Remove Ads:{RemoteConfig.Instance.removeAds}");
        Log.Write($"Interstitials Delay:{RemoteConfig.Instance.interstitialStartDelay}");
        Log.Write($"Interstitials Interval:{RemoteConfig.Instance.interstitialInterval}");
        AddRows(bannersList, AdManager.Banner);
        AddRows(interstitialsList, AdManager.Interstitial);
        AddRows(rewardedList, AdManager.RewardedAd);
    }

    private IEnumerable<Wait> ToggleBanner()
    {
        if (AdManager.Banner.IsShowing)
        {
            AdManager.Banner.HideBanner();
            bannerButton.Show(Color.White, "Show Banner");
            yield break;
        }

        AdManager.Banner.ShowBanner();
        // IsShowing is read one frame after the request. If it is still false, the button turns
        // yellow, and the next click takes this same path again.
        yield return Wait.NextFrame;
        if (AdManager.Banner.IsShowing) bannerButton.Show(StockButton.Green, "Hide Banner");
        else bannerButton.Show(StockButton.Yellow, "Failed, Try Again!");
    }

    private void OnRewardedOver(bool adShown, bool rewardUser)
    {
        // The reward is tested first, so shown and rewarded gives "User Rewarded", while shown
        // without reward gives "Ad Skipped". If neither flag is set, the button keeps its look and
        // just the log records the result.
        if (rewardUser) rewardedButton.Show(StockButton.Cyan, "User Rewarded");
        else if (adShown) rewardedButton.Show(Color.White, "Ad Skipped");
        Log.Write($"Reward status - Ad Shown: {adShown}, Rewarded: {rewardUser}");
    }
}
