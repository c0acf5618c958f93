namespace Brazzle.Game;

/// <summary>Sorting orders within the board's layer, where the pieces have order 0.</summary>
public static class DrawOrder
{
    public const int UnderPieces = -5, Blocks = 0, Fringe = 1, Covers = 2, Ropes = 3, Teleporters = 4;
    public const int Tornado = 5, Debris = 8, Reveal = 10;

    /// <summary>Puts an object into the board's layer.</summary>
    public static SceneObject OnBoard(this SceneObject placed, int order = Blocks) => placed.InLayer(Layers.GameBoard, order);
}
