using Brazzle.Game;

namespace Brazzle.Tests;

/// <summary>
/// A board made from a grid of cell codes, top row first, and run until it first rests. The letters b, g, r, p, y and w
/// stand for jewels of a fixed colour, and dots for green, pink, yellow and white ones laid so that they offer no move.
/// Unless <c>canBeWon</c>, an unreachable score keeps the level open.
/// </summary>
public sealed class BoardFixture : BoardSession
{
    private const string Letters = "bgrpyw", Filler = "gpyw";

    public BoardFixture(
        string grid, Func<LevelRecord, LevelRecord>? with = null, int seed = 1, bool canBeWon = false, bool isSeen = false,
        Action<World>? prepare = null)
        : base(levelNumber: 1, (with ?? (record => record))(RecordOf(grid, canBeWon)), seed, isSeen, prepare) =>
        RunUntilRest();

    public int Score => HeaderScore.Current.GetScore();
    public int MovesLeft => HeaderMoves.current.GetMovesLeft();
    public GameManager.GameModes Mode => Board.GameMode;

    /// <summary>The piece that must be on a cell.</summary>
    public Jewel this[int column, int row] =>
        Level.GetJewel(column, row) ?? throw new InvalidOperationException($"No piece at ({column}, {row}).");

    /// <summary>Seven by seven, with one move in the top row and no other blue or red jewel.</summary>
    public static BoardFixture Quiet(Func<LevelRecord, LevelRecord>? with = null, Action<World>? prepare = null) =>
        new("b b . b . . .\n" + string.Concat(Enumerable.Repeat(". . . . . . .\n", 6)), with, prepare: prepare);

    public static LevelRecord RecordOf(string grid, bool canBeWon = false) => new()
    {
        Grid = [.. Split(grid, '\n').Select((line, row) => Split(line, ' ').Select((word, column) => CodeOf(word, column, row)).ToArray())],
        MaxMoves = 30,
        JewelTypes = 6,
        TargetScore = canBeWon ? 0 : 10_000_000,
        Score2Star = 5000,
        Score3Star = 9000,
    };

    public int Code(int column, int row) => Level.getLevelMapItemAtLocation(column, row);

    /// <summary>Begins a swap as a finger would, and tells whether the board took it up.</summary>
    public bool BeginSwap(int column, int row, int toColumn, int toRow) => Board.SwipeJewels(this[column, row], this[toColumn, toRow]);

    public void Swap(int column, int row, int toColumn, int toRow)
    {
        Assert.True(BeginSwap(column, row, toColumn, toRow), "The swap was refused.");
        RunUntilRest();
    }

    /// <summary>Makes the move that the hint shows.</summary>
    public void PlayHint()
    {
        var hint = Level.GetHint().jewels;
        Swap(hint[0].column, hint[0].row, hint[1].column, hint[1].row);
    }

    /// <summary>Counts a move without touching a piece, so that hazards and creatures take a turn on an unchanged board.</summary>
    public void PassTurn(float seconds = 1)
    {
        Board.OnValidSwipe();
        RunFor(seconds);
        RunUntilRest();
    }

    /// <summary>Hits what a cell holds, as a blast of that kind would; the piece in the cell is not struck.</summary>
    public void Hit(int column, int row, int powerUp = PowerUps.Silver) => Board.OnHit(null, column, row, neighbors: false, powerUp);

    /// <summary>The cells whose present pieces burst in what follows, before any cascade.</summary>
    public HashSet<(int Column, int Row)> CellsBurstBy(Action act)
    {
        var before = Level.AllPieces().Select(piece => (Piece: piece, piece.Life, Cell: (piece.column, piece.row))).ToList();
        act();
        RunUntil(() => before.Any(entry => entry.Piece.IsDestroyed));
        RunUntil(() => Board.AllowMove && !before.Any(entry => entry.Piece is { IsActive: true, IsDestroyed: true } && !IsGone(entry)));
        return [.. before.Where(IsGone).Select(entry => entry.Cell)];

        static bool IsGone((Jewel Piece, int Life, (int, int) Cell) entry) => !entry.Piece.IsActive || entry.Piece.Life != entry.Life;
    }

    public void RunUntil(Func<bool> condition, float seconds = RestLimit) => Await(condition, seconds, "get there");

    public override string ToString() => BoardChecks.Describe(Board);

    private static string[] Split(string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static int CodeOf(string word, int column, int row)
    {
        var letter = word == "." ? Filler[(column + 2 * row) % Filler.Length] : word[0];
        return Letters.Contains(letter) ? CellCode.Blue - Letters.IndexOf(letter) : int.Parse(word);
    }
}
