namespace Brazzle.Game;

/// <summary>Shakes the camera that it sits on.</summary>
public sealed class CameraShaker : Component
{
    private int shakes;
    private Vector3 rest;

    public void Shake(float duration, float magnitude) => StartTask(_Shake(duration, magnitude));

    protected override void OnDisabled() => shakes = 0;

    private IEnumerable<Wait> _Shake(float duration, float magnitude)
    {
        // A shake that begins during another must not take the displaced camera for its resting place.
        if (shakes++ == 0) rest = owner.position;
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            // Frames go on while the game is paused, and the camera must then hold still.
            if (Clock.Delta > 0) owner.position = rest + new Vector3(Rng.Looks.Range(-1f, 1f), Rng.Looks.Range(-1f, 1f), 0) * magnitude;
            yield return Wait.NextFrame;
        }

        owner.position = rest;
        shakes--;
    }
}
