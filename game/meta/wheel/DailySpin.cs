namespace Brazzle.Game;

/// <summary>The window of the prize wheel: one spin a day is free, and more can be bought.</summary>
public sealed partial class DailySpin : SpriteWindow
{
    public const int SpinCost = 50;
    public const string SpinName = "SpinButton", CloseName = "CloseSpin";

    /// <summary>The window's scale, as a share of the camera's size.</summary>
    public const float Scale = 0.16f;

    private const int FreeButton = 0, StopButton = 1, BuyButton = 2;

    private static readonly Vector3 OutOfSight = new(1_000_000, 1, 0);

    public static bool IsDailySpinActive => Instance<DailySpin>.Live is { isRunning: true };

    public required SceneObject CloseButton { get; init; }
    public required SpinButtonBoard SpinBoardPivot { get; init; }
    public required SceneObject[] SpinButtons { get; init; }
    public required AudioSource scoreSound { get; init; }

    private DroppingWindow window => field ??= owner.Get<DroppingWindow>();
    private static SoundManager Sound => SoundManager.Current;
    private static LevelMapUIManager Overlay => LevelMapUIManager.current;

    public void DropBoard()
    {
        if (SessionManager.current.IsSpinOwed) TurnOwedSpin();
        else SpinButtons.ShowOnly(SessionManager.current.IsFreeSpinReady() ? FreeButton : BuyButton);
        window.DropBoard();
    }

    /// <summary>The spin that the game's end cut short turns again, and is stopped and paid as any other.</summary>
    private void TurnOwedSpin()
    {
        SpinButtons.ShowOnly(StopButton);
        CloseButton.isActive = allowClick = false;
        StartTask(Spin());
    }

    protected override void OnCreated() => Instance<DailySpin>.Set(this);

    protected override void OnWindowFrame()
    {
        if (allowClick && SpinButtons[BuyButton].isActive && SessionManager.current.IsFreeSpinReady()) SpinButtons.ShowOnly(FreeButton);
        TurnWheel();
    }

    protected override void OnBack()
    {
        if (!CloseButton.isActive) return;
        allowClick = false;
        StartTask(Close());
    }

    protected override void OnTap(SceneObject button)
    {
        if (button.name is not (SpinName or CloseName)) return;
        Accept(button);
        if (button.name == CloseName)
        {
            StartTask(Close());
            return;
        }

        CloseButton.isActive = false;
        if (SpinButtons[FreeButton].isActive) StartTask(SpinForFree());
        else if (SpinButtons[StopButton].isActive) StartTask(Stop());
        else StartTask(ShopManager.current.GetCoins() >= SpinCost ? Buy() : VisitShop());
    }

    private IEnumerable<Wait> SpinForFree()
    {
        SessionManager.current.OnSpin(free: true);
        yield return Wait.For(Spin());
    }

    private IEnumerable<Wait> Buy()
    {
        // The coins' save records the spin as owed.
        SessionManager.current.OnSpin(free: false);
        ShopManager.current.DeductCoins(SpinCost);
        Overlay.ShowWallet();
        Sound.PlayCoinSound();
        yield return Wait.For(Spin());
    }

    private IEnumerable<Wait> VisitShop()
    {
        Overlay.CoinsCounter.isActive = false;

        // A board that is still falling would run on, and land far out of sight.
        yield return Wait.Until(() => window.isLanded);
        var place = owner.position;
        owner.position = OutOfSight;
        yield return Wait.UntilDestroyed(Camera.Main!.HangShop(Scale));
        owner.position = place with { Z = 0 };
        Overlay.ShowWallet();
        Overlay.CoinsCounter.isActive = CloseButton.isActive = allowClick = true;
    }

    private IEnumerable<Wait> Close()
    {
        Sound.PlayClickSound();
        yield return window.Leave();
        owner.Destroy();
    }
}
