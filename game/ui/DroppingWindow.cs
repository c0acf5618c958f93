namespace Brazzle.Game;

/// <summary>Lets a window's hanging board fall in, bounce once and swing, and later lifts it out of sight.</summary>
public sealed class DroppingWindow : Component
{
    private const float RestingShareOfView = 0.68f;
    private const float HiddenHeight = 13;
    private const float SwingForce = 450;
    private const float CellsAtFullSize = 9.5f;

    private Vector2 velocity;
    private bool isBouncedUp;
    private bool isLeaving;
    private float cameraHeight;

    /// <summary>The hanging board, whose body takes the push that makes it swing.</summary>
    public required SceneObject Board { get; init; }

    public bool AllowDrop { get; private set; }
    public bool isLanded { get; private set; }
    public bool isMovingUp { get; private set; }

    /// <summary>Dropped, and not yet sent up again.</summary>
    public bool isDown => AllowDrop && !isLeaving;

    /// <summary>Hanging on its line, where it may take taps.</summary>
    public bool isAtRest => isLanded && !isLeaving;

    public Vector2 gravity { get; set; } = new(0, -20);
    public float maxVelocity { get; set; } = 20;

    /// <summary>The world height at which the board rests.</summary>
    public float windowYPosition { get; set; }

    public float hideYPosition { get; private set; }
    public float HideYPositionMargin { get; set; }

    /// <summary>Sets both the size of the window and the vigour of its motion.</summary>
    public int cellCount { get; set; } = 9;

    public float ScaleFactor { get; set; }
    public float SwingForceFactor { get; set; }

    public void adjustCamera()
    {
        owner.localScale = new Vector2(cellCount / (ScaleFactor + CellsAtFullSize));
        windowYPosition = Camera.Main!.ViewportToWorld(new Vector2(0, RestingShareOfView)).Y;
        cameraHeight = Camera.Main.owner.position.Y;
    }

    public void CalculateHideMargin() => hideYPosition = windowYPosition + HiddenHeight + HideYPositionMargin;

    public void DropBoard()
    {
        After(0.1f, PlayDropSound);
        AllowDrop = true;
    }

    public void PlayDropSound() => SoundManager.Current.PlayBoardDropSound();

    public void MoveUp()
    {
        SoundManager.Current.PlayBoardMoveUpSound();
        velocity = new Vector2(0, cellCount);
        isMovingUp = isLeaving = true;
    }

    /// <summary>Sends the board up; the wait ends when it is out of sight.</summary>
    public Wait Leave()
    {
        MoveUp();
        return Wait.While(() => isMovingUp);
    }

    protected override void OnEnabled()
    {
        AllowDrop = isLanded = isMovingUp = isBouncedUp = isLeaving = false;
        adjustCamera();
        CalculateHideMargin();
        owner.localPosition.X = 0;
        owner.position = owner.position with { Y = hideYPosition };
        velocity = new Vector2(0, -cellCount);
        maxVelocity = 3 * cellCount;
    }

    protected override void OnFrame()
    {
        if (!AllowDrop) return;
        FollowCamera();
        if (isMovingUp) Lift();
        else if (!isLanded) Fall();
    }

    /// <summary>A map's camera may still be gliding, and a board that kept to the old lines would land out of reach.</summary>
    private void FollowCamera()
    {
        var rise = Camera.Main!.owner.position.Y - cameraHeight;
        cameraHeight += rise;
        windowYPosition += rise;
        hideYPosition += rise;
    }

    /// <summary>The fall in reverse: the board dips a little, then rises faster and faster.</summary>
    private void Lift()
    {
        Accelerate(cellCount / 3f);

        // Heights are the world's: a map's camera, which carries the window, may be far from the origin.
        if (owner.position.Y < hideYPosition) owner.localPosition -= (velocity * Clock.Delta).AtDepth();
        else isMovingUp = false;
    }

    private void Fall()
    {
        Accelerate(cellCount * 0.25f);
        if (owner.position.Y > windowYPosition)
        {
            owner.localPosition += (velocity * Clock.Delta).AtDepth();
        }
        else if (!isBouncedUp)
        {
            velocity = new Vector2(0, cellCount / 1.5f);
            isBouncedUp = true;
            owner.position = new Vector3(owner.position.X, windowYPosition + 0.01f, 0);
            Board.Get<Body>().AddForce(new Vector2(SwingForce + SwingForceFactor, 0));
            SoundManager.Current.PlayBoardLandedSound();
        }
        else
        {
            owner.position = owner.position with { Y = windowYPosition };
            isLanded = true;
            Log.Write($"Opened window: {owner.name}");
        }
    }

    private void Accelerate(float vigour)
    {
        velocity += gravity * Clock.Delta * vigour;
        if (velocity.Length() > maxVelocity) velocity = Vector2.Normalize(velocity) * maxVelocity;
    }
}
