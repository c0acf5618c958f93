/*
 * Pairs the sounds of a block with the debris and puffs that it throws. All but the silk go
 * through one builder, which cuts chips and rubble from the same four pictures, so a new block
 * needs only a drawing, a dust colour and two sounds.
 */
namespace Brazzle.Game;

/// <summary>What a block is made of: how it sounds, chips and breaks.</summary>
public sealed record Material(Debris BreakEffect, AudioClip CrackSound, Puff? HitEffect = null, AudioClip? HitSound = null)
{
    public static readonly Material Wood = Of("wood", 0xE8C48C, new AudioClip("crate-hit"), new AudioClip("crate-break"));
    public static readonly Material Sandstone = Of("sandstone", 0xF2DCAC, new AudioClip("soft-rock-hit"), new AudioClip("soft-rock-break"));
    public static readonly Material Granite = Of("granite", 0xC4CEE0, new AudioClip("hard-rock-hit"), new AudioClip("hard-rock-break"));
    public static readonly Material Brick = Of("brick", 0xF0A888, new AudioClip("angry-wall-hit"), new AudioClip("angry-wall-break"));
    public static readonly Material Basalt = Of("basalt", 0xA898C0, new AudioClip("angry-rock-hit"), new AudioClip("angry-rock-break"));
    public static readonly Material Jade = Of("jade", 0xA8F0D8, new AudioClip("eye-hit"), new AudioClip("eye-break"));
    public static readonly Material Bone = Of("bone", 0xF4ECD4, new AudioClip("skull-hit"), new AudioClip("skull-break"));
    public static readonly Material Earth = Of("earth", 0xB98C5C, new AudioClip("dirt-hit"), new AudioClip("dirt-break"));

    /// <summary>
    /// Silk has no hit effect and no hit sound, so both are null here, and its debris is not
    /// directional.
    /// </summary>
    public static readonly Material Silk = new(
        new Debris(Frames.Of("obstacles/debris-web#piece", 3)) { Force = 2, Torque = 200, Radius = 0.3f }, new AudioClip("web-destroy"));

    /// <summary>
    /// Of runs while the static fields above are being set. Constants are ready by then, but a
    /// static readonly field declared down here would still be empty.
    /// </summary>
    private const int PieceKinds = 4;
    private const float PuffSeconds = 0.9f;

    private static Material Of(string name, int dust, AudioClip hitSound, AudioClip breakSound)
    {
        var pieces = Frames.Of($"obstacles/debris-{name}#piece", PieceKinds);
        var chips = new Puff(PuffSeconds, Sprays.Chips(pieces, 5));
        // Debris throws six pieces by default, so the four pictures are used as 0, 1, 2, 3, 0, 1.
        var rubble = new Debris(pieces) { IsDirectional = true, Puff = new Puff(PuffSeconds, Sprays.Dust(dust), Sprays.Chips(pieces, 7)) };
        return new Material(rubble, breakSound, chips, hitSound);
    }
}
