namespace Brazzle.Game;

// Parts breaking off.
public sealed partial class Figure
{
    private const float PieceMass = 0.55f, PieceInertia = 0.2f, PieceGravity = 1.8f;
    private const float DebrisSeconds = 3, FadeSeconds = 0.4f;

    // Pieces do not collide, so each is also given a speed away from the body.
    private static readonly Between ScatterSpeed = (1.5f, 3.5f);
    private static readonly Between Tumble = (-200, 200);

    /// <summary>Breaks a part off with an upward force, applied <paramref name="below"/> units under the character.</summary>
    public Body? KnockOff(string part, float force, float below, float seconds = DebrisSeconds)
    {
        if (Part(part) is not { } piece) return null;
        var body = Throw(piece, force, below, seconds);
        animator?.Rebind();
        return body;
    }

    /// <summary>Throws the limbs that are left, and the hidden shards in place of the rest.</summary>
    public void Burst(float force, float below)
    {
        if (Rigging is not { } body) return;
        foreach (var limb in costume.Limbs)
        {
            if (Part(limb) is { isActiveInScene: true } piece) Throw(piece, force, below, DebrisSeconds);
        }
        Shatter(force, below);
        body.isActive = false;
    }

    /// <summary>Throws the hidden shards alone.</summary>
    public void Shatter(float force, float below, float seconds = DebrisSeconds)
    {
        if (Rigging is not { } body) return;
        foreach (var shard in body.Tree().Where(IsShard).ToList()) Throw(shard, force, below, seconds);
    }

    /// <summary>Deactivates an object after some seconds, fading it out over the last of them.</summary>
    public static IEnumerable<Wait> DisableBits(float delay, SceneObject bits)
    {
        bits.TweenOpacity(0, FadeSeconds).Delayed(delay - FadeSeconds);
        yield return Wait.Seconds(delay);
        bits.isActive = false;
    }

    private static bool IsShard(SceneObject part) => part.parent?.name.EndsWith("shards", StringComparison.Ordinal) == true;

    private Body Throw(SceneObject piece, float force, float below, float seconds)
    {
        var middle = owner.position.XY;
        var joint = piece.parent!.position.XY;
        piece.SetParent(null);
        piece.OnBoard(CreatureEffects.Order + 1);
        var body = piece.Add(new Body { kind = BodyKind.Dynamic, mass = PieceMass, inertia = PieceInertia, gravityScale = PieceGravity });
        var away = piece.position.XY - joint + Vector2.UnitY.Rotated(Rng.Looks.Range(-90f, 90f)) * 0.1f;
        body.velocity = Vector2.Normalize(away) * ScatterSpeed.Pick();
        body.spin = Tumble.Pick();
        body.AddForce(new Vector2(0, force), middle - new Vector2(0, below));
        body.StartTask(DisableBits(seconds, piece));
        return body;
    }
}
