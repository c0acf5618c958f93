using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>Pixels that a surface has taken in and can draw.</summary>
public interface ITexture : IDisposable;

/// <summary>How drawn pixels meet those behind them. Opaque ones may simply replace them, which is the cheapest.</summary>
public enum Blend { Over, Add, Replace }

/// <summary>Something to draw textures on: the window, or a picture in memory. Its pixels are counted from the top left.</summary>
public interface ISurface
{
    /// <summary>Copies premultiplied RGBA pixels into a texture.</summary>
    ITexture Upload(SKBitmap pixels);

    /// <summary>Makes a clear texture, to be filled a part at a time.</summary>
    ITexture Make(int width, int height);

    /// <summary>Copies premultiplied RGBA pixels into a texture, with their top left at <paramref name="at"/>.</summary>
    void Upload(ITexture texture, SKPointI at, SKBitmap pixels);

    /// <summary>Keeps what is drawn from now on inside an area.</summary>
    void Clip(SKRectI area);

    /// <summary>Draws the <paramref name="source"/> pixels of a texture where <paramref name="placement"/> takes them.</summary>
    void Draw(ITexture texture, SKRect source, Matrix3x2 placement, SKColorF tint, Blend blend);

    /// <summary>Covers an area with a solid colour, and clips to it.</summary>
    void Fill(SKRectI area, SKColorF color);

    /// <summary>Finishes what has been drawn so far, after which its textures may be disposed.</summary>
    void Flush();
}
