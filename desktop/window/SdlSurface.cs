/*
 * Quads wait in one vertex array and go to the renderer when the texture or blend changes, the
 * array is full, the clip is set or Flush is called. Draw only records, so the last batch needs a
 * Flush before the frame is presented. Hardware renderers get premultiplied pixels and the
 * software one straight alpha; Upload, Draw and BlendMode each choose by isSoftware and must
 * agree. A texture that could not be made keeps a null handle, and its quads are dropped.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brazzle.Desktop;

/// <summary>Draws on the window. Consecutive quads of one texture go to the renderer as one batch.</summary>
internal sealed unsafe class SdlSurface(SDL_Renderer* renderer) : ISurface
{
    private const int BatchQuads = 1024;
    /// <summary>
    /// Two triangles sharing the diagonal from corner 0 to corner 2, so Draw must write the corners
    /// in order round the quad.
    /// </summary>
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly SDL_Vertex[] vertices = new SDL_Vertex[BatchQuads * 4];
    /// <summary>
    /// Index 7 gives 7 / 6 * 4 + QuadCorners[1] = 5, the second quad's top right corner. The
    /// pattern suits any batch, so Flush takes just the first six for each waiting quad.
    /// </summary>
    private readonly int[] indices = [.. Enumerable.Range(0, BatchQuads * 6).Select(i => (i / 6 * 4) + QuadCorners[i % 6])];

    // The software renderer needs straight alpha for anything rotated, and corners on whole pixels for tiles to meet.
    private readonly bool isSoftware = SDL_GetRendererName(renderer) == "software";
    private Texture? batchTexture;
    private Blend batchBlend;
    private int quads;

    public void Fill(SKRectI area, SKColorF color)
    {
        // This also sends off the waiting quads, which so land under the fill, and it confines the
        // null rectangle below, meaning the whole target, to the area. The clip stays set
        // afterwards.
        Clip(area);
        SDL_SetRenderDrawColorFloat(renderer, color.Red, color.Green, color.Blue, 1);
        SDL_RenderFillRect(renderer, null);
    }

    public ITexture Upload(SKBitmap pixels)
    {
        var texture = Create(pixels.Width, pixels.Height);
        Upload(texture, default, pixels);
        return texture;
    }

    // A band at a time, so that a large texture needs no picture of its own size to clear it.
    public ITexture Make(int width, int height)
    {
        const int Band = 64;
        var texture = Create(width, height);
        using var clear = new SKBitmap(width, Math.Min(Band, height), SKColorType.Rgba8888, SKAlphaType.Premul);
        clear.Erase(SKColors.Transparent);
        // A height of 150 takes bands at 0 and 64, and then one at 86 that overlaps the second. A
        // height under 64 is a single band.
        for (var top = 0; top + clear.Height <= height; top += clear.Height) Upload(texture, new SKPointI(0, top), clear);
        if (height % clear.Height != 0) Upload(texture, new SKPointI(0, height - clear.Height), clear);
        return texture;
    }

    public void Upload(ITexture texture, SKPointI at, SKBitmap pixels)
    {
        var handle = ((Texture)texture).Handle;
        if (handle is null) return;
        using var straight = isSoftware ? pixels.WithStraightAlpha() : null;
        var area = new SDL_Rect { x = at.X, y = at.Y, w = pixels.Width, h = pixels.Height };
        if (!SDL_UpdateTexture(handle, &area, (straight ?? pixels).GetPixels(), pixels.RowBytes))
        {
            Log.Write($"Cannot fill a texture of {pixels.Width} by {pixels.Height}: {SDL_GetError()}");
        }
    }

    public void Clip(SKRectI area)
    {
        // Waiting quads were drawn for the old clip, so they must go out before it changes.
        Flush();
        var rect = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        SDL_SetRenderClipRect(renderer, &rect);
    }

    public void Draw(ITexture texture, SKRect source, Matrix3x2 placement, SKColorF tint, Blend blend)
    {
        if (texture != batchTexture || blend != batchBlend || quads == BatchQuads)
        {
            // Flush reads batchTexture and batchBlend, so it has to run before they are replaced.
            Flush();
            (batchTexture, batchBlend) = ((Texture)texture, blend);
        }

        // Premultiplied blending expects the tint multiplied by its alpha too: red at half alpha
        // becomes (0.5, 0, 0, 0.5). Straight blending does that multiplication itself.
        var weight = isSoftware ? 1 : tint.Alpha;
        var color = new SDL_FColor { r = tint.Red * weight, g = tint.Green * weight, b = tint.Blue * weight, a = tint.Alpha };
        var first = 4 * quads++;
        vertices[first] = Vertex(new Vector2(source.Left, source.Top), placement, color);
        vertices[first + 1] = Vertex(new Vector2(source.Right, source.Top), placement, color);
        vertices[first + 2] = Vertex(new Vector2(source.Right, source.Bottom), placement, color);
        vertices[first + 3] = Vertex(new Vector2(source.Left, source.Bottom), placement, color);
    }

    public void Flush()
    {
        if (quads > 0 && batchTexture!.Handle is not null)
        {
            // SDL keeps the blend mode on the texture, and one texture may be drawn with either
            // blend, so it is set for each batch.
            SDL_SetTextureBlendMode(batchTexture.Handle, BlendMode(batchBlend));
            fixed (SDL_Vertex* vertex = vertices)
            fixed (int* index = indices)
            {
                SDL_RenderGeometry(renderer, batchTexture.Handle, vertex, quads * 4, index, quads * 6);
            }
        }

        quads = 0;
    }

    private Texture Create(int width, int height)
    {
        var handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (handle is null) Log.Write($"Cannot make a texture of {width} by {height}: {SDL_GetError()}");
        return new Texture(handle, new Vector2(width, height));
    }

    private SDL_BlendMode BlendMode(Blend blend) => (SDL_BlendMode)((blend, isPremultiplied: !isSoftware) switch
    {
        (Blend.Add, true) => SDL_BLENDMODE_ADD_PREMULTIPLIED,
        (Blend.Add, false) => SDL_BLENDMODE_ADD,
        (Blend.Over, true) => SDL_BLENDMODE_BLEND_PREMULTIPLIED,
        (Blend.Over, false) => SDL_BLENDMODE_BLEND,
        _ => SDL_BLENDMODE_NONE,
    });

    private SDL_Vertex Vertex(Vector2 texel, Matrix3x2 placement, SDL_FColor color)
    {
        var position = Vector2.Transform(texel, placement);
        if (isSoftware) position = Vector2.Round(position);
        // Texture coordinates are shares of the size: texel 32 of 128 gives 0.25. Draw must have
        // set batchTexture by now.
        var share = Vector2.Clamp(texel / batchTexture!.Size, Vector2.Zero, Vector2.One);
        return new SDL_Vertex
        {
            position = new SDL_FPoint { x = position.X, y = position.Y },
            tex_coord = new SDL_FPoint { x = share.X, y = share.Y },
            color = color,
        };
    }

    private sealed class Texture(SDL_Texture* handle, Vector2 size) : ITexture
    {
        public SDL_Texture* Handle => handle;
        public Vector2 Size => size;

        public void Dispose() => SDL_DestroyTexture(handle);
    }
}
