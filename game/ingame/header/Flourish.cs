namespace Brazzle.Game;

/// <summary>A burst of golden stars that marks good news on the header. Its object is active only while it plays.</summary>
public sealed class Flourish : Component
{
    private const float Seconds = 1;

    private static readonly Emitter[] Sparkle =
    [
        Bursts.Flash(Palette.Gold.WithAlpha(0.35f), 1),
        Bursts.Painted(Bursts.Ring(Palette.Gold, 1.3f, 0.5f)),
        Bursts.Stars(14, 1.5f) with { Radius = 0.5f, Size = (0.6f, 1) },
    ];

    /// <summary>One that plays as soon as it is in the scene, unless it is made inactive.</summary>
    public static SceneObject Make() => new SceneObject("Flourish").InOrder(10).With(new ParticleEffect(Sparkle), new Flourish());

    public void Play() => owner.Replay();

    protected override void OnEnabled() => StartTask(Expire());

    private IEnumerable<Wait> Expire()
    {
        yield return Wait.Seconds(Seconds);
        owner.isActive = false;
    }
}
