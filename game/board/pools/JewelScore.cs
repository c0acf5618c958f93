/*
 * Shows one of ten prepared texts on a label, and a second after each activation restores the
 * object's scale and deactivates it.
 */
namespace Brazzle.Game;

/// <summary>The number that floats up for a second where points were earned.</summary>
public sealed class JewelScore : Component
{
    private const float Lifetime = 1;
    private static readonly string[] scores = ["10", "20", "30", "40", "50", "60", "70", "80", "90", "100"];

    private Vector2 defaultSize;

    public required Label label { get; init; }

    /// <summary>
    /// Integer division picks the text: 50 gives index 4, "50", while 5 is clamped to "10" and 250
    /// to "100".
    /// </summary>
    public void setScore(int score) => label.text = scores[Math.Clamp(score / 10 - 1, 0, scores.Length - 1)];

    public void Destroy()
    {
        owner.localScale = defaultSize;
        owner.isActive = false;
    }

    protected override void OnCreated() => defaultSize = owner.localScale;

    protected override void OnEnabled() => After(Lifetime, Destroy);
}
