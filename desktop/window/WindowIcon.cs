using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>The picture that stands for the game in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static SKBitmap Draw()
    {
        using var drawing = new Artist().Draw(Sprite.Named("app/icon"));
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(Side / drawing.Frame.Width);
        drawing.Paint(canvas);
        return icon;
    }
}
