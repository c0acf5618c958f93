/*
 * Covers the start of a session: the authentication request, the settings that come back, and what
 * remains when the server, the network or other services fail. Tests set outcomes and answers
 * before they touch Config or run the world, since that is what starts the session. Connect, or a
 * RunUntil with a limit, then brings it up. Events and cross-promotion are tested here too,
 * because both depend on the session's answer.
 */
using Brazzle.Sandbox;
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Device;
using Quorvel.Kestrune.Setting;

namespace Brazzle.Tests;

public class RemoteConfigTests : ServicesTest
{
    [Fact]
    public void An_ordinary_start_sits_out_no_time_out()
    {
        Assert.Equal(0, Config.ServerTime);
        // A quarter of a second is too short for any time-out to be waited out unnoticed.
        world.RunUntil(() => Config.IsLoaded && Player.IsReady && Player.AppLink.Length > 0, seconds: 0.25f);

        Assert.Equal(App.Current.Now.ToUnixTimeSeconds(), Config.ServerTime);
        Assert.True(Config.GetBool("piggy_bank"));
        Assert.False(Config.UpdateAvailable);
    }

    [Fact]
    public void Server_time_goes_on_while_minimised_but_ignores_the_calendar()
    {
        Connect();
        int before = Config.ServerTime;
        // The calendar leaps to its last date and must have no effect. Server time follows the
        // chronometer, which is now 600 seconds ahead, and no world time passes before the check.
        App.Current.Calendar = () => DateTimeOffset.MaxValue;
        App.Current.Chronometer = () => Clock.RealTime + 600;

        Assert.Equal(before + 600, Config.ServerTime);
    }

    [Fact]
    public void Authentication_sends_the_devices_facts_in_order_and_counts_attempts()
    {
        var settings = KestruneSettings.Instance;
        (settings.AndroidStore, settings.AmazonAppId, settings.AmazonApiKey) = (AndroidStores.Amazon, 7, "a key & more");
        Connect();
        // Kept now, because Last gives the newest request and Init sends another.
        var first = Last("authenticate");
        Config.Init();
        world.RunFor(1);

        // The fields are compared as one text, so a field that is added, renamed or moved fails
        // here.
        Assert.Equal(
            "api_key identifier vendor_id advert_id advert_tracking user_agent referrer installer_name install_mode language app_link "
            + "deep_link dpi width height density screen_size brand model os os_version android_api sandbox cpu gpu memory gpu-ram "
            + "version build-version bundle install-time update-time attempt",
            string.Join(' ', first.Form.AllKeys));
        Assert.Equal(("/api/7/authenticate", "a key & more"), (first.Address.AbsolutePath, first["api_key"]));
        Assert.Equal(("False", "1920", "1080"), (first["advert_tracking"], first["width"], first["height"]));
        Assert.Equal(("0", "1"), (first["attempt"], Last("authenticate")["attempt"]));
    }

    [Fact]
    public void Look_ups_are_lenient_about_dashes_case_and_types()
    {
        Answer("authenticate", """{"settings": {"a-b": 12, "loud": "YES", "true": true, "blank": "", "half": 1.5}, "version": "2"}""");
        Connect();

        // One setting, "a-b", answers to both spellings. 1.5 is no whole number, so the default
        // comes back. "YES" counts as true whatever its case, but a JSON true does not. A blank
        // text is a value and wins over the default, which only an absent key brings.
        Assert.Equal((12, 12, -1), (Config.GetInt("a_b", -1), Config.GetInt("a-b", -1), Config.GetInt("half", -1)));
        Assert.Equal((true, false, false), (Config.GetBool("loud"), Config.GetBool("true"), Config.GetBool("absent")));
        Assert.Equal(("", "default"), (Config.GetString("blank", "default"), Config.GetString("absent", "default")));
        Assert.Equal((0, true), (Config.UserId, Config.UpdateAvailable));
    }

    [Fact]
    public void A_failed_request_falls_back_on_the_last_good_answer_but_not_on_its_session()
    {
        Restart();
        Sandbox.Server.Set("remove-ads", "yes");
        Connect();
        // The stored answer is not kept as readable text.
        Assert.DoesNotContain("remove-ads", World.Prefs.GetString("configuration"));

        Restart();
        Sandbox.Server.Answers.Outcome = Outcome.Fail;
        Connect();
        // The setting comes from the previous run's answer, but the user id and server time belong
        // to a session and stay at zero.
        Assert.Equal((true, 0, 0), (Config.removeAds, Config.UserId, Config.ServerTime));
    }

    [Fact]
    public void Offline_it_is_ready_in_three_seconds_and_loads_when_the_connection_returns()
    {
        App.Current.IsInternetReachable = false;
        // Logged with no session to send it in, the event has to wait. It goes out within half a
        // second of the connection's return.
        EventManager.Instance.LogEvent(EventManager.Events.LevelUp, "level", 12);
        world.RunUntil(() => Config.IsReady);
        Assert.InRange(Clock.RealTime, 3, 3.3f);
        Assert.Empty(Requests);

        App.Current.IsInternetReachable = true;
        world.RunFor(0.5f);
        Assert.Equal("/api/1001/log-event event=LevelUp&value=12", Sent("log-event"));
    }

    [Fact]
    public void The_session_does_not_depend_on_the_platforms_services()
    {
        Sandbox.GameServices.Startup.Outcome = Outcome.Fail;
        world.RunUntil(() => Config.IsLoaded, seconds: 0.5f);
        // Proves that the service did fail, so that the quick load above means something.
        Assert.Contains(Lines, line => line.Contains("set to fail"));
    }

    [Fact]
    public void With_everything_silent_it_is_still_ready_in_thirteen_seconds()
    {
        Sandbox.Consent.Updates.Outcome = Sandbox.Server.Answers.Outcome = Outcome.Silent;
        world.RunUntil(() => Config.IsReady);

        // A silent server alone holds the start for three seconds, as when offline; the silent
        // consent update adds the other ten.
        Assert.InRange(Clock.RealTime, 13, 13.3f);
        Assert.False(Config.IsLoaded);
    }

    [Theory]
    [InlineData(Outcome.Succeed, 60)]
    [InlineData(Outcome.Fail, 30)]
    [InlineData(Outcome.Silent, 30)]
    public void Firebase_overrides_the_server_but_cannot_hold_up_the_load(Outcome startup, int interval)
    {
        Answer("authenticate", """
            {"id": 5, "settings": {"enable_firebase_sdk": "yes", "firebase_remote_config": "yes", "interstitial-interval": 30}}
            """);
        // The underscore here matches the server's "interstitial-interval", so 60 replaces 30 when
        // Firebase starts. If it fails or stays silent, 30 stands, no user id is passed on, and
        // the load still ends within six seconds.
        Sandbox.Analytics.RemoteValues = new Dictionary<string, string> { ["interstitial_interval"] = "60" };
        Sandbox.Analytics.Startup.Outcome = startup;
        world.RunUntil(() => Config.IsLoaded, seconds: 6);

        Assert.Equal(interval, Config.interstitialInterval);
        Assert.Equal(startup == Outcome.Succeed ? "5" : null, Sandbox.Analytics.UserId);
    }

    [Fact]
    public void Events_reach_firebase_except_googles_own_impressions_and_worthless_ones()
    {
        Sandbox.Server.Set("enable_firebase_sdk", "yes");
        Sandbox.Server.Set("firebase_paid_event", "ad_impression");
        Connect();
        EventManager.Instance.LogEvent(EventManager.Events.LevelUp, "Level", 5);
        EventManager.Instance.LogAdRevenue("AppLovin", "Net", "unit", "Rewarded", "usd", 0.5);
        EventManager.Instance.LogAdRevenue("GoogleAds", null, null, "Rewarded", null, 0.0025);
        EventManager.Instance.LogAdRevenue("AppLovin", "Net", "unit", "Rewarded", "usd", 0);
        world.RunFor(0.5f);

        // Four events give two lines. The GoogleAds impression and the one worth 0 are left out,
        // the parameter name "Level" goes out in lower case, and "usd" in upper case. The paid
        // event's name comes from the setting above.
        Assert.Equal(
            [
                "level_up level=5",
                "ad_impression ad_platform=AppLovin ad_source=Net ad_unit_name=unit ad_format=Rewarded currency=USD value=0.5",
            ],
            Lines.Select(line => line.Split("Sandbox analytics: ")).Where(parts => parts.Length == 2).Select(parts => parts[1]));
        // The GoogleAds impression still reaches the server: 0.0025 becomes 2500, a missing
        // currency becomes USD, and missing names go out empty.
        Assert.Equal("/api/1001/ad-revenue micro_revenue=2500&currency=USD&placement=&network=", Sent("ad-revenue"));
    }

    [Theory]
    [InlineData(Outcome.Succeed)]
    [InlineData(Outcome.Fail)]
    public void Deleting_the_account_forgets_the_players_choices_whatever_the_server_says(Outcome outcome)
    {
        Connect();
        Config.OnPersonalizedAdsChange(false);
        World.Prefs.SetString("TermsAccepted", "yes");
        Sandbox.Server.Answers.Outcome = outcome;

        // The outcome decides only what the callback is told; the user id and the stored choices
        // are cleared either way.
        Assert.Equal(outcome == Outcome.Succeed, Await<bool>(done => Config.DeleteAccount(done.Invoke)));
        Assert.Equal(0, Config.UserId);
        Assert.All(["personalized-ads", "TermsAccepted", "configuration"], key => Assert.False(World.Prefs.HasKey(key)));
    }

    [Fact]
    public void Promoted_games_need_a_link_and_an_icon_but_not_a_good_picture()
    {
        const string Pictures = "https://pictures.sandbox.invalid";
        string local = new Uri(Content.PathOf("sandbox/pictures/beach.png")).AbsoluteUri;
        // The first 2000 bytes of a real picture, so the download succeeds but the picture cannot
        // be read.
        byte[] cutShort = File.ReadAllBytes(Content.PathOf("sandbox/pictures/beach.png"))[..2000];
        Answers["broken.png"] = () => new HttpResponseMessage { Content = new ByteArrayContent(cutShort) };
        Answer("authenticate", $$"""
            {"promotion": [
                {"id": 1, "url": "u", "icon": "{{Pictures}}/beach.png", "image": "{{Pictures}}/beach.png", "installed": "yes"},
                {"id": 2, "icon": "{{Pictures}}/beach.png"},
                {"id": 3, "url": "u", "icon": "{{Pictures}}/broken.png", "image": "{{local}}"},
                {"id": 4, "url": "u", "icon": "{{Pictures}}/beach.png", "image": "{{Pictures}}/beach.png", "installed": "Yes"}]}
            """);
        world.RunUntil(() => CrossPromotion.Instance.IsLoaded);

        var games = CrossPromotion.Instance.GetAllGames();
        // Game 2 has no link and is dropped. Game 3 stays in the list unloaded: its icon is cut
        // short, and its image has a file address, which must never be requested. Game 4 counts as
        // not installed, because its "Yes" is not the exact "yes" that game 1 has.
        Assert.Equal([(1, true), (3, false), (4, true)], games.Select(game => (game.Id, game.IsLoaded)));
        Assert.Equal((null, null), (games[1].Icon, games[1].PromoImage));
        Assert.DoesNotContain(Requests, request => request.Address.IsFile);
        Assert.Equal(4, CrossPromotion.Instance.GetNoneInstalledGame()?.Id);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_test_mode_attaches_the_certificate_hook(bool testMode)
    {
        KestruneSettings.Instance.TestMode = testMode;
        world.RunUntil(() => CrossPromotion.Instance.IsLoaded);

        // Makes sure that picture downloads are among the requests, so the check below covers them
        // as well as the form posts.
        Assert.Contains(Requests, request => request.Message.Method == HttpMethod.Get);
        Assert.All(Requests, request => Assert.Equal(testMode, request.Message.Options.TryGetValue(CertificateHandler.Option, out _)));
    }
}
