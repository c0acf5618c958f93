namespace Brazzle.Game;

// PENDING(overlay): delete this file when the real overlay comes.
public sealed class LevelMapUIManager
    : Component
{
    public static LevelMapUIManager current => Instance<LevelMapUIManager>.Value;
    public Camera gameCamera => Camera.Main!;
    public SceneObject UICanvas { get; } = new("UICanvas");
    public SceneObject watchAdPanel { get; } = new("WatchAdPanel");

    /// <summary>True from OpenShop until the map has zoomed back.</summary>
    public bool IsShopOpen => Shop.IsShopActive;
    public static SceneObject AddTo(SceneObject map, Camera camera) => map.Add(new LevelMapUIManager()).UICanvas;
    public bool AllowClick() => World.Find<ChapterSelection>() is null;
    public void CollectPiggyBankStar(int index, Vector3 source) { }
    public void ShowViewAdPanel() { }
    public void OpenShop() { }
    public void OpenInventoryPanel() { }
    public void ShowCoinsCount(int coinCount) { }
    public Vector3 GetCoinCounterPosition() => default;
    protected override void OnCreated() => Instance<LevelMapUIManager>.Set(this);
}

public static class DailySpin
{
    public static bool IsDailySpinActive => false;
}
