namespace Brazzle.Platform;

public enum ScreenOrientation { Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight }

/// <summary>The screen that the game sees, whatever the window's size. Its origin is the lower-left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 400;
    public const float Aspect = (float)Width / Height;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = new(0, 0, Width, Height);
}

/// <summary>What the device says of its display. On the desktop it never changes.</summary>
public sealed class DisplayState
{
    public static DisplayState Current => World.State<DisplayState>();

    public Vector2 Resolution { get; set; } = Screen.Size;
    public Rect SafeArea { get; set; } = Screen.Bounds;
    public ScreenOrientation Orientation { get; set; }
}
