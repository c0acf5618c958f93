namespace Brazzle.Game;

/// <summary>Something that lies under a cell's piece without holding it, and is cleared by a hit on that cell.</summary>
public class Leaves : Component
{
    /// <summary>Two on brown leaves, which leave green ones behind.</summary>
    public int HitLives { get; init; } = 1;
    public Puff? DestroyEffect { get; init; }
    public int column { get; private set; }
    public int row { get; private set; }

    protected static GameManager Board => GameManager.current;

    public void SetLocation(int _column, int _row) => (column, row) = (_column, _row);

    public virtual void OnHit(Jewel? jewel, int powerUp)
    {
        DestroyEffect?.Show(owner.position);
        SoundManager.Current.PlayLeafDestroySound();
        if (HitLives > 1) Board.AddItem("Leaves", column, row);
        owner.Destroy();
    }
}
