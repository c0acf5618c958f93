/*
 * Holds the leg order that both the jump and the loss of legs follow, and the face that worsens
 * with the stages.
 */
namespace Brazzle.Game;

/// <summary>The octopus's costume.</summary>
internal static class OctopusLook
{
    /// <summary>Left and right in turn, from the outermost in.</summary>
    public static string[] Legs { get; } = Costume.Numbered("leg", Octopus.LegCount);

    public static Costume Costume { get; } = new(
        "creatures/octopus",
        ("Idle", Motion.Loop(2).Wag(Legs, 8, 0.37f).Squash("head", 1, 1.06f, 1)),
        ("Jump", Jumping()))
    {
        Scale = 0.9f,
        Lids = ["lids"],
        Limbs = ["eyes", "bandana"],
        Color = Color.Hex(0xFF7A6B),
    };

    /// <summary>
    /// Stages count from 0, so the plaster comes with the second hit, the wail with the fourth and
    /// the black eye with the fifth.
    /// </summary>
    public static void Bruise(Figure figure, int stage)
    {
        if (stage >= 1) figure.Show("plaster");
        if (stage >= 3) figure.Swap("pout", "wail");
        if (stage >= 4) figure.Show("black-eye");
    }

    private static Motion Jumping()
    {
        var motion = Motion.Once(0.8f, then: "Idle")
            .MoveY("", 0, 0.35f, 0.3f, 0, 0, 0)
            .Squash("head", 1, 1.25f, 1.1f, 0.78f, 1.06f, 1)
            .Fade("shadow", 0, 0, 0, 1, 1, 1);
        foreach (var (index, leg) in Legs.Index())
        {
            // Even indexes are left legs and odd ones right, so the opposite sign mirrors the
            // swing: leg 0 turns to 35 while leg 1 turns to -35.
            var down = index % 2 == 0 ? 1 : -1;
            motion.Rotate(leg, 0, 35 * down, 20 * down, -16 * down, 5 * down, 0);
        }
        return motion;
    }
}
