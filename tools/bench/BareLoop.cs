/*
 * Draws a plain frame straight to the window's surface and times it, as a yardstick for the game's
 * own frames. The constructor uploads one small translucent texture, and each call of Frame
 * stretches it over the window as a background, then lays the sprites over it in a grid. The
 * window belongs to the caller; only the texture is disposed here.
 */
using System.Diagnostics;
using Brazzle.Desktop;
using SkiaSharp;

namespace Brazzle.Tools;

/// <summary>The floor that a frame is compared with: a background and so many cell-sized sprites of one texture, with no engine.</summary>
internal sealed class BareLoop : IDisposable
{
    private const int Columns = 9;
    private const int Rows = 16;
    private const int TextureSide = 64;
    private static readonly SKRect Source = SKRect.Create(TextureSide, TextureSide);
    private static readonly SKColorF White = new(1, 1, 1);

    private readonly GameWindow window;
    private readonly ITexture texture;

    public BareLoop(GameWindow window)
    {
        this.window = window;
        using var pixels = new SKBitmap(TextureSide, TextureSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.Erase(SKColors.Teal.WithAlpha(200));
        texture = window.Surface.Upload(pixels);
    }

    public TimeSpan Frame(int sprites)
    {
        var start = Stopwatch.GetTimestamp();
        var (surface, size) = (window.Surface, window.PixelSize);
        var whole = Matrix3x2.CreateScale(new Vector2(size.Width, size.Height) / TextureSide);
        surface.Fill(new SKRectI(0, 0, size.Width, size.Height), White);
        surface.Draw(texture, Source, whole, White, Blend.Replace);
        for (var i = 0; i < sprites; i++)
        {
            // Sprites fill rows of 9 and start again at the top after 16 rows: sprite 10 lands in
            // column 1, row 1, and sprite 144 is back in the first cell.
            var cell = Matrix3x2.CreateTranslation(i % Columns * TextureSide, i / Columns % Rows * TextureSide);
            surface.Draw(texture, Source, cell * whole * Matrix3x2.CreateScale(1f / Columns, 1f / Rows), White, Blend.Over);
        }

        surface.Flush();
        // Presenting is inside the measured time.
        window.Present();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose() => texture.Dispose();
}
