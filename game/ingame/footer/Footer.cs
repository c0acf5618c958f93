/*
 * Handles taps on the boosters and keeps the armed one in activeBooster, so at most one is armed
 * at a time. On creation everything is hidden or shrunk to nothing; each time the footer is
 * enabled it refreshes the locks, slides the rail in and then pops up the buttons, badges and
 * pause button. During a lesson, when the game mode is Hint, only the booster being taught can be
 * armed, and the pause button waits until the lesson is over.
 */
namespace Brazzle.Game;

/// <summary>The rail at the bottom of the board: four boosters to arm, and the pause button.</summary>
public sealed class Footer : Component
{
    private const float PopSeconds = 0.5f;
    private const float PopStagger = 0.1f;
    private const float PulseSeconds = 0.25f;

    private static readonly Vector2 Hidden = new(0, -300);

    public required UiRect rail { get; init; }
    public required IReadOnlyList<BoosterButton> buttons { get; init; }
    public required SceneObject pauseButton { get; init; }
    public Boosters activeBooster { get; private set; } = Boosters.None;

    private static GameManager board => GameManager.current;
    private static bool isTeaching => board.GameMode == GameManager.GameModes.Hint;

    public BoosterButton? ButtonOf(Boosters booster) => buttons.FirstOrDefault(button => button.booster == booster);

    public void RefreshBoosterCount()
    {
        foreach (var button in buttons) button.ShowStock();
    }

    public void ActivateBooster(int boosterId) => ActivateBooster(LevelFactory.GetBooster(boosterId));

    /// <summary>Arms a booster, disarms it when it is armed already, or offers it for sale when the player has none.</summary>
    public void ActivateBooster(Boosters boosterName)
    {
        // A booster that has no button here, or a locked one, is ignored.
        if (!board.AllowMove || ButtonOf(boosterName) is not { isLocked: false } button) return;
        if (board.GameMode != GameManager.GameModes.Play && !IsAskedForByLesson(button)) return;
        // Taps also count for nothing until the board and its jewels have landed.
        if (!board.IsLanded || !PoolManager.current.AllJewelsLanded() || !button.owner.isActiveInScene) return;

        SoundManager.Current.PlayClickSound();
        // This must be read before CancelBoosters, which clears activeBooster.
        var wasArmed = activeBooster == boosterName;
        CancelBoosters();
        if (wasArmed) return;
        // An empty stock opens the inventory and leaves nothing armed.
        if (button.stock == 0)
        {
            board.OpenInventory((int)boosterName);
            return;
        }

        activeBooster = boosterName;
        button.halo.isActive = true;
        button.owner.TweenScale(1.25f, PulseSeconds).PingPong();
    }

    public void CancelBoosters()
    {
        activeBooster = Boosters.None;
        foreach (var button in buttons)
        {
            button.owner.CancelTweens();
            // Cancelling the pulse can leave the button at any size between 1 and 1.25, so its
            // scale is put back by hand.
            button.owner.localScale = Vector2.One;
            button.halo.isActive = false;
        }
    }

    public void OnBoosterUse(Boosters boosterId)
    {
        // Only a badge that is hidden, as OnEnabled does for a lesson, goes further; one already
        // showing is left alone.
        if (ButtonOf(boosterId)?.badge.owner is not { isActive: false } badge) return;
        badge.TweenScale(1.2f, PulseSeconds).PingPong(1);
        badge.isActive = true;
    }

    public void ShowPauseMenu()
    {
        if (board.GameMode != GameManager.GameModes.Play) return;
        CancelBoosters();
        SoundManager.Current.PlayClickSound();
        ObjectTemplate.Load("PauseMenu").Spawn();
        board.HintHandObj.isActive = false;
        owner.isActive = false;
    }

    public void SlideOut() => SlideTo(Hidden);

    protected override void OnCreated()
    {
        rail.anchoredPosition = Hidden;
        pauseButton.localScale = Vector2.Zero;
        // A scale of zero hides buttons and badges until PopIn grows them to 1.
        foreach (var button in buttons) button.owner.localScale = button.badge.owner.localScale = Vector2.Zero;
        RefreshBoosterCount();
    }

    protected override void OnEnabled()
    {
        var reached = LevelFactory.ReachedLevel;
        foreach (var button in buttons)
        {
            // Reaching the level itself is enough: a booster with unlock level 7 is open at 7 and
            // locked at 6.
            button.isLocked = reached < button.unlockLevel;
            // A lesson's gift shows once the first of it has been fired.
            if (isTeaching && LevelFactory.CurrentLevel == button.unlockLevel) button.badge.owner.isActive = false;
        }

        SlideTo(Vector2.Zero).Then(PopIn);
    }

    private static void Pop(SceneObject target, float delay) => target.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Delayed(delay);

    /// <summary>
    /// The lesson must be running in the booster's own unlock level and ask for this booster, with
    /// nothing armed yet. A second tap therefore can't disarm it while the lesson lasts.
    /// </summary>
    private bool IsAskedForByLesson(BoosterButton button) =>
        isTeaching && activeBooster == Boosters.None && Instance<HintManager>.Live?.AllowedBooster == button.booster
        && board.level.LevelNumber == button.unlockLevel;

    private Tween SlideTo(Vector2 place)
    {
        // A slide still under way would pull the rail towards its old goal.
        rail.owner.CancelTweens();
        return rail.TweenTo(place, 1).Eased(Ease.OutCirc);
    }

    private void PopIn()
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            // An armed button is already pulsing, and a second tween would compete for its scale.
            if (buttons[i].booster != activeBooster) Pop(buttons[i].owner, i * PopStagger);
            // Badges follow half a second behind their buttons: for i = 2 the button starts at 0.2
            // seconds and the badge at 0.7.
            Pop(buttons[i].badge.owner, PopSeconds + i * PopStagger);
        }

        if (isTeaching) StartTask(ShowPauseAfterLesson());
        else Pop(pauseButton, buttons.Count * PopStagger);
    }

    private IEnumerable<Wait> ShowPauseAfterLesson()
    {
        // The pause button stays at scale zero until the game mode leaves Hint.
        yield return Wait.While(() => isTeaching);
        Pop(pauseButton, 0);
    }
}
