namespace Brazzle.Game;

/// <summary>Builds the wooden board on two ropes on which most windows are painted.</summary>
public static class HangingBoard
{
    /// <summary>How far above the board's centre its ropes are tied: well off the screen.</summary>
    private const float SwingRadius = 13;

    private const float RopeInset = 1.35f;

    /// <summary>
    /// A window root with a <see cref="DroppingWindow"/> and a "Dimmer". The "Board" is <paramref name="size"/> art units large, hangs
    /// with its centre at <paramref name="centerY"/> under the root, and carries <paramref name="contents"/>, placed from its centre.
    /// Whatever is put under its child "Behind" peers over the board's edge.
    /// </summary>
    public static SceneObject Build(string name, Vector2 size, float centerY, params SceneElement[] contents)
    {
        var corner = size / IPicture.UnitsPerCell / 2;
        SceneElement[] frame =
        [
            new SceneObject("Behind"), Ui.Board(size.X, size.Y), Rope(RopeInset - corner.X, corner.Y), Rope(corner.X - RopeInset, corner.Y),
        ];
        var root = new SceneObject(name);
        return root.With(Dimmer.Build(0.25f, () => root.Get<DroppingWindow>().isDown)).Swinging(centerY, [.. frame, .. contents]);
    }

    /// <summary>Makes an object drop and swing like a hanging board, but without the wood, the ropes and the veil.</summary>
    public static SceneObject Swinging(this SceneObject root, float centerY, params SceneElement[] contents)
    {
        var board = new SceneObject("Board").At(0, centerY)
            .With(new Body { kind = BodyKind.Dynamic, mass = 5, damping = 2.4f, hinge = new Hinge(new Vector2(0, SwingRadius)) });

        // Far more than real gravity, so that ropes this long swing at a lively pace.
        var space = new PhysicsSpace { gravity = new Vector2(0, -300) };
        return root.With(space, new DroppingWindow { Board = board, HideYPositionMargin = 4 }, board.With(contents));
    }

    /// <summary>A rope tied to the top edge of a board; <paramref name="share"/> is how much of its length is drawn.</summary>
    public static SceneObject Rope(float x, float top, float share = 1) => new SceneObject("Rope").At(x, top).With(
        Ui.Group(new SpriteRenderer("ui/rope") { crop = new Rect(0, 0, 1, share) }).At(0, 0.6f),
        SceneObject.Picture("ui/rope-ring").At(0, -0.28f));
}
