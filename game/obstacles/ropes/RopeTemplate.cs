namespace Brazzle.Game;

/// <summary>The rope. It is drawn along the top of its cell; the board turns it to make an upright one.</summary>
internal sealed class RopeTemplate : ICatalogSection
{
    private const string Still = "Still";
    private const float Height = 0.52f;

    private static readonly (string, Motion)[] States =
        [(Still, Motion.Loop(1)), (nameof(Rope.SwingLeft), Twang(0.09f)), (nameof(Rope.SwingRight), Twang(-0.09f))];

    public void Register(Catalog catalog) => catalog.Add("Blocks/Rope", Build);

    private static Motion Twang(float reach) =>
        Motion.Once(0.55f, then: Still).MoveY("cord", 0, reach, -0.6f * reach, 0.35f * reach, -0.15f * reach, 0);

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
