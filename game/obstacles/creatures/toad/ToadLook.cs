/*
 * Gives the toad an idle loop and the three motions that Toad plays in turn for one jump. Only the
 * landing names a motion to follow it; the crouch and the leap last until Toad plays the next.
 */
namespace Brazzle.Game;

/// <summary>The toad's costume.</summary>
internal static class ToadLook
{
    /// <summary>
    /// Squash keeps the bulk, so the crouch to 0.68 of the height widens the body to 1 /
    /// sqrt(0.68), about 1.21.
    /// </summary>
    public static Costume Costume { get; } = new(
        "creatures/toad",
        ("Idle", Motion.Loop(2.6f)
            .Squash("body", 1, 0.96f, 1, 0.96f, 1)
            .Scale("throat", 1, 1, 1.45f, 1.1f, 1.5f, 1, 1, 1, 1)
            .Rotate("head", 0, 0, -5, -5, 0, 0, 0)),
        ("Jump", Motion.Once(Toad.CrouchSeconds).Squash("body", 1, 0.8f, 0.72f, 0.68f).Rotate("head", 0, -8, -10)),
        ("Leap", Motion.Once(1 / Toad.moveSpeed)
            .Squash("body", 1.25f, 1.15f, 1, 1.1f)
            .Rotate("body", -22, -10, 8, 14)
            .Rotate("hind-leg", 60, 70, 40, 0)
            .Rotate("left-arm", 20, -30, -50, -20)
            .Rotate("right-arm", 20, -30, -50, -20)
            .Fade("shadow", 0)),
        ("Land", Motion.Once(0.4f, then: "Idle").Squash("body", 0.7f, 0.75f, 1.1f, 0.96f, 1)))
    {
        Lids = ["lids"],
        Limbs = ["head", "hind-leg", "far-leg", .. Costume.Both("arm")],
        Color = Color.Hex(0x8FC32E),
    };
}
