using Brazzle.Game;
using static Brazzle.Tests.ObstacleBoards;

namespace Brazzle.Tests;

/// <summary>A board of plain jewels with no move limit, and some things set down on it.</summary>
internal static class Arena
{
    public static BoardFixture With(params (int Code, int Column, int Row)[] things) => With(record => record, things);

    public static BoardFixture With(Func<LevelRecord, LevelRecord> change, params (int Code, int Column, int Row)[] things) =>
        new(Grid(things), record => change(record with { MaxMoves = 0 }));

    public static IEnumerable<Cell> Cells => Enumerable.Range(0, Size * Size).Select(index => new Cell(index / Size, index % Size));

    extension(BoardFixture board)
    {
        public T Creature<T>(int column = 3, int row = 3) where T : Ghost =>
            Assert.IsType<T>(board.Level.GetGhostAtLocation(column, row), exactMatch: false);

        public void Strike(Ghost creature, int powerUp = PowerUps.Silver) => board.Hit(creature.column, creature.row, powerUp);

        /// <summary>The cells that hold an obstacle.</summary>
        public List<Cell> Blocks() => [.. Cells.Where(cell => board.Level.GetBlockAtLocation(cell.Column, cell.Row) is not null)];

        /// <summary>Passes turns until something happens, and stops in that very frame.</summary>
        public void PassTurnsUntil(Func<bool> happens)
        {
            for (var frame = 0; !happens(); frame++)
            {
                Assert.True(frame < 600 * Clock.FrameRate, "It never happened.");
                if (frame % 90 == 0) board.Board.OnValidSwipe();
                board.Step();
            }
        }

        /// <summary>Leaves a creature on its last hit point.</summary>
        public void WearDown(Ghost creature)
        {
            while (creature.HitPoints > 1)
            {
                board.Strike(creature);
                board.RunFor(0.5f);
            }
        }
    }
}
