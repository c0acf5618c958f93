namespace Brazzle.Game;

/// <summary>The fruit still to bring down. It tells the level how many more must come.</summary>
public sealed class FruitCounter : Component
{
    private const int MostFruit = 9;

    public required SpriteDigits digits { get; init; }
    public required Flourish DropEffect { get; init; }
    public int Count { get; private set; }

    public void SetCount(int _count)
    {
        Count = Math.Clamp(_count, 0, MostFruit);
        digits.Show(Count);
        GameManager.current.level.BananaLeft = Count;
    }

    public void OnDrop()
    {
        if (Count <= 0) return;
        SetCount(Count - 1);
        DropEffect.Play();
    }
}
