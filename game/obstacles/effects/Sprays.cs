/*
 * Takes general emitters from Bursts and replaces a few of their values on a copy, so a change in
 * Bursts reaches these sprays except where they override it.
 */
namespace Brazzle.Game;

/// <summary>The common <see cref="Bursts"/>, cut down to what one obstacle throws.</summary>
internal static class Sprays
{
    public static Emitter Dust(int rgb) => Bursts.Puffs("fx/dust", count: 5, reach: 0.7f, Color.Hex(rgb, 0.6f));

    /// <summary>Small bits that jump up and fall.</summary>
    public static Emitter Chips(Sprite[] sprites, int count, float area = 0.5f) =>
        Bursts.Debris(sprites[0], count, Color.White) with { Sprites = sprites, Area = new Vector2(area), Size = (0.35f, 0.6f) };

    /// <summary>
    /// Size and life are set after Twinkles has built the emitter, so its own choices for those two
    /// are lost.
    /// </summary>
    public static Emitter Sparks(int rgb, int count) =>
        Bursts.Twinkles(count, reach: 0.8f, Color.Hex(rgb), Color.White) with { Size = (0.2f, 0.45f), Life = (0.3f, 0.6f) };

    public static Emitter Smoke(int rgb, int count) =>
        Bursts.Puffs("fx/smoke", count, reach: 0.7f, Color.Hex(rgb, 0.9f)) with
        {
            Life = (0.6f, 1),
            Speed = (0.5f, 1.6f),
            Direction = (40, 140),
            Gravity = 1,
            Drag = 1.5f,
        };
}
