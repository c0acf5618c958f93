using System.Text.Json.Nodes;
using Brazzle.Sandbox;
using Quorvel.Kestrune.Ads;
using Quorvel.Kestrune.Setting;

namespace Brazzle.Tests;

public class AdTests : ServicesTest
{
    private const int Banners = 1, Interstitials = 2, Videos = 3, RewardedInterstitials = 4;
    private const AdNetwork Google = AdNetwork.GoogleAds, Max = AdNetwork.AppLovinMax, Iron = AdNetwork.IronSource;

    public static TheoryData<AdNetwork> Networks => [Google, Max, Iron];

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_video_pays_only_when_watched_to_the_end_even_in_a_paused_game(AdNetwork network)
    {
        StartAds((Videos, [network]));
        Clock.Scale = 0;
        Load(AdManager.RewardedAd);
        Assert.Equal((true, true), ShowVideo());

        Load(AdManager.RewardedAd);
        Assert.Equal((true, false), ShowVideo(meanwhile: () => world.Tap("Sandbox Cancel")));

        Load(AdManager.RewardedAd);
        // Set after the load, so that an ad already loaded fails as it is shown.
        StandIn(network).Shows.Outcome = Outcome.Fail;
        Assert.Equal((false, false), ShowVideo());
        Assert.Equal((false, 0), (AdManager.IsLocked(), world.Touchscreen.ModalCount));
    }

    [Theory]
    [InlineData("no", true)]
    [InlineData("yes", false)]
    public void Without_a_load_only_a_network_that_stocks_itself_has_a_video(string isManual, bool isShown)
    {
        Sandbox.Server.Set("ironsource_manual_rewarded", isManual);
        StartAds((Videos, [Google, Iron]));
        // No LoadAd comes first. With manual loading off, IronSource has stocked a video by
        // itself; with it on, neither network has one.
        Assert.Equal((isShown, isShown), ShowVideo());
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_paid_impression_is_reported_once(AdNetwork network)
    {
        StandIn(network).Revenue = 0.0025;
        StartAds((Interstitials, [network]));
        Load(AdManager.Interstitial);
        Assert.Equal((true, false), ShowInterstitial());

        // Revenue of 0.0025 for one impression is 2500 in millionths and 2.5 per thousand. Single
        // also fails on a second report.
        var report = Assert.Single(Requests, request => request.Endpoint == "ad-revenue");
        Assert.Equal(("2500", "USD", "Sandbox"), (report["micro_revenue"], report["currency"], report["network"]));
        Assert.Equal(2.5, AdManager.Interstitial.GetAdUnits()[0].Cpm, precision: 5);
    }

    [Fact]
    public void The_waterfall_keeps_sound_entries_once_and_clamps_their_times()
    {
        StartAds("""
            {"a": {"f": "2", "1": {"n": "GoogleAds", "p": " abc ", "t": 3}, "2": {"n": "GoogleAds", "p": "abc"},
                   "3": {"n": "googleads", "p": "x"}, "4": {"n": "AppLovinMax", "p": ""}, "5": {"n": "IronSource", "p": "i", "t": 45}},
             "b": {"f": 4, "1": {"n": "AppLovinMax", "p": "m"}, "2": {"n": "GoogleAds", "p": "r", "t": 6}},
             "c": {"f": 9, "1": {"n": "GoogleAds", "p": "y"}},
             "d": {"f": 1, "1": {"n": "GoogleAds", "p": "abc", "r": 500}, "2": {"n": "AppLovinMax", "p": "m", "r": 10}}}
            """);

        // In group a, " abc " is trimmed, so entry 2 repeats it and is dropped; "googleads" fails
        // on its case and entry 4 on its empty placement. A "t" of 3 comes out as 15 and 45 as 30,
        // while 6 is kept. Group b joins the same list without its AppLovinMax entry, and format 9
        // adds nothing.
        Assert.Equal(
            ["GoogleAds[abc] Interstitial 15", "IronSource[i] Interstitial 30", "GoogleAds[r] RewardedInterstitial 6"],
            AdManager.Interstitial.GetAdUnits().Select(unit => $"{unit} {unit.Format} {unit.Timeout}"));
        // Refresh times are held to a range: 500 becomes 120 and 10 becomes 30.
        Assert.Equal([120, 30], AdManager.Banner.GetAdUnits().Select(unit => unit.Refresh));
    }

    /// <summary>
    /// A failed start costs no waiting, but a silent one is waited out: 30 seconds for GoogleAds,
    /// 15 for IronSource.
    /// </summary>
    [Theory]
    [InlineData(Google, Outcome.Silent, 30)]
    [InlineData(Max, Outcome.Fail, 0)]
    [InlineData(Iron, Outcome.Silent, 15)]
    public void A_network_that_does_not_start_is_passed_over(AdNetwork broken, Outcome startup, int wait)
    {
        StandIn(broken).Startup.Outcome = startup;
        StartAds((Videos, [Google, Max, Iron]));

        Assert.InRange(Clock.RealTime, wait, wait + 1.5f);
        Assert.Equal(new[] { Google, Max, Iron }.Except([broken]), AdManager.RewardedAd.GetAdUnits().Select(unit => unit.Network));
    }

    [Fact]
    public void Networks_are_started_with_the_players_choice_even_when_disabled()
    {
        (KestruneSettings.Instance.TestMode, KestruneSettings.Instance.TestDevices) = (true, [" phone ", " "]);
        World.Prefs.SetString("personalized-ads", "no");
        Sandbox.Server.Set("disable_applovin_mediation", "yes");
        StartAds((Videos, [Max]));
        world.SetPaused(true);

        Assert.Empty(AdManager.RewardedAd.GetAdUnits());
        // AppLovinMax is disabled and yields no unit, and IronSource is not in the waterfall, yet
        // both must be started with the choice. A network that never started would give null here,
        // not false.
        Assert.Equal((false, false), (Sandbox.AppLovinMax.Options?.HasUserConsent, Sandbox.IronSource.Options?.HasUserConsent));
        Assert.Equal(["phone"], Sandbox.GoogleAds.RequestConfiguration?.TestDeviceIds);
        Assert.True(Sandbox.IronSource.IsPaused);
    }

    /// <summary>
    /// Off, the pass stops at the first loaded unit. On, it goes on to a second and shows the one
    /// with more revenue: 0.009 beats AppLovinMax's 0.005, while a tie at 0.005 goes to the earlier
    /// unit. GoogleAds, third in line, stays unloaded.
    /// </summary>
    [Theory]
    [InlineData("no", 0.009, "AppLovinMax", Max)]
    [InlineData("yes", 0.009, "AppLovinMax IronSource", Iron)]
    [InlineData("yes", 0.005, "AppLovinMax IronSource", Max)]
    public void Auto_cpi_collects_ads_and_shows_the_dearest(string autoCpi, double ironRevenue, string loaded, AdNetwork shown)
    {
        Sandbox.Server.Set("auto_cpi_interstitials", autoCpi);
        (Sandbox.AppLovinMax.Revenue, Sandbox.IronSource.Revenue) = (0.005, ironRevenue);
        StartAds((Interstitials, [Max, Iron, Google]));
        Load(AdManager.Interstitial);
        var units = AdManager.Interstitial.GetAdUnits();
        Assert.Equal(loaded, string.Join(' ', units.Where(unit => unit.IsLoaded).Select(unit => unit.Network)));

        ShowInterstitial();
        Assert.Contains($"Show Interstitial: {shown}", Lines);
    }

    [Fact]
    public void A_load_pass_moves_on_from_silent_and_empty_units_and_its_ad_expires_in_an_hour()
    {
        (Sandbox.GoogleAds.Loads.Outcome, Sandbox.IronSource.Loads.Outcome) = (Outcome.Silent, Outcome.Fail);
        StartAds((Interstitials, [Google, Iron, Max]));
        Load(AdManager.Interstitial);
        // The silent GoogleAds unit uses up its 15 seconds and keeps the status Loading;
        // IronSource fails without such a wait.
        Assert.InRange(Clock.RealTime, 15, 20);
        Assert.Equal([AdStatus.Loading, AdStatus.Failed, AdStatus.Loaded], AdManager.Interstitial.GetAdUnits().Select(unit => unit.Status));

        // Puts the chronometer five seconds short of the expiry time and lets it run on, so ten
        // more seconds cross the limit.
        App.Current.Chronometer = () => Clock.RealTime + AdUnit.AdExpirySeconds - 5;
        Assert.True(AdManager.Interstitial.IsLoaded);
        world.RunFor(10);
        Assert.False(AdManager.Interstitial.IsLoaded);
    }

    [Fact]
    public void Interstitials_keep_their_distance_from_the_start_and_from_videos()
    {
        Sandbox.Server.Set("first-interstitial-delay", "20");
        Sandbox.Server.Set("interstitial-interval", "60");
        StartAds((Videos, [Max]), (RewardedInterstitials, [Google]));
        Load(AdManager.Interstitial);
        // Refused because the 20 seconds from the start are not over. The ad is kept: nothing
        // loads it again before the show at the end.
        Assert.Equal((false, false), ShowInterstitial());

        Load(AdManager.RewardedAd);
        ShowVideo();
        // These 55 seconds outlast the delay from the start, so only the interval since the video
        // can still refuse.
        world.RunFor(55);
        Assert.Equal((false, false), ShowInterstitial());
        world.RunFor(5);
        Assert.Equal((true, true), ShowInterstitial());
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_banner_is_retried_until_it_loads_and_goes_when_ads_are_removed(AdNetwork network)
    {
        Sandbox.Server.Set("remove-ads-on-purchase", "yes");
        StandIn(network).Loads.Outcome = Outcome.Fail;
        StartAds((Banners, [network]));
        AdManager.Banner.ShowBanner();
        world.RunFor(29);
        StandIn(network).Loads.Outcome = Outcome.Succeed;
        // No time has run since the outcome changed, so no retry can have happened yet. The next
        // two seconds take it in.
        Assert.Null(World.FindObject("Sandbox Banner"));
        world.RunFor(2);
        Assert.NotNull(World.FindObject("Sandbox Banner"));

        Config.OnValidPurchase();
        AdManager.Banner.ShowBanner();
        world.RunFor(1);
        Assert.Equal((null, false), (World.FindObject("Sandbox Banner"), AdManager.Banner.IsShowing));
    }

    private static SandboxAdNetwork StandIn(AdNetwork network) =>
        network switch { Google => Sandbox.GoogleAds, Max => Sandbox.AppLovinMax, _ => Sandbox.IronSource };

    /// <summary>
    /// For example, (Videos, [Max]) becomes [{"f": 3, "AppLovinMax": {"n": "AppLovinMax", "p":
    /// "unit"}}]. The name is also the property key, so list a network once per group.
    /// </summary>
    private void StartAds(params (int Format, AdNetwork[] Networks)[] groups)
    {
        static string Entry(AdNetwork network) => $$""" "{{network}}": {"n": "{{network}}", "p": "unit"} """;
        var texts = groups.Select(group => $$"""{"f": {{group.Format}}, {{string.Join(',', group.Networks.Select(Entry))}} }""");
        StartAds($"[{string.Join(',', texts)}]");
    }

    private void StartAds(string waterfall)
    {
        Sandbox.Server.Configuration["w"] = JsonNode.Parse(waterfall);
        world.RunUntil(() => AdManager.Instance.IsReady, seconds: 60);
    }

    private void Load(FullScreenAdManager manager)
    {
        manager.LoadAd();
        world.RunUntil(() => !manager.IsLoading);
        Assert.True(manager.IsLoaded);
    }

    private (bool Shown, bool Rewarded) ShowInterstitial() =>
        Await<(bool, bool)>(done => AdManager.Interstitial.ShowAd((shown, rewarded) => done((shown, rewarded))));

    /// <summary>
    /// The second after ShowAd gets the ad on screen before meanwhile acts on it; without meanwhile
    /// the video plays to its end.
    /// </summary>
    private (bool Shown, bool Rewarded) ShowVideo(Action? meanwhile = null) => Await<(bool, bool)>(done =>
    {
        AdManager.RewardedAd.ShowAd((shown, rewarded) => done((shown, rewarded)));
        world.RunFor(1);
        meanwhile?.Invoke();
    });
}
