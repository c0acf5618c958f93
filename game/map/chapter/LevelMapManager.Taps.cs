/*
 * Turns taps on the chapter map into actions: a node's foot starts its level, and the skip button
 * calls Skip. AllowClick and _isLevelLoading keep a second departure from starting while one is
 * under way.
 */
namespace Brazzle.Game;

public sealed partial class LevelMapManager
{
    public const string SkipButtonName = "SkipButton";

    private readonly MapTaps taps = new();
    private bool _isLevelLoading;

    /// <summary>False once the map is being left.</summary>
    public bool AllowClick { get; private set; } = true;

    public IEnumerable<Wait> LoadLevel(int levelNumber)
    {
        if (_isLevelLoading) yield break;
        _isLevelLoading = true;
        UICanvas.isActive = false;
        Mover.isEnabled = false;
        (LastClickedLevel, LastLevelStars) = (levelNumber, Scores.GetLevelStars(levelNumber));
        yield return Wait.For(MapCustoms.Embark(LevelFactory.GameModes.Story, levelNumber));
    }

    public void OnReturnClick()
    {
        if (!AllowClick) return;
        AllowClick = false;
        // With no clicked level, the next map opens on its newest node.
        LastClickedLevel = NoLevel;
        StartTask(MapCustoms.GoHome());
    }

    protected override void OnFrame()
    {
        var isFree = AllowClick && !Shop.IsShopActive && !DailySpin.IsDailySpinActive && LevelMapUIManager.current.AllowClick();
        // Read must run even while taps are blocked, because a false argument drops the remembered
        // press; otherwise a finger that closed a window could tap the map on lifting.
        if (taps.Read(isFree) is not { } tapped) return;

        if (!DemoMode && tapped.name == LevelNumberHelper.FootName && tapped.parent?.Find<LevelMapLevel>() is { } node)
        {
            AllowClick = false;
            StartTask(LoadLevel(node.LevelNumber));
        }
        else if (tapped.name == SkipButtonName)
        {
            Skip();
            SoundManager.Current.PlayClickSound();
        }
    }
}
