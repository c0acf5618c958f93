/*
 * Shows a token on the map and turns its wheel as it walks. SetIsFriend chooses between wheel and
 * name plate, and SetName fits the plate to the text. OnFrame advances the walk through the base
 * class and derives the roll from it, while Pulse animates the challenge button as a task.
 */
namespace Brazzle.Game;

/// <summary>The player's token: a picture in a ship's wheel, which rolls along the trail. A friend's has a name plate instead.</summary>
public sealed class MapAvatar() : WalkingToken(TargetAvatarSize)
{
    public const float TargetAvatarSize = 1.3f;

    private const float Haste = 0.02f;
    private const float FriendScale = 0.4f;
    private const int PulseFrames = 20;
    private const float PulseStep = 0.01f;

    public string FriendName { get; private set; } = "";
    public required SceneObject Wheel { get; init; }
    public required Label TxtName { get; init; }
    public required Label TxtShadow { get; init; }
    public required SceneObject NameShadow { get; init; }
    public required SceneObject ChallengeButton { get; init; }

    /// <summary>Degrees a second, for each unit of the way that is left.</summary>
    public float rotationSpeed { get; set; } = 100;

    protected override SceneObject Rim => Wheel;

    public override void SetPicture(Photo photo) => base.SetPicture(photo.Rounded());

    public void SetIsFriend(bool isFriend)
    {
        Wheel.isActive = !isFriend;
        NameShadow.isActive = TxtName.owner.isActive = TxtShadow.owner.isActive = isFriend;
        if (isFriend) owner.Scaled(FriendScale);
    }

    public void SetName(string name)
    {
        FriendName = TxtName.text = TxtShadow.text = name;
        // Measured after the text is set, with the label's world scale at that moment. An empty
        // name skips the layout and counts as 0, which leaves the plate at a scale of 4.
        var width = name == "" ? 0 : new TextLayout(TxtName.Block).Bounds.Width / IPicture.UnitsPerCell * TxtName.owner.worldScale.X;
        NameShadow.Scaled(width * 20 + 4, 7);
    }

    public void EnableChallenge()
    {
        ChallengeButton.isActive = true;
        StartTask(Pulse());
    }

    protected override void OnFrame()
    {
        if (IsMoving)
        {
            var scale = owner.localScale.X;
            var roll = Clock.Delta * Walk(Haste * scale) * rotationSpeed / scale;
            // IsMoving is asked again because Walk may just have ended the journey. Heading right
            // turns the wheel by a negative angle, heading left by a positive one.
            if (IsMoving) Wheel.localRotation += owner.position.X < destination.X ? -roll : roll;
        }

        if (FriendName != "") Wheel.localRotation--;
    }

    private IEnumerable<Wait> Pulse()
    {
        // A cycle has 40 frames: 0 to 19 add 0.01 each and 20 to 39 take it away, so the button
        // grows by 0.2 and returns to its size. The loop has no end of its own.
        for (var frame = 0; ; frame = (frame + 1) % (2 * PulseFrames))
        {
            ChallengeButton.localScale += new Vector2(frame < PulseFrames ? PulseStep : -PulseStep);
            yield return Wait.NextFrame;
        }
    }
}
