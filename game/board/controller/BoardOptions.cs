namespace Brazzle.Game;

/// <summary>How the next board scene departs from a player's game. Set by the command line, by self-play and by tests.</summary>
public sealed class BoardOptions
{
    public static BoardOptions Current => World.State<BoardOptions>();

    /// <summary>The board plays its own hints.</summary>
    public bool TestMode { get; set; }

    /// <summary>The level starts at once, with neither the objectives window nor a tutorial.</summary>
    public bool SkipIntroduction { get; set; }

    /// <summary>Extra moves are declined unasked, and no window follows the level.</summary>
    public bool SkipEndWindows { get; set; }

    /// <summary>Played in place of the catalogue's record of the current level.</summary>
    public LevelRecord? Record { get; set; }
}
