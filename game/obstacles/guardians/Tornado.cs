namespace Brazzle.Game;

/// <summary>Lifts the dust of a tornado over the pieces around it.</summary>
public sealed class Tornado : Component
{
    public required SceneObject ParticleEffect { get; init; }

    protected override void OnStarted() => ParticleEffect.OnBoard(DrawOrder.Tornado);
}
