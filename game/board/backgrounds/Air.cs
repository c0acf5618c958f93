/*
 * Each emitter is a variation on Drifting, directly or through Falling, Rising or Tumbling, and
 * keeps whatever it does not override. A change to one of those therefore reaches the emitters
 * built on it. Static fields are set from top to bottom, so a base must stay above the fields that
 * copy it, and Falling above the calls to Tumbling.
 */
namespace Brazzle.Game;

/// <summary>
/// What floats in front of a backdrop. All of it is small, slow and sparse, so that it never draws the eye off the board.
/// </summary>
public static class Air
{
    private const int Motes = 18;
    private const float Lifetime = 7;

    /// <summary>
    /// Lives of 5 to 9 average 7, so 18 / 7 new motes per unit of time keep about 18 in the air.
    /// The burst supplies 9 of them at the start.
    /// </summary>
    private static readonly Emitter Drifting = new("fx/glow")
    {
        Burst = Motes / 2,
        Rate = Motes / Lifetime,
        Life = (Lifetime - 2, Lifetime + 2),
        Area = new Vector2(9, 14),
        Speed = (0.05f, 0.25f),
        Size = (0.1f, 0.24f),
        FadeIn = 0.3f,
        IsAdditive = true,
    };

    /// <summary>
    /// The slant carries these sideways as they fall, so they start a little to the other side and
    /// higher up. Falling turns additive drawing off, while Rising keeps it.
    /// </summary>
    private static readonly Emitter Falling = Drifting with
    {
        Offset = new Vector2(-0.8f, 2),
        Direction = (-75, -50),
        Speed = (0.4f, 0.8f),
        FadeIn = 0.1f,
        FadeOut = 0.2f,
        IsAdditive = false,
    };

    private static readonly Emitter Rising = Drifting with { Offset = new Vector2(0, -2), Direction = (70, 110), Speed = (0.4f, 1) };

    public static readonly Emitter Sunshine = Drifting with { Colors = [Color.Hex(0xfff2b8, 0.6f)] };
    public static readonly Emitter Fireflies = Drifting with { Size = (0.16f, 0.3f), Colors = [Color.Hex(0xe4ff6a), Color.Hex(0xffe070)] };

    public static readonly Emitter Spirits = Rising with
    {
        Speed = (0.15f, 0.4f),
        Size = (0.14f, 0.34f),
        Colors = [Color.Hex(0x6affe0, 0.8f)],
    };

    public static readonly Emitter Embers = Rising with { Colors = [Color.Hex(0xffd24a)], EndColor = Color.Hex(0xff4a14) };
    public static readonly Emitter Snow = Falling with { Size = (0.12f, 0.22f) };
    public static readonly Emitter Leaves = Tumbling(0x8fd84a, 0xd8e060);
    public static readonly Emitter Petals = Tumbling(0xffc0dc, 0xff9cc8);

    public static readonly Emitter Glitter = Drifting with
    {
        Sprites = ["map/kit/sparkle"],
        Size = (0.25f, 0.55f),
        Colors = [Color.Hex(0x9ce4ff), Color.Hex(0xffb0f0), Color.Hex(0xfff0b0)],
    };

    /// <summary>
    /// With no burst the air starts empty, and 1.2 * 2.4 keeps about three drops alive. Speed is
    /// zero, so gravity alone moves them.
    /// </summary>
    public static readonly Emitter Drips = Falling with
    {
        Sprites = ["fx/drop"],
        Burst = 0,
        Rate = 1.2f,
        Life = 2.4f,
        Area = new Vector2(8.5f, 1),
        Offset = new Vector2(0, 5.2f),
        Speed = 0,
        Gravity = -4,
        Size = (0.2f, 0.3f),
        Colors = [Color.Hex(0xb8ecff, 0.7f)],
    };

    /// <summary>
    /// Halving the rate leaves about 9 aloft, as these are larger than motes; the burst of 9 is
    /// kept.
    /// </summary>
    private static Emitter Tumbling(int color, int otherColor) => Falling with
    {
        Sprites = ["backgrounds/leaf"],
        Rate = Falling.Rate / 2,
        Size = (0.45f, 0.75f),
        Rotation = (0, 360),
        Spin = (-90, 90),
        Colors = [Color.Hex(color), Color.Hex(otherColor)],
    };
}
