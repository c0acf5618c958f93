/*
 * Sways the ship in an endless Idle loop and gives it the single Rock that PirateShip plays after
 * a hit. Rock ends at -1.4 degrees, where Idle begins, so the ship does not jump between them.
 */
namespace Brazzle.Game;

/// <summary>The ship's costume.</summary>
internal static class PirateShipLook
{
    public static Costume Costume { get; } = new(
        "creatures/pirate-ship",
        ("Idle", Motion.Loop(3.2f)
            .Rotate("ship", -1.4f, 1.4f, -1.4f)
            .MoveY("ship", 0, -0.03f, 0, -0.03f, 0)
            .ScaleY("waves", 1, 1.2f, 1, 1.2f, 1)
            .ScaleX("mast-top", 1, 1.04f, 1)
            .ScaleX("flag", 1, 0.86f, 1, 0.9f, 1, 0.84f, 1, 0.9f, 1)
            .Rotate("flag", 0, -6, 2, -5, 0, -7, 2, -4, 0)),
        ("Rock", Motion.Once(0.9f, then: "Idle").Rotate("ship", 0, 5, -4, 2.5f, -1.4f).ScaleY("waves", 1, 1.6f, 1, 1.3f, 1)))
    {
        Color = Color.Hex(0xC9803C),
    };
}
