namespace Brazzle.Game;

/// <summary>The colours that effects and windows share all over the game.</summary>
public static class Palette
{
    public static readonly Color Silver = Color.Hex(0xbfe2ff);
    public static readonly Color Gold = Color.Hex(0xffc52e);
    public static readonly Color Flame = Color.Hex(0xff7a1e);
    public static readonly Color Magic = Color.Hex(0xc77bff);

    /// <summary>The tint of a number that is the point of its window.</summary>
    public static readonly Color Amount = Color.Hex(0xffe066);

    /// <summary>The veil behind a window or a story scene.</summary>
    public static readonly Color Night = Color.Hex(0x07142b);

    /// <summary>The shade that sets words off from the board.</summary>
    public static readonly Color Dusk = Color.Hex(0x1a0830);
}
