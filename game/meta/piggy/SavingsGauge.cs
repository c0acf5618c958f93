/*
 * Draws the savings bar from parts made once as fields. Build puts them together, and Show then
 * crops the fill, moves the hammer mark and writes both figures.
 */
namespace Brazzle.Game;

/// <summary>A bar that shows how full the piggy bank is, with a mark where it can first be broken.</summary>
public sealed class SavingsGauge
{
    private const float Length = 470;

    private readonly SpriteRenderer fill = new("ui/slider-fill-gold") { size = new Vector2(Length, 32) };
    private readonly SceneObject mark = Ui.Group(Ui.Icon("piggy/hammer", 70).At(0, 0.06f), Figure());
    private readonly SceneObject end = Ui.Group(Ui.Icon("ui/coin", 62), Figure());

    /// <summary>
    /// The end mark has a fixed place, but the hammer gets its own only in Show.
    /// </summary>
    public SceneObject Build() => SceneObject.Picture("ui/slider-track", Length + 22, 54).With(Ui.Group(fill), end.At(PlaceOf(1), 0), mark);

    public void Show(int coins, int least, int most)
    {
        fill.crop = new Rect(0, 0, ShareOf(coins), 1);
        mark.At(PlaceOf(ShareOf(least)), 0).Caption().text = $"{least}";
        end.Caption().text = $"{most}";

        // The lower bound of 1 prevents division by zero; 500 of 1000 gives 0.5.
        float ShareOf(int amount) => Math.Clamp((float)amount / Math.Max(1, most), 0, 1);
    }

    /// <summary>
    /// Measured from the bar's middle, so a share of 0.5 gives 0 and the ends lie 235 units either
    /// side before conversion.
    /// </summary>
    private static float PlaceOf(float share) => (share - 0.5f) * Length / IPicture.UnitsPerCell;

    private static SceneObject Figure() => Ui.Words("", 30, 110).At(0, -0.48f);
}
