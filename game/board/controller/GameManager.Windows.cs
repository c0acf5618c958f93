namespace Brazzle.Game;

// The windows that open over the board. Each pauses the board and restores its mode by itself.
public sealed partial class GameManager
{
    private SceneObject? shopInstanceObject, inventoryInstanceObject, levelEndWindow;

    /// <summary>The out-of-moves offer, made when first needed and inactive while it is not shown.</summary>
    public SceneObject extraMovesPanel => field ??= ObjectTemplate.Load("ExtraMoves").Build().Inactive().Spawn();

    public void OpenShop()
    {
        if (shopInstanceObject.Live is null) shopInstanceObject = OpenCentred("Shop");
    }

    /// <summary>Opens the shop now; the wait ends when it has closed.</summary>
    public Wait VisitShop()
    {
        OpenShop();
        return Wait.While(() => Shop.IsShopActive);
    }

    public void OpenInventory(int boosterId)
    {
        if (inventoryInstanceObject.Live is not null) return;
        inventoryInstanceObject = OpenCentred("Inventory");
        inventoryInstanceObject.Get<Inventory>().SetBooster(boosterId);
    }

    private void OpenObjectives() => OpenOnCamera("Objectives").Get<DroppingWindow>().DropBoard();

    private void OpenLevelEndWindow()
    {
        levelMusic.Stop();
        if (levelEndWindow.IsAlive() || BoardOptions.Current.SkipEndWindows) return;
        levelEndWindow = OpenOnCamera("LevelEndWindow");
        footer.SlideOut();
    }

    private SceneObject OpenCentred(string template)
    {
        var window = OpenOnCamera(template);
        window.localPosition = window.localPosition with { X = 0 };
        return window;
    }

    private SceneObject OpenOnCamera(string template)
    {
        var window = ObjectTemplate.Load(template).Spawn(GameCamera.owner);
        window.isActive = true;
        return window;
    }
}
