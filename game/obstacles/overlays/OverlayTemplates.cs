/*
 * Registers the builders of green leaves, brown leaves and water. Bed lays out the drawing for all
 * three, and the Leaves and Water methods join it to the component of the same name. That
 * component then handles hits, and for water also the filling, the bubbles and the draining.
 */
namespace Brazzle.Game;

/// <summary>Green and brown leaves, and water.</summary>
internal sealed class OverlayTemplates : ICatalogSection
{
    private const string Calm = "Calm";
    private const float FillSeconds = 0.45f;

    /// <summary>
    /// Water.FillUp triggers these states by the names of Water.Direction, so the two must match.
    /// Top and Bottom move as they grow to keep one edge still: for Top at scale 0.75, the centre
    /// at 0.125 plus half the height, 0.375, gives 0.5, the same edge as at the start and the end.
    /// </summary>
    private static readonly (string, Motion)[] WaterStates =
    [
        (Calm, Motion.Loop(3).MoveX("ripples", -0.03f, 0.03f, -0.03f).Fade("ripples", 1, 0.4f, 1, 0.6f, 1).ScaleY("front", 1, 1.2f, 1)),
        ("Top", Motion.Once(FillSeconds, then: Calm).ScaleY("", 0, 0.75f, 1).MoveY("", 0.5f, 0.125f, 0)),
        ("Bottom", Motion.Once(FillSeconds, then: Calm).ScaleY("", 0, 0.75f, 1).MoveY("", -0.5f, -0.125f, 0)),
        ("Left", Motion.Once(FillSeconds, then: Calm).ScaleX("", 0, 0.75f, 1)),
    ];

    /// <summary>
    /// Lasts as long as Water.BlowBubbles leaves the bubble active, 2 seconds; a longer rise would
    /// be cut short.
    /// </summary>
    private static readonly Motion Rising = Motion.Once(2)
        .MoveY("", -0.35f, 0.4f)
        .MoveX("", 0, 0.04f, -0.04f, 0.04f, 0)
        .Scale("", 0, 0.8f, 0.9f, 1, 1.2f)
        .Fade("", 1, 1, 1, 1, 0);

    private static readonly Sprite[] Drops = Frames.Of("obstacles/debris-water#piece", 2);

    private static readonly Puff Splash = new(
        Seconds: 0.9f,
        Bursts.Ring(Color.Hex(0x8FE4FF), 0.8f),
        Sprays.Chips(Drops, 14, area: 0.7f) with { Size = (0.5f, 1), Rotation = (-25, 25), Spin = 0 });

    public void Register(Catalog catalog)
    {
        catalog.Add("Blocks/GreenLeaves", Leaves("green-leaves", lives: 1));
        // With two lives, the hit that destroys these makes Leaves.OnHit add the item "Leaves" on
        // the same cell.
        catalog.Add("Blocks/BrownLeaves", Leaves("brown-leaves", lives: 2));
        catalog.Add("Blocks/Water", Water);
    }

    private static ObjectTemplate Leaves(string art, int lives)
    {
        // Built once at registration and shared by all the leaves that the template makes.
        var flurry = new Puff(Seconds: 1.3f, Sprays.Chips(Frames.Of($"obstacles/debris-{art}#piece", 2), 9, area: 0.7f) with
        {
            Life = (0.8f, 1.2f),
            Direction = (0, 180),
            Gravity = -5,
            Drag = 3,
            Size = (0.6f, 0.95f),
            Spin = (-260, 260),
        });
        return new ObjectTemplate(() => Bed(art).With(new Leaves { HitLives = lives, DestroyEffect = flurry }));
    }

    /// <summary>A drawing that lies under the piece but for its front part, so that it shows even beneath dirt.</summary>
    private static SceneObject Bed(string art)
    {
        var bed = Rig.Of("obstacles/" + art).OnBoard(DrawOrder.UnderPieces);
        bed.Child("front").InOrder(DrawOrder.Fringe);
        return bed;
    }

    private static SceneObject Water()
    {
        var water = new SceneObject("Water");
        var surface = water.Add(Bed("water"));
        // In a world that is not seen, the animator, bubble and splash stay null. Water checks for
        // that, so it still floods, spreads and drains by the same rules.
        if (!World.IsSeen) return water.With(new Water { surface = surface });

        var animator = surface.Add(new Animator(WaterStates) { startsAtRandom = true });
        var bubble = surface.Add(SceneObject.Picture("obstacles/bubble").InOrder(DrawOrder.Fringe).Inactive());
        bubble.Add(new Animator(("Rise", Rising)));
        return water.With(new Water { surface = surface, animator = animator, bubble = bubble, DestroyEffect = Splash });
    }
}
