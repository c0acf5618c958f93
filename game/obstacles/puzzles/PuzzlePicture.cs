namespace Brazzle.Game;

/// <summary>A picture that is cut into tiles, numbered in reading order: from the top left, row by row.</summary>
/// <param name="Name">Its template is "Puzzles/" followed by this.</param>
/// <param name="Art">Its drawing in content/art/puzzles.</param>
/// <param name="Columns">Tiles across.</param>
/// <param name="Rows">Tiles down.</param>
/// <param name="Replacement">What takes each tile's place once the picture is solved: nothing, an item name or a keyword.</param>
public sealed record PuzzlePicture(string Name, string Art, int Columns, int Rows, string Replacement = "")
{
    /// <summary>The pictures, in the order of a level's puzzle types.</summary>
    public static IReadOnlyList<PuzzlePicture> All { get; } =
    [
        new("Ship", "ship", 3, 3),
        new("Skull", "skull", 2, 2),
        new("Chest", "chest", 2, 2),
        new("Dagger", "dagger", 2, 3),
        new("Sword", "sword", 2, 4),
        new("Crate", "crate", 2, 2, "Crate"),
        new("Fire", "fire", 2, 2, "Fire"),
        new("Inferno", "inferno", 2, 2, "Inferno"),
        new("Switch", "switch", 3, 3, "Switch"),
        new("GemPuzzle", "gem", 1, 1),
        new("MysteryPuzzle", "mystery", 1, 1, "Mystery"),
        new("SwitchSmall", "switch-small", 1, 1, "SwitchSmall"),
        new("SkullReplace", "skull-island", 2, 2, "Skull"),
        new("Ghost", "ghost", 2, 2, "BlackGhost"),
        new("Bat", "bat", 1, 1, "Bat"),
        new("MysteryPuzzle2", "mystery-2", 1, 1, "Mystery2"),
        new("MysteryPuzzle3", "mystery-3", 1, 1, "Mystery3"),
    ];

    public int TileCount => Columns * Rows;

    /// <summary>Makes a renderer of the whole picture show one tile, centred on its parent. Past the last comes the first.</summary>
    internal void ShowTile(SpriteRenderer renderer, int index)
    {
        var (fromTop, column) = int.DivRem(index < TileCount ? index : 0, Columns);
        var row = Rows - 1 - fromTop;
        renderer.crop = new Rect((float)column / Columns, (float)row / Rows, 1f / Columns, 1f / Rows);
        renderer.owner.At((Columns - 1) / 2f - column, (Rows - 1) / 2f - row);
    }
}
