/*
 * Plays whole games without a window and checks that they end without a fault, that one seed
 * repeats one game, and that parallel games don't mix. Most tests build a SelfPlay, run it and
 * look at the Fault of its result, or compare two results as wholes. One test breaks a board on
 * purpose to see that the batch runner reports it, and the last covers how level lists are parsed.
 */
using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class SelfPlayTests
{
    [Theory]
    [InlineData("random")]
    [InlineData("hint")]
    public void Random_boards_of_every_code_play_without_a_fault(string player)
    {
        var results = Enumerable.Range(1, 60).Select(seed => FuzzCommand.PlayOf(seed, RandomLevel.AllCodes, Players.ByName[player]).Run());
        Assert.All(results, result => Assert.True(result.Fault is null, $"Seed {result.Seed}: {result.Fault}"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(47)]
    [InlineData(84)]
    [InlineData(105)]
    [InlineData(110)]
    [InlineData(411)]
    [InlineData(440)]
    [InlineData(708)]
    [InlineData(900)]
    public void One_seed_gives_one_game_whether_or_not_it_is_seen(int level)
    {
        // The two runs differ in IsSeen alone, so any difference between their results comes from
        // simulating what a window would show.
        var play = new SelfPlay(level, Seed: level, Players.Random);
        var unseen = play.Run();
        Assert.Null(unseen.Fault);
        Assert.Equal(unseen, (play with { IsSeen = true }).Run());
    }

    [Fact]
    public void Eight_games_side_by_side_leave_each_other_alone()
    {
        // Pairs on one seed, all at once on their own threads: anything shared between worlds would part a pair.
        var plays = new[] { 84, 84, 440, 440, 708, 708, 900, 900 }.Select((level, i) => new SelfPlay(level, Seed: i / 2, Players.Random)).ToArray();
        // One worker for each play lets all eight overlap, and AsOrdered keeps the results in the
        // order of the plays. Without it Chunk(2) could pair results of different levels. The
        // seeds are i / 2, so both games on level 440 have seed 1.
        var together = plays.AsParallel().AsOrdered().WithDegreeOfParallelism(plays.Length).Select(play => play.Run()).ToArray();

        Assert.All(together, result => Assert.Null(result.Fault));
        Assert.All(together.Chunk(2), pair => Assert.Equal(pair[0], pair[1]));
        // A pair could agree and still be wrong in the same way, so one game is also played alone.
        Assert.Equal(plays[0].Run(), together[0]);
    }

    [Fact]
    public void The_mountain_board_plays_without_a_fault() => Assert.All(Enumerable.Range(1, 5), seed =>
        Assert.Null(new SelfPlay(1, seed, Players.Random) { Record = MountainLevelFactory.Board, IsHasty = seed % 2 == 0 }.Run().Fault));

    [Theory]
    [InlineData("shares its cell")]
    [InlineData("inside a solid obstacle")]
    [InlineData("lock was left behind")]
    [InlineData("still held")]
    [InlineData("became Play")]
    public void A_broken_board_is_reported_with_the_command_that_repeats_it(string complaint)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var play = new SelfPlay(1, Seed: 5, Sabotage) { Record = BoardFixture.RecordOf("b b . b\n. . . .") };
        Assert.Equal(1, new PlayBatch(output, errors).Run([play], result => $"again {result.Seed}"));
        Assert.StartsWith($"level,seed,result,moves,score,stars,frames{Environment.NewLine}1,5,fault,0,", output.ToString());
        Assert.Contains(complaint, errors.ToString());
        Assert.Contains("again 5", errors.ToString());

        // Stands in for the player and does its damage when asked for a move. It returns null each
        // time, which is why the expected row has 0 moves.
        Move? Sabotage(GameManager board, Rng chance)
        {
            var piece = board.level.GetJewel(0, 0)!;
            if (complaint == "shares its cell") board.Pools.GetPooledJewel(JewelColors.Red).Place(0, 0);
            if (complaint == "inside a solid obstacle") board.level.setLevelMapCodeAtLocation(CellCode.Crate, 0, 0);
            if (complaint == "lock was left behind") Jewel.JewelLockIds.Add(piece.id);
            if (complaint == "still held") piece.AllowMove = false;
            if (complaint != "became Play") return null;
            board.OnTimeUp();
            // The mode goes back to Play only after the time has run out, so this case breaks a
            // rule about change over time, not about one position.
            board.After(1, () => board.GameMode = GameManager.GameModes.Play);
            return null;
        }
    }

    [Fact]
    public void Level_lists_take_ranges_and_refuse_nonsense()
    {
        Assert.Equal([1, 2, 3, 47], PlayCommand.ParseLevels("1-3,47"));
        // In turn: empty, below the first level, above the last, a range that runs backwards, and
        // an end that is no number.
        Assert.All(["", "0", "901", "5-2", "1-x"], list => Assert.Throws<StartupException>(() => PlayCommand.ParseLevels(list)));
    }
}
