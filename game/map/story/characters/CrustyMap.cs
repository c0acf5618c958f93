namespace Brazzle.Game;

/// <summary>Crusty as he lies beside the trail, snoring for as long as the map is open.</summary>
public sealed class CrustyMap : Component
{
    private const int BreathFrames = 50;
    private const float FaceStep = 0.01f, ChestStep = 0.001f;

    public required SceneObject Chest { get; init; }
    public required SceneObject Bubble { get; init; }
    public required SceneObject Mouth { get; init; }
    public required AudioSource snoreSound { get; init; }

    protected override void OnStarted() => StartTask(Sleep());

    private IEnumerable<Wait> Sleep()
    {
        snoreSound.Play();
        for (var outward = 1; ; outward = -outward)
        {
            if (outward > 0) yield return Wait.Seconds(0.3f);

            // Not a task of its own, which each breath would have to allocate.
            for (var frame = 0; frame < BreathFrames; frame++)
            {
                Mouth.localScale -= new Vector2(outward * FaceStep);
                Chest.localScale -= new Vector2(outward * ChestStep);
                Bubble.localScale += new Vector2(outward * FaceStep);
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(1);
        }
    }
}
