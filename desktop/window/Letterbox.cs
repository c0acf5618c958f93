using System.Drawing;

namespace Brazzle.Desktop;

/// <summary>Where the game's portrait screen lies in a window or picture: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Letterbox
{
    public Letterbox(Size outer)
    {
        Outer = outer;
        Scale = Math.Min((float)Math.Max(outer.Width, 1) / Screen.Width, (float)Math.Max(outer.Height, 1) / Screen.Height);
        var (width, height) = ((int)MathF.Round(Screen.Width * Scale), (int)MathF.Round(Screen.Height * Scale));
        Area = new Rectangle((outer.Width - width) / 2, (outer.Height - height) / 2, width, height);
    }

    public Size Outer { get; }
    public Rectangle Area { get; }

    /// <summary>Window pixels to one pixel of the game's screen.</summary>
    public float Scale { get; }

    /// <summary>From the game's screen to the window's pixels.</summary>
    public Matrix3x2 FromScreen => new((float)Area.Width / Screen.Width, 0, 0, -(float)Area.Height / Screen.Height, Area.Left, Area.Bottom);

    /// <summary>From a window's point, counted from its top left, to the game's screen, counted from its bottom left.</summary>
    public Vector2 ToScreen(Vector2 point) => new((point.X - Area.Left) / Scale, (Area.Bottom - point.Y) / Scale);
}
