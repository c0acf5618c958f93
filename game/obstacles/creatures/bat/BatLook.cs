/*
 * Supplies the looped wing motions, faster and wider in flight than at rest, and the small bomb
 * that FetchBomb hangs on the body.
 */
namespace Brazzle.Game;

/// <summary>The bat's costume and the bomb in its claws.</summary>
internal static class BatLook
{
    public static Costume Costume { get; } = new(
        "creatures/bat",
        ("Idle", Flapping(0.7f, 22).Rotate("head", 0, 3, 0, -3, 0)),
        ("Fly", Flapping(0.28f, 38).Rotate("body", 12)))
    {
        Scale = 0.9f,
        Lids = ["lids"],
        Limbs = [.. Costume.Both("wing"), "head"],
        Color = Color.Hex(0xB8505E),
    };

    public static SceneObject CarriedBomb(string color) => Rig.OfPart("obstacles/bomb", color).Scaled(0.62f).At(0, -0.56f, 0.01f);

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jump.
    /// </summary>
    private static Motion Flapping(float seconds, float degrees) => Motion.Loop(seconds)
        .RotateBoth("wing", degrees, -degrees, degrees)
        .ScaleX("left-wing", 1, 0.8f, 1)
        .ScaleX("right-wing", 1, 0.8f, 1)
        .MoveY("body", -0.03f, 0.05f, -0.03f);
}
