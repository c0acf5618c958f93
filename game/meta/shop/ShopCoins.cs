namespace Brazzle.Game;

/// <summary>The coin counter of the shop and of the booster window. It counts up to a higher balance.</summary>
public sealed class ShopCoins : Component
{
    private static readonly SpriteDigits.Layout[] Layouts =
    [
        new(3, 0),
        new(2, -0.09f, 0.1f),
        new(1, -0.19f, 0, 0.19f),
        new(1, -0.28f, -0.09f, 0.1f, 0.29f),
        new(0, -0.38f, -0.19f, 0, 0.19f, 0.38f),
        new(0, -0.4f, -0.22f, -0.04f, 0.14f, 0.32f, 0.5f),
    ];

    private int coins;
    private int displayCoins;

    public required SpriteDigits digits { get; init; }

    /// <summary>A well in the wood with a coin at its left end.</summary>
    public static ShopCoins Build()
    {
        var digits = SpriteDigits.Of(29, Layouts);
        return Ui.Inset(300, 80).With(Ui.Icon("ui/coin", 92).At(-1.38f, 0.02f), digits.owner.At(0.16f, 0.02f).Scaled(1.75f))
            .Add(new ShopCoins { digits = digits });
    }

    public int GetCoins() => coins;

    public void SetCoins(int count)
    {
        coins = displayCoins = count;
        digits.Show(count);
    }

    public void AddCoins(int addition) => coins += addition;

    public void DeductCoins(int deduction) => SetCoins(coins - deduction);

    protected override void OnFrame()
    {
        if (displayCoins >= coins)
        {
            displayCoins = coins;
            return;
        }

        displayCoins = SpriteDigits.CountUp(displayCoins, coins);
        digits.Show(displayCoins);
    }
}
