namespace Brazzle.Game;

/// <summary>The bomb piece.</summary>
internal sealed class BombTemplate : ICatalogSection
{
    private const int FuseLengths = 7;

    private static readonly Dictionary<string, Sprite> Shells =
        JewelColors.Plain.ToDictionary(color => color, color => Sprite.Named("obstacles/bomb#" + color));

    private static readonly Motion Sputter = Motion.Loop(0.3f).Scale("spark", 0.8f, 1.15f, 0.9f, 1.05f, 0.8f).Rotate("spark", 0, 90);

    private static readonly Emitter FuseSparks =
        Sprays.Sparks(0xFFB02E, 0) with { Rate = 12, Speed = (0.5f, 1.3f), Size = (0.08f, 0.16f), Gravity = -2, Drag = 1 };

    private static readonly Puff Blast = new(
        Seconds: 1.6f,
        Sprays.Smoke(0x5A5058, 14) with { Direction = (0, 360), Speed = (2, 5), Drag = 3, Size = (0.9f, 1.4f), Life = (1, 1.5f) },
        new Emitter("fx/fireball")
        {
            Burst = 14,
            Life = (0.4f, 0.8f),
            Speed = (1, 6),
            Drag = 4,
            Size = (0.8f, 1.4f),
            Growth = 1.8f,
            Rotation = (0, 360),
        },
        Sprays.Flash("fx/flash", 0xFFFFFF, 6),
        Sprays.Flash("fx/ring", 0xFFD08A, 9),
        Sprays.Sparks(0xFFB02E, 30) with { Speed = (5, 13), Size = (0.3f, 0.6f), Life = (0.5f, 1) })
    { Layer = Layers.GameHeader };

    public void Register(Catalog catalog) => catalog.Add("Pieces/Bomb", Build);

    private static SceneObject Build()
    {
        var fuse = Rig.Of("obstacles/bomb-fuse");
        var sparkle = fuse.Add(new SceneObject("Sparkle").InOrder(1));
        if (World.IsSeen)
        {
            sparkle.With(SceneObject.Picture("obstacles/bomb-spark").Named("spark"));
            sparkle.With(new ParticleEffect(FuseSparks), new Animator(("Burn", Sputter)) { startsAtRandom = true });
        }

        return new SceneObject("Bomb").OnBoard().With(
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
    }
}
