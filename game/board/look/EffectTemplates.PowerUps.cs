/*
 * Registers the effects of the power-ups, as the last step of the class's Register method. The
 * glows loop and carry no timer, so they last as long as the piece keeps them, while beams, bolts
 * and bursts are built on Passing and end after a set time. Larger blasts are put together from
 * smaller emitter lists, with Delayed shifting the later stages. The motions find their targets by
 * child name, so a renamed child must be renamed in its motion too.
 */
using static Brazzle.Game.BoardLook;
using static Brazzle.Game.Bursts;
using static Brazzle.Game.Palette;

namespace Brazzle.Game;

// The glows, beams, bolts and blasts of silver, gold and the orb.
public sealed partial class EffectTemplates
{
    private const float BeamSeconds = 0.6f;
    private const float BeamLength = 13;
    private const float BoltSeconds = 0.55f;

    /// <summary>A piece draws its silver glow this much longer than it is wide.</summary>
    private const float SilverGlowStretch = 1.4f;

    /// <summary>The bolt is drawn five cells long; the orb scales it to twice its width and to the distance it must span.</summary>
    private static readonly Vector2 BoltFit = new(0.4f, 0.2f);

    private static readonly Motion Shimmer = Motion.Loop(1.1f).Fade("", 0.55f, 1, 0.55f).ScaleY("", 0.95f, 1.1f, 0.95f);
    /// <summary>
    /// The rays make half a turn in each loop, so the loop joins without a jump only if their
    /// picture looks the same upside down. The glow begins and ends at 0.6 for the same reason.
    /// </summary>
    private static readonly Motion Radiate = Motion.Loop(6).Rotate("rays", 0, -180).Fade("glow", 0.6f, 1, 0.6f, 1, 0.6f, 1, 0.6f, 1, 0.6f);
    /// <summary>
    /// The head's position and the lane's length both run from 0 to 13 over the same time, so the
    /// lit lane keeps pace with the head.
    /// </summary>
    private static readonly Motion Shoot = Motion.Once(BeamSeconds)
        .MoveX("head", 0, BeamLength).ScaleX("tail", 0.1f, 1, 1, 1, 1).Fade("head", 1, 1, 1, 1, 0)
        .ScaleX("lane", 0, BeamLength).ScaleY("lane", 0.7f, 1.3f, 1, 0.5f, 0);
    /// <summary>
    /// The two lists are exact opposites, so one of the two drawings is shown at each step and the
    /// bolt flickers between them.
    /// </summary>
    private static readonly Motion Crackle = Motion.Once(BoltSeconds)
        .ScaleY("", 0.1f, 1, 1, 1, 1, 1, 1, 1).Fade("", 1, 1, 1, 1, 0)
        .Show("first", 1, 0, 1, 0, 1, 0, 1, 0, 1, 0).Show("second", 0, 1, 0, 1, 0, 1, 0, 1, 0, 1);

    private static void RegisterPowerUps(Catalog catalog)
    {
        // The aura is flattened to 1 / 1.4, about 0.71, which cancels the stretch that the piece
        // gives the whole glow and keeps its rings round.
        catalog.Add("Effects/SilverGlow", () => Light("SilverGlow", "board/silver-glow", Color.White).InOrder(GlowOrder)
            .With(new Animator(("idle", Shimmer)), Aura(Silver).Scaled(1, 1 / SilverGlowStretch)));
        catalog.Add("Effects/GoldGlow", () => new SceneObject("GoldGlow").InOrder(GlowOrder).With(
            Light("glow", "fx/glow", Gold).Scaled(1.6f), Light("rays", "fx/rays", Gold).Scaled(0.72f),
            new Animator(("idle", Radiate)), Aura(Gold)));
        // The fit makes the bolt one cell long (5 × 0.2), so that a length scale of 6 spans six
        // cells.
        catalog.Add("Effects/OrbBolt", () => Passing(BoltSeconds).With(Bolt().Scaled(BoltFit.X, BoltFit.Y)));
        catalog.Add("Effects/Thunderbolt", () => Passing(BoltSeconds).With(Bolt().At(0, 5), new ParticleEffect(Flash(Silver, 1))));

        AddBurst(catalog, "GoldExplosion", 1, GoldBlast(1.5f));
        // Light gathers for 0.3 seconds and both blasts are delayed by the same 0.3, which leaves
        // them 1.3 of the 1.6 seconds. The inward streaks start at radius 2 and cover 8 × 0.22 =
        // 1.76, so they die just short of the centre.
        AddBurst(catalog, "DoubleGold", 1.6f, [.. Gathering(Gold, 0.3f), .. Delayed(0.3f, [.. GoldBlast(2.9f), .. Explosion(1.7f)])]);
        AddBurst(catalog, "OrbCharge", 1.1f, [.. Gathering(Magic, 0.6f), Rays(Magic.WithAlpha(0.6f), 1.8f, 1)]);
        AddBurst(catalog, "OrbHit", 0.8f, Flash(Magic.WithAlpha(0.6f), 0.7f, 0.7f), Ring(Magic, 0.65f), Twinkles(4, 0.6f, Color.White));
        AddBurst(catalog, "OrbExplosion", 1,
            Painted(Flash(Magic, 2, 0.4f)), Rays(Magic, 3), Painted(Ring(Magic, 4.5f, 0.55f)), Ring(Silver.WithAlpha(0.5f), 3),
            Painted(Streaks(24, 3.5f, Rainbow)), Painted(Twinkles(26, 3, Rainbow)),
            Debris("fx/shard", 14, Rainbow) with { Speed = (4, 9) });
    }

    /// <summary>A ring as the power-up is made, then a slow twinkle for as long as it waits.</summary>
    private static SceneObject Aura(Color color) => new SceneObject("aura").InOrder(EffectOrder).With(new ParticleEffect(
        Painted(Ring(color, 0.9f)), Twinkles(8, 0.9f, color),
        Twinkles(0, 0.05f, Color.White) with { Rate = 2.5f, Radius = (0.15f, 0.33f), Size = (0.3f, 0.45f), FadeIn = 0.3f }));

    /// <summary>
    /// The sizes are multiples of the reach, so one recipe serves both blasts: the ring is about
    /// 2.0 for a reach of 1.5 and about 3.9 for 2.9.
    /// </summary>
    private static Emitter[] GoldBlast(float reach) =>
    [
        Painted(Flash(Flame.WithAlpha(0.7f), 1.1f * reach, 0.45f)),
        Rays(Gold.WithAlpha(0.8f), 1.5f * reach),
        Bang(0.95f * reach, 0.3f),
        Ring(Gold.WithAlpha(0.8f), 1.35f * reach),
        Painted(Streaks(14, 1.4f * reach, Gold, Color.White)) with { Radius = 0.3f * reach },
        Stars(12, 1.4f * reach),
    ];

    /// <summary>Light rushing inwards before a great blast.</summary>
    private static Emitter[] Gathering(Color color, float seconds) =>
    [
        Swell("fx/glow", color.WithAlpha(0.6f), 3.4f, seconds + 0.2f),
        Swell("fx/ring", color, 0.2f, seconds, growth: 0.08f) with { FadeIn = 0.4f, FadeOut = 0.1f },
        Streaks(6, 0, color, Color.White) with { Rate = 60, Duration = seconds - 0.15f, Radius = 2, Speed = -8, Drag = 0, Life = 0.22f },
    ];

    /// <summary>
    /// Built along the local x axis, so its direction comes from turning the whole object. The tail
    /// is a child of the head and travels with it. The extra 0.3 seconds let the sparks die away
    /// after the motion ends.
    /// </summary>
    private static SceneObject Beam(Color tint) => Passing(BeamSeconds + 0.3f).With(
        SceneObject.Picture("board/lane").Named("lane").Tinted(tint),
        new SceneObject("head").With(
            Light("tail", "board/beam", Color.Lerp(tint, Color.White, 0.2f).WithAlpha(0.6f)),
            SceneObject.Picture("board/beam-head")),
        new SceneObject("sparks").With(
            new ParticleEffect(
                Painted(Flash(tint.WithAlpha(0.6f), 0.9f)),
                Twinkles(18, 8, tint, Color.White) with { Direction = (-3, 3), Speed = (4, 40) })),
        new Animator(("shoot", Shoot)));

    private static SceneObject Bolt() => Rig.Of("board/bolt").With(new Animator(("crackle", Crackle)));
}
