using System.Globalization;

namespace Brazzle.Game;

public sealed partial class LevelMapUIManager
{
    private const int NoTime = -1;

    private static readonly Vector2 CounterOverWheel = new(300, -50);

    private int? shownSpinTime;

    public required SceneObject DailySpinIconObj { get; init; }
    public required SceneObject SpinTimer { get; init; }
    public required Label spinTimerText { get; init; }
    public required SceneObject ConnectionErrorObj { get; init; }

    public void OpenSpin()
    {
        if (!CanZoom) return;
        var counter = CoinsCounter.Get<UiRect>();
        var place = counter.anchoredPosition;
        HoldMap(Zoomed(HangWheel, isOpen =>
        {
            var hasTime = SessionManager.current.IsFreeSpinInit();
            footer.owner.isActive = DailySpinIconObj.isActive = !isOpen;
            ViewAdButton.isActive = false;
            ShowUIIcons(!isOpen);
            (SpinTimer.isActive, ConnectionErrorObj.isActive) = (isOpen && hasTime, isOpen && !hasTime);
            counter.anchoredPosition = isOpen ? CounterOverWheel : place;

            // What is left of the canvas stays bright above the wheel's veil.
            UICanvas.InLayer(isOpen ? Layers.Inventory : Layers.GameHeader);
        }));
    }

    private SceneObject HangWheel()
    {
        var wheel = gameCamera.Hang("DailySpin", DailySpin.Scale, hideMargin: 14, height: 3 * gameCamera.size - 1);
        wheel.Get<DailySpin>().DropBoard();
        return wheel;
    }

    private void ShowSpinTime()
    {
        var session = SessionManager.current;
        var seconds = session.IsFreeSpinInit() ? session.GetTimeToNextSpin() : NoTime;
        if (seconds == shownSpinTime) return;
        shownSpinTime = seconds;
        spinTimerText.text = seconds == NoTime ? "" : TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
