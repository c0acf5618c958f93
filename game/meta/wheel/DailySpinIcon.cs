namespace Brazzle.Game;

/// <summary>The little wheel on a map, which turns and flaps while a free spin, or one that the game's end cut short, is waiting.</summary>
public sealed class DailySpinIcon : Component
{
    private const float WheelSpeed = 180, FlipperSpeed = 400;
    private const float WidestSwing = -49.7f;

    private int swing = -1;

    public required SceneObject Wheel { get; init; }
    public required SceneObject Flipper { get; init; }

    public static SceneObject Build() => Ui.Group(
        Ui.Icon("wheel/icon", 124).As(out var wheel),
        Ui.Icon("wheel/flipper", 30).At(0, 0.58f).As(out var flipper),
        new DailySpinIcon { Wheel = wheel, Flipper = flipper }).At(0, 0.03f);

    protected override void OnFrame()
    {
        if (!SessionManager.current.IsFreeSpinReady() && !SessionManager.current.IsSpinOwed)
        {
            Flipper.localRotation = 0;
            return;
        }

        Wheel.localRotation = (Wheel.localRotation + WheelSpeed * Clock.Delta) % 360;
        Flipper.localRotation += swing * FlipperSpeed * Clock.Delta;
        swing = Flipper.localRotation switch { < WidestSwing => 1, > 0 => -1, _ => swing };
    }
}
