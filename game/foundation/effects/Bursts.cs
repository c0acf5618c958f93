namespace Brazzle.Game;

/// <summary>The kinds of particle from which effects are mixed. A reach is in world units, from the middle.</summary>
public static class Bursts
{
    private const float SparkDrag = 5;

    /// <summary>One picture that swells from a fraction of its size and fades.</summary>
    public static Emitter Swell(Sprite sprite, Color color, float size, float seconds, float growth = 3) => new(sprite)
    {
        Burst = 1,
        Size = size / growth,
        Growth = growth,
        Life = seconds,
        Colors = [color],
        FadeOut = 0.6f,
        IsAdditive = true,
    };

    public static Emitter Flash(Color color, float reach, float seconds = 0.3f) =>
        Swell("fx/glow", color, 3 * reach, seconds, growth: 1.6f);

    public static Emitter Ring(Color color, float reach, float seconds = 0.4f) => Swell("fx/ring", color, reach, seconds, growth: 5);

    public static Emitter Rays(Color color, float reach, float seconds = 0.5f) =>
        Swell("fx/rays", color, reach, seconds) with { Rotation = (0, 360), Spin = 70 };

    /// <summary>The jagged flash at the heart of a blast.</summary>
    public static Emitter Bang(float reach, float seconds) =>
        Painted(Swell("fx/flash", Color.White, reach, seconds)) with { Rotation = (0, 360) };

    public static Emitter Twinkles(int count, float reach, params Color[] colors) => new("fx/spark")
    {
        Burst = count,
        Speed = (reach * SparkDrag * 0.35f, reach * SparkDrag),
        Drag = SparkDrag,
        Size = (0.35f, 0.75f),
        Growth = 0.4f,
        Life = (0.4f, 0.75f),
        Spin = (-200, 200),
        Colors = colors,
        IsAdditive = true,
    };

    public static Emitter Streaks(int count, float reach, params Color[] colors) => Twinkles(count, 1.4f * reach, colors) with
    {
        Sprites = ["fx/streak"],
        Size = (0.6f, 1.2f),
        Life = (0.25f, 0.5f),
        FacesMotion = true,
    };

    /// <summary>Laid on as paint, not as light: it keeps its colour over a bright sky, and where many overlap.</summary>
    public static Emitter Painted(Emitter emitter) => emitter with { IsAdditive = false };

    /// <summary>Solid bits that are tossed up and fall.</summary>
    public static Emitter Debris(Sprite sprite, int count, params Color[] colors) => new(sprite)
    {
        Burst = count,
        Direction = (-20, 200),
        Radius = (0.05f, 0.25f),
        Speed = (2, 5.5f),
        Gravity = -17,
        Size = (0.45f, 1),
        Growth = 0.7f,
        Life = (0.5f, 0.8f),
        Rotation = (0, 360),
        Spin = (-600, 600),
        Colors = colors,
        FadeOut = 0.3f,
    };

    public static Emitter Stars(int count, float reach) =>
        Twinkles(count, reach, Palette.Gold, Color.Hex(0xfff2a0)) with { Sprites = ["fx/star"], IsAdditive = false, Gravity = -3 };

    public static Emitter Puffs(Sprite sprite, int count, float reach, params Color[] colors) => new(sprite)
    {
        Burst = count,
        Radius = (0, 0.3f * reach),
        Speed = (reach, 4 * reach),
        Drag = SparkDrag,
        Size = (0.45f * reach, 0.75f * reach),
        Growth = 1.8f,
        Life = (0.45f, 0.8f),
        Rotation = (0, 360),
        Spin = (-90, 90),
        Colors = colors,
        FadeOut = 0.6f,
    };

    /// <summary>Sparks left hanging behind something that flies.</summary>
    public static Emitter Trail(params Color[] colors) =>
        Twinkles(0, 0.3f, colors) with { Rate = 70, Radius = (0, 0.2f), LeavesTrail = true };

    public static IEnumerable<Emitter> Delayed(float seconds, Emitter[] emitters) => emitters.Select(each => each with { Delay = seconds });

    /// <summary>A powder explosion: smoke, fire, a jagged flash and a shock wave.</summary>
    public static Emitter[] Explosion(float reach) =>
    [
        Puffs("fx/smoke", 9, reach, Color.Hex(0x6b6470), Color.Hex(0x9a929a)) with { Life = (0.7f, 1.1f), Gravity = 2.5f },
        Puffs("fx/fireball", 10, 0.9f * reach, Color.White) with { Life = (0.3f, 0.55f) },
        Painted(Flash(Palette.Flame.WithAlpha(0.45f), 1.3f * reach)),
        Bang(1.15f * reach, 0.22f),
        Painted(Ring(Color.Hex(0xffe0a0, 0.7f), 1.5f * reach)),
        Painted(Streaks(16, 1.5f * reach, Palette.Gold, Color.White)) with { Radius = 0.3f * reach },
    ];
}
