namespace Brazzle.Game;

/// <summary>
/// How a piece arrives: it slides out from under the board's rim or out of a teleporter, or springs up where it is put.
/// It squashes when it lands.
/// </summary>
public sealed class FallingLook : Component
{
    private const float SquashSeconds = 0.18f;
    private const float SquashDepth = 0.13f;
    private const float SpringSeconds = 0.22f;

    /// <summary>Further than any piece is drawn from the edge that cuts it.</summary>
    private const float Far = 20;

    private readonly Mask mask = new();
    private Jewel piece = null!;
    private int? entryRow;
    private bool wasBouncing;
    private float squashLeft, springLeft;

    /// <summary>Hides what is above a row until the piece has come down into it.</summary>
    public void Enter(int row) => (entryRow, mask.area) = (row, new Rect(-Far, row + 0.5f - Far, 2 * Far, Far));

    /// <summary>Hides what sinks below a height, until the piece enters somewhere else.</summary>
    public void SinkBelow(float height) => (entryRow, mask.area) = (null, new Rect(-Far, height, 2 * Far, Far));

    protected override void OnCreated()
    {
        piece = owner.Get<Jewel>();
        owner.Add(mask);
    }

    protected override void OnEnabled()
    {
        (entryRow, mask.area) = (null, null);
        (squashLeft, springLeft) = (0, 0);
        if (owner.position.Y >= piece.row + 1) Enter(piece.row);
        else springLeft = SpringSeconds;
        Show(0);
    }

    protected override void OnFrame()
    {
        if (owner.position.Y <= entryRow || (entryRow is not null && piece.IsBouncing)) (entryRow, mask.area) = (null, null);
        if (piece.IsBouncing && !wasBouncing) squashLeft = SquashSeconds;
        wasBouncing = piece.IsBouncing;
        if (squashLeft > 0 || springLeft > 0) Show(Clock.Delta);
    }

    private void Show(float elapsed)
    {
        (squashLeft, springLeft) = (MathF.Max(0, squashLeft - elapsed), MathF.Max(0, springLeft - elapsed));
        var squash = SquashDepth * MathF.Sin(MathF.PI * squashLeft / SquashSeconds);
        var size = Ease.OutBack(1 - springLeft / SpringSeconds);
        owner.pose = new Pose(new Vector2(0, -squash), 0, size * new Vector2(1 + squash / 2, 1 - squash), 1);
    }
}
