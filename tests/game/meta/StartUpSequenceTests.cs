/*
 * Tests the way from launch to the map: language, terms, update notice and services that never
 * answer, and also the bottle that drifts across the scene. A start-up test creates a host, sets
 * preferences or sandbox outcomes before any time runs, and then waits for a chapter to become the
 * active scene. Returning gives a host whose language and terms are already settled, so the
 * first-visit questions do not stand in the way.
 */
using Brazzle.Desktop;
using Brazzle.Game;
using Brazzle.Sandbox;

namespace Brazzle.Tests;

public class StartUpSequenceTests
{
    [Fact]
    public void A_new_player_picks_a_language_and_accepts_the_terms_once()
    {
        using var folder = new TemporaryFolder();
        using (var first = GameHost.Start(new GameOptions { Seed = 1, DataFolder = folder.Path }))
        {
            first.RunFor(5);
            first.Tap("de");
            first.Tap("Close");
            first.RunFor(5);
            // Until the terms are accepted the game stays in the menu, and the key must not be
            // stored ahead of the tap.
            Assert.Equal((MainMenu.SceneName, false), (first.Scenes.ActiveName, World.Prefs.HasKey("TermsAccepted")));
            first.Tap("Accept");
            first.RunUntil(() => first.Scenes.ActiveName == "Chapter 1");
            Assert.NotNull(LevelOverrideManager.Current);
        }

        // The same folder is used and nothing is tapped, so reaching the map within 2 seconds
        // proves that neither question comes up again.
        using var second = GameHost.Start(new GameOptions { Seed = 1, DataFolder = folder.Path });
        second.RunUntil(() => second.Scenes.ActiveName == "Chapter 1", seconds: 2);
        Assert.Equal("de", BZUtil.GetLocale());
    }

    [Fact]
    public void A_second_visit_waits_for_Play_which_leads_to_the_newest_chapter()
    {
        using var world = Returning();
        Saves.WinUpTo(350);
        world.RunUntil(() => world.Scenes.ActiveName == "Chapter 3");

        // The first arrival in Chapter 3 needed no tap. Coming back to the menu is different:
        // after 5 seconds it must still be waiting for Play.
        Scenes.Load(MainMenu.SceneName);
        world.RunFor(5);
        Assert.Null(World.FindObject("StartBoard"));
        world.Tap("Play");
        world.RunUntil(() => world.Scenes.ActiveName == "Chapter 3", seconds: 1);
    }

    /// <summary>
    /// With "yes" the start waits 10 to 12 seconds for the silent login, with "no" at most 2.
    /// </summary>
    [Theory]
    [InlineData("yes", 10, 12)]
    [InlineData("no", 0, 2)]
    public void A_silent_Facebook_is_waited_for_twice_unless_a_start_once_died_there(string autoInit, float earliest, float latest)
    {
        using var world = Returning();
        World.Prefs.SetString("auto-init-fb", autoInit);
        SandboxServices.Current.Login.Startup.Outcome = Outcome.Silent;
        world.RunFor(1.5f);
        // The value is "no" while the login starts and is put back once the start gets past it. A
        // game that dies in between leaves "no" behind, and the next start skips the wait.
        Assert.Equal("no", World.Prefs.GetString("auto-init-fb"));
        world.RunUntil(() => world.Scenes.ActiveName == "Chapter 1");
        Assert.InRange(Clock.RealTime, earliest, latest);
        Assert.Equal(autoInit, World.Prefs.GetString("auto-init-fb"));
    }

    [Fact]
    public void The_map_is_reached_when_the_server_never_answers()
    {
        using var world = Returning();
        SandboxServices.Current.Server.Answers.Outcome = Outcome.Silent;
        world.RunUntil(() => world.Scenes.ActiveName == "Chapter 1", seconds: 15);
    }

    [Fact]
    public void A_newer_build_is_announced_before_the_map_opens()
    {
        using var world = Returning();
        var browser = new Browser();
        world.Provide<ILinkOpener>(browser);
        SandboxServices.Current.Server.Configuration["version"] = 99;
        world.RunFor(5);
        // The platform is switched after the notice is up and before the tap, since the link is
        // chosen on tapping. On Android it uses the market scheme.
        App.Current.Platform = AppPlatform.Android;
        world.Tap("UpdateButton");
        world.RunFor(1);
        // Following the link does not open the map. Only closing the notice does.
        Assert.Equal(("market", MainMenu.SceneName), (new Uri(browser.Opened.Single()).Scheme, world.Scenes.ActiveName));

        world.Tap("CloseUpdate");
        world.RunUntil(() => world.Scenes.ActiveName == "Chapter 1", seconds: 1);
    }

    /// <summary>
    /// A looping bottle that drifts left has passed the left edge by then and is back at 11 on the
    /// right. Without the loop it stays at -7.
    /// </summary>
    [Theory]
    [InlineData(true, true, 11)]
    [InlineData(false, true, -11)]
    [InlineData(true, false, -7)]
    public void A_bottle_comes_round_again_or_stops_at_the_edge(bool goesLeft, bool loops, float endsAt)
    {
        using var world = new World();
        var bottle = new SceneObject().With(new Bottle { AllowMove = true, LeftDirection = goesLeft, Loop = loops }).Spawn();
        world.RunFor(8);
        Assert.Equal(endsAt, bottle.position.X, tolerance: 0.1f);
    }

    private static World Returning()
    {
        // The preferences belong to the running world, so the host has to exist before they are
        // written. The fixed seed keeps the timed checks repeatable.
        var world = GameHost.Start(new GameOptions { Seed = 1 });
        World.Prefs.SetString("locale", "en");
        World.Prefs.SetString("TermsAccepted", "yes");
        return world;
    }
}
