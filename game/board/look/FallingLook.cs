namespace Brazzle.Game;

/// <summary>Fades a piece in as it drops onto the board from above, and squashes it when it lands.</summary>
public sealed class FallingLook : Component
{
    private const float FadeDistance = 0.6f;
    private const float SquashSeconds = 0.18f;
    private const float SquashDepth = 0.13f;

    private Jewel piece = null!;
    private float? entryHeight;
    private bool wasBouncing;
    private float squashLeft;

    protected override void OnCreated() => piece = owner.Get<Jewel>();

    protected override void OnEnabled()
    {
        entryHeight = owner.position.Y > piece.row ? owner.position.Y : null;
        squashLeft = 0;
        Show();
    }

    protected override void OnFrame()
    {
        if (piece.IsBouncing && !wasBouncing) squashLeft = SquashSeconds;
        wasBouncing = piece.IsBouncing;
        if (entryHeight is null && squashLeft == 0) return;
        squashLeft = MathF.Max(0, squashLeft - Clock.Delta);
        Show();
    }

    private void Show()
    {
        var opacity = entryHeight is { } top ? MathF.Min(1, MathF.Abs(top - owner.position.Y) / FadeDistance) : 1;
        if (opacity == 1) entryHeight = null;
        var squash = SquashDepth * MathF.Sin(MathF.PI * squashLeft / SquashSeconds);
        owner.pose = new Pose(new Vector2(0, -squash), 0, new Vector2(1 + squash / 2, 1 - squash), opacity);
    }
}
