/*
 * Fluent setters for describing an object, each returning the same object so that calls chain into
 * one expression. With and WithAll hand components and children to JoinTo, while the rest assign
 * transform, drawing or activity members. They change the object itself and make no copy, so a
 * later call overwrites an earlier one.
 */
namespace Brazzle.Platform;

public sealed partial class SceneObject
{
    /// <summary>An object that shows a sprite, at its own size or at one given in art units.</summary>
    public static SceneObject Picture(Sprite sprite, float width = 0, float height = 0) =>
        new SceneObject(sprite.Name).With(new SpriteRenderer(sprite) { size = new Vector2(width, height) });

    public SceneObject With(params ReadOnlySpan<SceneElement> elements)
    {
        foreach (var element in elements) element.JoinTo(this);
        return this;
    }

    /// <summary>
    /// The sequence is run to its end before anything joins, so it may read from this object's own
    /// lists.
    /// </summary>
    public SceneObject WithAll(IEnumerable<SceneElement> elements) => With([.. elements]);

    public SceneObject Named(string newName)
    {
        name = newName;
        return this;
    }

    public SceneObject At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    /// <summary>
    /// Depth becomes 0, even if an earlier call set another.
    /// </summary>
    public SceneObject At(Vector2 point) => At(point.AtDepth());

    public SceneObject At(Vector3 point)
    {
        localPosition = point;
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(scale, scale);

    public SceneObject Scaled(float x, float y)
    {
        localScale = new Vector2(x, y);
        return this;
    }

    public SceneObject Rotated(float degrees)
    {
        localRotation = degrees;
        return this;
    }

    /// <summary>
    /// Leaving out the order sets it to 0, which replaces an earlier InOrder and stops the parent's
    /// order from being inherited.
    /// </summary>
    public SceneObject InLayer(SortingLayer layer, int order = 0)
    {
        sortingLayer = layer;
        return InOrder(order);
    }

    public SceneObject InOrder(int order)
    {
        sortingOrder = order;
        return this;
    }

    public SceneObject Tinted(Color color)
    {
        tint = color;
        return this;
    }

    public SceneObject Inactive()
    {
        isActive = false;
        return this;
    }
}
