using Brazzle.Game;

namespace Brazzle.Tests;

/// <summary>Boards of random jewels with a few obstacles among them, and the steps that the obstacles' tests share.</summary>
internal static class ObstacleBoards
{
    public const int Size = 7, Middle = 3;

    /// <summary>The text of a grid of plain cells but for those given.</summary>
    public static string Grid(params (int Code, int Column, int Row)[] cells)
    {
        var rows = Enumerable.Range(0, Size).Select(_ => Enumerable.Repeat(CellCode.Plain, Size).ToArray()).ToArray();
        foreach (var (code, column, row) in cells) rows[Size - 1 - row][column] = code;
        return string.Join('\n', rows.Select(row => string.Join(' ', row)));
    }

    public static string Centered(int code) => Grid((code, Middle, Middle));

    /// <summary>Four cells of one code around the middle.</summary>
    public static (int Code, int Column, int Row)[] Ring(int code) =>
        [(code, Middle - 1, Middle), (code, Middle + 1, Middle), (code, Middle, Middle - 1), (code, Middle, Middle + 1)];

    extension(BoardFixture board)
    {
        public T BlockAt<T>(int column = Middle, int row = Middle) =>
            Assert.IsAssignableFrom<T>(board.Level.GetBlockAtLocation(column, row));

        public int CountCode(int code) => board.Level.Map.Cast<int>().Count(found => found == code);

        /// <summary>Counts a move without touching a piece, and stops at the first frame in which something has answered it.</summary>
        public void MoveUntil(Func<bool> answered)
        {
            board.Board.OnValidSwipe();
            board.RunUntil(answered, seconds: 2);
        }

        /// <summary>Counts a move, and tells whether any fire was lit in the second after it.</summary>
        public bool FireSpreadsAfterMove()
        {
            var burning = World.FindAll<Fire>().ToHashSet();
            board.Board.OnValidSwipe();
            for (var frame = 0; frame < Clock.FrameRate; frame++)
            {
                board.Step();
                if (!burning.IsSupersetOf(World.FindAll<Fire>())) return true;
            }

            return false;
        }
    }
}
