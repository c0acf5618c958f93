/*
 * Registers a factory for each kind of piece, in two forms: a full one with pictures and motions,
 * and a bare one with nothing but its Jewel component. The full builders create the body first and
 * hand it, with the parts that matter, to the Jewel, which can then work on them. Both forms set
 * the same colour or kind.
 */
namespace Brazzle.Game;

/// <summary>The jewels, the orb, the fruit and the lily pad. Where nobody looks they are bare components.</summary>
public sealed class PieceTemplates : ICatalogSection
{
    private const float JewelSize = 0.96f;

    private static readonly Motion OrbIdle = Motion.Loop(4)
        .Rotate("swirl", 0, -360).Scale("halo", 1, 1.15f, 1, 1.15f, 1).Scale("Body", 1, 1.04f, 1, 1.04f, 1);
    /// <summary>
    /// The swirl turns 2400 degrees in 1.6 seconds, 1500 a second against 90 when idle.
    /// </summary>
    private static readonly Motion OrbHit = Motion.Once(1.6f)
        .Rotate("swirl", 0, -2400).Scale("halo", 1, 2.4f, 2, 2.6f, 2.2f, 2.8f)
        .Scale("Body", 1, 1.4f, 1.25f, 1.45f, 1.3f, 1.45f, 1.3f, 1.5f);
    private static readonly Motion Sway = Motion.Loop(2.6f).Rotate("", -5, 5, -5).Scale("", 1, 1.04f, 1, 1.04f, 1);

    public void Register(Catalog catalog)
    {
        foreach (var color in JewelColors.Plain) Add(color, () => Cut(color), () => new Jewel { color = color });
        Add(JewelColors.Orb, Orb, () => new Jewel { color = JewelColors.Orb });
        Add("Fruit", Fruit, () => new Jewel { IsFruit = true });
        Add("Lilipad", Lilipad, () => new Jewel { IsLilipad = true });

        // Whether the world is seen is asked at each creation, not at registration. FallingLook is
        // added last because it looks up the Jewel on the same object when it is created. In the
        // bare form the Jewel's Body and other parts are left unset.
        void Add(string name, Func<SceneObject> seen, Func<Jewel> bare) =>
            catalog.Add($"Pieces/{name}", () => World.IsSeen
                ? seen().Named(name).InLayer(Layers.GameBoard).With(new FallingLook())
                : new SceneObject(name).With(bare()));
    }

    private static SceneObject Cut(string color)
    {
        var body = Rig.Of($"jewels/{color}", "Body").Scaled(JewelSize);
        return new SceneObject().With(body, new Jewel
        {
            color = color,
            Body = body,
            Gold = body.Child("gold"),
            HorizontalSilver = body.Child("horizontal"),
            VerticalSilver = body.Child("vertical"),
        });
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the body and the animator already exist when
    /// the Jewel at the end takes them. The halo is a child of the body and swells with it on top
    /// of its own pulse.
    /// </summary>
    private static SceneObject Orb() => new SceneObject().With(
        Rig.Of("jewels/orb", "Body").As(out var body).With(
            BoardLook.Light("halo", "fx/glow", Palette.Magic).Scaled(1.9f).InOrder(BoardLook.GlowOrder),
            new ParticleEffect(
                Bursts.Painted(Bursts.Ring(Palette.Magic, 1.1f)), Bursts.Twinkles(10, 1.1f, BoardLook.Rainbow),
                Bursts.Twinkles(0, 0.1f, BoardLook.Rainbow) with { Rate = 5, Radius = (0.3f, 0.45f), FadeIn = 0.3f })),
        new Animator(("idle", OrbIdle), ("hit", OrbHit)).As(out var animator),
        new Jewel { color = JewelColors.Orb, Body = body, anim = animator });

    /// <summary>
    /// The sway acts on the body, one level below the object whose pose FallingLook sets, so
    /// swaying and squashing do not overwrite each other.
    /// </summary>
    private static SceneObject Fruit() => new SceneObject().With(
        SceneObject.Picture("jewels/banana").Idling(Sway).As(out var body),
        new Jewel { IsFruit = true, Body = body });

    private static SceneObject Lilipad() => new SceneObject().With(
        Rig.Of("jewels/lilipad", "Body").Idling(Sway).As(out var body),
        new Jewel { IsLilipad = true, Body = body, LilipadFlower = body.Child("flower") });
}
