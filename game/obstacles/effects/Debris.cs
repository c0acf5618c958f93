namespace Brazzle.Game;

/// <summary>What a thing breaks into. Each break builds its own pieces, so a pooled thing can break any number of times.</summary>
/// <param name="Pieces">The pictures of the pieces, used in turn.</param>
public sealed record Debris(Sprite[] Pieces)
{
    private const float FadeAfter = 0.65f, FadeSeconds = 0.3f, GravityScale = 1.8f;

    public int Count { get; init; } = 6;
    public float Force { get; init; } = 3.6f;
    public float Torque { get; init; } = 500;
    public float Scale { get; init; } = 1;

    /// <summary>How far from the centre the pieces start.</summary>
    public float Radius { get; init; } = 0.25f;

    /// <summary>The pieces fly away from the jewel that broke them, not straight up.</summary>
    public bool IsDirectional { get; init; }

    public Puff? Puff { get; init; }

    public void Throw(Vector3 position, Jewel? jewel)
    {
        if (!World.IsSeen) return;
        Puff?.Show(position);
        var pieces = Enumerable.Range(0, Count).Select(BuildPiece).ToArray();
        var destroyer = new BlockDestroyer
        {
            rigidBodies = [.. pieces.Select(piece => piece.Get<Body>())],
            force = Force,
            torque = Torque,
            directionalHit = IsDirectional,
        };
        var effect = new SceneObject("Debris").At(position).OnBoard(DrawOrder.Debris).WithAll(pieces).With(destroyer).Spawn();
        destroyer.OnHit(jewel);
        effect.TweenOpacity(0, FadeSeconds).Delayed(FadeAfter).Then(effect.Destroy);
    }

    private SceneObject BuildPiece(int number) =>
        SceneObject.Picture(Pieces[number % Pieces.Length])
            .At(new Vector2(Radius, 0).Rotated(360f * number / Count))
            .Rotated(Rng.Looks.Range(-30f, 30f))
            .Scaled(Scale * Rng.Looks.Range(0.8f, 1.15f))
            .With(new Body { kind = BodyKind.Dynamic, gravityScale = GravityScale });
}
