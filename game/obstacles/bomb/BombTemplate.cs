/*
 * Builds the bomb piece: a body holding the coloured shell and the fuse rig, a Jewel, and a Bomb
 * that counts the moves down. Build makes new objects on each call, while the shells, spark
 * motion, emitter and blast are static and shared. Sparks, falling look and alarm are added only
 * when World.IsSeen.
 */
namespace Brazzle.Game;

/// <summary>The bomb piece.</summary>
internal sealed class BombTemplate : ICatalogSection
{
    /// <summary>
    /// The rig must have children fuse-0 to fuse-6. Bomb moves the spark once fewer than 7 moves
    /// are left: at 6 it heads for part 1, then part 0 is hidden.
    /// </summary>
    private const int FuseLengths = 7;

    private static readonly Dictionary<string, Sprite> Shells =
        JewelColors.Plain.ToDictionary(color => color, color => Sprite.Named("obstacles/bomb#" + color));

    /// <summary>
    /// The target name must match the picture that Build names "spark".
    /// </summary>
    private static readonly Motion Sputter = Motion.Loop(0.3f).Scale("spark", 0.8f, 1.15f, 0.9f, 1.05f, 0.8f).Rotate("spark", 0, 90);

    private static readonly Emitter FuseSparks =
        Sprays.Sparks(0xFFB02E, 0) with { Rate = 12, Speed = (0.5f, 1.3f), Size = (0.08f, 0.16f), Gravity = -2, Drag = 1 };

    private static readonly Puff Blast = new(Seconds: 1.5f, Bursts.Explosion(reach: 2.6f)) { Layer = Layers.GameHeader };

    public void Register(Catalog catalog) => catalog.Add("Pieces/Bomb", Build);

    private static SceneObject Build()
    {
        var fuse = Rig.Of("obstacles/bomb-fuse");
        // Made even when the world is not seen, because Bomb requires it and moves it as the fuse
        // burns.
        var sparkle = fuse.Add(new SceneObject("Sparkle").InOrder(DrawOrder.Fringe));
        if (World.IsSeen)
        {
            sparkle.With(SceneObject.Picture("obstacles/bomb-spark").Named("spark"));
            sparkle.With(new ParticleEffect(FuseSparks), new Animator(("Burn", Sputter)) { startsAtRandom = true });
        }

        var bomb = new SceneObject("Bomb").OnBoard().With(
            new SceneObject("Body").With(new SpriteRenderer(Shells[JewelColors.Blue]).As(out var shell), fuse).As(out var body),
            new Jewel { Body = body },
            new Bomb
            {
                spriteRenderer = shell,
                BombSprites = Shells,
                FuesParts = [.. Enumerable.Range(0, FuseLengths).Select(number => fuse.Child($"fuse-{number}"))],
                Sparkle = sparkle,
                ExplosionEffectPrefab = Blast,
            });
        // BombAlarm looks up the Bomb on its owner, so it has to sit on this same object; the body
        // it is given is what it swells.
        return World.IsSeen ? bomb.With(new FallingLook(), new BombAlarm { body = body }) : bomb;
    }
}
