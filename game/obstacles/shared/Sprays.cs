/*
 * Prepares particle settings, a new Emitter on each call, which callers use as they are or adapt
 * by copying with changes. Most take one colour as 0xRRGGBB, while Chips keeps the colours of its
 * sprites. A count of 0 together with a Rate turns Sparks or Smoke into a steady stream, as the
 * teleporters' motes and the torches' wisps do. Flash starts at a third of its final size and has
 * a Growth of 3, so those two numbers must change together.
 */
namespace Brazzle.Game;

/// <summary>The kinds of particle that the obstacles' effects are mixed from.</summary>
internal static class Sprays
{
    /// <summary>
    /// Negative pulls down; Smoke sets 1 instead, and so drifts up.
    /// </summary>
    public const float Gravity = -16;

    /// <summary>
    /// The size scales speed, radius and puffs alike, but not their count or life: at 2, six puffs
    /// leave at 2.4 to 4.8.
    /// </summary>
    public static Emitter Dust(int rgb, float size = 1) => new("fx/dust")
    {
        Burst = 6,
        Life = (0.4f, 0.7f),
        Speed = (1.2f * size, 2.4f * size),
        Drag = 4,
        Radius = 0.15f * size,
        Size = (0.5f * size, 0.8f * size),
        Growth = 1.7f,
        Rotation = (0, 360),
        Colors = [Color.Hex(rgb, 0.85f)],
        FadeOut = 0.7f,
    };

    /// <summary>Small bits that jump up and fall.</summary>
    public static Emitter Chips(Sprite[] sprites, int count, float area = 0.5f) => new(sprites)
    {
        Burst = count,
        Life = (0.5f, 0.8f),
        Speed = (2.5f, 5),
        Direction = (30, 150),
        Area = new Vector2(area),
        Gravity = Gravity,
        Size = (0.3f, 0.55f),
        Rotation = (0, 360),
        Spin = (-500, 500),
        FadeOut = 0.25f,
    };

    public static Emitter Sparks(int rgb, int count) => new("fx/spark")
    {
        Burst = count,
        Life = (0.3f, 0.6f),
        Speed = (1.5f, 4),
        Drag = 3.5f,
        Size = (0.2f, 0.42f),
        Growth = 0.3f,
        Spin = (-200, 200),
        Colors = [Color.Hex(rgb), Color.White],
        IsAdditive = true,
    };

    public static Emitter Smoke(int rgb, int count) => new("fx/smoke")
    {
        Burst = count,
        Life = (0.6f, 1),
        Speed = (0.5f, 1.6f),
        Direction = (40, 140),
        Area = new Vector2(0.4f),
        Gravity = 1,
        Drag = 1.5f,
        Size = (0.3f, 0.5f),
        Growth = 1.9f,
        Rotation = (0, 360),
        Spin = (-50, 50),
        Colors = [Color.Hex(rgb, 0.9f)],
        FadeOut = 0.7f,
    };

    /// <summary>One glowing picture that swells to so many cells across, and fades.</summary>
    public static Emitter Flash(Sprite sprite, int rgb, float cells) => new(sprite)
    {
        Burst = 1,
        Life = 0.4f,
        Size = cells * IPicture.UnitsPerCell / sprite.Size.X / 3,
        Growth = 3,
        Colors = [Color.Hex(rgb)],
        FadeOut = 0.8f,
        IsAdditive = true,
    };
}
