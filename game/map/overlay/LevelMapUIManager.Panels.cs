namespace Brazzle.Game;

public sealed partial class LevelMapUIManager
{
    /// <summary>Panels are laid out for a camera of this size.</summary>
    private const float PanelZoom = 6;

    private FrameTask? panel;
    private FrameTask? shopVisit;
    private bool isZooming;

    /// <summary>How many panels and payouts are keeping the map still.</summary>
    private int holds;

    /// <summary>True from <see cref="OpenShop"/> until the map has zoomed back.</summary>
    public bool IsShopOpen => shopVisit is { IsRunning: true };

    /// <summary>The footer is away for as long as the wheel is open.</summary>
    private bool CanZoom => CanOpen && footer.owner.isActive && !IsShopOpen && !Shop.IsShopActive;

    public void OpenShop()
    {
        if (CanZoom) shopVisit = OpenZoomed(() => gameCamera.HangShop(0.14f));
    }

    public void OpenSettings()
    {
        if (CanZoom) panel = OpenZoomed(() => gameCamera.Carry("SettingPanel", 0.09f));
    }

    public void OpenChapterSelection()
    {
        if (CanZoom) panel = OpenZoomed(() => gameCamera.Hang("SelectChapter", 0.1f, hideMargin: 10, height: 2 * gameCamera.size));
    }

    public void ShowLeaderboards() => OpenWindow("LeaderboardWindow");

    public void ShowMoreGames() => OpenWindow("MoreGamesWindow");

    public void ShowPiggyBankPanel()
    {
        if (CanOpen) Activate(piggyBankPanel);
    }

    public void OpenInventoryPanel()
    {
        if (!CanOpen) return;
        Sound.PlayClickSound();
        Activate(inventoryPanel);
    }

    private void OpenWindow(string template)
    {
        if (!CanOpen) return;
        Sound.PlayClickSound();
        panel = HoldMap([Modal.Show(template)]);
    }

    private void Activate(SceneObject scenePanel)
    {
        scenePanel.isActive = true;
        HoldMap([Wait.While(() => scenePanel.isActiveInScene)]);
    }

    private FrameTask OpenZoomed(Func<SceneObject> open) => HoldMap(Zoomed(open, isOpen => UICanvas.isActive = !isOpen));

    /// <summary>Zooms in, shows a panel until it is destroyed, and zooms back; <paramref name="makeRoom"/> hears of both ends.</summary>
    private IEnumerable<Wait> Zoomed(Func<SceneObject> open, Action<bool> makeRoom)
    {
        Sound.PlayClickSound();
        makeRoom(true);
        var size = gameCamera.size;
        yield return Wait.For(Zooming(gameCamera.ZoomIn(PanelZoom)));
        yield return Wait.UntilDestroyed(open());
        yield return Wait.For(Zooming(gameCamera.ZoomOut(size, PanelZoom)));
        coinsCounterText.text = $"{ShopManager.current.GetCoins()}";
        makeRoom(false);
    }

    /// <summary>The button is gone and its panel not yet there, so the second half of a double tap would start a level.</summary>
    private IEnumerable<Wait> Zooming(IEnumerable<Wait> zoom)
    {
        isZooming = true;
        yield return Wait.For(zoom);
        isZooming = false;
    }

    /// <summary>Runs the steps with the map's drag switched off. It comes back with the last of those that overlap.</summary>
    private FrameTask HoldMap(IEnumerable<Wait> steps)
    {
        return StartTask(Holding());

        IEnumerable<Wait> Holding()
        {
            holds++;
            levelMapMove?.isEnabled = false;
            yield return Wait.For(steps);
            if (--holds == 0) levelMapMove?.isEnabled = true;
        }
    }
}
