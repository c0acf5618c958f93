/*
 * Defines how the two ghosts look and move, and makes the props of their attacks. Both costumes
 * start from the shared Hovering loop and add tracks for their own parts. The ghosts pick motions
 * by name, so a renamed motion must be renamed in their Play calls too.
 */
namespace Brazzle.Game;

/// <summary>The costumes and props of the black and the purple ghost.</summary>
internal static class GhostLooks
{
    private const float SlashSeconds = 0.35f;

    /// <summary>
    /// EnableFire shows entry fireLevel - 1, so the order must be fire, inferno, blaze. It also has
    /// to stand above Black, whose initializer reads it through Flickering.
    /// </summary>
    public static string[] ScytheFires { get; } = ["scythe-fire", "scythe-inferno", "scythe-blaze"];

    /// <summary>What the purple ghost wears until its second hit.</summary>
    public static string[] Finery { get; } = ["hat", "feather", "earring", "medallion"];

    /// <summary>
    /// SytheHit lasts three times SwingSeconds, 0.9 seconds, so the slash that HitSythe shows after
    /// 0.3 comes a third of the way in. It returns to Idle by itself, which is why HitSythe plays
    /// nothing afterwards.
    /// </summary>
    public static Costume Black { get; } = new(
        "creatures/black-ghost",
        ("Idle", Flickering(Hovering())
            .Rotate("robe", -4, 4, -4)
            .Rotate("head", 2, -3, 2)
            .MoveY("jaw", 0, 0, -0.03f, 0, -0.03f, 0, 0, 0, 0)
            .Fade("eyes", 1, 0.5f, 1, 1, 1)
            .Rotate("left-hand", 8, -10, 8)
            .Rotate("right-hand", -8, 10, -8)
            .Rotate("scythe-hand", 3, -3, 3)),
        ("Glide", Motion.Loop(0.5f).Rotate("body", -12).Rotate("robe", -18, -8, -18).Rotate("left-hand", -25).Rotate("scythe-hand", 14)),
        ("SytheHit", Motion.Once(3 * BlackGhost.SwingSeconds, then: "Idle")
            .Rotate("scythe-hand", 0, 45, 55, -60, -75, -70, -50, -25, -8, 0)
            .Rotate("body", 0, 10, 12, -14, -16, -12, -8, -4, 0, 0)
            .MoveX("body", 0, -0.08f, -0.1f, 0.22f, 0.26f, 0.2f, 0.12f, 0.05f, 0, 0)))
    {
        Limbs = ["hood", "skull", "jaw", .. Costume.Both("hand")],
        Color = Color.Hex(0x7DFFD8),
    };

    /// <summary>
    /// Charge loops for as long as the wind-up takes. Throw plays once and names no follow-up, so
    /// StopFlame has to bring Idle back.
    /// </summary>
    public static Costume Purple { get; } = new(
        "creatures/purple-ghost",
        ("Idle", Hovering().Squash("body", 1, 1.04f, 1, 0.97f, 1).RotateBoth("arm", -10, 12, -10).Wag(["feather", "earring"], 9, 0.2f)),
        ("Glide", Motion.Loop(0.5f).Rotate("body", -14).RotateBoth("arm", -30, -15, -30).Rotate("feather", 10, 20, 10)),
        ("Charge", Motion.Loop(0.2f).RotateBoth("arm", 40, 52, 40).MoveX("body", -0.012f, 0.012f, -0.012f).Scale("grin", 1.15f)),
        ("Throw", Motion.Once(0.25f).RotateBoth("arm", 50, -40, -30).Squash("body", 1.2f, 0.85f, 1)))
    {
        Scale = 0.95f,
        Lids = ["lids"],
        Limbs = [.. Costume.Both("arm"), "grin"],
        Color = Color.Hex(0xB565F0),
    };

    /// <summary>The spark over a purple ghost's hand, which tells what it throws.</summary>
    public static SceneObject Ember(Fireball kind) =>
        Rig.OfPart(kind.Art, "flare").Named("ember").At(0.2f, 0.28f).Scaled(0.7f)
            .With(new Animator(("Spin", Motion.Loop(1.5f).Rotate("", 0, -360))));

    public static SceneObject ChargingBall(Fireball kind) => Rig.Of(kind.Art).At(0, 0.62f);

    public static void ShowSlash(Cell cell, bool isMirrored)
    {
        // Nothing here affects the rules, so an unseen world can skip it all.
        if (!World.IsSeen) return;
        var place = cell.Position;
        var slash = SceneObject.Picture("creatures/slash").OnBoard(CreatureEffects.Order).At(place).Scaled(isMirrored ? -1 : 1, 1).Spawn();
        // The turn changes sign along with the horizontal flip, so a mirrored ghost's slash sweeps
        // the other way.
        slash.TweenRotation(isMirrored ? 40 : -40, SlashSeconds).Eased(Ease.OutCubic);
        // The slash removes itself when its fade ends, at the same 0.35 seconds as the turn.
        slash.TweenOpacity(0, SlashSeconds).Eased(Ease.InQuad).Then(slash.Destroy);
        CreatureEffects.Play(CreatureEffects.Smoke, Black.Color, place);
    }

    private static Motion Hovering() => Motion.Loop(2.2f).MoveY("body", -0.03f, 0.05f, -0.03f).Fade("aura", 0.7f, 1, 0.7f);

    /// <summary>
    /// Folds over the three flames, adding one track for each to the same motion. Whichever flame
    /// EnableFire shows is thus already flickering.
    /// </summary>
    private static Motion Flickering(Motion motion) =>
        ScytheFires.Aggregate(motion, (lit, fire) => lit.ScaleY(fire, 1, 1.2f, 0.9f, 1.15f, 1, 1.25f, 0.9f, 1.1f, 0.95f, 1.2f, 1));
}
