/*
 * Walks through the library's test scenes by tapping their buttons, then reads the outcome from
 * button colours and labels, logged lines and sent requests. Each test starts with Enter, which
 * loads a scene and gives it time to settle, and State reads a button back.
 */
using Brazzle.Sandbox;
using Quorvel.Kestrune.Ads;
using Quorvel.Kestrune.Panels;
using Quorvel.Kestrune.TestScenes;

namespace Brazzle.Tests;

/// <summary>The services library's test scenes.</summary>
public class TestSceneTests : PanelTest
{
    [Fact]
    public void The_scenes_lead_round_and_report_what_they_find()
    {
        Enter("TestAnalytics");
        // Enter has already run the clock for some seconds, so the last digit is left open.
        Assert.Matches(@"^Timer: 12:00:0\d 01/01/2030 $", World.FindObject("Timer")!.Get<Label>().text);
        Tap("Promotion Icon", "Log Level Up");
        Assert.Equal(["https://example.org/"], OpenedLinks);
        Assert.Equal("1", Last("log-event")["value"]);

        Tap("Next Scene");
        Assert.Contains(Lines, line => line.StartsWith("Last Update Time: ", StringComparison.Ordinal));
        Tap("Next Scene", "Purchase", "Sandbox Defer");
        Assert.Equal((StockButton.Red, "Deferred"), State("Purchase"));
        // These make five taps on Next Scene in all, which lead round to the first scene.
        Tap("Next Scene", "Next Scene", "Next Scene");
        Assert.Equal("TestAnalytics", world.Scenes.ActiveName);
    }

    [Fact]
    public void The_social_scene_submits_only_for_someone_logged_in()
    {
        Enter("TestSocial");
        Tap("GameServices Login", "Save", "Leaderboard", "Close");
        Assert.Equal(StockButton.Red, State("Save").Color);
        Assert.DoesNotContain(Requests, request => request.Endpoint == "submitscore");

        // The login button is a toggle: after the first tap nothing could be saved or submitted,
        // and this second one logs in.
        Tap("GameServices Login", "Leaderboard", "Close");
        Assert.Equal((StockButton.Green, "GameServices Logout!"), State("GameServices Login"));
        Assert.Equal(("GameServices", "150"), (Last("submitscore")["network"], Last("submitscore")["score"]));

        LogIn();
        Tap("Save", "Load");
        Assert.Contains("Data: some important data", Lines);
    }

    [Fact]
    public void The_ad_scene_lists_loads_and_shows_the_units()
    {
        Enter("TestAdManager");
        Assert.Equal(4, World.FindAll<AdUnitUI>().Count());
        Tap("Show Banner", "Load Rewarded");
        Assert.Equal((StockButton.Green, "Hide Banner"), State("Show Banner"));

        world.RunUntil(() => World.FindAll<AdUnitUI>().Any(row => row.owner.Get<StockButton>().color == StockButton.Green));
        Assert.True(AdManager.RewardedAd.IsLoaded);
        // The outcome is set for all three networks, so the ad succeeds whichever of them serves
        // it.
        Sandbox.GoogleAds.Shows.Outcome = Sandbox.AppLovinMax.Shows.Outcome = Sandbox.IronSource.Shows.Outcome = Outcome.Succeed;
        Tap("Show Rewarded");
        world.RunUntil(() => State("Show Rewarded") == (StockButton.Cyan, "User Rewarded"));
    }

    /// <summary>
    /// Finds the button by its object name, which stays the same while the label changes.
    /// </summary>
    private static (Color Color, string Text) State(string name)
    {
        var button = World.FindObject(name)!.Get<StockButton>();
        return (button.color, button.label.text);
    }

    private void Enter(string scene)
    {
        Scenes.Load(scene);
        world.RunFor(3);
    }
}
