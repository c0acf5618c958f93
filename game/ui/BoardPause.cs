namespace Brazzle.Game;

/// <summary>Holds a level still while a window is over it. Away from the board it does nothing.</summary>
public readonly record struct BoardPause(GameManager.GameModes Mode)
{
    public static BoardPause Begin()
    {
        if (Instance<GameManager>.Live is not { } board) return default;
        var pause = new BoardPause(board.GameMode);
        board.GameMode = GameManager.GameModes.Paused;
        return pause;
    }

    /// <summary>Gives the board back the mode it had.</summary>
    public void End() => Instance<GameManager>.Live?.GameMode = Mode;
}
