namespace Brazzle.Game;

/// <summary>A pool of light behind a living creature, which sets it off from the dark floor and from the jewels around it.</summary>
internal sealed class Halo : Component
{
    private const float FadeSeconds = 0.15f;

    private readonly SceneObject light = SceneObject.Picture("creatures/halo").InOrder(DrawOrder.Tornado);
    private Ghost creature = null!;

    protected override void OnCreated()
    {
        creature = owner.Get<Ghost>();
        owner.Add(light);
    }

    protected override void OnFrame()
    {
        if (creature.isDestroyed) light.opacity = MathF.Max(0, light.opacity - Clock.Delta / FadeSeconds);
    }
}
