/*
 * Drives the offer made when a level runs out of moves, through a Voyager session that taps
 * buttons by name and then reads the board, the coins and the moves. Each test starts on level 7,
 * uses up the moves, takes a way through the offer (videos, coins or giving up) and checks where
 * the game stands afterwards. The last test selects the older offer with a server setting made
 * before the session begins.
 */
using Brazzle.Game;
using static Brazzle.Game.GameManager.GameModes;

namespace Brazzle.Tests;

public class ExtraMovesTests
{
    [Theory]
    [InlineData(1, 5, false)]
    [InlineData(2, 10, false)]
    [InlineData(3, 10, true)]
    public void Each_video_climbs_a_rung(int videos, int moves, bool withPotions)
    {
        using var player = new Voyager(level: 7).Playing();
        player.RunOutOfMoves();
        // The first video starts from "Watch" and later ones from "WatchMore", which must be gone
        // after the third.
        for (var video = 0; video < videos; video++) player.Tap(video == 0 ? "Watch" : "WatchMore", 3);
        Assert.Equal(videos < 3, player.Shows("WatchMore"));

        World.Find<ExtraMoves>()!.OnPlayButton();
        Assert.Equal((Play, moves, withPotions), (player.Board.GameMode, player.Moves, ExtraMoves.addGoldBoosters));
    }

    [Fact]
    public void Short_of_coins_the_shop_opens_and_the_offer_comes_back()
    {
        // With 89 coins the player is one short of the price: the shop's 200 make 289, and the
        // purchase leaves 199, so it costs 90.
        using var player = new Voyager(level: 7, coins: 89).Playing();
        player.RunOutOfMoves();
        player.Tap("GiveUp");
        player.Tap("Buy");
        player.Tap("Buy200Coins", 3);
        Assert.Equal((289, Paused, false), (player.Coins, player.Board.GameMode, player.Shows("Sure")));

        player.Tap("Buy", 0);
        Assert.Equal((199, 10), (player.Coins, player.Moves));

        // The second offer of a level has no videos, and giving up takes two taps.
        player.Playing();
        Assert.Contains(player.Board.level.AllPieces(), piece => piece.IsOrb);
        player.RunOutOfMoves();
        Assert.False(player.Shows("Watch"));
        player.Tap("GiveUp");
        Assert.Equal(Paused, player.Board.GameMode);
        player.Tap("Sure");
        Assert.Equal(OutOfMoves, player.Board.GameMode);
    }

    [Fact]
    public void The_older_offer_gives_three_videos_a_level_and_takes_no_tap_while_it_fades()
    {
        // The 40 coins must survive three videos worth 3 moves each, and then pay for exactly one
        // purchase of 5 moves.
        using var player = new Voyager(level: 7, coins: 40, prepare: sandbox => sandbox.Server.Set("old_extra_moves", "yes")).Playing();
        for (var video = 0; video < 3; video++)
        {
            player.RunOutOfMoves();
            player.Tap("VideoAd", 0);
            player.World.RunUntil(() => player.Moves > 0);
            // This tap lands while the offer is closing; a button that still reacted would spend
            // the 40 coins.
            player.Tap("PlayOnButton", 0.5f);
            Assert.Equal((3, 40), (player.Moves, player.Coins));
        }

        player.RunOutOfMoves();
        Assert.False(player.Shows("VideoAd"));
        player.Tap("PlayOnButton");
        Assert.Equal((5, 0), (player.Moves, player.Coins));

        player.RunOutOfMoves();
        player.Tap("CloseLoadingBoard");
        Assert.Equal(OutOfMoves, player.Board.GameMode);
    }
}
