/*
 * The spider has two looping motions and begins in the first, the slow idle; both wag the same
 * eight legs.
 */
namespace Brazzle.Game;

/// <summary>The spider's costume.</summary>
internal static class SpiderLook
{
    /// <summary>
    /// Left legs come first, so at a lag of 0.3 the first right leg, index 4, runs 1.2 cycles
    /// behind the first left one.
    /// </summary>
    private static readonly string[] Legs = [.. Costume.Numbered("left-leg", 4), .. Costume.Numbered("right-leg", 4)];

    public static Costume Costume { get; } = new(
        "creatures/spider",
        ("Idle", Motion.Loop(2.2f)
            .Wag(Legs, 4, 0.3f)
            .Scale("abdomen", 1, 1.06f, 1)
            .Scale("torn-abdomen", 1, 1.06f, 1)
            .RotateBoth("fang", 0, 0, 22, -6, 22, -6, 0, 0, 0, 0, 0)),
        ("Walk", Motion.Loop(0.25f).Wag(Legs, 15, 0.5f).Rotate("body", -4, 4, -4)))
    {
        Scale = 0.92f,
        Lids = ["lids"],
        Limbs = [.. Legs, "head"],
        Color = Color.Hex(0x9A86C4),
    };
}
