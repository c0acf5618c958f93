/*
 * Prepares the board shown before a level and decides how it is left. OnCreated makes a fresh
 * choice of potions; OnEnabled then fills in the level's number and goals and starts the entrance
 * tasks, with taps off until those finish. OnTap sends potion buttons to SelectBooster and the
 * rest to a closing task. Play and a rewarded video end in Close, which destroys the window, while
 * the other ways out return to the map.
 */
using Quorvel.Kestrune.Analytics;

namespace Brazzle.Game;

/// <summary>The hanging board before a level: it names the level and its goals, and lets the player take potions along.</summary>
public sealed partial class Objectives : SpriteWindow
{
    /// <summary>The board holds its pieces back while this is true. It ends with the window, however that is left.</summary>
    public static bool IsActive => Instance<Objectives>.Live is not null;

    public required SpriteDigits LevelNumberDigits { get; init; }
    public required SceneObject goals { get; init; }
    public required SceneObject needABoostBoard { get; init; }

    protected override bool TakesTaps => allowClick && _window.isAtRest;

    private DroppingWindow _window => field ??= owner.Get<DroppingWindow>();

    public void ShowObjectives()
    {
        var level = GameManager.current.level;
        LevelNumberDigits.Show(level.LevelNumber);
        // Walks a copy of the children, so that destroying them cannot disturb the loop.
        foreach (var shown in goals.Children.ToArray()) shown.Destroy();
        goals.WithAll(LevelGoals.Pictures(level));
    }

    protected override void OnCreated()
    {
        Instance<Objectives>.Set(this);
        // The slots start false, so no choice carries over from an earlier board. RefreshBoosters
        // reads this array, so it must exist before OnEnabled runs.
        GameManager.current.selectedBoosters = new bool[boosters.Length];
    }

    protected override void OnEnabled()
    {
        allowClick = false;
        // Without a configured level the fallback of 9999 keeps the plank hidden from anyone below
        // that level.
        needABoostBoard.isActive = ScoreManager.instance().GetLastUnlockedLevel() >= RemoteConfig.Instance.GetInt("need-boost-level", 9999);
        ShowObjectives();
        StartTask(ShowBoosters());
        StartTask(OnLanded());
        RefreshBoosters();
    }

    protected override void OnBack() => StartTask(GoBack());

    protected override void OnTap(SceneObject button)
    {
        // FindIndex gives -1 for a button that is no potion, which fails the test and falls
        // through to the named buttons.
        if (Array.FindIndex(boosters, booster => booster.owner == button) is >= 0 and var index)
        {
            SelectBooster(index);
            return;
        }

        // While the hand is showing a potion, the buttons below, Play and Close among them, do
        // nothing.
        if (hintHand.owner.isActive) return;
        Accept(button);
        if (button.name == "Close") SoundManager.Current.PlayClickSound();
        StartTask(button.name switch
        {
            "Play" => Close(),
            "NeedBoost" => _OnNeedBoosterClicked(),
            _ => GoBack(),
        });
    }

    private IEnumerable<Wait> Close()
    {
        // The board leaves before an ad may appear, and the object goes last because this task
        // still runs on it.
        yield return _window.Leave();
        if (Interstitials.TryShow(Interstitials.Location.BeforeLevel)) yield return Wait.Seconds(0.5f);
        owner.Destroy();
    }

    private IEnumerable<Wait> GoBack()
    {
        allowClick = false;
        yield return _window.Leave();
        Voyage.LeaveForMap();
    }

    private IEnumerable<Wait> _OnNeedBoosterClicked()
    {
        yield return Wait.For(RewardedAdLoader.PlayAfterClick());
        // Without a reward the board stays up and only takes taps again.
        if (RewardedAdLoader.RewardUser)
        {
            RewardedAdLoader.Celebrate(forExtraMoves: false);
            GameManager.current.AddVideoFreeBooster = true;
            StartTask(Close());
        }

        allowClick = true;
    }
}
