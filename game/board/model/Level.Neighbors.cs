namespace Brazzle.Game;

// The cells around a cell, and pieces picked at random.
public sealed partial class Level
{
    private const int Sides = 4;

    private static readonly (int Across, int Up)[] PieceNeighborOrder =
        [(0, -1), (0, 1), (-1, 0), (1, 0), (-1, -1), (1, 1), (-1, 1), (1, -1)];
    private static readonly (int Across, int Up)[] CellNeighborOrder =
        [(-1, 0), (1, 0), (0, 1), (0, -1), (-1, -1), (-1, 1), (1, 1), (1, -1)];

    /// <summary>The pieces beside a cell; with <paramref name="cross"/> also those at its corners.</summary>
    public Match getNeighbors(int column, int row, bool cross) =>
        new([.. Around(PieceNeighborOrder, column, row, cross).Select(cell => GetJewel(cell)).OfType<Jewel>()]);

    /// <summary>The board's cells beside a cell, shuffled; with <paramref name="cross"/> also those at its corners.</summary>
    public Cell[] GetNeighborCells(int column, int row, bool cross) =>
        ShuffleNeighbors([.. Around(CellNeighborOrder, column, row, cross).Where(cell => Contains(cell))]);

    /// <summary>The square around a cell, shuffled. It may reach one column and one row past the far edges.</summary>
    public Cell[] GetNeighborCellsByRadius(int column, int row, int radius)
    {
        List<Cell> cells = [];
        for (var c = Math.Clamp(column - radius, 0, Columns); c <= Math.Clamp(column + radius, 0, Columns); c++)
        {
            for (var r = Math.Clamp(row - radius, 0, Rows); r <= Math.Clamp(row + radius, 0, Rows); r++) cells.Add(new Cell(c, r));
        }
        return ShuffleCells([.. cells]);
    }

    /// <summary>Reorders in place so that no cell keeps its position.</summary>
    public Cell[] ShuffleNeighbors(Cell[] neighbors)
    {
        for (var i = neighbors.Length - 1; i > 0; i--)
        {
            var j = Rng.Rules.Range(0, i);
            (neighbors[i], neighbors[j]) = (neighbors[j], neighbors[i]);
        }
        return neighbors;
    }

    public Cell[] ShuffleCells(Cell[] input)
    {
        Cell[] shuffled = [.. input];
        Rng.Rules.Shuffle(shuffled);
        return shuffled;
    }

    public string GetRandomJewelColor() =>
        GetRandomPiece(piece => piece.PowerUp == PowerUps.None && piece.IsColored)?.color ?? JewelColors.Blue;

    public Jewel? GetRandomPowerUpJewel() => GetRandomPiece(piece => piece.PowerUp > PowerUps.None);

    public Jewel? GetRandomNonePowerUpJewel() => GetRandomPiece(piece => piece.IsPlainAndFree);

    /// <summary>The piece of every cell that has one, column by column from the bottom left.</summary>
    public IEnumerable<Jewel> AllPieces()
    {
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                if (GetJewel(column, row) is { } piece) yield return piece;
            }
        }
    }

    private static IEnumerable<Cell> Around((int Across, int Up)[] order, int column, int row, bool cross) =>
        order.Take(cross ? order.Length : Sides).Select(to => new Cell(column + to.Across, row + to.Up));

    private Jewel? GetRandomPiece(Func<Jewel, bool> qualifies)
    {
        var pieces = AllPieces().Where(qualifies).ToList();
        return pieces.Count == 0 ? null : Rng.Rules.Pick(pieces);
    }
}
