namespace Brazzle.Platform;

/// <summary>
/// Draws nothing, but has the display read some sprites ahead of time, so that no frame waits when one first comes into view.
/// </summary>
public sealed class Preload(params Sprite[] sprites) : Renderer
{
    internal override void Draw(DrawList list, ref DrawContext context) => list.Expect(sprites);
}
