using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>How a machine touches the game. A <see cref="GameWatch"/> checks every frame that passes meanwhile.</summary>
public sealed class Finger(World world)
{
    private const int SwipeFrames = 4;

    private readonly GameWatch watch = new();

    /// <summary>Every button that is on the screen and under no window's veil.</summary>
    public static IEnumerable<SceneObject> Buttons() =>
        Collider.All.Where(collider => collider.owner.Find<Dimmer>() is null).Select(collider => collider.owner)
            .Concat(UiArea.All.OfType<UiButton>().Select(button => button.owner))
            .Where(button => Screen.Bounds.Contains(button.screenPosition)
                && !Dimmer.Covers(button.FindAbove<SpriteWindow>()?.owner ?? button));

    public void Tap(Vector2 point)
    {
        world.Touchscreen.Press(point);
        world.Touchscreen.Release(point);
        Rest(2);
    }

    public void Swipe(Vector2 from, Vector2 to)
    {
        world.Touchscreen.Press(from);
        for (var frame = 1; frame <= SwipeFrames; frame++)
        {
            Rest(1);
            world.Touchscreen.Move(Vector2.Lerp(from, to, (float)frame / SwipeFrames));
        }

        world.Touchscreen.Release(to);
        Rest(2);
    }

    public void Rest(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            world.Step();
            watch.Check();
        }
    }
}
