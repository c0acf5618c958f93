namespace Brazzle.Platform;

/// <summary>The scene's orthographic camera.</summary>
public sealed class Camera : Component
{
    /// <summary>How far beyond the view, as a share of its width, pictures are made ready before they scroll in.</summary>
    public const float LookAhead = 0.35f;

    /// <summary>The camera of the scene, or null when it has none.</summary>
    public static Camera? Main => Instance<Camera>.Live;

    /// <summary>Half the height of the view, in world units.</summary>
    public float size { get; set; } = 5;

    public float aspect => Screen.Aspect;
    public Color background { get; set; } = Color.Black;

    /// <summary>What the camera sees, in world units.</summary>
    public Rect view => Rect.Around(owner.position.XY, new Vector2(aspect, 1) * (2 * size));

    internal Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-view.Min) * Matrix3x2.CreateScale(Screen.Height / (2 * size));

    public Vector2 ViewportToWorld(Vector2 share) => view.Min + share * view.Size;

    public Vector2 WorldToViewport(Vector2 point) => (point - view.Min) / view.Size;

    public Vector2 ScreenToWorld(Vector2 pixel) => ViewportToWorld(pixel / Screen.Size);

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    protected override void OnCreated() => Instance<Camera>.Set(this);
}
