namespace Brazzle.Platform;

/// <summary>Hides whatever its object's children draw outside a rectangle.</summary>
public sealed class Mask : Renderer
{
    /// <summary>In world units, so that the object can move through it. Null hides nothing.</summary>
    public Rect? area { get; set; }

    internal override void Draw(DrawList list, ref DrawContext context)
    {
        if (area is { } shown) context.Clip = context.Clip.Intersect(shown.Transformed(context.View));
    }
}
