/*
 * Keeps the true score apart from the shown one, which catches up with it frame by frame. AddScore
 * raises _score and lights stars at once, while OnFrame moves _displayScore towards it and redraws
 * the digits and, on levels with a target, the bar.
 */
namespace Brazzle.Game;

/// <summary>The level's score, the display that counts up to it, and the three stars that it earns.</summary>
public sealed class HeaderScore : Component
{
    private const int ComboBonus = 10;
    private const int LeastShown = 10;
    private const int MostShown = 100;
    private const int BarSteps = 50;
    private const float BarStartWidth = 30;
    private const float BarTravel = 280;

    private int _displayStars;
    private int _score;
    private int _displayScore;

    public static HeaderScore Current => Instance<HeaderScore>.Value;

    public required SpriteDigits digits { get; init; }
    public required IReadOnlyList<SceneObject> stars { get; init; }

    /// <summary>The groove under the score, shown on levels with a target score, and the bar that fills it.</summary>
    public required SceneObject targetTrack { get; init; }
    public required SpriteRenderer targetScoreRenderer { get; init; }

    private static Level level => GameManager.current.level;

    public int GetScore() => _score;

    /// <summary>Points that are shown float up from <paramref name="location"/>, and grow with the cascade.</summary>
    public void AddScore(int addition, Vector3 location, bool hidden)
    {
        // With a combo of 3, 20 points become 20 + 30 = 50. Hidden points get neither the bonus
        // nor the limits.
        if (!hidden) addition = Math.Clamp(addition + ComboBonus * GameManager.current.ComboCount, LeastShown, MostShown);
        _score += addition;
        while (IsNextStarEarned()) stars[_displayStars++].isActive = true;

        // The score is already added here, so an empty pool costs only the floating number.
        if (hidden || PoolManager.current.GetPooledScore() is not { } floating) return;
        floating.setScore(addition);
        PoolManager.Show(floating.owner, location);
    }

    protected override void OnCreated() => Instance<HeaderScore>.Set(this);

    protected override void OnEnabled()
    {
        _score = _displayScore = 0;
        targetTrack.isActive = level.TargetScore > 0;
        ShowScore();
    }

    protected override void OnFrame()
    {
        if (_displayScore >= _score) return;
        _displayScore = SpriteDigits.CountUp(_displayScore, _score);
        ShowScore();
    }

    /// <summary>
    /// Asks only about the star after those already lit, so one large addition can light several in
    /// order through the loop in AddScore. With three lit the answer is false, which ends that
    /// loop.
    /// </summary>
    private bool IsNextStarEarned() => _displayStars switch
    {
        0 when level.TargetScore != 0 => _score > level.TargetScore,
        0 => _score >= level.Score2Star / 2 || level.IsLevelCompleted(),
        1 => _score >= level.Score2Star,
        2 => _score >= level.Score3Star,
        _ => false,
    };

    private void ShowScore()
    {
        digits.Show(_displayScore);
        if (level.TargetScore > 0) ShowTargetScore();
    }

    private void ShowTargetScore()
    {
        // The bar grows in 50 steps: 500 of 1000 points give 500 * 50 / 1000 - 1 = 24, and a width
        // of 30 + 24 * 280 / 50 = 164.4. The cast to long keeps the product from overflowing.
        var step = Math.Clamp((long)_displayScore * BarSteps / level.TargetScore - 1, 0, BarSteps - 1);
        var width = BarStartWidth + step * BarTravel / BarSteps;
        targetScoreRenderer.size = targetScoreRenderer.size with { X = width };
        // Half of the growth goes into the position, so a centred bar keeps its left edge in place
        // as it widens.
        targetScoreRenderer.owner.localPosition.X = (width - BarStartWidth - BarTravel) / 2 / IPicture.UnitsPerCell;
    }
}
