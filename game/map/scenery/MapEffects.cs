namespace Brazzle.Game;

/// <summary>The bursts and markers of the maps. Each begins hidden, until it is shown at a point.</summary>
public static class MapEffects
{
    private const int BurstOrder = 600;
    private const int MarkerOrder = -1;

    private static readonly Color[] Gold = [Color.Hex(0xffe14d), Color.Hex(0xffb020), Color.Hex(0xfff6c8)];
    private static readonly Color[] Prism = [Color.Hex(0x7fe3ff), Color.Hex(0xff8ad8), Color.Hex(0xb6ff8a), Color.White];
    private static readonly Motion Turn = Motion.Loop(12).Rotate("", 0, -360).Scale("", 0.95f, 1.1f, 0.95f, 1.1f, 0.95f, 1.1f, 0.95f);

    /// <summary>The light under the newest level.</summary>
    public static SceneObject NewestLevel() => new SceneObject("LastLevelEffect").InOrder(MarkerOrder).Inactive().With(
        SceneObject.Picture("map/kit/halo").With(new Animator(("Turn", Turn))),
        new SceneObject("Rings").With(new ParticleEffect(Ring(1.5f) with { Rate = 0.8f, Life = 1.2f, Size = 0.6f, Growth = 2.4f })));

    /// <summary>One for each star of a node.</summary>
    public static SceneObject[] StarBursts() =>
        [.. Enumerable.Range(0, Level.MostStars).Select(_ => Burst("LevelStarEffect", Flash(1.2f), Sparkles(10, 2.6f, Gold)))];

    public static SceneObject Unlock() => Burst("LevelUnlockEffect", Flash(3), Ring(2), Sparkles(24, 5, Gold));

    public static SceneObject ChestOpen() => Burst(
        "ChestOpenEffect",
        Puffs(10, new Vector2(1.2f, 0.8f)) with { Offset = new Vector2(0, 0.4f) },
        Flash(5),
        Sparkles(30, 7, Gold) with { Direction = (30, 150), Gravity = -7, Drag = 1 });

    public static SceneObject GemAppear() => Burst("GemAppearEffect", Flash(4), Ring(2.4f), Sparkles(28, 5, Prism));

    public static SceneObject BridgeClose() => Burst("BridgeCloseEffect", Puffs(26, new Vector2(2, 2.6f)), Sparkles(18, 6, Gold));

    public static SceneObject GateDust() => Burst(
        "GateDustEffect",
        Puffs(2, new Vector2(0.8f, 0.1f)) with { Rate = 14, Duration = 1.6f, Size = (0.3f, 0.6f), Direction = (40, 140) });

    private static SceneObject Burst(string name, params Emitter[] emitters) =>
        new SceneObject(name).InOrder(BurstOrder).Inactive().With(new ParticleEffect(emitters));

    private static Emitter Flash(float size) => Bursts.Swell("fx/glow", Gold[2], size, 0.55f, growth: 2) with { FadeOut = 0.7f };

    private static Emitter Ring(float size) => new("map/kit/ring") { Burst = 1, Size = size / 4, Growth = 4, FadeOut = 0.8f };

    private static Emitter Sparkles(int count, float speed, Color[] colors) => new("map/kit/sparkle")
    {
        Burst = count,
        Life = (0.6f, 1.1f),
        Speed = (speed / 3, speed),
        Drag = 2.5f,
        Size = (0.5f, 1.2f),
        Growth = 0.4f,
        Spin = (-200, 200),
        Colors = colors,
    };

    private static Emitter Puffs(int count, Vector2 area) => new("map/kit/puff")
    {
        Burst = count,
        Area = area,
        Life = (0.45f, 0.8f),
        Speed = (1, 2.6f),
        Drag = 2,
        Gravity = 0.8f,
        Size = (0.6f, 1),
        Growth = 1.7f,
        Spin = (-40, 40),
        FadeOut = 0.6f,
    };
}
