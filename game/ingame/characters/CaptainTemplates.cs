/*
 * Builds the captain in two forms and registers both in the catalog. Each starts from the same
 * drawing and is dressed with an Animator and a Captain that drives it; the head first loses its
 * body and gets motions without torso and arm tracks. The motion tables are made once for each
 * form and handed to each captain of that form.
 */
namespace Brazzle.Game;

/// <summary>The captain from head to foot, and his head alone. The origin of both is the middle of his face.</summary>
public sealed class CaptainTemplates : ICatalogSection
{
    private static readonly (string, Motion)[] HeadMotions = Motions(hasBody: false);
    private static readonly (string, Motion)[] BodyMotions = Motions(hasBody: true);

    public static SceneObject Whole() => Dress(Drawing(), BodyMotions);

    public static SceneObject Head()
    {
        var captain = Drawing();
        captain.FindChild("body")?.Destroy();
        return Dress(captain, HeadMotions);
    }

    public void Register(Catalog catalog)
    {
        catalog.Add("Captain", Whole);
        catalog.Add("CaptainHead", Head);
    }

    /// <summary>
    /// When the world isn't seen, he is a bare object without the rig, so looking up his body has
    /// to allow for null.
    /// </summary>
    private static SceneObject Drawing() => World.IsSeen ? Rig.Of("characters/captain", "Captain") : new SceneObject("Captain");

    /// <summary>
    /// Arguments are evaluated from left to right, so animator is set before the Captain that needs
    /// it is made.
    /// </summary>
    private static SceneObject Dress(SceneObject drawing, (string, Motion)[] motions) =>
        drawing.With(new Animator(motions).As(out var animator), new Captain { anim = animator });

    private static (string, Motion)[] Motions(bool hasBody)
    {
        // The eyelid shows in slices 19, 42 and 44 of 48: one blink before the middle of the loop
        // and two close together near its end.
        var idle = Motion.Loop(6)
            .MoveY("head", 0, 0.03f, 0, 0.03f, 0).Rotate("head", 0, 2, 2, 0, -2, -1, 0).Rotate("hat", 0, -1, 0, 1, 0)
            .MoveX("pupil", 0, 0, 0, -0.07f, -0.07f, -0.07f, 0, 0, 0, 0.02f, 0.02f, 0, 0)
            .MoveY("brow", 0, 0, 0, 0.04f, 0.04f, 0, 0, 0, 0, 0, 0)
            .Show("eyelid", [.. Enumerable.Range(0, 48).Select(slice => slice is 19 or 42 or 44 ? 1f : 0)]);
        var talk = Motion.Loop(1.1f)
            .Rotate("head", 0, 3, -1, 2, -3, 0).MoveY("head", 0, 0.04f, 0, 0.03f, 0)
            .MoveY("moustache", 0, 0.04f, 0, 0.03f, 0, 0.04f, 0, 0.02f, 0).MoveY("brow", 0.02f, 0.06f, 0, 0.05f, 0.02f);
        var laugh = Motion.Loop(0.48f)
            .Rotate("head", -5, -2, -6, -3, -5).MoveY("head", 0, 0.09f, 0, 0.09f, 0).MoveY("hat", 0.06f, 0.01f, 0.08f, 0.01f, 0.06f)
            .MoveY("moustache", 0.04f).MoveY("nose", 0.02f).MoveY("brow", 0.05f).Show("eye-merry", 1);
        var angry = Motion.Loop(0.24f)
            .MoveX("head", 0, 0.025f, 0, -0.025f, 0).Rotate("brow", -20).MoveY("brow", -0.07f).MoveY("hat", -0.04f).Scale("pupil", 0.8f);
        // Only the whole figure gets these tracks. The results of the calls are dropped, so this
        // relies on Motion adding tracks to itself.
        if (hasBody)
        {
            idle.ScaleY("torso", 1, 1.015f, 1, 1.015f, 1).Rotate("hand-arm", 0, -3, 0, -3, 0).Rotate("hook-arm", 0, 3, 0, 3, 0);
            talk.Rotate("hand-arm", -14, -34, -22, -30, -14).Rotate("hook-arm", 4, 10, 4);
            laugh.ScaleY("torso", 1, 1.035f, 1, 1.035f, 1).Rotate("hand-arm", 14, 18, 14, 18, 14).Rotate("hook-arm", 22, 30, 22);
            angry.Rotate("hook-arm", 112, 124, 112).Rotate("hand-arm", -8);
        }

        // These names must match the triggers of the moods in Captain.
        return [("idle", idle), ("talk", talk), ("laugh", laugh), ("angry", angry)];
    }
}
