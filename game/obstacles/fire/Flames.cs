/*
 * Builds the parts of a fire's look from its FlameKind, which selects the colour through RgbOf and
 * the artwork through Art. Build makes the standing flame that Fire scales up, and Trail makes an
 * inactive burst that Fire turns and replays when a flame arrives from a neighbour. Trail
 * particles start 0.9 to the left and head right, which is why a rotation of 0 means fire from the
 * left.
 */
namespace Brazzle.Game;

/// <summary>The look of the three kinds of flame, wherever they burn.</summary>
public static class Flames
{
    private const int FrameCount = 8;
    private const float FramesPerSecond = 13;

    /// <summary>
    /// Build indexes this by the number of the kind. That holds because Enum.GetValues sorts by
    /// value and the kinds count up from 0 without gaps; explicit values such as 1, 2, 4 would
    /// break it.
    /// </summary>
    private static readonly Sprite[][] Pictures =
        [.. Enum.GetValues<FlameKind>().Select(kind => Frames.Of(Art(kind) + "flame", FrameCount))];

    public static Puff Smoke { get; } = new(Seconds: 1.1f, Sprays.Smoke(0xD8D4DC, 7), Sprays.Sparks(0xFF9A1F, 5));

    public static int RgbOf(FlameKind kind) => kind switch
    {
        FlameKind.Inferno => 0xFF3C9A,
        FlameKind.Blaze => 0x4FD2FF,
        _ => 0xFFA22A,
    };

    /// <summary>A flickering flame that fills a cell, with its glow and embers.</summary>
    public static SceneObject Build(FlameKind kind)
    {
        var flame = new SceneObject("Flame");
        // Fire requires a flame object and scales it even when nobody sees the world, so a bare
        // one is returned and not null.
        if (!World.IsSeen) return flame;
        var embers = Sprays.Sparks(RgbOf(kind), 0) with
        {
            Rate = 2.5f,
            Life = (0.6f, 1),
            Direction = (70, 110),
            Speed = (0.5f, 0.9f),
            Drag = 0,
            Area = new Vector2(0.6f, 0.3f),
            Size = (0.1f, 0.2f),
        };
        return flame.With(
            SceneObject.Picture(Art(kind) + "glow").Scaled(1.25f),
            new SceneObject("Tongues").With(new SpriteRenderer(), new Flipbook(Pictures[(int)kind], FramesPerSecond)),
            new SceneObject("Embers").With(new ParticleEffect(embers)));
    }

    /// <summary>A gust of flame from the cell on the left, played each time it is activated.</summary>
    public static SceneObject Trail(FlameKind kind) => new SceneObject("Trail").InOrder(DrawOrder.Debris).Inactive().With(
        new ParticleEffect(new Emitter("fx/glow", "fx/spark")
        {
            Rate = 70,
            Duration = 0.25f,
            Life = 0.3f,
            Offset = new Vector2(-0.9f, 0),
            Direction = (-12, 12),
            Speed = (2.6f, 3.6f),
            Size = (0.4f, 0.8f),
            Colors = [Color.Hex(RgbOf(kind))],
            IsAdditive = true,
        }));

    private static string Art(FlameKind kind) => $"obstacles/{kind.ToString().ToLowerInvariant()}#";
}
