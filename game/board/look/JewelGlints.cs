/*
 * Runs an endless task that picks a random cell every 0.3 seconds and, if a landed, matchable
 * jewel lies there, moves one shared particle effect onto it and plays it.
 */
namespace Brazzle.Game;

/// <summary>Lets the light catch one resting jewel after another.</summary>
public sealed class JewelGlints : Component
{
    private const float Interval = 0.3f;

    private static readonly Emitter Glint = Bursts.Swell("fx/spark", Color.White, 0.95f, 0.6f) with
    {
        Offset = new(-0.16f, 0.2f),
        Spin = 110,
        FadeIn = 0.3f,
        LeavesTrail = true,
    };

    protected override void OnStarted() => StartTask(Twinkle());

    private IEnumerable<Wait> Twinkle()
    {
        var glint = new ParticleEffect(Glint) { playsWhenEnabled = false };
        owner.Add(new SceneObject("Glint").InLayer(Layers.GameBoard, 1).With(glint));
        var level = GameManager.current.level;
        while (true)
        {
            // Waiting comes first in the loop, so a pick that fails, on an empty cell for
            // instance, still costs a full interval and cannot spin within a frame.
            yield return Wait.Seconds(Interval);
            var jewel = level.GetJewel(Rng.Looks.Range(0, level.Columns), Rng.Looks.Range(0, level.Rows));
            if (jewel is not { IsMatchable: true, IsLanded: true }) continue;
            glint.owner.position = jewel.owner.position;
            glint.Play();
        }
    }
}
