/*
 * Checks when an eye can be hurt and what a crying one spills. An eye opens and closes by itself
 * as time runs, so the tests wait on IsOpen before a hit that should count.
 */
using Brazzle.Game;
using static Brazzle.Tests.ObstacleBoards;

namespace Brazzle.Tests;

public sealed class EyeTests
{
    [Fact]
    public void Only_silver_and_gold_hurt_an_open_eye()
    {
        using var board = new BoardFixture(Centered(CellCode.Eye));
        var eye = board.BlockAt<Eye>();
        board.RunUntil(() => !eye.IsOpen, seconds: 120);
        board.Hit(Middle, Middle, PowerUps.Gold);
        board.RunUntil(() => eye.IsOpen);
        board.Hit(Middle, Middle, PowerUps.None);
        board.Hit(Middle, Middle, PowerUps.Orb);
        Assert.Equal(2, eye.HitLives);

        eye.OnHit(null, neighborHit: true, PowerUps.Silver);
        // The silver hit took the first of two lives. For a while after it the eye shrugs off even
        // gold, so the test must wait until it is open again.
        board.RunFor(0.7f);
        board.Hit(Middle, Middle, PowerUps.Gold);
        Assert.True(eye.IsAlive(), "It is still blinking from the first hit.");

        board.RunUntil(() => eye.IsOpen);
        board.Hit(Middle, Middle, PowerUps.Gold);
        Assert.Equal(CellCode.Plain, board.Code(Middle, Middle));
    }

    [Theory]
    [InlineData(CellCode.Eye, 0)]
    [InlineData(CellCode.CryingEye, 1)]
    public void A_crying_eye_spills_one_water_after_the_hit_it_survives(int code, int waters)
    {
        using var board = new BoardFixture(Centered(code));
        var eye = board.BlockAt<Eye>();
        for (var hit = 0; hit < 2; hit++)
        {
            board.RunUntil(() => eye.IsOpen);
            // Hit without a power-up argument does hurt the eye, unlike an explicit PowerUps.None.
            // The second hit kills it and must add no more water.
            board.Hit(Middle, Middle);
            board.RunFor(0.9f);
            Assert.Equal(waters, World.FindAll<Water>().Count());
        }

        Assert.False(eye.IsAlive());
    }
}
