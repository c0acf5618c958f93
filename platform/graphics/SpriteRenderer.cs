namespace Brazzle.Platform;

/// <summary>A component that draws. Disabling it hides what it draws and leaves the object's children alone.</summary>
public abstract class Renderer : Component
{
    internal abstract void Draw(DrawList list, ref DrawContext context);
}

/// <summary>Draws a sprite, in the world or on a canvas.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? sprite { get; set; } = sprite;

    /// <summary>A downloaded picture, shown in place of the sprite.</summary>
    public Photo? photo { get; set; }

    public Color color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind, as a glow does.</summary>
    public bool isAdditive { get; set; }

    /// <summary>The size to draw at, in art units; zero for the drawing's own. A nine-slice drawing keeps its borders.</summary>
    public Vector2 size { get; set; }

    /// <summary>The share that is drawn, from the lower-left corner: (0, 0, 0.5, 1) is a bar half full.</summary>
    public Rect crop { get; set; } = Rect.Unit;

    /// <summary>The rectangle that the sprite's page covers, in local units.</summary>
    public Rect localBounds
    {
        get
        {
            var page = sprite is { File.Slice: null } || size == default ? sprite?.Bounds ?? default : Rect.Around(default, size);
            return page.Transformed(Matrix3x2.CreateScale(Stretch / IPicture.UnitsPerCell));
        }
    }

    /// <summary>The rectangle that the sprite's page covers, in world units.</summary>
    public Rect bounds => localBounds.Transformed(owner.LocalToWorld);

    private Vector2 Stretch => size != default && sprite is { File.Slice: null } ? size / sprite.Size : Vector2.One;

    internal override void Draw(DrawList list, ref DrawContext context)
    {
        var picture = (IPicture?)photo ?? sprite;
        if (picture is null || color.A <= 0) return;
        if (photo is null && !localBounds.Transformed(context.ToScreen).Overlaps(context.Clip)) return;

        var isScaled = photo is null && sprite!.File.Slice is null;
        var item = context.Item(picture, color, isScaled ? Matrix3x2.CreateScale(Stretch) * context.ToScreen : context.ToScreen);
        item.Size = isScaled ? default : size;
        item.IsAdditive = isAdditive;
        item.Crop = crop;
        list.Add(item, context.Key);
    }
}
