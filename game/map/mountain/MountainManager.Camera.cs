/*
 * Moves the camera up and down one diagonal and drags the far layers after it. OnFrame runs Pan
 * while isCinematic is set, Glide once taps are allowed again, and FollowWithParallax last, so
 * that the layers use the camera's new place.
 */
using Quorvel;

namespace Brazzle.Game;

public sealed partial class MountainManager
{
    private const float GlideSpeed = 5, GlideMax = 20, GlideDrag = 5;

    /// <summary>The camera travels on the line where x + y is this.</summary>
    private const float Diagonal = 9.5f;

    private const float LowestGlide = 4.5f, LowestPan = 5.5f, Highest = TotalLevels + 4;
    private const float AboveAvatar = 3;
    private const float PanSpeed = 2, PanArrival = 0.5f;

    /// <summary>A layer this deep moves with the camera, and so seems endlessly far.</summary>
    private const float Horizon = 100;

    private Vector2[] parallaxPositions = [];
    private Vector2 _cameraDestination;

    public required IReadOnlyList<SceneObject> parallax { get; init; }
    public bool isCinematic { get; private set; }

    /// <summary>The speed of the scroll; negative is down.</summary>
    public float glide { get; private set; }

    private Vector2 Eye
    {
        get => mainCamera.owner.position.XY;
        set => mainCamera.owner.position = value.AtDepth(mainCamera.owner.position.Z);
    }

    /// <summary>Sets where the next pan ends.</summary>
    public void MoveCamera(float y) => _cameraDestination = OnDiagonal(Math.Clamp(y, LowestPan, Highest));

    private static Vector2 OnDiagonal(float y) => new(Diagonal - y, y);

    private void LookAbove(Vector3 avatarPosition) => MoveCamera(avatarPosition.Y + AboveAvatar);

    private void Pan()
    {
        var way = _cameraDestination - Eye;
        // Covers a share of the remaining way each frame, so the camera slows as it nears and
        // stops just short, once both axes are within PanArrival.
        Eye += way * PanSpeed * Clock.Delta;
        isCinematic = MathF.Abs(way.X) >= PanArrival || MathF.Abs(way.Y) >= PanArrival;
    }

    private void Glide()
    {
        var step = glide * GlideSpeed * Clock.Delta;
        Eye += new Vector2(-step, step);
        // At either end the camera is put back on the diagonal and its speed dropped, or it would
        // keep pushing against the limit.
        if (Eye.Y is < LowestGlide or > Highest) (Eye, glide) = (OnDiagonal(Math.Clamp(Eye.Y, LowestGlide, Highest)), 0);
        // The clamp makes a frame of 0.2 s or longer stop the glide; unclamped, the factor would
        // turn negative and reverse it.
        glide *= 1 - Math.Clamp(GlideDrag * Clock.Delta, 0, 1);
    }

    private void FollowWithParallax()
    {
        for (var i = 0; i < parallax.Count; i++)
        {
            var depth = parallax[i].position.Z;
            // With the camera starting at the origin, a layer at (1.2, 3.4) and depth 80 goes to
            // (1.2, 11) when Eye is (0, 9.5).
            parallax[i].position = (depth / Horizon * Eye - parallaxPositions[i]).AtDepth(depth);
        }
    }

    private void Swipe(Actions action)
    {
        if (!TakesTouches) return;
        var push = ControlKit.current.swipeVelocity * GlideSpeed / Screen.Height;
        if (action == Actions.Up) glide = MathF.Max(glide - push, -GlideMax);
        if (action == Actions.Down) glide = MathF.Min(glide + push, GlideMax);
    }
}
