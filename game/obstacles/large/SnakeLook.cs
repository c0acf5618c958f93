namespace Brazzle.Game;

/// <summary>The snake's costume.</summary>
internal static class SnakeLook
{
    private const float SinkSeconds = 0.25f;

    private static readonly string[] BrokenEnds = Costume.Numbered("break", Snake.Hits - 1);
    private static readonly string[] Cracks = Costume.Numbered("crack", Snake.Hits - 2);

    /// <summary>From the neck to the tail. Every hit but the first takes some.</summary>
    public static string[] Coils { get; } = Costume.Numbered("coil", (Snake.Hits - 1) * Snake.CoilsPerHit);

    public static Costume Costume { get; } = new(
        "creatures/snake",
        ("Idle", Motion.Loop(3)
            .Sway(Coils, 0.018f, 0.06f)
            .Rotate("head", -4, 5, -4)
            .ScaleY("tongue", 0, 0, 0, 0, 1, 0.6f, 1.1f, 0.6f, 1, 0, 0, 0, 0, 0, 0, 0, 0)
            .Rotate(Coils[^1], 0, 12, -12, 12, -12, 12, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0)),
        ("Shudder", Motion.Once(0.4f).MoveX("coils", 0, 0.06f, -0.06f, 0.04f, -0.03f, 0)))
    {
        Lids = ["lids"],
        Color = Color.Hex(0x2FBF7A),
    };

    /// <summary>Without its head it is a still, cracked statue, with a raw end where the last piece came off.</summary>
    public static void ShowDamage(Figure figure, int hit)
    {
        if (hit == 1) figure.Show(Cracks);
        if (hit <= BrokenEnds.Length) figure.Show(BrokenEnds[hit - 1]);
        figure.Play("Shudder");
    }

    /// <summary>Takes away the slab under a cell that has become free.</summary>
    public static void SinkSlab(Figure figure, int across, int up)
    {
        var slab = figure.Part($"slab-{across}-{up}");
        slab?.TweenScale(0, SinkSeconds).Eased(Ease.InBack).Then(slab.Destroy);
    }
}
