namespace Brazzle.Platform;

/// <summary>
/// Pins its object and all under it to the screen, whatever the camera does. The origin is the middle of the screen and
/// one unit is 100 reference pixels, so sprites, labels, rigs and particles work here just as they do in the world.
/// </summary>
public sealed class Canvas : Component
{
    private const float DefaultWidth = 800;

    /// <summary>The canvas is as many pixels wide as this is; its height follows the screen's shape.</summary>
    public Vector2 referenceResolution { get; set; } = new(DefaultWidth, 1200);

    public Camera? camera { get; set; }

    /// <summary>The whole screen, in reference pixels.</summary>
    public Vector2 size => new(referenceResolution.X, referenceResolution.X / Screen.Aspect);

    /// <summary>The view of a scene that has no camera.</summary>
    internal static Matrix3x2 DefaultView => ViewOf(DefaultWidth);

    internal Matrix3x2 ToScreen => ViewOf(referenceResolution.X);

    private static Matrix3x2 ViewOf(float width) =>
        Matrix3x2.CreateScale(IPicture.UnitsPerCell * Screen.Width / width) * Matrix3x2.CreateTranslation(Screen.Size / 2);
}
