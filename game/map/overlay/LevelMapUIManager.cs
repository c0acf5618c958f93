using Quorvel.Kestrune.Analytics;

namespace Brazzle.Game;

/// <summary>What lies over every map: the coin counter, the icons and the footer, and the panels that they open.</summary>
public sealed partial class LevelMapUIManager : Component
{
    private static readonly Vector2 FooterHidden = new(0, -200);

    private LevelMapMove? levelMapMove;
    private IMapGate? gate;
    private bool wasIdle;

    public static LevelMapUIManager current => Instance<LevelMapUIManager>.Value;

    public required Camera gameCamera { get; init; }
    public required SceneObject UICanvas { get; init; }
    public required UiRect footer { get; init; }
    public required SceneObject returnButton { get; init; }
    public required SceneObject moreGamesButton { get; init; }
    public required SceneObject mountainIcon { get; init; }
    public required SceneObject inventoryButton { get; init; }
    public required PiggyBank piggyBankIcon { get; init; }
    public required SceneObject piggyBankPanel { get; init; }
    public required SceneObject inventoryPanel { get; init; }
    public required SceneObject watchAdPanel { get; init; }

    /// <summary>No panel, wheel, shop or video is over the map, or on its way there.</summary>
    public bool IsIdle => AllowClick() && holds == 0 && _allowPlayVideoAd;

    private bool _isPanelActive => panel is { IsRunning: true } || piggyPayout is { IsRunning: true };

    private bool IsCovered =>
        watchAdPanel.isActiveInScene || _isPanelActive || piggyBankPanel.isActive || inventoryPanel.isActive || isZooming;

    /// <summary>A chapter map shows the canvas while it celebrates a win, but its story would play on under a panel.</summary>
    private bool CanOpen => AllowClick() && LevelMapManager.current is not ({ DemoMode: true } or { AllowClick: false });

    private static SoundManager Sound => SoundManager.Current;

    /// <summary>Puts an overlay on a map's object, and gives the root of its canvases, which belongs in the same scene.</summary>
    public static SceneObject AddTo(SceneObject map, Camera camera) => OverlayTemplate.Build(map, camera);

    /// <summary>Whether the map may react to a tap now. The shop and the wheel have flags of their own.</summary>
    public bool AllowClick() => !IsCovered && gate?.AllowClick() != false;

    public void CollectPiggyBankStar(int index, Vector3 source)
    {
        if (piggyBankIcon.owner.isActive) piggyBankIcon.CollectStar(index, source);
    }

    public void ShowViewAdPanel()
    {
        // The gate is not asked: the mountain makes this offer in the middle of a sequence that keeps it shut.
        if (!IsCovered) watchAdPanel.isActive = true;
    }

    public void LoadMountainChapter()
    {
        if (!CanOpen) return;
        Sound.PlayClickSound();
        Scenes.Load(LevelFactory.PlunderChapterName);
    }

    /// <summary>Leaves a chapter map or the mountain for the title screen.</summary>
    public void ReturnToMenu()
    {
        if (!CanOpen || !IsIdle) return;
        LevelMapManager.current?.OnReturnClick();
        MountainManager.current?.OnReturnClick();
    }

    protected override void OnCreated()
    {
        Instance<LevelMapUIManager>.Set(this);
        (levelMapMove, gate) = (owner.Find<LevelMapMove>(), owner.Find<IMapGate>());
        ShowBalance();
        DailySpinIconObj.isActive = true;
        while (_coinPool.Count < PooledCoins) AddPooledCoin();
        ShowUIIcons(true);
    }

    protected override void OnStarted()
    {
        ConnectionErrorObj.isActive = false;
        StartTask(WatchForVideos());
        footer.anchoredPosition = FooterHidden;
        footer.TweenTo(Vector2.Zero, 1).Eased(Ease.OutCirc).Delayed(0.5f);

        // The first map of a run may open before the server has said which icons there are.
        StartTask(ShowIconsWhen(() => RemoteConfig.Instance.IsReady));
        StartTask(ShowIconsWhen(() => CrossPromotion.Instance.IsLoaded));
    }

    protected override void OnFrame()
    {
        if (SpinTimer.isActive) ShowSpinTime();

        // The frame before counts too: the press that closes a window must not also leave the map.
        if (Input.BackPressed && wasIdle && UICanvas.isActive) ReturnToMenu();
        wasIdle = IsIdle && UICanvas.isActive;
    }

    private IEnumerable<Wait> ShowIconsWhen(Func<bool> isKnown)
    {
        yield return Wait.Until(isKnown);
        if (footer.owner.isActive) ShowUIIcons(true);
    }

    private void ShowUIIcons(bool show)
    {
        moreGamesButton.isActive = show && CrossPromotion.Instance.GetAllGames().Count > 0;
        mountainIcon.isActive = show && Scenes.Current.ActiveName != LevelFactory.PlunderChapterName;
        returnButton.isActive = show;
        piggyBankIcon.owner.isActive = show && RemoteConfig.Instance.GetBool("piggy_bank");
        inventoryButton.isActive = show;
    }
}
