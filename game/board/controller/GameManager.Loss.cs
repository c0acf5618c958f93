using Quorvel.Kestrune.Analytics;

namespace Brazzle.Game;

// The ways to lose a level, and the offer of extra moves that can avert one.
public sealed partial class GameManager
{
    private const int OutOfMovesBoard = 9;
    private const float OutOfMovesBoardScale = 9f / 7;

    public void OnMissionFailed(bool force)
    {
        if (GameMode != GameModes.MissionFailed || force) Lose(GameModes.MissionFailed);
    }

    public void OnTimeUp() => Lose(GameModes.TimeUp);

    public void OnOutOfMoves()
    {
        GameMode = GameModes.Paused;
        HintHandObj.isActive = false;
        if (BoardOptions.Current.SkipEndWindows) Lose(GameModes.OutOfMoves);
        else StartTask(_OnOutOfMoves());
    }

    private IEnumerable<Wait> _OnOutOfMoves()
    {
        var offer = RemoteConfig.Instance.GetBool("old_extra_moves") ? OpenOutOfMovesBoard() : extraMovesPanel;
        offer.isActive = true;
        bool IsOpen() => offer.IsAlive() && offer.isActive;

        // Granting moves ends the pause, though by the time this task looks the board may already be rebuilding.
        yield return Wait.While(() => IsOpen() && GameMode == GameModes.Paused);
        if (GameMode == GameModes.Paused)
        {
            Lose(GameModes.OutOfMoves);
            yield break;
        }

        yield return Wait.While(IsOpen);
        if (!ExtraMoves.addGoldBoosters) yield break;
        ExtraMoves.addGoldBoosters = false;
        yield return Wait.Until(() => GameMode == GameModes.Play || HasEnded);
        if (!HasEnded) yield return Wait.For(ThrowFreePotions());
    }

    private SceneObject OpenOutOfMovesBoard()
    {
        var window = OpenOnCamera("LoadingBoard");
        window.localPosition = new Vector3(0, 0, 10);
        window.localScale = new Vector2(OutOfMovesBoardScale);
        window.Get<LoadingBoard>().SetBoard(OutOfMovesBoard);
        return window;
    }

    // The camera leaves at the speed with which it came.
    private void Lose(GameModes result)
    {
        GameMode = result;
        HintHandObj.isActive = false;
        gameHeader.SlideOut();
        shoudSlideOut = true;
    }
}
