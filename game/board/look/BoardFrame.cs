namespace Brazzle.Game;

/// <summary>The floor of a level: a chequered tile for each cell, and a rim that follows the outline round every corner and hole.</summary>
public static class BoardFrame
{
    private static readonly Sprite[] Tiles = ["board/tile-dark", "board/tile-light"];

    /// <summary>The four cells that meet at a corner, anticlockwise from the lower right, from the cell to the upper right of it.</summary>
    private static readonly (int Column, int Row)[] Quadrants = [(0, -1), (0, 0), (-1, 0), (-1, -1)];

    public static SceneObject Build(int columns, int rows, Func<int, int, bool> hasTile)
    {
        var frame = new SceneObject("BoardFrame").InLayer(Layers.Default, BoardLook.FloorOrder).With(new JewelGlints());
        var rim = frame.Add(new SceneObject("Rim").InOrder(BoardLook.FloorOrder + 1));
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                if (IsFloor(column, row)) frame.Add(SceneObject.Picture(Tiles[(column + row) % 2]).At(column, row));
                var around = Array.ConvertAll(Quadrants, step => IsFloor(column + step.Column, row + step.Row));
                for (var turn = 0; turn < around.Length; turn++)
                {
                    if (RimPiece(around, turn) is not { } piece) continue;
                    rim.Add(SceneObject.Picture(piece).At(column - 0.5f, row - 0.5f).Rotated(90 * turn));
                }
            }
        }

        return frame.Spawn();

        bool IsFloor(int column, int row) => column >= 0 && column < columns && row >= 0 && row < rows && hasTile(column, row);
    }

    /// <summary>The piece that fits a corner after that many quarter turns. Unturned, each has floor to its lower right.</summary>
    private static string? RimPiece(bool[] around, int turn) =>
        (around[turn], around[(turn + 1) % 4], around[(turn + 2) % 4], around[(turn + 3) % 4]) switch
        {
            (true, false, _, false) => "board/rim-outer",
            (true, false, false, true) => "board/rim-edge",
            (true, true, false, true) => "board/rim-inner",
            _ => null,
        };
}
