/*
 * Opens the leaderboard and more-games windows against two live loopback servers, one answering
 * the game's service calls and one handing out pictures. The constructor prepares the picture
 * answers before it restarts the game on the service address. A test then sets its service answer,
 * shows a window and waits in real time, since replies come over a socket. One picture is held
 * back, so a test can look at the list before and after it arrives.
 */
using System.Text.Json;
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Panels;

namespace Brazzle.Tests;

/// <summary>The leaderboard and the more-games window, with rows from one real server and pictures from another.</summary>
public sealed class ListsOverLoopbackTests : PanelTest
{
    private static readonly byte[] Png = File.ReadAllBytes(Content.PathOf("sandbox/pictures/beach.png"));

    /// <summary>One that is sound, three that cannot be had, and one that is held back.</summary>
    private static readonly string[] Files = ["good.png", "missing.png", "page.png", "cut.png", "slow.png"];

    private readonly LoopbackServer services = new();
    private readonly LoopbackServer pictures = new();

    public ListsOverLoopbackTests()
    {
        pictures.Serve("good.png", Png);
        pictures.Serve("page.png", "<html>Hotel network</html>");
        // Twenty bytes hold the 8-byte PNG signature and only part of the header chunk, so the
        // file looks like a picture but cannot be decoded.
        pictures.Serve("cut.png", Png[..20]);
        pictures.Hold("slow.png");
        Restart(services.Address);
    }

    private static ListView List => World.Find<ListView>()!;

    [Fact]
    public void The_leaderboard_waits_for_slow_rows_and_pictures_and_replaces_bad_ones()
    {
        // Holding the answer back keeps the window in its loading state long enough to check it:
        // no rows and the loading sign on.
        services.Hold("/scores");
        var panel = Show(ObjectTemplate.Load("LeaderboardWindow")).Get<LeaderboardPanel>();
        Assert.Equal((0, true), (List.count, IsShown("Loading")));

        var rows = Files.Select(file => new { name = file, score = 9, picture = pictures.Address + file });
        services.Serve("/scores", JsonSerializer.Serialize(new { result = "ok", scores = rows }));
        // Ready means settled, not loaded: the good picture and the three bad ones make four,
        // while the held one still waits.
        world.RunInRealTime(() => panel.scores.Count(row => row.IsReady) == 4);
        world.Step();
        Assert.NotNull(PictureOf(0).photo);
        // Rows 1 to 3 fall back on the avatar of their own index, since the range 1..4 takes
        // avatars 1, 2 and 3. Row 4 still shows the loading icon.
        Assert.Equal([.. panel.avatars.Take(1..4), panel.loadingIcon], Enumerable.Range(1, 4).Select(row => PictureOf(row).sprite));

        pictures.Serve("slow.png", Png);
        world.RunInRealTime(() => PictureOf(4).photo is not null);
    }

    [Theory]
    [InlineData("""{"result": "ok", "scores": [{"name": "cut off""")]
    [InlineData("""{"result": "ok", "scores": [{"name": "a", "score": "many", "picture": ""}]}""")]
    public void A_malformed_leaderboard_stays_empty_and_can_be_closed(string answer)
    {
        services.Serve("/scores", answer);
        var window = Show(ObjectTemplate.Load("LeaderboardWindow"));
        world.RunInRealTime(() => services.Received.Any(request => request.Contains("/scores ")));
        // A refused answer leaves nothing to wait for, so two more real seconds pass after the
        // request was seen, giving a wrong row time to appear.
        float later = Clock.RealTime + 2;
        world.RunInRealTime(() => Clock.RealTime > later);
        Assert.Equal(0, List.count);
        Tap("Close");
        Assert.False(window.IsAlive());
    }

    [Fact]
    public void More_games_shows_what_has_arrived_and_adds_the_slow_one_later()
    {
        var games = Files.Select(file => new
        {
            title = file,
            icon = pictures.Address + "good.png",
            image = pictures.Address + file,
            url = "https://a.example/",
        });
        services.Serve("/authenticate", JsonSerializer.Serialize(new { result = "ok", promotion = games }));
        Show(ObjectTemplate.Load("MoreGamesWindow"));
        world.RunInRealTime(() => List.count == 4);
        // An entry whose image failed still takes a row, but with an empty title. The held entry
        // has no row yet and is added at the end once served.
        Assert.Equal(["good.png", "", "", ""], Titles());

        pictures.Serve("slow.png", Png);
        world.RunInRealTime(() => CrossPromotion.Instance.IsLoaded && List.count == 5);
        Assert.Equal(["good.png", "", "", "", "slow.png"], Titles());
        Assert.NotNull(PictureOf(4).photo);
    }

    public override void Dispose()
    {
        base.Dispose();
        services.Dispose();
        pictures.Dispose();
    }

    private static PictureSlot PictureOf(int index) => List.RowOf(index)!.Child("Picture").Get<PictureSlot>();

    private static IEnumerable<string> Titles() => Enumerable.Range(0, List.count).Select(index =>
    {
        // The row is looked up only after scrolling to it. The query is lazy, so each scroll comes
        // right before its own title is read.
        List.ScrollTo(index);
        return TextOf(List.RowOf(index)!, "Title");
    });
}
