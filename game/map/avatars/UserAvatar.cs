/*
 * Steps a moving token toward its destination on each frame. Walk clears IsMoving once less than
 * 0.1 remains, which ends the stepping.
 */
namespace Brazzle.Game;

/// <summary>Another user's token: a small picture in a frame.</summary>
public sealed class UserAvatar() : WalkingToken(TargetAvatarSize)
{
    public const float TargetAvatarSize = 0.75f;

    private const float Haste = 0.01f;

    public required SpriteRenderer frame { get; init; }
    public SpriteRenderer picture => PictureRenderer;

    protected override SceneObject Rim => frame.owner;

    protected override void OnFrame()
    {
        if (IsMoving) Walk(Haste);
    }
}
