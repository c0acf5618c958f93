namespace Brazzle.Game;

/// <summary>A short particle effect that is left where something happened. It shows nothing in a world that nobody sees.</summary>
/// <param name="Seconds">How long its last particle lasts.</param>
/// <param name="Emitters">What it throws.</param>
public sealed record Puff(float Seconds, params Emitter[] Emitters)
{
    public SortingLayer Layer { get; init; } = Layers.GameBoard;
    public int Order { get; init; } = DrawOrder.Debris;

    public void Show(Vector3 position)
    {
        if (!World.IsSeen) return;
        new SceneObject("Puff").At(position).InLayer(Layer, Order).With(new ParticleEffect(Emitters)).Spawn().Destroy(Seconds);
    }
}
