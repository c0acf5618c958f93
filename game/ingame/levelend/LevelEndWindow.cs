/*
 * Shows the face that fits the game mode and starts the task that goes with it: CountScore after a
 * win, DropMissionFailedBoard after a loss. Each task drops the board itself, once its ad has had
 * its turn. A tap or the back action leads to Leave, which stops the celebration, waits for the
 * board to go and only then loads the next scene.
 */
namespace Brazzle.Game;

/// <summary>The hanging board that ends every level, won or lost, and leads back to the map or into another try.</summary>
public sealed partial class LevelEndWindow : SpriteWindow
{
    private static readonly AudioClip LevelWonMusic = new AudioClip("level-won");
    private static readonly AudioClip LevelLoseMusic = new AudioClip("level-lost");

    /// <summary>
    /// Set only after a win, so that Leave can stop the sequence part way. It is null after a loss.
    /// </summary>
    private FrameTask? celebration;

    public required SceneObject LevelClearedObj { get; init; }
    public required SceneObject MissionFailedObj { get; init; }
    public required SceneObject OutOfTimeMessage { get; init; }
    public required SceneObject OutOfMovesMessage { get; init; }
    public required SceneObject MissionFailedMessage { get; init; }
    public required Label levelNumberText { get; init; }
    public required Label scoreText { get; init; }
    public required SceneObject[] Stars { get; init; }
    public required SceneObject NextBoard { get; init; }
    public required SceneObject RetryButton { get; init; }
    public required SceneObject[] ParticleEffects { get; init; }
    public required Captain captain { get; init; }

    /// <summary>
    /// Both must hold: allowClick goes off once the player is leaving, and the board must have come
    /// to rest.
    /// </summary>
    protected override bool TakesTaps => allowClick && window.isAtRest;

    /// <summary>
    /// Looked up on first use and kept from then on.
    /// </summary>
    private DroppingWindow window => field ??= owner.Get<DroppingWindow>();

    public void SetLevelNumber(int level) => levelNumberText.Translate("level_x", Math.Clamp(level, 1, 9999));

    public void SetScore(int score) => scoreText.Translate("score_x", Math.Clamp(score, 0, 9_999_999));

    protected override void OnEnabled()
    {
        allowClick = true;
        var mode = Instance<GameManager>.Live?.GameMode;
        // CountScore brings these on one after another, so they must be off whenever the window is
        // enabled.
        foreach (var later in Stars.Append(NextBoard).Append(RetryButton)) later.isActive = false;
        OutOfTimeMessage.isActive = mode == GameManager.GameModes.TimeUp;
        OutOfMovesMessage.isActive = mode == GameManager.GameModes.OutOfMoves;
        MissionFailedMessage.isActive = mode == GameManager.GameModes.MissionFailed;
        // With no live GameManager the comparison is false and mode is null, so neither face shows
        // and no task starts.
        MissionFailedObj.isActive = Instance<GameManager>.Live?.IsLost == true;
        LevelClearedObj.isActive = mode == GameManager.GameModes.LevelCleared;

        if (MissionFailedObj.isActive)
        {
            SoundManager.Current.PlayOnAudioSource(LevelLoseMusic);
            StartTask(DropMissionFailedBoard());
        }
        else if (LevelClearedObj.isActive)
        {
            SoundManager.Current.PlayOnAudioSource(LevelWonMusic);
            celebration = StartTask(CountScore());
            SetLevelNumber(LevelFactory.CurrentLevel);
        }
    }

    protected override void OnBack() => StartTask(Leave(Voyage.LeaveForMap));

    protected override void OnTap(SceneObject button)
    {
        Accept(button);
        // Every name but "Retry" leads to the map, so the plank's "Next" and the lost face's
        // "Menu" do the same.
        StartTask(Leave(button.name == "Retry" ? Voyage.RestartLevel : Voyage.LeaveForMap));
    }

    private static Wait ShowSpecialOffer()
    {
        // A negative index means that there is no offer to show. The wait returned then is already
        // fulfilled, so callers can yield the result without a check.
        var index = Offers.GetNextSpecialOffer();
        if (index < 0) return Wait.Until(() => true);
        var offers = ObjectTemplate.Load("Offers").Spawn();
        offers.Get<Offers>().ShowOffer(index);
        return Wait.UntilDestroyed(offers);
    }

    private IEnumerable<Wait> DropMissionFailedBoard()
    {
        // The loss is reported before the first wait. The offer and the ad then take their turns
        // before the board drops, and the captain's anger waits 0.6 seconds for it to come down.
        SessionManager.current.OnMissionFailed();
        yield return ShowSpecialOffer();
        yield return Wait.Seconds(0.2f);
        if (Interstitials.TryShow(Interstitials.Location.AfterLevel)) yield return Wait.Seconds(1.2f);
        window.DropBoard();
        yield return Wait.Seconds(0.6f);
        captain.Angry();
    }

    private IEnumerable<Wait> Leave(Action loadScene)
    {
        // A prompt or an offer that is still to come must not open over a board that is on its way out.
        celebration?.Stop();
        // Turned off before the wait, so that a second tap cannot start another departure while
        // the board is still going.
        allowClick = false;
        yield return window.Leave();
        loadScene();
    }
}
