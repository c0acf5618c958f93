namespace Brazzle.Game;

/// <summary>The game's sorting layers, from back to front.</summary>
public static class Layers
{
    public static readonly SortingLayer Background = new(-10);
    public static readonly SortingLayer Default = SortingLayer.Default;

    /// <summary>Cells, pieces, obstacles and the effects among them.</summary>
    public static readonly SortingLayer GameBoard = new(10);

    /// <summary>The header, the footer, a map's overlay, and effects that fly over the board.</summary>
    public static readonly SortingLayer GameHeader = new(20);

    /// <summary>Tutorials, praise, story scenes and the windows of a level.</summary>
    public static readonly SortingLayer UIAlerts = new(30);

    public static readonly SortingLayer Inventory = new(40);
    public static readonly SortingLayer Shop = new(50);

    /// <summary>What may open over any window: message boards, the video loader, panels.</summary>
    public static readonly SortingLayer Notices = new(60);
}
