namespace Brazzle.Game;

/// <summary>A cell of the board. Row 0 is the bottom, and the cell is drawn at world position (column, row).</summary>
public readonly record struct Cell(int Column, int Row)
{
    public Vector3 Position => new(Column, Row, 0);

    public static Cell Nearest(Vector2 position) => new((int)MathF.Floor(position.X + 0.5f), (int)MathF.Floor(position.Y + 0.5f));
}

/// <summary>A place named by a level's lists: an entry for new pieces, a rope or a crocodile.</summary>
public readonly record struct DropLocation(int column, int row);

/// <summary>The cell that a falling piece moves to next.</summary>
public readonly record struct Coordination(int column, int row);
