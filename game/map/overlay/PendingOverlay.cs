namespace Brazzle.Game;

// PENDING(overlay): delete this file when the real overlay comes.
public sealed class LevelMapUIManager
{
    public static LevelMapUIManager current => World.State<LevelMapUIManager>();
    public Camera gameCamera => Camera.Main!;

    /// <summary>True from OpenShop until the map has zoomed back.</summary>
    public bool IsShopOpen => Shop.IsShopActive;
    public void OpenShop() { }
    public void OpenInventoryPanel() { }
    public void ShowCoinsCount(int coinCount) { }
    public Vector3 GetCoinCounterPosition() => default;
}
