/*
 * Feeds broken server answers to each part of the client that talks to the server, and checks that
 * they count as failures and leave stored data alone. The first test builds a sound session, takes
 * a snapshot of it, and only then lets Intercept replace every answer with one kind from the
 * Garbage table. The second starts the app with a wrongly typed configuration, so there is no
 * earlier session to keep.
 */
using System.Net;
using Brazzle.Game;
using Quorvel.Kestrune.Ads;
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Social;

namespace Brazzle.Tests;

public class GarbageTests : ServicesTest
{
    private const string WronglyTyped = "wrongly typed";

    /// <summary>
    /// A body that would pass as a success, so that with the server error only the status code can
    /// mark the failure.
    /// </summary>
    private const string Sound = """{"result": "ok", "data": "abc", "scores": [], "next": 1, "previous": 1, "id": 5}""";

    private static readonly Dictionary<string, Func<HttpResponseMessage>> Garbage = new()
    {
        ["empty"] = () => Ok(new StringContent("")),
        ["truncated"] = () => Ok(new StringContent("""{"result": "ok", "data": "abc", "scores": [{"na""")),
        ["huge"] = () => Ok(new StringContent($$"""{"result": "ok", "scores": [], "data": "{{new string('x', WebSession.MaxTextBytes)}}"}""")),
        ["deep"] = () => Ok(new StringContent(new string('[', 100_000))),
        ["no object"] = () => Ok(new StringContent("[1, null, \"ok\"]")),
        ["half a character"] = () => Ok(new StringContent("""{"result": "ok", "scores": [], "data": "\ud800"}""")),
        ["binary"] = () => Ok(new ByteArrayContent([0xFF, 0xFE, 0, 0x89, 0x50])),
        ["never ending"] = () => Ok(new StreamContent(new EndlessStream())),
        [WronglyTyped] = () => Ok(new StringContent("""
            {"result": ["ok"], "data": {"level": 900}, "scores": {"a": {"name": 1, "score": "all", "picture": []}}, "next": [],
             "previous": {}, "rank": "first", "my_id": 7, "settings": 5, "promotion": "x", "w": 7, "id": "x", "time": [], "version": {}}
            """)),
        ["server error"] = () => new HttpResponseMessage(HttpStatusCode.InternalServerError) { Content = new StringContent(Sound) },
    };

    public static TheoryData<string> Kinds => [.. Garbage.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Garbage_from_every_endpoint_is_a_failure_that_changes_nothing_stored(string kind)
    {
        LogIn();
        Connect();
        // Server time moves on with uptime, so the difference stays the same for as long as the
        // session does.
        var session = (Config.UserId, Config.ServerTime - (int)App.Uptime);

        // Any object that comes back from an authentication is the configuration to fall back on next time.
        string[] replaced = kind == WronglyTyped ? ["configuration"] : [];
        var stored = Stored(replaced);
        Sandbox.Server.Intercept = _ => Garbage[kind]();

        Config.Init();
        EventManager.Instance.LogEvent(EventManager.Events.LevelUp, "level", 2);
        EventManager.Instance.LogAdRevenue("a", "b", "c", "d", "USD", 1);
        EventManager.Instance.LogPurchase("a", 1, "USD", "b", "c");
        Player.SubmitScore(1, "stars", null);
        Leaderboards.LoadScores("stars", 0, -1, 50, Leaderboards.TimeSpan.Year, true, null);
        // Taken before the world runs and any answer can arrive; the check below is for the same
        // list object, not just equal rows.
        var rows = Leaderboards.cachedScores;
        var overrides = new SceneObject().With(new LevelOverrideManager()).Spawn().Get<LevelOverrideManager>();
        world.RunUntil(() => CrossPromotion.Instance.IsLoaded);

        Assert.Equal((false, "", false), LoadFromCloud());
        Assert.False(Await<bool>(done => CloudSave.Save(Player, "text", done.Invoke)));
        Assert.False(Await<bool>(done => CloudSave.LinkAccount(Player, done.Invoke)));
        Assert.False(Await<bool>(done => CloudSave.UnlinkAccount(Player, done.Invoke)));
        Assert.Same(rows, Leaderboards.cachedScores);
        Assert.False(overrides.isLoaded);
        Assert.All(CrossPromotion.Instance.GetAllGames(), game => Assert.Null(game.Icon));
        Assert.Equal(stored, Stored(replaced));
        Assert.Equal(session, (Config.UserId, Config.ServerTime - (int)App.Uptime));
        Assert.False(Config.UpdateAvailable);
        // Comes last, because deleting the account clears the user id and stored entries that the
        // checks above compare.
        Assert.False(Await<bool>(done => Config.DeleteAccount(done.Invoke)));
    }

    /// <summary>
    /// The rows hold plain values where objects belong, then lists with wrong items and an id too
    /// large for an integer, then settings whose text is not valid JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"settings": 5, "promotion": "x", "w": 7, "id": "x", "time": [], "version": {}}""")]
    [InlineData("""{"settings": [1], "promotion": [3], "w": [4, {"f": 3, "a": {"n": [], "p": {}}}], "id": 1e99}""")]
    [InlineData("""{"settings": {"waterfall": "not JSON", "promotion": "{"}}""")]
    public void A_wrongly_typed_configuration_loads_as_an_empty_one(string answer)
    {
        Answer("authenticate", answer);
        world.RunUntil(() => AdManager.Instance.IsReady && CrossPromotion.Instance.IsLoaded);

        Assert.Equal((0, false), (Config.UserId, Config.UpdateAvailable));
        Assert.Empty(AdManager.RewardedAd.GetAdUnits());
        Assert.Empty(CrossPromotion.Instance.GetAllGames());
    }

    private static HttpResponseMessage Ok(HttpContent content) => new(HttpStatusCode.OK) { Content = content };

    /// <summary>
    /// Sorted, so that two snapshots compare equal whatever order the keys come in.
    /// </summary>
    private static List<string> Stored(string[] except) =>
        [.. World.Prefs.Keys.Except(except).Order().Select(key => $"{key}={World.Prefs.GetString(key)}")];

    private sealed class EndlessStream : MemoryStream
    {
        /// <summary>
        /// Claims to have filled the buffer each time and never returns zero, the sign of an end.
        /// Only a limit in the reader can stop it.
        /// </summary>
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) => new(buffer.Length);
    }
}
