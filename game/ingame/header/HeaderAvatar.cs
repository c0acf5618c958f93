/*
 * Spins the helm with its sound, and has the captain laugh if he is live.
 */
namespace Brazzle.Game;

/// <summary>The captain at his wheel. Boosters are thrown from here.</summary>
public sealed class HeaderAvatar : Component
{
    private const float SpinDegrees = 1080;

    public required Captain captain { get; init; }
    public required SceneObject wheel { get; init; }

    public void RotateWheel(float duration)
    {
        SoundManager.Current.PlayWheelRotateSound();
        // Whole turns are dropped, which leaves the wheel looking the same: 1080 becomes 0.
        wheel.localRotation %= 360;
        wheel.TweenRotation(SpinDegrees, duration).Eased(Ease.OutCirc);
    }

    public void Laugh() => captain.Live?.RandomLaugh();
}
