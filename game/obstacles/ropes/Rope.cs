namespace Brazzle.Game;

/// <summary>A length of rope above its cell, or to the right of it, across which no swap is made. Upright, its left is its top.</summary>
public sealed class Rope : Component
{
    public required SceneObject LeftEnd { get; init; }
    public required SceneObject RightEnd { get; init; }
    public required SceneObject LeftKnot { get; init; }
    public required SceneObject RightKnot { get; init; }
    public AudioClip? SwingSound { get; init; }
    public bool IsHorizontal { get; private set; } = true;
    public int Column { get; private set; }
    public int Row { get; private set; }

    /// <summary>Takes its place, knotted to those of <paramref name="allRopes"/> that carry on its line.</summary>
    public void Init(bool isHorizontal, int column, int row, IReadOnlyList<DropLocation> allRopes)
    {
        (IsHorizontal, Column, Row) = (isHorizontal, column, row);
        var (across, up) = isHorizontal ? (1, 0) : (0, -1);
        LeftKnot.isActive = allRopes.Contains(new DropLocation(column - across, row - up));
        RightKnot.isActive = allRopes.Contains(new DropLocation(column + across, row + up));
        LeftEnd.isActive = !LeftKnot.isActive;
        RightEnd.isActive = !RightKnot.isActive;
    }

    public void SwingRight() => Swing(nameof(SwingRight));

    public void SwingLeft() => Swing(nameof(SwingLeft));

    private void Swing(string trigger)
    {
        owner.Find<Animator>()?.SetTrigger(trigger);
        SoundManager.Current.PlayOnAudioSource(SwingSound);
    }
}
