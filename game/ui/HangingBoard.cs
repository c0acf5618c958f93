namespace Brazzle.Game;

/// <summary>Builds the wooden board on two ropes on which most windows are painted.</summary>
public static class HangingBoard
{
    /// <summary>How far above the board's centre its ropes are tied: well off the screen.</summary>
    private const float SwingRadius = 11;

    private const float RopeInset = 1.1f;

    /// <summary>
    /// A window root with a <see cref="DroppingWindow"/>. The board is <paramref name="size"/> art units large, hangs with its centre
    /// at <paramref name="centerY"/> under the root, and carries <paramref name="contents"/>, placed from its centre.
    /// </summary>
    public static SceneObject Build(string name, Vector2 size, float centerY, params SceneElement[] contents)
    {
        var corner = size / IPicture.UnitsPerCell / 2;
        var board = new SceneObject("Board").At(0, centerY).With(
            new Body { kind = BodyKind.Dynamic, mass = 5, damping = 2.4f, hinge = new Hinge(new Vector2(0, SwingRadius)) },
            SceneObject.Picture("ui/board", size.X, size.Y),
            Rope(-corner.X + RopeInset, corner.Y),
            Rope(corner.X - RopeInset, corner.Y));

        // Far more than real gravity, so that ropes this long swing at a lively pace.
        var space = new PhysicsSpace { gravity = new Vector2(0, -260) };
        return new SceneObject(name).With(space, new DroppingWindow { Board = board }, board.With(contents));
    }

    private static SceneObject Rope(float x, float top)
    {
        var length = Sprite.Named("ui/rope").Size.Y / IPicture.UnitsPerCell;
        var pieces = Enumerable.Range(0, (int)MathF.Ceiling(SwingRadius / length));
        return new SceneObject("Rope").At(x, top)
            .WithAll(pieces.Select(i => SceneObject.Picture("ui/rope").At(0, (i + 0.5f) * length)))
            .With(SceneObject.Picture("ui/rope-ring").At(0, -0.15f));
    }
}
