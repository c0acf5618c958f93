/*
 * Describes how the guardians and the tornado look and how they move when idle. Mask makes each
 * guardian's costume from its art, a colour and an idle motion, which is the common Breathing loop
 * plus a track or more of its own. The tornado has a separate loop of swaying coils, and
 * TornadoDust supplies the particles that go with it.
 */
namespace Brazzle.Game;

/// <summary>The costumes of the four guardians and the tornado.</summary>
internal static class GuardianLooks
{
    /// <summary>A guardian overhangs its cell, though not so far as to hide what its neighbours are.</summary>
    private const float BossScale = 1.2f;

    /// <summary>
    /// Stays above Tornado, whose initializer reads it: static initializers run from top to bottom,
    /// so further down it would still be null there.
    /// </summary>
    private static readonly string[] Coils = Costume.Numbered("coil", 6);

    private static readonly Emitter Dust = new("fx/dust")
    {
        Rate = 9,
        Life = (0.5f, 0.9f),
        Offset = new Vector2(0, -0.4f),
        Speed = (0.4f, 0.8f),
        Direction = (0, 180),
        Size = (0.15f, 0.25f),
        Growth = 1.6f,
        FadeIn = 0.2f,
        Colors = [Color.Hex(0xE6ECF7, 0.7f)],
        LeavesTrail = true,
    };

    /// <summary>The earth and fire guardians' faces, by the hits taken.</summary>
    public static string[] Faces { get; } = ["whole", "cracked", "broken"];

    public static Costume Water { get; } = Mask("creatures/water-guardian", 0x5FD8EE, Breathing().Rotate("whiskers", -2, 2, -2));

    public static Costume Air { get; } = Mask("creatures/air-guardian", 0xCFD8FF, Breathing().Scale("mouth-closed", 1, 1.12f, 1));

    public static Costume Earth { get; } = Mask("creatures/earth-guardian", 0xBD7F45, Breathing().Rotate("face", -3, 3, -3));

    /// <summary>
    /// The two rings of flames turn 40 degrees in opposite directions. The restart goes unseen only
    /// if a ring looks the same after that turn, as one of 360 / 40 = 9 equal flames does.
    /// </summary>
    public static Costume Fire { get; } = Mask("creatures/fire-guardian", 0xFF7A22, Breathing()
        .Scale("outer-flames", 1, 1.07f, 0.97f, 1.05f, 1, 1.08f, 0.96f, 1.04f, 1)
        .Scale("inner-flames", 1.05f, 0.95f, 1.08f, 0.98f, 1.06f, 0.95f, 1.08f, 1, 1.05f)
        .Rotate("outer-flames", 0, 40)
        .Rotate("inner-flames", 0, -40));

    public static Costume Tornado { get; } = new(
        "creatures/tornado",
        ("Idle", Motion.Loop(0.8f)
            .Sway(Coils, 0.05f, 0.14f)
            .Sway(["face"], 0.03f, 0)
            .Rotate("coil-6", -4, 4, -4)
            .MoveX("leaf", 0, 0.72f, 0)
            .Rotate("leaf", 0, 360)
            .MoveX("twig", 0, -0.62f, 0)
            .Rotate("twig", 0, -360)))
    {
        Lids = ["lids"],
        Limbs = [.. Coils, "leaf", "twig"],
        Color = Color.Hex(0xC9D6E4),
    };

    public static SceneElement[] TornadoDust()
    {
        var dust = new SceneObject("Dust").With(new ParticleEffect(Dust));
        // The Tornado is given the same object that is returned beside it, and changes its draw
        // order on starting.
        return [dust, new Tornado { ParticleEffect = dust }];
    }

    /// <summary>
    /// Each track ends on the value it starts with, so the loop closes without a jump.
    /// </summary>
    private static Motion Breathing() => Motion.Loop(2.4f).Scale("face", 1, 1.05f, 1).Fade("aura", 0.6f, 1, 0.6f).Rotate("frame", 4, -4, 4);

    private static Costume Mask(string art, int color, Motion idle) =>
        new(art, ("Idle", idle)) { Scale = BossScale, Color = Color.Hex(color) };
}
