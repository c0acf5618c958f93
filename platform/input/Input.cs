namespace Brazzle.Platform;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger in one frame. Positions are screen pixels, with y up.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>This frame's input, as the game reads it. The mouse is a finger.</summary>
public static class Input
{
    public static IReadOnlyList<Touch> Touches => World.Current.Touchscreen.Touches;

    /// <summary>The Back key went down in this frame.</summary>
    public static bool BackPressed => World.Current.Touchscreen.IsBackPressed;

    /// <summary>The screen point of a lone finger that went down in this frame.</summary>
    public static Vector2? Press => Touches is [{ Phase: TouchPhase.Began } touch] ? touch.Position : null;

    /// <summary>Whether a button or panel of the interface lies at a screen point.</summary>
    public static bool IsOverUi(Vector2 screenPoint) => UiArea.At(screenPoint) is not null;
}
