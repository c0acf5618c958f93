/*
 * Checks how level overrides are fetched, verified and applied to the levels the game hands out. A
 * test may first set the server's answer with Reply, then calls Load, which spawns a manager in
 * the shared world and gives it half a second to ask and read. The answer is signed only when the
 * request arrives, because the signature covers the seed sent with it.
 */
using System.Diagnostics;
using System.Net;
using Brazzle.Game;
using Quorvel.Kestrune.Setting;

namespace Brazzle.Tests;

public class LevelOverrideTests : ServicesTest
{
    /// <summary>
    /// The 7 must stay equal to the one hashed in Reply, or the signature no longer fits and the
    /// reply is refused.
    /// </summary>
    private const string Signed = "<a><version>7</version></a><hash>SIGNATURE</hash>";
    /// <summary>
    /// The spaces and the plus sign in score2 must still read as 5000, while a phase of 0 counts as
    /// not given, so GetBombPhase answers -1.
    /// </summary>
    private const string Twelve = """<level number="12" score2=" +5000 " phase="0">30</level>""";

    [Fact]
    public void The_sandboxs_reply_proves_itself_and_only_the_first_loader_asks()
    {
        var overrides = Load();
        // A manager is already there, so the second one must be gone after its run, and only one
        // request may have been made by both.
        Assert.False(Load().IsAlive());

        var request = Assert.Single(Requests);
        Assert.Matches(@"^/brazzle/levels/levels\.php\?s=\d{1,4}$", request.Address.PathAndQuery);
        Assert.Equal("seed version platform bzid vendorid", string.Join(' ', request.Form.AllKeys));
        Assert.Equal((true, "sandbox"), (overrides.isLoaded, overrides.configVersion));
    }

    [Fact]
    public void A_level_takes_the_values_that_are_given_and_keeps_the_rest()
    {
        // Read before the overrides arrive, as the reply leaves this score out and it must come
        // through unchanged.
        int threeStars = LevelFactory.GetLevel(12).Score3Star;
        // Level 13 has moves that are no number, so its score of 9 is dropped too. Neither it nor
        // the level without a number spoils level 12.
        Reply($"""<r>{Signed}{Twelve}<level number="13" score2="9">abc</level><level>5</level></r>""");
        var overrides = Load();

        var level = LevelFactory.GetLevel(12);
        Assert.Equal((30, 5000, threeStars), (level.MaxMoves, level.Score2Star, level.Score3Star));
        Assert.Equal((-1, -1), (overrides.GetBombPhase(12), overrides.Get2StarScore(13)));
    }

    /// <summary>
    /// The first reply has a wrong hash. The others are signed correctly, so their form alone must
    /// get them refused: level 12 given twice, a root that is not closed, and a document type with
    /// an entity.
    /// </summary>
    [Theory]
    [InlineData($"<r><version>7</version><hash>0123</hash>{Twelve}</r>")]
    [InlineData($"<r>{Signed}{Twelve}{Twelve}</r>")]
    [InlineData($"<r>{Signed}{Twelve}")]
    [InlineData($"""<!DOCTYPE r [<!ENTITY moves "30">]><r>{Signed}<level number="12">&moves;</level></r>""")]
    public void An_unsound_reply_changes_nothing(string reply)
    {
        Reply(reply);
        var overrides = Load();
        Assert.Equal((false, "", -1), (overrides.isLoaded, overrides.configVersion, overrides.GetMoves(12)));
    }

    [Fact]
    public void A_deeply_nested_reply_does_not_stall_the_game()
    {
        // One tag takes three bytes, so this is the deepest nesting that fits into the size limit.
        // The stopwatch measures real time, not the world's.
        Reply(string.Concat(Enumerable.Repeat("<a>", WebSession.MaxTextBytes / 3)));
        var watch = Stopwatch.StartNew();

        Assert.False(Load().isLoaded);
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 20);
    }

    private void Reply(string text) => Answers["levels.php"] = () =>
    {
        // Runs once the request is recorded, so the last entry is the one being answered. Text
        // without the placeholder is sent as it stands.
        string signature = BZUtil.MD5("7" + KestruneSettings.Instance.LevelOverrideSecret + Requests[^1]["seed"]);
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(text.Replace("SIGNATURE", signature)) };
    };

    private LevelOverrideManager Load()
    {
        world.Enter();
        new SceneObject().With(new LevelOverrideManager().As(out var overrides)).Spawn();
        world.RunFor(0.5f);
        return overrides;
    }
}
