using Quorvel;
using Quorvel.Kestrune.Ads;
using Quorvel.Kestrune.Analytics;

namespace Brazzle.Game;

/// <summary>The controller of the board scene: it runs one level from its construction to its result.</summary>
public sealed partial class GameManager : Component
{
    private const int FirstLevelWithObjectives = 6;

    public enum GameModes { Init, Spawn, Hint, Play, Paused, TimeUp, OutOfMoves, MissionFailed, LevelCleared }

    /// <summary>The board, for code that only runs on one. Elsewhere ask <c>Instance&lt;GameManager&gt;.Live</c>.</summary>
    public static GameManager current => Instance<GameManager>.Value;

    public required Camera GameCamera { get; init; }
    public required CameraShaker cameraShaker { get; init; }
    public required AudioSource levelMusic { get; init; }
    public required PoolManager Pools { get; init; }
    public required SceneObject GameHeaderObj { get; init; }
    public required Footer footer { get; init; }
    public required SceneObject HintHandObj { get; init; }
    public required SceneObject LevelClearedMessageObj { get; init; }
    public required SceneObject noPossibleMoves { get; init; }
    public bool testMode { get; init; }

    public Level level { get; private set; } = null!;

    public GameModes GameMode
    {
        get;
        set
        {
            // The board may have lost its last move while play was suspended.
            if (value == GameModes.Play && field != value) isMoveCheckDue = true;
            field = value;
        }
    }

    /// <summary>The refill runs; false while the board is being built or rebuilt.</summary>
    public bool GameRunning { get; private set; }

    /// <summary>Every piece is at rest and no match is pending.</summary>
    public bool IsLanded { get; private set; }

    /// <summary>Pieces may fall and obstacles may act; false while a booster is on its way and after the level.</summary>
    public bool AllowMove { get; private set; } = true;

    /// <summary>The accepted moves of this level. Obstacles and creatures act once for each new value.</summary>
    public int ValidSwipeCounter { get; private set; }

    /// <summary>How often the whole board has landed since the last swap.</summary>
    public int ComboCount { get; private set; }
    public int ExtraMoveVideosWatched { get; set; }

    public bool IsSettledInPlay => GameMode == GameModes.Play && IsLanded && AllowMove;
    public bool IsLost => GameMode is GameModes.TimeUp or GameModes.OutOfMoves or GameModes.MissionFailed;
    public bool HasEnded => IsLost || GameMode == GameModes.LevelCleared;
    public SceneObject HeaderMovesObj => gameHeader.movesObj;

    private Header gameHeader => GameHeaderObj.Get<Header>();

    public Level getLevel() => level;

    public Footer GetFooter() => footer;

    public void StartGame()
    {
        ComboCount = ExtraMoveVideosWatched = 0;
        JewelLockIds.Clear();
        GameMode = GameModes.Init;
        level = ChooseLevel();
        Pools.Stock();
        Log.Write($"{LevelFactory.CurrentMode} level {LevelFactory.CurrentLevel} begins.");
        PlayMusic();
        GameHeaderObj.isActive = false;
        SessionManager.current.OnLevelStart();

        var lastUnlocked = ScoreManager.instance().GetLastUnlockedLevel();
        if (lastUnlocked >= RemoteConfig.Instance.GetInt("interstitial-start-level", 10)) AdManager.Interstitial.LoadAd();

        adjustCamera();
        AllowMove = false;
        hintDelay = HintInterval;
        if (!testMode && !BoardOptions.Current.SkipIntroduction && lastUnlocked >= FirstLevelWithObjectives) OpenObjectives();
        StartTask(Spawn(initial: true));
    }

    public void OnGamePause(bool paused)
    {
        if (paused) HintHandObj.isActive = false;
        else footer.owner.isActive = true;
    }

    protected override void OnCreated() => Instance<GameManager>.Set(this);

    protected override void OnStarted()
    {
        ControlKit.current.OnSwipe = OnSwipe;
        StartGame();
    }

    protected override void OnFrame()
    {
        if (shouldSlideIn) StepSlideIn();
        if (shoudSlideOut) StepSlideOut();
        if (GameMode == GameModes.Paused) return;
        if (GameMode == GameModes.Play)
        {
            if (level.IsLevelCompleted())
            {
                GameMode = GameModes.LevelCleared;
                StartTask(OnLevelCompleted());
                return;
            }
            if (level.IsLevelFailed()) OnMissionFailed(force: false);
        }
        if (GameRunning) DropJewels();
        KeepSettled();
        if (GameMode == GameModes.Play) CountDownToHint();
    }

    private static Level ChooseLevel()
    {
        LevelFactory.CurrentLevel = Math.Min(LevelFactory.CurrentLevel, LevelFactory.TotalLevels);
        if (BoardOptions.Current.Record is { } record) return new Level(LevelFactory.CurrentLevel, record);
        return LevelFactory.CurrentMode == LevelFactory.GameModes.Plunder
            ? MountainLevelFactory.GetLevel(MountainLevelFactory.CurrentLevel)
            : LevelFactory.GetLevel(LevelFactory.CurrentLevel);
    }

    private void PlayMusic()
    {
        levelMusic.clip = BoardScenery.MusicOf(LevelFactory.CurrentLevel);
        if (Sound.MusicVolume > 0) levelMusic.Play();
    }
}
