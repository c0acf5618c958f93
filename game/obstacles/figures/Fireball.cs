namespace Brazzle.Game;

/// <summary>A kind of fire that creatures throw: the item it lights and how it looks in the air.</summary>
public sealed record Fireball(string Item, string Art, Color Color)
{
    public static Fireball Plain { get; } = new("Fire", "creatures/fireball-fire", Color.Hex(0xFFA51F));
    public static Fireball Inferno { get; } = new("Inferno", "creatures/fireball-inferno", Color.Hex(0xE055FF));
    public static Fireball Blaze { get; } = new("Blaze", "creatures/fireball-blaze", Color.Hex(0x4FD8FF));

    /// <summary>Puts a flame into the scene, pointing at where it is to fly. Null in a world that nobody sees.</summary>
    public SceneObject? Launch(Vector3 from, Vector2 heading, float scale)
    {
        if (!World.IsSeen) return null;
        // The flame is drawn flying left.
        var degrees = float.RadiansToDegrees(MathF.Atan2(-heading.Y, -heading.X));
        var flame = Rig.OfPart(Art, "flame").With(CreatureEffects.Embers(Color));
        return flame.OnBoard(CreatureEffects.Order).At(from).Rotated(degrees).Scaled(scale).Spawn();
    }
}
