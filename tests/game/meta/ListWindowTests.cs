/*
 * Opens the leaderboard and the more-games window, in the game's own look and in the stock one,
 * against a sandbox server. A test first lays down the server's answer with Scores, Promote or
 * Answer, then shows the window and reads its rows through List. RowOf may give null, so rows are
 * read where the list has been scrolled to them.
 */
using System.Net;
using System.Text.Json;
using Brazzle.Game;
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Panels;
using StockGames = Quorvel.Kestrune.Panels.MoreGames;
using StockLeaderboard = Quorvel.Kestrune.Panels.LeaderboardsUI;

namespace Brazzle.Tests;

/// <summary>The leaderboard and the more-games window.</summary>
public class ListWindowTests : PanelTest
{
    private const string Pictures = "https://pictures.sandbox.invalid/";

    private static ListView List => World.Find<ListView>()!;
    private static ObjectTemplate Leaderboard => ObjectTemplate.Load("LeaderboardWindow");

    /// <summary>
    /// The player's own score is 20 and the answer's rank of 10 makes the first row 11. On a tie
    /// the player goes above the other row, and below the last row none is added. A row with the
    /// player's own id is kept as sent, with its 7. An empty page leaves the player alone in first
    /// place.
    /// </summary>
    [Theory]
    [InlineData("", "1 You 20")]
    [InlineData("30 25 20 4.5", "11 p 30, 12 p 25, 13 You 20, 14 p 20, 15 p 4.5")]
    [InlineData("30 21", "11 p 30, 12 p 21")]
    [InlineData("30 me 5", "11 p 30, 12 me 7, 13 p 5")]
    public void The_player_is_placed_among_the_rows(string page, string shown)
    {
        Win(10);
        Scores(page.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(row => row == "me" ? ("me", "7", "") : ("p", row, "")));
        Show(Leaderboard);
        var rows = Enumerable.Range(0, List.count).Select(index => List.RowOf(index)!);
        Assert.Equal(shown, string.Join(", ", rows.Select(row => $"{TextOf(row, "Rank")} {TextOf(row, "Name")} {TextOf(row, "Score")}")));
        Assert.EndsWith("start=-1&count=50&time_span=year&current_score=20&unique=yes", Sent("scores"));
    }

    [Fact]
    public void The_stock_panel_asks_for_a_month_around_a_hundred_and_scrolls_to_the_player()
    {
        // Scores run from 140 down to 81. The forty above 100 fill places 0 to 39, so the player
        // lands at 40, ahead of the row that also has 100.
        Scores(Enumerable.Range(0, 60).Select(index => ("p", $"{140 - index}", "")));
        var window = Show(StockLeaderboard.Template);
        Assert.EndsWith("count=200&time_span=month&current_score=100&unique=yes", Sent("scores"));
        Assert.Equal(("You", true), (TextOf(List.RowOf(40)!, "Name"), List.RowOf(40)!.Child("Highlight").isActive));
        Tap("Close");
        Assert.False(window.IsAlive());
    }

    [Fact]
    public void Rows_get_their_pictures_or_a_stock_one_and_names_stay_plain()
    {
        Connect();
        Sandbox.Server.Answers.Delay = 1;
        Scores([("<size=900>Big", "9", Pictures + "deckhand.png"), ("b", "8", Pictures + "missing.png"), ("c", "7", "")]);
        var panel = Show(Leaderboard).Get<LeaderboardPanel>();
        world.RunUntil(() => List.count > 0);
        // Rows come up before their pictures do. The third has no picture to wait for and gets its
        // stock one at once.
        Assert.Equal([panel.loadingIcon, panel.loadingIcon, panel.avatars[2]], Enumerable.Range(0, 3).Select(i => PictureOf(i).sprite));

        world.RunFor(2);
        Assert.NotNull(PictureOf(0).photo);
        // A picture that can't be loaded gives way to the stock one with the row's own number.
        Assert.Equal(panel.avatars[1], PictureOf(1).sprite);
        Assert.True(List.RowOf(0)!.Child("Name").Caption().isPlain);
    }

    [Fact]
    public void A_leaderboard_that_never_loads_can_be_closed()
    {
        // Even when the server refuses, the window has to open, stay empty and react to Close.
        Answer("scores", "", HttpStatusCode.ServiceUnavailable);
        var window = Show(Leaderboard);
        Assert.Equal(0, List.count);
        Tap("Close");
        Assert.False(window.IsAlive());
    }

    [Fact]
    public void A_tap_opens_the_one_safe_link_of_the_game_shown()
    {
        // Of the five, the second has a file link and the third and fifth have pictures that don't
        // load. Taps on these must open nothing, which leaves the first and the fourth.
        Promote(("beach.png", "https://a.example/"), ("beach.png", "file:///bin/sh"), ("missing.png", "https://c.example/"),
            ("beach.png", "market://details?id=d"), ("missing.png", "https://e.example/"));
        Show(ObjectTemplate.Load("MoreGamesWindow"));
        world.RunUntil(() => List.count == 5);
        for (var index = 0; index < List.count; index++)
        {
            // Brings the row into view and rebuilds the list, so that RowOf finds it and the tap
            // lands on it.
            List.ScrollTo(index);
            List.Refresh();
            world.TapAt(List.RowOf(index)!.screenPosition);
        }

        Assert.Equal(["https://a.example/", "market://details?id=d"], OpenedLinks);
        Assert.Null(PictureOf(4).photo);
    }

    [Theory]
    [InlineData(false, "0 1 2")]
    [InlineData(true, "0 2")]
    public void Slow_games_join_one_by_one_but_the_stock_window_waits_for_all(bool isStock, string counts)
    {
        Connect();
        Sandbox.Server.Answers.Delay = 1;
        Show(isStock ? StockGames.Template : ObjectTemplate.Load("MoreGamesWindow"));
        var seen = new SortedSet<int>();
        // Notes the number of rows in each frame. The set keeps each count once, so a window that
        // fills in one go never shows a 1.
        world.RunUntil(() =>
        {
            seen.Add(List.count);
            return CrossPromotion.Instance.IsLoaded && List.count == 2;
        });
        Assert.Equal(counts, string.Join(' ', seen));
    }

    private static PictureSlot PictureOf(int index) => List.RowOf(index)!.Child("Picture").Get<PictureSlot>();

    /// <summary>
    /// The name doubles as the user id, so a row named "me" matches my_id and is taken for the
    /// player's own.
    /// </summary>
    private void Scores(IEnumerable<(string Name, string Score, string Picture)> rows) => Answer("scores", JsonSerializer.Serialize(new
    {
        result = "ok",
        rank = 10,
        my_id = "me",
        scores = rows.Select(row => new { userId = row.Name, name = row.Name, score = row.Score, picture = row.Picture }),
    }));

    /// <summary>
    /// The games travel in the answer to authenticate, not in one of their own.
    /// </summary>
    private void Promote(params (string Image, string Url)[] games) => Answer("authenticate", JsonSerializer.Serialize(new
    {
        result = "ok",
        promotion = games.Select(game => new { icon = Pictures + "castles-icon.png", image = Pictures + game.Image, url = game.Url }),
    }));
}
