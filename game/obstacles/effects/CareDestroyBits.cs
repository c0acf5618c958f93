namespace Brazzle.Game;

/// <summary>Tosses its children up from below as soon as it appears, and soon lets them fall through each other.</summary>
public sealed class CareDestroyBits : Component
{
    private const float SolidSeconds = 0.2f;

    public int ExplosionPower { get; init; } = 100;

    // The children's bodies are enabled only after every creation step has run.
    protected override void OnStarted()
    {
        var bits = owner.Children.Select(child => child.Find<Body>()).OfType<Body>().ToArray();
        if (ExplosionPower > 0)
        {
            foreach (var bit in bits) bit.AddForce(new Vector2(0, ExplosionPower), at: owner.position.XY - Vector2.UnitY);
        }

        After(SolidSeconds, () => Array.ForEach(bits, bit => bit.StopColliding()));
    }
}
