namespace Brazzle.Game;

/// <summary>The rope. It is drawn along the top of its cell; the board turns it to make an upright one.</summary>
internal sealed class RopeTemplate : ICatalogSection
{
    private const string Still = "Still";
    private const float Height = 0.52f;
    private const float TwangDegrees = 32;

    private static readonly (string, Motion)[] States =
        [(Still, Motion.Loop(1)), (nameof(Rope.SwingLeft), Twang(TwangDegrees)), (nameof(Rope.SwingRight), Twang(-TwangDegrees))];

    public void Register(Catalog catalog) => catalog.Add("Blocks/Rope", Build);

    /// <summary>Each half of the cord turns about its fastening, and stretches so that the two still meet.</summary>
    private static Motion Twang(float degrees)
    {
        float[] swings = [0, degrees, -0.6f * degrees, 0.35f * degrees, -0.15f * degrees, 0];
        var stretches = Array.ConvertAll(swings, swing => 1 / MathF.Cos(float.DegreesToRadians(swing)));
        return Motion.Once(0.55f, then: Still)
            .Rotate("left-cord", swings).Rotate("right-cord", Array.ConvertAll(swings, swing => -swing))
            .ScaleX("left-cord", stretches).ScaleX("right-cord", stretches);
    }

    private static SceneObject Build()
    {
        var rig = Rig.Of("obstacles/rope").At(0, Height);

        // Knots and pins lie over the cords of the ropes beside this one too.
        SceneObject Fastening(string part) => rig.Child(part).InOrder(DrawOrder.Ropes + 1);
        var rope = new SceneObject("Rope").OnBoard(DrawOrder.Ropes).With(rig, new Rope
        {
            LeftEnd = Fastening("left-end"),
            RightEnd = Fastening("right-end"),
            LeftKnot = Fastening("left-knot"),
            RightKnot = Fastening("right-knot"),
            SwingSound = new AudioClip("rope-swing"),
        });
        return World.IsSeen ? rope.With(new Animator(States)) : rope;
    }
}
