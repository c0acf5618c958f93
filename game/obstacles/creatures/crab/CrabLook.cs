/*
 * Builds the crab's motions, with raising and lowering the guard both made by one helper from
 * different stances.
 */
namespace Brazzle.Game;

/// <summary>The crab's costume.</summary>
internal static class CrabLook
{
    /// <summary>
    /// Must stay above Costume: static initializers run in textual order, and the Walk motion and
    /// Limbs read this array.
    /// </summary>
    private static readonly string[] Legs = [.. Costume.Numbered("left-leg", 3), .. Costume.Numbered("right-leg", 3)];

    public static Costume Costume { get; } = new(
        "creatures/crab",
        ("Idle", Motion.Loop(2.4f)
            .MoveY("body", 0, -0.025f, 0, -0.025f, 0)
            .RotateBoth("claw", 0, -8, 2, -8, 0)
            .RotateBoth("pincer", 0, 0, 14, -20, 14, -20, 0, 0, 0, 0, 0, 0, 0)
            .Wag(Costume.Both("eye"), 7, 0.1f)),
        ("Walk", Motion.Loop(0.25f).Wag(Legs, 16, 0.4f).Rotate("body", -4, 4, -4).RotateBoth("claw", 6, -8, 6)),
        ("Defence", Guard(0.25f, 0, 1.1f, 1)),
        ("DefenceEnd", Guard(0.5f, 1, 0.8f, 0)))
    {
        Scale = 0.92f,
        Lids = Costume.Both("lid"),
        Limbs = [.. Legs, .. Costume.Both("eye")],
        Color = Color.Hex(0xF2492E),
    };

    /// <summary>The claws cross before the face and the eyes duck, to the given degrees of the full stance.</summary>
    private static Motion Guard(float seconds, params float[] stance)
    {
        // A stance of 0 is relaxed and 1 is the full guard; a share above 1 overshoots it.
        return Motion.Once(seconds)
            .RotateBoth("claw", Keys(0, 78))
            .RotateBoth("pincer", Keys(0, -20))
            .Scale("left-claw", Keys(1, 1.25f))
            .Scale("right-claw", Keys(1, 1.25f))
            .MoveY("left-eye", Keys(0, -0.08f))
            .MoveY("right-eye", Keys(0, -0.08f))
            .MoveY("body", Keys(0, -0.07f));

        // Lerp does not clamp. For the claws, 0, 1.1, 1 between 0 and 78 gives 0, 85.8, 78, a
        // swing past the pose that settles back; 1, 0.8, 0 gives 78, 62.4, 0.
        float[] Keys(float relaxed, float braced) => [.. stance.Select(share => float.Lerp(relaxed, braced, share))];
    }
}
