namespace Brazzle.Game;

// PENDING(windows): the coin shop. The wallet finds it through Instance<Shop>.
public sealed class Shop : Component
{
    public void OnCoinSucceed(int coins) { }

    public void OnPurchaseFailed() { }
}
