/*
 * Plays boards with creatures on them and checks their hit points, their flights, who moves after
 * a swipe, and what happens to the jewels and cells around them. Most tests set the creatures down
 * with Arena, pass turns by OnValidSwipe or PassTurn, and read Cell, HitPoints and isMoving while
 * frames run. A creature's Cell is already its target when the flight starts, so tests note the
 * old cell before the turn. The durations given to RunFor and RunUntil are part of what is
 * checked.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class CreatureTests
{
    /// <summary>
    /// The second value is the number of silver or gold hits that kills the creature. The third is
    /// how many seconds it then keeps its cell locked and the level open.
    /// </summary>
    [Theory]
    [InlineData(CellCode.Bat, 3, 0)]
    [InlineData(CellCode.BlackGhost, 3, 0)]
    [InlineData(CellCode.ScytheGhost, 4, 0)]
    [InlineData(CellCode.BlazeScytheGhost, 4, 0)]
    [InlineData(CellCode.PurpleGhost, 3, 0)]
    [InlineData(CellCode.Crab, 3, 3)]
    [InlineData(CellCode.Spider, 1, 0)]
    [InlineData(CellCode.HardSpider, 2, 0)]
    [InlineData(CellCode.Toad, 2, 0)]
    [InlineData(CellCode.Octopus, 7, 3)]
    [InlineData(CellCode.WaterGuardian, 3, 0)]
    [InlineData(CellCode.EarthGuardian, 3, 0)]
    [InlineData(CellCode.FireGuardian, 3, 0)]
    [InlineData(CellCode.AirGuardian, 3, 0)]
    public void Only_spaced_silver_and_gold_hits_wear_a_creature_down(int code, int hits, float lingers)
    {
        // Seen, so that every damage stage and the burst are really built.
        using var board = new BoardFixture(ObstacleBoards.Grid((code, 3, 3)), canBeWon: true, isSeen: true);
        var creature = board.Creature<Ghost>();
        for (var hit = 0; hit < hits; hit++)
        {
            // These two hits must neither wound the creature nor use up the spacing, since the
            // silver or gold hit that follows at once has to count.
            board.Strike(creature, PowerUps.None);
            board.Strike(creature, PowerUps.Orb);
            Assert.False(creature.isDestroyed);
            board.Strike(creature, hit % 2 == 0 ? PowerUps.Silver : PowerUps.Gold);
            // Leaves before more time runs, so that the lingering is measured from the death.
            if (hit == hits - 1) break;
            board.RunFor(0.35f);
            // A silver hit only 0.35 seconds after one that counted must be ignored. If it
            // counted, a creature with two hits would be dead at the next check. The next hit that
            // counts comes at 0.5 seconds.
            board.Strike(creature);
            board.RunFor(0.15f);
        }
        Assert.True(creature.isDestroyed);
        if (lingers > 0)
        {
            // With 3 seconds of lingering, the cell is still locked at 2.9 and the level is
            // cleared by 3.1. Without lingering, 0.2 seconds are enough.
            board.RunFor(lingers - 0.1f);
            Assert.True(board.Level.IsCellLocked(3, 3));
            Assert.Equal(GameManager.GameModes.Play, board.Mode);
        }
        board.RunFor(0.2f);
        Assert.Equal(GameManager.GameModes.LevelCleared, board.Mode);
    }

    [Theory]
    [InlineData(CellCode.BlackGhost, 1)]
    [InlineData(CellCode.Octopus, 0.5f)]
    [InlineData(CellCode.Toad, 1.2f)]
    public void A_flight_goes_to_an_inner_cell_of_another_row_and_column_and_takes_its_time(int code, float seconds)
    {
        using var board = Arena.With((code, 3, 3));
        var creature = board.Creature<Ghost>();
        for (var flight = 0; flight < 8; flight++)
        {
            var from = creature.Cell;
            // Stops in the first frame of the flight, so the frame count taken next is its start.
            board.PassTurnsUntil(() => creature.isMoving);
            var (start, lives) = (board.Frames, creature.HitPoints);
            Assert.True(creature.column != from.Column && creature.row != from.Row);
            Assert.True(creature is { column: >= 1 and <= 5, row: <= 5 });
            // The old cell is given up at take-off, not on landing.
            Assert.False(board.Level.IsCellLocked(from.Column, from.Row));
            // The scale is positive for a flight to the right, and for the toad the other way
            // round. An octopus going from column 3 to 5 gives true != false, a positive scale; a
            // toad gives true != true, a negative one.
            Assert.Equal(creature.column > from.Column != (code == CellCode.Toad), creature.owner.localScale.X > 0);
            board.Strike(creature);
            // A hit in mid-flight costs nothing.
            Assert.Equal(lives, creature.HitPoints);
            board.RunUntil(() => !creature.isMoving);
            Assert.Equal(seconds, (board.Frames - start) * Clock.FrameStep, 0.06f);
            Assert.True(Vector2.Distance(creature.owner.position.XY, new Vector2(creature.column, creature.row)) < 0.2f);
        }
    }

    [Theory]
    [InlineData(CellCode.BlackGhost)]
    [InlineData(CellCode.Octopus)]
    [InlineData(CellCode.HardSpider)]
    [InlineData(CellCode.WaterGuardian)]
    public void One_of_a_family_moves_after_each_move(int code)
    {
        using var board = Arena.With((code, 1, 1), (code, 3, 3), (code, 5, 5));
        var family = World.FindAll<Ghost>().ToList();
        board.RunFor(2);
        // Time alone moves nobody: two seconds pass without a swipe.
        Assert.Equal([new(1, 1), new(3, 3), new(5, 5)], family.Select(creature => creature.Cell));
        for (var move = 0; move < 5; move++)
        {
            var before = family.Select(creature => creature.Cell).ToList();
            board.PassTurn(4);
            // Each member is compared with its own earlier cell, so two that changed places would
            // count as two moves.
            Assert.Single(family.Index(), member => member.Item.Cell != before[member.Index]);
        }
    }

    /// <summary>
    /// The second value is the number of swipes, counting the one just before the hit, during which
    /// the family stays where it is.
    /// </summary>
    [Theory]
    [InlineData(CellCode.Octopus, 1)]
    [InlineData(CellCode.BlackGhost, 1)]
    [InlineData(CellCode.PurpleGhost, 2)]
    [InlineData(CellCode.Tornado, 2)]
    public void A_hit_holds_the_whole_family_back(int code, int turns)
    {
        using var board = Arena.With((code, 3, 3), (code, 1, 1));
        var family = World.FindAll<Ghost>().ToList();
        board.Board.OnValidSwipe();
        board.Hit(3, 3);
        board.RunFor(1);
        // With a value of 2 this passes one more turn, in which the family must still wait; with 1
        // it passes none.
        for (var turn = 1; turn < turns; turn++) board.PassTurn();
        // The family comes back in the order of the cells, lower row first, not in the order in
        // which it was set down.
        Assert.Equal([new(1, 1), new(3, 3)], family.Select(creature => creature.Cell));
        Assert.DoesNotContain(family, member => member.isMoving);
        board.Board.OnValidSwipe();
        board.RunUntil(() => family.Exists(member => member.isMoving), 1);
    }

    [Fact]
    public void A_piece_left_hanging_falls_when_its_creature_moves_on()
    {
        using var board = Arena.With((CellCode.Octopus, 3, 3), (CellCode.Crate, 3, 2), (CellCode.Crate, 2, 3), (CellCode.Crate, 4, 3));
        // The jewel in the octopus's own cell, which the octopus holds in place.
        var held = board[3, 3];
        board.Hit(3, 2);
        board.RunFor(1);
        // The crate below is gone, but the held jewel does not fall into the gap for a whole
        // second.
        Assert.Null(board.Level.GetJewel(3, 2));
        board.Board.OnValidSwipe();
        // The octopus has left, so the jewel drops one row into the gap.
        board.RunUntil(() => held.row == 2, 1);
        board.RunUntilRest();
    }

    [Fact]
    public void A_spider_webs_the_cell_it_leaves_and_does_not_turn_back()
    {
        using var board = Arena.With((CellCode.HardSpider, 3, 3));
        var spider = board.Creature<Spider>();
        List<Cell> trail = [spider.Cell];
        for (var move = 0; move < 12; move++)
        {
            board.PassTurn();
            var (from, to) = (trail[^1], spider.Cell);
            Assert.Equal(1, Math.Abs(to.Column - from.Column) + Math.Abs(to.Row - from.Row));
            Assert.True(trail.Count < 2 || to != trail[^2]);
            // The webs are exactly the cells left so far. The new cell joins the trail only
            // afterwards, because the spider still sits on it.
            Assert.Equal(trail.ToHashSet(), [.. board.Blocks()]);
            trail.Add(to);
        }
    }

    [Fact]
    public void An_octopus_that_sits_down_on_the_last_move_has_the_board_rebuilt()
    {
        // The only cell that it can jump to holds the jewel of the only move.
        const string Grid = """
            b b g 0
            0 0 b 0
            0 0 0 0
            119 0 0 0
            """;
        // The top line is the highest row, so 119 lies at (0, 0). Swapping the b at (2, 2) with
        // the g above it would make three b in the top row, and an octopus on that cell takes this
        // move away.
        using var board = new BoardFixture(Grid);
        var octopus = board.Creature<Octopus>(0, 0);
        board.Board.OnValidSwipe();
        board.RunUntil(() => octopus.Cell == new Cell(2, 2), 1);
        board.RunUntil(() => !board.Board.GameRunning, 1);
    }

    [Fact]
    public void A_creature_wears_the_jewel_that_it_hides_until_it_bursts()
    {
        using var board = new BoardFixture(ObstacleBoards.Grid((CellCode.HardSpider, 3, 3)), isSeen: true);
        var spider = board.Creature<Spider>();
        board.PassTurn();
        var hidden = board[spider.column, spider.row];
        // The power-up is given after the spider has settled on the jewel, so the badge has to
        // follow a later change.
        hidden.SetPowerUp(PowerUps.Gold, false);
        board.RunFor(0.3f);

        var badge = Assert.Single(Badges());
        Assert.Equal(spider.Cell, Cell.Nearest(badge.position.XY));
        Assert.True(badge.Child($"jewels/{hidden.color}").Child("gold").isActive);

        board.WearDown(spider);
        board.Strike(spider);
        // The badge must be gone straight after the fatal hit, with no frame run in between by the
        // test.
        Assert.Empty(Badges());

        static IEnumerable<SceneObject> Badges() =>
            World.FindAll<SpriteRenderer>().Where(art => art.sprite?.FileName == "creatures/medallion").Select(art => art.owner);
    }

    [Fact]
    public void A_crab_is_safe_behind_its_claws_but_not_on_its_walk()
    {
        using var board = Arena.With((CellCode.Crab, 3, 3));
        var crab = board.Creature<Crab>();
        board.RunUntil(() => crab.isMoving, 10);
        // The crab sets off by itself, without a swipe, but not in the first six seconds.
        Assert.True(Clock.Time >= 6);
        board.RunUntil(() => crab.isDefence, 300);
        board.Strike(crab);
        Assert.Equal(3, crab.HitPoints);
        board.RunUntil(() => !crab.isDefence, 6.6f);
        // The walk begins as the claws open, and from then on a hit counts: 3 points become 2.
        Assert.True(crab.isMoving);
        board.Strike(crab);
        Assert.Equal(2, crab.HitPoints);
    }

    [Fact]
    public void A_bat_fetches_a_bomb_and_drops_it_below_itself_without_making_a_line()
    {
        using var board = Arena.With((CellCode.Bat, 3, 3));
        var bat = board.Creature<Bat>();
        board.RunUntil(() => bat.BombColor is not null, 25);
        Assert.Equal(11, bat.owner.position.X, 0.1f);
        var (color, over) = (bat.BombColor, bat.Cell);
        while (bat.BombColor is not null)
        {
            // Noted before every step, since the bat may have changed cells in the frame in which
            // the bomb drops.
            over = bat.Cell;
            board.Step();
            Assert.True(Clock.Time < 600);
        }
        var bomb = Assert.Single(board.Board.Pools.ActivePieces, piece => piece.IsBomb);
        // The bomb lands one row below the last cell noted and keeps the colour that the bat
        // carried.
        Assert.Equal((over.Column, over.Row - 1, color), (bomb.column, bomb.row, bomb.color));
        Assert.Equal(0, board.Level.FindBestMatch().length);
        Assert.True(bat.isMoving);
        board.RunUntilRest();
    }
}
