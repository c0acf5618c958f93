namespace Brazzle.Game;

/// <summary>Moves a chapter map's camera, by the player's fingers or by a script, and never lets it show beyond the map.</summary>
public sealed partial class LevelMapMove : Component
{
    public const float MinimumZoom = 4;
    public const float MaximumZoom = 15;

    /// <summary>The share of the remaining way that a scripted move covers in a second.</summary>
    private const float CinematicRate = 2;

    private const float ArrivalDistance = 0.5f;

    private Vector4 _cameraBounds;
    private Vector3 _cameraDestination;
    private float boundedSize;

    public static LevelMapMove Current => Instance<LevelMapMove>.Value;

    public required Camera selectedCamera { get; init; }

    /// <summary>Taken off the picture's width, half on each side.</summary>
    public float SideMargin { get; init; }

    public float TopBottomMargin { get; init; }
    public Vector3 MapBottomLeft { get; private set; }
    public Vector3 MapTopRight { get; private set; }

    /// <summary>A scripted move is under way, and fingers are ignored.</summary>
    public bool IsCinematic { get; private set; }

    private Vector3 CameraPosition => selectedCamera.owner.position;

    public void MoveCamera(float x, float y)
    {
        _cameraDestination = ClampCameraPosition(x, y, CameraPosition.Z);
        IsCinematic = true;
    }

    /// <summary>The nearest place from which the camera sees only the map. A glide stops along any axis that is corrected.</summary>
    public Vector3 ClampCameraPosition(float x, float y, float z)
    {
        if (boundedSize != selectedCamera.size) (boundedSize, _cameraBounds) = (selectedCamera.size, GetCameraMovementBounds());

        // Not Math.Clamp: the limits cross when the view is larger than the map, and then the upper one holds.
        var clamped = Vector2.Min(Vector2.Max(new(x, y), new(_cameraBounds.X, _cameraBounds.Y)), new(_cameraBounds.Z, _cameraBounds.W));
        if (clamped.X != x) _glideForce.X = 0;
        if (clamped.Y != y) _glideForce.Y = 0;
        return clamped.AtDepth(z);
    }

    /// <summary>The range of the camera's centre at this zoom: least x, least y, greatest x, greatest y.</summary>
    public Vector4 GetCameraMovementBounds()
    {
        var half = selectedCamera.view.Size / 2;
        return new Vector4(MapBottomLeft.X + half.X, MapBottomLeft.Y + half.Y, MapTopRight.X - half.X, MapTopRight.Y - half.Y);
    }

    protected override void OnCreated()
    {
        Instance<LevelMapMove>.Set(this);
        var half = (owner.Get<SpriteRenderer>().bounds.Size - new Vector2(SideMargin, TopBottomMargin)).AtDepth() / 2;
        (MapBottomLeft, MapTopRight) = (owner.position - half, owner.position + half);
    }

    protected override void OnFrame()
    {
        Shift(Vector2.Zero);
        if (IsCinematic) CloseIn();
        else FollowFingers();
    }

    private void CloseIn()
    {
        // A panel may have changed the zoom since the move began, and a place out of reach would never be arrived at.
        _cameraDestination = ClampCameraPosition(_cameraDestination.X, _cameraDestination.Y, _cameraDestination.Z);
        var remaining = (_cameraDestination - CameraPosition).XY;
        Shift(remaining * Clock.Delta * CinematicRate);
        IsCinematic = MathF.Abs(remaining.X) >= ArrivalDistance || MathF.Abs(remaining.Y) >= ArrivalDistance;
        _allowDrag = false;
    }

    private void Shift(Vector2 step) =>
        selectedCamera.owner.position = ClampCameraPosition(CameraPosition.X + step.X, CameraPosition.Y + step.Y, CameraPosition.Z);
}
