/*
 * Adds 0.1 degree each frame: 60 frames turn the rays 6 degrees.
 */
namespace Brazzle.Game;

/// <summary>Turns the sun's rays.</summary>
public sealed class MenuSun : Component
{
    private const float DegreesPerFrame = 0.1f;

    protected override void OnFrame() => owner.localRotation = (owner.localRotation + DegreesPerFrame) % 360;
}
