/*
 * Runs an endless task that hides the picture, waits, then shows it growing and turning for a
 * moment.
 */
namespace Brazzle.Game;

/// <summary>A glint that flares up every few seconds.</summary>
public sealed class Sparkle : Component
{
    private const int FlareSteps = 20;

    public float StartDelay { get; init; }
    public float SparkleSize { get; init; } = 0.3f;

    public static SceneObject Build(float delay) => Ui.Icon("fx/spark", 130).With(new Sparkle { StartDelay = delay });

    protected override void OnStarted() => StartTask(Glint(owner.Get<SpriteRenderer>()));

    private IEnumerable<Wait> Glint(SpriteRenderer picture)
    {
        // Only the first pause is StartDelay; later ones are random, which keeps neighbouring
        // glints from falling into step.
        for (var pause = StartDelay; ; pause = Rng.Looks.Range(3, 8.4f))
        {
            picture.isEnabled = false;
            yield return Wait.Seconds(pause);
            picture.isEnabled = true;
            for (var step = 0; step < FlareSteps; step++)
            {
                // With the default size a flare grows from 0.3 to 0.87 and turns 80 degrees over
                // its 20 steps.
                owner.Scaled(SparkleSize + step * 0.03f).localRotation += 4;
                yield return Wait.Seconds(0.01f);
            }
        }
    }
}
