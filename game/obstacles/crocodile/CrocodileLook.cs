namespace Brazzle.Game;

/// <summary>The crocodile's costume: open jaws rising from a pool below its cell.</summary>
internal static class CrocodileLook
{
    public static Costume Costume { get; } = new(
        "creatures/crocodile",
        ("Idle", Motion.Loop(2.8f)
            .MoveY("head", 0, -0.04f, 0)
            .Rotate("upper-jaw", 0, -3, 2, -3, 0)
            .Rotate("lower-jaw", 0, 3, -2, 3, 0)
            .ScaleX("ripple", 1, 1.06f, 1)),
        ("Eat", Motion.Once(0.9f, then: "Idle")
            .Rotate("upper-jaw", -8, -4, 23, 20, 23, 17, 23, 22, 10, 0)
            .Rotate("lower-jaw", 8, 4, -23, -20, -23, -17, -23, -22, -10, 0)
            .ScaleX("gullet", 1, 1, 0.2f, 0.2f, 0.2f, 0.3f, 0.2f, 0.2f, 0.65f, 1)
            .Squash("head", 1, 1.12f, 0.95f, 0.84f, 0.9f, 0.84f, 0.92f, 0.96f, 1, 1)
            .ScaleX("neck", 1, 1, 1, 1.2f, 1.05f, 1.2f, 1, 1, 1, 1)))
    {
        Lids = ["eyelid"],
        Color = Color.Hex(0x5FD8EE),
    };

    /// <summary>Light behind the jaws, which are as green as the swamp that they stand against.</summary>
    public static SceneObject Halo() =>
        SceneObject.Picture("creatures/halo").At(0, -0.85f).Scaled(1.15f).InOrder(DrawOrder.UnderPieces - 1);
}
