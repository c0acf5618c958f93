/*
 * Fills the catalog with factories for what is seen when a booster is used: charges that burn down
 * and explode, a crossbow and its arrow, a cannon, and potions. A factory builds a small tree of
 * pictures with particle effects or motions on it, and the sequence then runs by itself, since a
 * motion can name the one that follows it. Lifetimes, fuses and motion lengths are separate
 * numbers that must be changed together, or an object vanishes before its act is over.
 */
using static Brazzle.Game.BoardLook;
using static Brazzle.Game.Bursts;
using static Brazzle.Game.Palette;

namespace Brazzle.Game;

/// <summary>The boosters in flight. The board moves them; they act their part on the same timetable, and remove themselves.</summary>
public sealed class BoosterTemplates : ICatalogSection
{
    private const float CannonFuse = 1.7f;
    private const float BallSpeed = 20;
    private const float Lean = 3.3f;
    private const float SmokeSeconds = 1.2f;

    private static readonly Vector2 Muzzle = new(0, 1.05f);
    private static readonly Emitter FuseSparks = Trail(Gold, Flame) with { Radius = 0, Size = (0.2f, 0.45f), Speed = (1, 3) };
    /// <summary>
    /// A count of 0 with a Rate gives a steady stream of smoke instead of a single burst.
    /// </summary>
    private static readonly Emitter Wisps = Puffs("fx/dust", 0, 0.6f, Color.White.WithAlpha(0.6f)) with { Rate = 50, LeavesTrail = true };

    private static readonly Motion Tumble = Motion.Loop(0.8f).Rotate("", 0, -360);
    /// <summary>
    /// The last height, 0.9, is the one that the aim motion starts from, so the handover does not
    /// show.
    /// </summary>
    private static readonly Motion Load = Motion.Once(1, then: "aim")
        .Show("slack", 1, 0).Show("drawn", 0, 1).Show("bolt", 0, 1).Rotate("", 40, -10, 0, 0, 0).ScaleY("", 1, 1, 1, 1, 0.86f, 0.92f, 0.9f);

    // The board takes the crossbow beyond the screen's edge; it leans back in, so that the arrow is seen to leave it.
    private static readonly Motion Aim = Motion.Once(1.33f, then: "loose").Show("slack", 0, 0).Show("drawn", 1, 1).Show("bolt", 1, 1)
        .MoveX("", 0, 1, Lean, Lean, Lean, Lean - 0.1f, Lean - 0.25f).ScaleY("", 0.9f, 0.9f, 0.84f);
    /// <summary>
    /// Starts at Lean and a height of 1.15 although the aim ended at 3.05 and 0.84: the jump is the
    /// bow springing free. It then slides back to 0, where the aim began.
    /// </summary>
    private static readonly Motion Loose = Motion.Once(0.45f).Show("slack", 1, 1).Show("drawn", 0, 0).Show("bolt", 0, 0)
        .MoveX("", Lean, Lean - 0.6f, Lean - 0.8f, 0).ScaleY("", 1.15f, 0.95f, 1, 1);
    private static readonly Motion Strain = Motion.Once(CannonFuse, then: "recoil")
        .ScaleX("barrel", 1, 1, 1, 1.06f, 1.02f, 1.12f, 1.07f, 1.25f).ScaleY("barrel", 1, 1, 1, 0.97f, 0.88f).AtEnd(Fire);
    private static readonly Motion Recoil = Motion.Once(0.6f)
        .MoveY("carriage", -0.6f, -0.5f, -0.1f, 0).ScaleY("barrel", 1.25f, 0.92f, 1, 1);

    public void Register(Catalog catalog)
    {
        catalog.Add("Boosters/Dynamite", () => Charge("boosters/dynamite", fuse: 1, reach: 1.25f));
        catalog.Add("Boosters/Bomb", () => Charge("boosters/bomb", fuse: 1.2f, reach: 1.25f));
        // The three motions take 1 + 1.33 + 0.45 = 2.78 seconds, just inside the life of 2.8. The
        // root starts at scale zero, unseen until it is scaled up from outside; the motions act on
        // the group within it.
        catalog.Add("Boosters/Crossbow", () => Thrown(2.8f).Scaled(0).With(Ui.Group(
            Halo(5),
            Rig.Of("boosters/crossbow").Scaled(1.9f),
            new Animator(("load", Load), ("aim", Aim), ("loose", Loose)))));
        catalog.Add("Boosters/Arrow", () => Thrown(1.6f).With(
            new ParticleEffect(Wisps, Trail(Gold, Color.White)),
            Light("wake", "board/beam", Gold),
            SceneObject.Picture("boosters/arrow-bolt").At(-0.5f, 0).Scaled(1.4f)));
        catalog.Add("Boosters/Cannon", Cannon);
        catalog.Add("Boosters/SilverPotion", () => Potion("boosters/silver-potion", Silver));
        catalog.Add("Boosters/GoldPotion", () => Potion("boosters/gold-potion", Gold));
        catalog.Add("Boosters/OrbPotion", () => Potion("boosters/orb-potion", Magic));
    }

    private static SceneObject Thrown(float seconds) => new SceneObject("Booster").InLayer(Layers.GameHeader, ThrownOrder)
        .With(new ObjectDestroyer { delay = seconds, ShouldDestroy = true });

    /// <summary>Lifts a booster off the wood and the jewels behind it.</summary>
    private static SceneObject Halo(float scale) => Light("halo", "fx/glow", Gold).Scaled(scale);

    /// <summary>
    /// The blast is delayed by the same fuse that ends the burn motion, so the charge vanishes as
    /// the explosion starts. Dynamite lives 1 + 1.2 = 2.2 seconds, which leaves 1.2 for the smoke.
    /// </summary>
    private static SceneObject Charge(string art, float fuse, float reach)
    {
        var burn = Motion.Once(fuse).Rotate("charge", 360, 130, 20, 0, 0).Scale("spark", 1, 1.5f, 0.9f, 1.6f, 1, 1.7f, 1, 2)
            .Scale("charge", 1, 1, 1, 1, 1, 1, 1, 1, 1.25f)
            .AtEnd(booster => booster.Child("charge").opacity = 0);
        return Thrown(fuse + SmokeSeconds).With(
            new ParticleEffect([FuseSparks with { Duration = fuse - 0.1f }, .. Delayed(fuse, Explosion(reach))]),
            new SceneObject("charge").With(Halo(2.4f), Rig.Of(art).Scaled(1.25f)),
            new Animator(("burn", burn)));
    }

    private static SceneObject Cannon() => Thrown(3.6f).With(
        new SceneObject("ball").At(Muzzle).Inactive()
            .With(new ParticleEffect(Wisps, FuseSparks), SceneObject.Picture("board/cannonball").Scaled(1.2f)),
        Halo(4),
        Rig.Of("boosters/cannon-top", "carriage"),
        new SceneObject("fuse").At(0, -0.6f).With(new ParticleEffect(FuseSparks with { Duration = CannonFuse })),
        new SceneObject("blast").At(Muzzle).Inactive().With(new ParticleEffect(Explosion(1))),
        new Animator(("strain", Strain), ("recoil", Recoil)));

    /// <summary>
    /// Runs as the strain ends, at 1.7 seconds; the ball and the blast were inactive, so their
    /// particles start only now. The target is a local position, not a distance: the ball goes from
    /// 1.05 to 20 along the cannon's own axis in one second and is gone at 2.7, within the cannon's
    /// 3.6.
    /// </summary>
    private static void Fire(SceneObject cannon)
    {
        var ball = cannon.Child("ball");
        ball.isActive = cannon.Child("blast").isActive = true;
        ball.TweenLocalPosition(new Vector3(0, BallSpeed, 0), 1).Then(ball.Destroy);
    }

    /// <summary>
    /// Carries no timed destroyer, so it lasts until something else removes it. The tumble turns
    /// the flask alone, because the trail belongs to the root.
    /// </summary>
    private static SceneObject Potion(Sprite flask, Color color) => new SceneObject("Potion").InLayer(Layers.GameHeader, ThrownOrder).With(
        new ParticleEffect(Trail(color, Color.White) with { Size = (0.15f, 0.35f) }),
        SceneObject.Picture(flask).Scaled(0.8f).With(new Animator(("tumble", Tumble))));
}
