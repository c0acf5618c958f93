/*
 * Strikes blocks on a small board of jewels and checks what the hits cost them: lock, chain,
 * lives, sprite and the debris they leave. A test builds a BoardFixture around a block, hits it
 * through the board or through its own OnHit, and lets time pass with RunFor, Step or PassTurn.
 * Time counts as much as hits, because a block or lock ignores a hit that follows too soon after
 * one that counted. The last test needs no block and tosses a loose body instead.
 */
using Brazzle.Game;
using static Brazzle.Tests.ObstacleBoards;

namespace Brazzle.Tests;

public sealed class CrateTests
{
    /// <summary>
    /// The hits are the sum of lock, chain and lives. LockedSoftRock takes 4: one for the lock, one
    /// for the chain and two for the rock.
    /// </summary>
    [Theory]
    [InlineData(CellCode.Crate, 1)]
    [InlineData(CellCode.ChainedCrate, 2)]
    [InlineData(CellCode.LockedCrate, 3)]
    [InlineData(CellCode.TwiceLockedCrate, 4)]
    [InlineData(CellCode.ThriceLockedCrate, 5)]
    [InlineData(CellCode.SoftRock1, 1)]
    [InlineData(CellCode.LockedSoftRock, 4)]
    [InlineData(CellCode.HardRock2, 2)]
    [InlineData(CellCode.ChainedHardRock, 4)]
    [InlineData(CellCode.AngryWall, 2)]
    [InlineData(CellCode.LockedAngryRock, 5)]
    [InlineData(CellCode.Chained, 1)]
    [InlineData(CellCode.Locked, 2)]
    [InlineData(CellCode.Web, 1)]
    [InlineData(CellCode.LockedFire, 3)]
    [InlineData(CellCode.ChainedBlazeSkull, 2)]
    public void A_block_leaves_a_plain_cell_after_its_lock_chain_and_lives(int code, int hits)
    {
        using var board = new BoardFixture(Centered(code), isSeen: true);
        for (var hit = 0; hit < hits; hit++)
        {
            // A whole second outlasts the pause of a lock as well as that of a block, so each hit
            // in the loop counts.
            board.RunFor(1);
            Assert.NotEqual(CellCode.Plain, board.Code(Middle, Middle));
            board.Hit(Middle, Middle);
        }

        Assert.Null(board.Level.GetBlockAtLocation(Middle, Middle));
        Assert.Equal(CellCode.Plain, board.Code(Middle, Middle));
        board.RunFor(2);
        board.RunUntilRest();
        Assert.False(board[Middle, Middle].IsLocked());
        Assert.Empty(World.FindAll<BlockDestroyer>());
    }

    [Fact]
    public void Hits_within_a_tenth_of_a_second_cost_one_life()
    {
        using var board = new BoardFixture(Centered(CellCode.HardRock3));
        var rock = board.BlockAt<Crate>();
        // The hit lands one cell to the left and reaches the rock only as a neighbour. It takes
        // the first of three lives and starts the pause that swallows the next hit.
        board.Board.OnHit(null, Middle - 1, Middle, neighbors: true, PowerUps.None);
        board.RunFor(0.08f);
        board.Hit(Middle, Middle);
        Assert.Equal((2, rock.HitSprites[1]), (rock.HitLives, rock.spriteRenderer.sprite));

        // One more frame after the 0.08 seconds ends the pause, so the same hit now takes the rock
        // from 2 lives to 1.
        board.Step();
        board.Hit(Middle, Middle);
        Assert.Equal(1, rock.HitLives);
    }

    [Fact]
    public void An_ignored_neighbour_hit_starts_no_cooldown()
    {
        using var board = new BoardFixture(Centered(CellCode.Chained));
        var chain = board.BlockAt<Chain>();
        chain.OnHit(null, neighborHit: true, PowerUps.Gold);
        Assert.True(chain.IsAlive());

        // No frame runs between the two hits. Had the ignored one started a pause, this one would
        // be lost too and the chain would still be alive.
        var held = board[Middle, Middle];
        held.OnHit(null, 0);
        Assert.False(chain.IsAlive());
        Assert.False(held.IsDestroyed);
    }

    [Theory]
    [InlineData(CellCode.TwiceLockedCrate, -90, 90)]
    [InlineData(CellCode.ThriceLockedCrate, -65, -180)]
    public void A_lock_turns_once_a_second_and_lights_a_gem_for_each_turn(int code, float firstAngle, float secondAngle)
    {
        using var board = new BoardFixture(Centered(code));
        var padlock = board.BlockAt<Crate>().chain!.Lock!;
        // The hits fall at 0, 0.5 and 1 second. The second comes too early and turns nothing, so
        // after a full second one gem is lit; the third counts and lights the other.
        board.Hit(Middle, Middle);
        board.RunFor(0.5f);
        board.Hit(Middle, Middle);
        board.RunFor(0.5f);
        Assert.Equal(firstAngle, padlock.Pointer.localRotation, 0.01f);
        Assert.Equal([true, false], padlock.Gems.Take(2).Select(gem => gem.isActive));

        board.Hit(Middle, Middle);
        board.RunFor(0.5f);
        Assert.Equal(secondAngle, padlock.Pointer.localRotation, 0.01f);
        Assert.True(padlock.Gems[1].isActive);
    }

    [Fact]
    public void A_boulder_is_one_block_in_four_cells_and_leaves_four_rocks()
    {
        const int Body = CellCode.SoftBoulderBody;
        (int Code, int Column, int Row)[] cells = [(CellCode.SoftBoulder, 0, 0), (Body, 1, 0), (Body, 0, 1), (Body, 1, 1)];
        using var board = new BoardFixture(Grid(cells));
        var boulder = board.BlockAt<Crate>(1, 1);
        var lives = boulder.HitLives;
        // The four cells share one block and one pause, so four hits in the same frame cost a
        // single life.
        foreach (var (_, column, row) in cells) board.Hit(column, row);
        Assert.Equal(lives - 1, boulder.HitLives);

        // With 3 lives, one is gone already and the loop gives the last two, each after the tenth
        // of a second that the pause lasts.
        for (var left = lives - 1; left > 0; left--)
        {
            board.RunFor(0.1f);
            board.Hit(1, 0);
        }

        Assert.Equal(4, board.CountCode(CellCode.SoftRock1));
        Assert.All(cells, cell => Assert.Equal(new Cell(cell.Column, cell.Row), board.BlockAt<Crate>(cell.Column, cell.Row).cell));
    }

    [Fact]
    public void An_angry_rock_heals_a_life_every_fourth_quiet_move_up_to_its_full_lives()
    {
        using var board = new BoardFixture(Centered(CellCode.AngryRock));
        var rock = board.BlockAt<AngryWall>();
        board.Hit(Middle, Middle);
        // Three quiet moves are one short of healing. The hit that follows takes the rock to 1
        // life and starts the count again, or the first move below would heal it.
        for (var move = 0; move < 3; move++) board.PassTurn(0.2f);
        board.Hit(Middle, Middle);

        List<int> lives = [];
        for (var move = 0; move < 12; move++)
        {
            board.PassTurn(0.2f);
            lives.Add(rock.HitLives);
        }

        // From 1 life the rock heals on moves 4 and 8. Move 12 would be the next, but the rock is
        // already at its full 3.
        Assert.Equal([1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 3], lives);
    }

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 0)]
    public void Debris_flies_away_from_the_jewel_that_broke_it_or_else_up(bool hasJewel, int sideways)
    {
        using var board = new BoardFixture(Centered(CellCode.Crate), isSeen: true);
        // Each piece scatters at random, so it takes many to show the common push.
        for (var crate = 0; crate < 20; crate++)
        {
            // The jewel to the right stands for the one that broke the crate, so the push goes
            // left. No frame runs inside the loop, which keeps all the pieces at the speed they
            // were launched with.
            board.BlockAt<Crate>().OnHit(hasJewel ? board[Middle + 1, Middle] : null, neighborHit: true, PowerUps.None);
            board.Board.AddItem("Crate", Middle, Middle);
        }

        var bodies = World.FindAll<BlockDestroyer>().SelectMany(debris => debris.rigidBodies).ToList();
        Assert.True(bodies.Average(body => body.velocity.Y) > (hasJewel ? 0 : 2));
        // Dividing by 3.5 and rounding sorts the average into wide bands: -1 means a speed between
        // -5.25 and -1.75, and 0 means at most 1.75 either way.
        Assert.Equal(sideways, (int)Math.Round(bodies.Average(body => body.velocity.X) / 3.5));
    }

    [Fact]
    public void Loose_bits_are_tossed_up_spinning()
    {
        using var board = new BoardFixture(Grid(), isSeen: true);
        var bit = new Body { kind = BodyKind.Dynamic, shapes = [new(default, Radius: 0.1f)] };
        // The body sits on a child object 0.3 to the side of the one that holds CareDestroyBits,
        // so the toss has to reach bodies further down the tree.
        new SceneObject().With(new SceneObject().At(0.3f, 0).With(bit), new CareDestroyBits { ExplosionPower = 300 }).Spawn();
        board.RunFor(0.3f);
        Assert.True(bit.owner.position.Y > 0.5f && bit.spin != 0);
    }
}
