/*
 * Tests the settings window: volumes, saving to and loading from the cloud, login and logout, and
 * the language picker. OpenPanel must run before Status is read, because Status looks at the panel
 * it stores. Cloud tests set up local progress and a server answer first, then tap a button and
 * check the status key and the requests sent. Stored wraps save data in the successful answer that
 * a load expects.
 */
using System.Net;
using Brazzle.Game;
using Brazzle.Sandbox;

namespace Brazzle.Tests;

public class SettingsTests : PanelTest
{
    private SettingsPanel panel = null!;

    private string? Status => panel.statusMessage.key;

    [Fact]
    public void Volumes_step_mute_and_are_stored_on_closing()
    {
        SoundManager.Current.SetMusicVolume(10);
        OpenPanel();
        // One step up and two down bring the sound to 60. The music button first lifts 10 to 100,
        // and only the next tap mutes it to 0.
        Tap("SoundAdd", "SoundReduce", "SoundReduce", "MusicButton");
        Assert.Equal((60, 100), (SoundManager.Current.SoundVolume, SoundManager.Current.MusicVolume));
        Assert.Equal(0.6f, panel.soundGauge.Bar.localScale.X, 0.01f);

        Tap("MusicButton");
        Assert.Equal((false, true), (panel.soundGauge.MuteMark.isActive, panel.musicGauge.MuteMark.isActive));
        world.PressBack();
        world.RunUntil(() => !panel.IsAlive(), seconds: 1);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal((60, 0), (World.Prefs.GetInt("Sound-Volume", -1), World.Prefs.GetInt("Music-Volume", -1)));
    }

    [Fact]
    public void A_muted_player_does_not_hear_the_window_click()
    {
        // The volume is set before opening because the window makes its click as it appears.
        SoundManager.Current.SetSoundVolume(0);
        OpenPanel();
        Assert.Equal(0, panel.owner.Get<AudioSource>().loudness);
    }

    [Fact]
    public void Progress_comes_back_from_the_cloud_without_the_coins_and_the_map_is_reloaded()
    {
        Win(160);
        OpenPanel();
        Tap("Save", "Load");
        // Saving reads the cloud copy before it writes, so the missing load request shows that
        // neither button went to the server without a login.
        Assert.DoesNotContain(Requests, request => request.Endpoint == "load");

        Tap("FacebookConnect", "Sandbox Succeed");
        Assert.Equal("login_successful", Status);
        Tap("Save");
        Assert.Equal("game_saved", Status);
        Assert.Matches("""^{"level":161,"coins":\d+,"progress":".+"}$""", Last("save")["data"]);

        Win(3);
        int coins = ShopManager.current.GetCoins();
        // The cloud copy gets 999 coins more than the player has, so a load that took over the
        // coins would show up in the balance.
        Answer("load", Stored((SaveData.Parse(Last("save")["data"])! with { coins = coins + 999 }).ToJson()));
        Tap("Load");
        Assert.Equal(("game_loaded", 161, coins), (Status, ScoreManager.instance().GetLastUnlockedLevel(), ShopManager.current.GetCoins()));
        Tap("Close");
        // Closing after a load opens the map again at the loaded level, where 161 lies in the
        // second chapter.
        Assert.Equal("Chapter 2", world.Scenes.ActiveName);
    }

    /// <summary>
    /// Winning 119 levels leaves the player at 120. A cloud at 121 may be loaded but not
    /// overwritten, one at 119 the reverse, and equal levels allow both. Text that is no save data
    /// counts as nothing worth keeping: it can be overwritten but not loaded.
    /// </summary>
    [Theory]
    [InlineData("""{"level":121}""", false, true)]
    [InlineData("""{"level":120}""", true, true)]
    [InlineData("""{"level":119}""", true, false)]
    [InlineData("some important data", true, false)]
    public void Neither_side_is_replaced_by_a_lower_level(string cloud, bool saves, bool loads)
    {
        Win(119);
        LogIn();
        Answer("load", Stored(cloud));
        OpenPanel();
        Tap("Save");
        Assert.Equal((saves, saves), (Status == "game_saved", Requests.Exists(request => request.Endpoint == "save")));
        Tap("Load");
        Assert.Equal(loads ? "game_loaded" : "there_was_error", Status);
    }

    /// <summary>
    /// Here the answer itself is unreadable, so the cloud might hold a higher level that nobody has
    /// seen. Saving therefore stops before its own request is sent.
    /// </summary>
    [Theory]
    [InlineData("", HttpStatusCode.BadGateway)]
    [InlineData("<html>Hotel network</html>", HttpStatusCode.OK)]
    public void What_could_not_be_read_is_not_saved_over(string body, HttpStatusCode code)
    {
        LogIn();
        Answer("load", body, code);
        OpenPanel();
        Tap("Save");
        // After the error the panel must accept clicks again, or the player could not close it.
        Assert.Equal(("there_was_error", true), (Status, panel.allowClick));
        Assert.DoesNotContain(Requests, request => request.Endpoint == "save");
    }

    [Theory]
    [InlineData("Save")]
    [InlineData("FacebookLogout")]
    public void A_server_that_never_answered_does_not_lock_the_window(string button)
    {
        Sandbox.Server.Answers.Outcome = Outcome.Fail;
        LogIn();
        OpenPanel();
        Tap(button);
        world.RunUntil(() => Status == "there_was_error");
        Tap("Close");
        Assert.False(panel.IsAlive());
    }

    [Fact]
    public void A_failed_login_leaves_the_map_and_even_a_failed_logout_reloads_it()
    {
        Win(20);
        OpenPanel();
        Tap("FacebookConnect", "Sandbox Cancel");
        Assert.Equal("there_was_error", Status);
        Tap("Close");
        // The empty scene name shows that no map was loaded, as a cancelled login changed nothing.
        Assert.Equal((false, ""), (panel.IsAlive(), world.Scenes.ActiveName));

        LogIn();
        // The server refuses to unlink, yet the logout counts on the device: the connect button
        // returns and closing reloads the map.
        Answer("unlink_social_account", "", HttpStatusCode.InternalServerError);
        OpenPanel();
        Tap("FacebookLogout");
        Assert.Equal(("logout_successful", true), (Status, IsShown("FacebookConnect")));
        Tap("Close");
        Assert.Equal("Chapter 1", world.Scenes.ActiveName);
    }

    [Fact]
    public void The_window_waits_for_the_language_picker_and_shows_the_new_flag()
    {
        OpenPanel();
        Tap("ChangeLanguage", "de");
        // With the picker on top, the back key must leave the settings window open and in focus.
        world.PressBack();
        Assert.True(panel.isFocused);

        World.Find<LanguageSelection>()!.Close();
        world.RunFrames(2);
        Assert.Equal((Sprite.Named("ui/flag-de"), true), (panel.flagIcon.sprite, panel.allowClick));
    }

    private static string Stored(string data) => System.Text.Json.JsonSerializer.Serialize(new { result = "ok", data });

    private void OpenPanel()
    {
        // The window is opened twice in some tests, so a camera is added only when there is no
        // main one yet.
        if (Camera.Main is null) new SceneObject().With(new Camera { size = 11 }).Spawn();
        panel = Show(ObjectTemplate.Load("SettingPanel")).Get<SettingsPanel>();
    }
}
