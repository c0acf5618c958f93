/*
 * Shows one level's button and starts that level when it is pressed. LevelSelection reuses the
 * same items for every page, setting stars and number anew through SetStars and SetLevelNumber;
 * both values are kept in fields, so that OnEnabled can apply them again.
 */
namespace Brazzle.Game;

/// <summary>One button of the level grid: a number and its stars, or a lock.</summary>
public sealed class LevelItem : Component
{
    private const int Columns = 4;
    private const int LargestNumber = 999;

    private static readonly Vector2 FirstPlace = new(-2.7f, 4.4f);
    private static readonly Vector2 Pitch = new(1.8f, -1.7f);

    private int number = 1;
    private int stars;

    /// <summary>One object for each count of stars, from none to three.</summary>
    public required SceneObject[] StarSprites { get; init; }

    public required SceneObject LockedSprited { get; init; }
    public required SpriteDigits digits { get; init; }

    private bool IsLocked => stars < 0;

    public int GetLevelNumber() => number;

    /// <summary>A negative count locks the button.</summary>
    public void SetStars(int starCount)
    {
        stars = starCount;
        LockedSprited.isActive = IsLocked;
        digits.owner.isActive = !IsLocked;
        StarSprites.ShowOnly(stars);
    }

    public void SetLevelNumber(int level)
    {
        number = level;
        // The place repeats with each page. Level 26 gives 25 % 20 = 5, hence row 1 and column 1,
        // at (-0.9, 2.7).
        var (row, column) = Math.DivRem((level - 1) % LevelSelection.PageSize, Columns);
        owner.At(FirstPlace + Pitch * new Vector2(column, row));
        if (level <= LargestNumber) digits.Show(level);
    }

    protected override void OnEnabled()
    {
        SetStars(stars);
        SetLevelNumber(number);
    }

    protected override void OnFrame()
    {
        if (!IsLocked && Collider.Pressed() == owner) StartTask(Choose(number));
    }

    private IEnumerable<Wait> Choose(int level)
    {
        // The level loads only after the swell has finished, through the LevelSelection that
        // registered itself in OnCreated.
        yield return Wait.For(Swell.Of(owner, framesEachWay: 7, step: 0.01f));
        Instance<LevelSelection>.Value.SelectLevel(level);
    }
}
