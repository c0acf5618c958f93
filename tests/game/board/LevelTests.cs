/*
 * Checks what LevelFactory and Level make of stored level data, and which background and music
 * BoardScenery gives a level number. Tests that build a level call RemoteConfig.UseFixed first, so
 * the remote settings are known before the level reads them. The world field spans each test
 * because the code is reached through static members, and Dispose ends it.
 */
using Brazzle.Game;
using Quorvel.Kestrune.Analytics;

namespace Brazzle.Tests;

public sealed class LevelTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1, -7)]
    [InlineData(47, 29)]
    [InlineData(84, 52)]
    [InlineData(105, 37)]
    [InlineData(110, 44)]
    [InlineData(411, 56)]
    [InlineData(440, 46)]
    [InlineData(708, 32)]
    [InlineData(900, 70)]
    public void The_room_for_fire_is_counted_from_the_grid(int number, int spread)
    {
        RemoteConfig.UseFixed();
        Assert.Equal(spread, LevelFactory.GetLevel(number).SpreadCountLossCondition);
    }

    [Fact]
    public void The_grid_is_stored_top_row_first_with_its_ropes_and_each_level_gets_its_own_copy()
    {
        RemoteConfig.UseFixed();
        // This copy is spoilt on purpose: if GetLevel handed out shared data, the second call
        // would show the zeroed cell and the emptied rope list.
        var spoilt = LevelFactory.GetLevel(708);
        spoilt.Map[0, 7] = 0;
        spoilt.HorizontalRopes.Clear();

        var level = LevelFactory.GetLevel(708);
        Assert.Equal((CellCode.Dirt, CellCode.Lilipad, 15), (level.Map[0, 7], level.Map[0, 8], level.HorizontalRopes.Count));
        Assert.Equal([new(0, 7), new(0, 1), new(1, 4)], level.HorizontalRopes.Take(3));
        Assert.Equal(new PuzzleRecord(4, 0, -90), LevelFactory.GetLevel(110).GetPuzzle(0));
    }

    /// <summary>
    /// Fractions are dropped: 30 moves at +15 percent make 34.5, which gives 34. Scaled results
    /// stay within 7 and 99, a change of 50 percent is ignored, 0 moves stay 0, and level 10 is not
    /// scaled while level 11 is.
    /// </summary>
    [Theory]
    [InlineData(11, 30, 15, 34)]
    [InlineData(11, 30, -15, 25)]
    [InlineData(11, 8, -49, 7)]
    [InlineData(11, 90, 20, 99)]
    [InlineData(11, 30, 50, 30)]
    [InlineData(11, 0, 20, 0)]
    [InlineData(10, 30, 15, 30)]
    public void Remote_difficulty_scales_the_moves_within_limits(int number, int moves, int percent, int expected)
    {
        RemoteConfig.UseFixed(("level_difficulty_moves", $"{percent}"));
        var level = new Level(number, new LevelRecord { Grid = [[1]], MaxMoves = moves });
        Assert.Equal((expected, moves), (level.MaxMoves, level.DefaultMoves));
    }

    /// <summary>
    /// A fuse of 35 with 30 moves is cut to 29, one below the moves. With 1 move that cut would
    /// leave 0, so 10 is used, as it is for a phase of 0. With 0 moves the 35 stands.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 10)]
    [InlineData(35, 30, 29)]
    [InlineData(35, 1, 10)]
    [InlineData(35, 0, 35)]
    public void A_bombs_fuse_ends_before_the_moves_do(int phase, int moves, int expected)
    {
        RemoteConfig.UseFixed();
        Assert.Equal(expected, new Level(1, new LevelRecord { Grid = [[1]], MaxMoves = moves, BombPhase = phase }).BombPhase);
    }

    [Theory]
    [InlineData(15, "Chapter 1/Skull", "Music/GamePlay1")]
    [InlineData(27, "Chapter 1/Bridge", "Music/GamePlay2")]
    [InlineData(400, "Chapter 3/Crocodiles", "Music/GamePlay1")]
    [InlineData(901, "Chapter 1/Skull", "Music/GamePlay1")]
    public void Each_stretch_of_levels_has_its_scenery(int number, string background, string music) =>
        Assert.Equal((background, new AudioClip(music)), (BoardScenery.BackgroundOf(number), BoardScenery.MusicOf(number)));
}
