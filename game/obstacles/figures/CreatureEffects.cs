/*
 * Builds lists of emitters from a character's colour, and Play turns one list into a puff at a
 * position. The effects are passed as methods and not as finished lists, so nothing is built until
 * a colour is known. Two private recipes, for smoke and for splinters, are shared by several
 * effects, so a change to either shows in more than one.
 */
namespace Brazzle.Game;

/// <summary>The particles that characters throw, each in the character's own colour.</summary>
public static class CreatureEffects
{
    /// <summary>Over the creatures.</summary>
    public const int Order = DrawOrder.Debris;

    /// <summary>
    /// How long the puff object lives, not its particles; it has to outlast them, and the splinters
    /// may take 0.9 seconds.
    /// </summary>
    private const float Seconds = 2;
    private static readonly Color[] Sparks = [Color.Hex(0xFFE45C), Color.Hex(0xFFB81F), Color.White];

    public static void Play(Func<Color, Emitter[]> effect, Color color, Vector3 position)
    {
        // Puff asks this too, but asking first saves building the emitters in a world that nobody
        // sees.
        if (World.IsSeen) new Puff(Seconds, effect(color)) { Order = Order }.Show(position);
    }

    /// <summary>
    /// Throws 14 particles in all: one flash, eight splinters and five stars. Only the splinters
    /// take the character's colour.
    /// </summary>
    public static Emitter[] Hit(Color color) =>
    [
        new Emitter("fx/flash") { Burst = 1, Life = 0.18f, Size = 0.35f, Growth = 2, Rotation = (0, 360) },
        Splinters(color, 8),
        new Emitter("fx/star") { Burst = 5, Speed = (2.5f, 4), Drag = 4, Size = (0.3f, 0.5f), Spin = (-300, 300), Colors = Sparks },
    ];

    /// <summary>
    /// The smoke keeps the life, drag and colours of the shared recipe; only its speed and size are
    /// raised.
    /// </summary>
    public static Emitter[] Explosion(Color color) =>
    [
        Puffs(color, 9) with { Speed = (1.5f, 3.5f), Size = (0.5f, 0.8f) },
        Bursts.Swell("fx/ring", color, 1.5f, 0.4f, growth: 6) with { FadeOut = 0.8f },
        new Emitter("fx/flash") { Burst = 1, Life = 0.25f, Size = 0.5f, Growth = 2.4f, Rotation = (0, 360) },
        Splinters(color, 16),
        new Emitter("fx/streak") { Burst = 12, Life = 0.4f, Speed = (5, 9), Drag = 4, Size = 0.5f, FacesMotion = true, Colors = Sparks },
    ];

    public static Emitter[] Smoke(Color color) => [Puffs(color, 6)];

    /// <summary>
    /// The drops leave within 50 degrees of straight up, and gravity pulls them back down.
    /// </summary>
    public static Emitter[] Splash(Color color) =>
    [
        new Emitter("fx/drop")
        {
            Burst = 12,
            Speed = (2.5f, 5),
            Direction = (40, 140),
            Gravity = -14,
            Size = (0.25f, 0.45f),
            Colors = [color, Color.White],
        },
    ];

    /// <summary>Embers left behind by a flying flame.</summary>
    public static ParticleEffect Embers(Color color) => new(
        new Emitter("fx/spark") { Rate = 60, Life = 0.3f, Speed = 0.6f, Size = 0.3f, Colors = [color], LeavesTrail = true });

    /// <summary>
    /// Half of the smoke's colour range is mixed evenly with white, so a red of 143 becomes 199 and
    /// the puff stays paler than the character.
    /// </summary>
    private static Emitter Puffs(Color color, int count) => new("fx/smoke")
    {
        Burst = count,
        Life = (0.5f, 0.8f),
        Speed = (0.8f, 1.8f),
        Drag = 4,
        Gravity = 1.5f,
        Size = (0.3f, 0.5f),
        Growth = 1.6f,
        Rotation = (0, 360),
        FadeOut = 0.7f,
        Colors = [Color.White, Color.Lerp(color, Color.White, 0.5f)],
    };

    /// <summary>
    /// Gravity is negative here and positive for the smoke, so splinters fall while smoke drifts
    /// up.
    /// </summary>
    private static Emitter Splinters(Color color, int count) => new("fx/shard")
    {
        Burst = count,
        Life = (0.5f, 0.9f),
        Speed = (2, 5.5f),
        Gravity = -12,
        Size = (0.3f, 0.6f),
        Spin = (-500, 500),
        Colors = [color],
    };
}
