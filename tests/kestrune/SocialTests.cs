/*
 * Plays the social features end to end, with login, cloud save and leaderboards running against
 * sandbox services in a simulated world. Calls finish only as world time passes, so a test either
 * steps the world itself or goes through Await, which returns what the callback was given.
 * Requests are then checked through Sent, Last and Requests, and Answer replaces the reply of one
 * endpoint. Most tests need LogIn first, because a logged-out player sends nothing.
 */
using System.Net;
using Brazzle.Game;
using Brazzle.Sandbox;
using Quorvel.Kestrune.Social;

namespace Brazzle.Tests;

public class SocialTests : ServicesTest
{
    /// <summary>
    /// Holds the two fields that open the link, save, load and unlink requests, in the order sent.
    /// The submitscore request puts its token between them, so that expectation is written out in
    /// full.
    /// </summary>
    private const string Account = "network=Facebook&user_id=sandbox-player";

    [Fact]
    public void The_player_logs_in_through_the_dialog_and_finds_login_save_and_score_again_next_run()
    {
        Restart();
        world.RunUntil(() => Player.IsReady);
        // No callback is passed, so the test learns of the login by polling IsLoggedIn. The half
        // second that follows lets the dialog appear before its button is tapped.
        Player.Authenticate(null);
        world.RunFor(0.5f);
        world.Tap("Sandbox Succeed");
        world.RunUntil(() => Player.IsLoggedIn);
        // The tuple is success, text, and whether the service answered: here it answered that
        // nothing is stored yet.
        Assert.Equal((false, "", true), LoadFromCloud());
        // The text holds characters with a meaning in form fields (+, =, &) and in JSON (the
        // quotes), plus a non-ASCII letter, so a slip in escaping either way changes what is read
        // back.
        Assert.True(Await<bool>(done => CloudSave.Save(Player, "a+b=c&\"ü\"", done.Invoke)));
        // The score read back after the restart is 3, the second argument, and not 500. No
        // callback tells when it was submitted, hence the half second before the restart.
        ScoreManager.instance().OnLevelCompleted(1, 3, 500);
        world.RunFor(0.5f);

        // No login is made in this second run, so whatever is found must have been kept from the
        // first.
        Restart();
        world.RunUntil(() => Player.IsReady);
        Assert.Equal((true, "a+b=c&\"ü\"", true), LoadFromCloud());
        var row = Assert.Single(Await<List<LeaderboardScore>>(done => LoadScores(Config.GetString("leaderboard_key", ""), true, done)));
        Assert.Equal(("Deckhand", 3, true, 256), (row.Name, row.IntScore, row.IsMe, row.Texture?.Width));
        // Every string contains the empty string, so this also fails on an empty token once a line
        // is logged.
        Assert.DoesNotContain(Lines, line => line.Contains(Player.Token));
    }

    [Fact]
    public void Each_request_carries_its_fields_in_order()
    {
        LogIn();
        Await<bool>(done => CloudSave.Save(Player, "text", done.Invoke));
        LoadFromCloud();
        Await<bool>(done => Player.SubmitScore(1234567, "stars", done.Invoke));
        Await<List<LeaderboardScore>>(done => LoadScores("stars", false, done));
        // Unlinking comes last because it logs the player out, and the other calls need the login.
        Assert.True(Await<bool>(done => Player.UnlinkAccount(done.Invoke)));

        Assert.Equal($"/api/1/link_social_account {Account}&name=Deckhand&token=sandbox-token", Sent("link_social_account"));
        Assert.Equal($"/api/1/save {Account}&data=text&token=sandbox-token", Sent("save"));
        Assert.Equal($"/api/1/load {Account}&token=sandbox-token", Sent("load"));
        Assert.Equal($"/api/1/unlink_social_account {Account}&name=Deckhand&token=sandbox-token", Sent("unlink_social_account"));
        // The start, count, time span and score of 7 come from the LoadScores helper below. With
        // unique false no such field is sent; with true it is "yes".
        Assert.Equal("/api/1/scores leaderboard=stars&start=-1&count=50&time_span=year&current_score=7", Sent("scores"));
        Assert.Equal(
            "/api/1/submitscore leaderboard=stars&network=Facebook&token=sandbox-token&user_id=sandbox-player&name=Deckhand"
            + "&picture=https://pictures.sandbox.invalid/deckhand.png&score=1234567",
            Sent("submitscore"));
    }

    /// <summary>
    /// A cancelled or failed login leaves the player logged out. After a good login, a failed
    /// picture still keeps the name but reports false, whereas a failed profile reports true with
    /// an empty name.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Cancel, Outcome.Succeed, Outcome.Succeed, false, false, "")]
    [InlineData(Outcome.Fail, Outcome.Succeed, Outcome.Succeed, false, false, "")]
    [InlineData(Outcome.Succeed, Outcome.Succeed, Outcome.Fail, false, true, "Deckhand")]
    [InlineData(Outcome.Succeed, Outcome.Fail, Outcome.Succeed, true, true, "")]
    public void A_login_goes_as_far_as_it_can(Outcome login, Outcome profile, Outcome picture, bool reported, bool isLoggedIn, string name)
    {
        (Sandbox.Login.Logins.Outcome, Sandbox.Login.Profiles.Outcome, Sandbox.Login.Pictures.Outcome) = (login, profile, picture);
        world.RunUntil(() => Player.IsReady);

        Assert.Equal(reported, Await<bool>(done => Player.Authenticate(done.Invoke)));
        Assert.Equal((isLoggedIn, name), (Player.IsLoggedIn, Player.Name));
    }

    [Fact]
    public void A_failed_unlink_still_logs_out_and_then_nothing_is_sent()
    {
        LogIn();
        // Only the lower-case "ok" counts as success, so this reply makes the unlink fail.
        Answer("unlink_social_account", """{"result": "OK"}""");
        Assert.False(Await<bool>(done => Player.UnlinkAccount(done.Invoke)));
        Assert.Equal((false, "", null), (Player.IsLoggedIn, Player.Token, Player.Picture));

        Requests.Clear();
        // The callback must not run at all, not even with false. The load below does return, with
        // its answered flag false because nothing was asked.
        Player.SubmitScore(1, "stars", _ => Assert.Fail("Called back while logged out."));
        Assert.Equal((false, "", false), LoadFromCloud());
        Assert.Empty(Requests);
    }

    /// <summary>
    /// An empty string counts as stored data, while null or another result means that nothing is
    /// stored. Data that is no string, or an error status even with a well-formed body, counts as
    /// no answer.
    /// </summary>
    [Theory]
    [InlineData("""{"result": "ok", "data": ""}""", HttpStatusCode.OK, true, true)]
    [InlineData("""{"result": "ok", "data": null}""", HttpStatusCode.OK, false, true)]
    [InlineData("""{"result": "none"}""", HttpStatusCode.OK, false, true)]
    [InlineData("""{"result": "ok", "data": {"level": 3}}""", HttpStatusCode.OK, false, false)]
    [InlineData("""{"result": "ok", "data": "x"}""", HttpStatusCode.InternalServerError, false, false)]
    public void A_load_tells_nothing_stored_from_could_not_ask(string body, HttpStatusCode status, bool success, bool answered)
    {
        LogIn();
        Answer("load", body, status);
        Assert.Equal((success, "", answered), LoadFromCloud());
    }

    [Fact]
    public void Leaderboard_rows_without_all_fields_are_left_out_and_useless_pictures_dropped()
    {
        // Bart has no picture field and is left out; Cal lacks only a userId and stays. Anne's
        // empty userId equals the empty my_id, yet must not mark her row as the player's own.
        Answer("scores", """
            {"result": "ok", "next": "4", "my_id": "", "scores": {
                "a": {"name": "Anne", "score": "12.5", "picture": "https://services.sandbox.invalid/nobody.png", "userId": ""},
                "b": {"name": "Bart", "score": 9},
                "c": {"name": "Cal", "score": 3, "picture": "https://pictures.sandbox.invalid/missing.png"}}}
            """);
        var rows = Await<List<LeaderboardScore>>(done => LoadScores("stars", true, done));

        Assert.Equal(["Anne [12.5] => ", "Cal [3] => "], rows.Select(row => row.ToString()));
        // A row becomes ready even when its picture is refused or cannot be fetched, so a bad
        // picture can't hold up the list.
        Assert.All(rows, row => Assert.Equal((true, false), (row.IsReady, row.IsMe)));
        Assert.DoesNotContain(Requests, request => request.Endpoint == "nobody.png");
        Assert.Equal("yes", Last("scores")["unique"]);
    }

    /// <summary>
    /// Of the scores below, 50 is too old for a year and 5 gives way to the 10 of the same day,
    /// leaving 40 30 20 10. Start 1 with count 2 gives 30 20, with pages at 0 and 3. Start -1 finds
    /// the page holding the current score of 10, which begins at rank 2; a page of -1 means there
    /// is none.
    /// </summary>
    [Theory]
    [InlineData(Leaderboards.TimeSpan.Year, true, -1, 50, "40, rank 0, pages -1 -1")]
    [InlineData(Leaderboards.TimeSpan.Month, false, 0, 50, "30 20 10, rank 0, pages -1 -1")]
    [InlineData(Leaderboards.TimeSpan.Week, true, 0, 50, "20, rank 0, pages -1 -1")]
    [InlineData(Leaderboards.TimeSpan.Today, true, 0, 50, "10, rank 0, pages -1 -1")]
    [InlineData(Leaderboards.TimeSpan.Year, false, 1, 2, "30 20, rank 1, pages 0 3")]
    [InlineData(Leaderboards.TimeSpan.Year, false, -1, 2, "20 10, rank 2, pages 0 -1")]
    public void The_sandbox_serves_the_page_and_time_span_asked_for(
        Leaderboards.TimeSpan span, bool unique, int start, int count, string page)
    {
        LogIn();
        var today = App.Current.Now;
        foreach (var (daysAgo, score) in new[] { (400, 50), (100, 40), (20, 30), (3, 20), (0, 5), (0, 10) })
        {
            // The date is counted from the day saved above, so the shifts don't add up. The last
            // entries are 0 days ago, which puts the calendar back to today before the scores are
            // loaded.
            App.Current.Calendar = () => today.AddDays(-daysAgo);
            Await<bool>(done => Player.SubmitScore(score, "stars", done.Invoke));
        }

        Assert.Equal(page, Await<string>(done => Leaderboards.LoadScores("stars", 10, start, count, span, unique, (rows, back, on, rank) =>
            done($"{string.Join(' ', rows.Select(row => row.Score))}, rank {rank}, pages {back} {on}"))));
    }

    [Fact]
    public void The_active_provider_is_facebook_and_asking_for_it_signs_in_the_platforms_account()
    {
        Assert.Equal(Providers.Facebook, Authentication.Active.Network);
        // Authenticate is not called in this test, yet a link request for the GameServices account
        // goes out, with an empty token.
        world.RunFor(0.5f);
        Assert.Equal(
            "/api/1/link_social_account network=GameServices&user_id=sandbox-local-player&name=Deckhand&token=",
            Sent("link_social_account"));
    }

    private static void LoadScores(string key, bool unique, Action<List<LeaderboardScore>> done) =>
        Leaderboards.LoadScores(key, 7, -1, 50, Leaderboards.TimeSpan.Year, unique, (rows, _, _, _) => done(rows));
}
