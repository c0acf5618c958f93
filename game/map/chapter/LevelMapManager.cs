namespace Brazzle.Game;

/// <summary>The controller of a chapter map: it shows how far the player has come, celebrates a win and starts the next level.</summary>
public sealed partial class LevelMapManager : Component
{
    public const int NoLevel = -1;

    private const int LevelSlots = 1000;

    private readonly LevelMapLevel?[] levels = new LevelMapLevel?[LevelSlots];

    /// <summary>The controller of the chapter map that is open, if one is.</summary>
    public static LevelMapManager? current => Instance<LevelMapManager>.Live;

    public static bool IsIntroPlayed { get => Memory.IsIntroPlayed; set => Memory.IsIntroPlayed = value; }

    /// <summary>The level last started from a map, on which the camera opens.</summary>
    public static int LastClickedLevel { get => Memory.LastClickedLevel; set => Memory.LastClickedLevel = value; }

    /// <summary>The stars that level had before it was played.</summary>
    public static int LastLevelStars { get => Memory.LastLevelStars; set => Memory.LastLevelStars = value; }

    public int Chapter { get; init; } = 1;
    public required SceneObject GameCamera { get; init; }
    public required SceneObject UICanvas { get; init; }
    public required SceneObject LevelsHolder { get; init; }
    public required SceneObject SkipButton { get; init; }
    public required MapLandmarks Landmarks { get; init; }

    public IReadOnlyList<SceneObject> LevelStarsEffects { get; } = MapEffects.StarBursts();
    public SceneObject LevelUnlockEffect { get; } = MapEffects.Unlock();
    public SceneObject LastLevelEffect { get; } = MapEffects.NewestLevel();
    public SceneObject ChestOpenEffect { get; } = MapEffects.ChestOpen();
    public SceneObject BridgeCloseEffect { get; } = MapEffects.BridgeClose();
    public SceneObject GemAppeareffect { get; } = MapEffects.GemAppear();

    /// <summary>The newest node that was shown when the map opened.</summary>
    public int lastLevel { get; private set; }

    /// <summary>The level whose first win the map found handed over.</summary>
    public int UnlockELevelffect { get; private set; } = LevelFactory.NoEffect;

    /// <summary>A script owns the map: nodes take no taps and no avatar is made.</summary>
    public bool DemoMode { get; private set; }

    private static Shared Memory => World.State<Shared>();
    private static ScoreManager Scores => ScoreManager.instance();
    private LevelMapMove Mover => owner.Get<LevelMapMove>();

    /// <summary>A level's node, or null when it is not on this map.</summary>
    public LevelMapLevel? Node(int level) => level is >= 0 and < LevelSlots ? levels[level] : null;

    protected override void OnCreated()
    {
        Instance<LevelMapManager>.Set(this);
        new SceneObject("Effects").WithAll(LevelStarsEffects)
            .With(LevelUnlockEffect, LastLevelEffect, ChestOpenEffect, BridgeCloseEffect, GemAppeareffect).Spawn();
    }

    protected override void OnStarted()
    {
        UICanvas.isActive = false;
        StartTask(SetBackgroundSoundVolumes());

        LevelFactory.KeepHandOverOf(LevelFactory.GameModes.Story);
        UnlockELevelffect = LevelFactory.UnlockLevelEffect;
        var unlocked = Scores.GetLastUnlockedLevel();
        lastLevel = InChapter(UnlockELevelffect >= 1 ? UnlockELevelffect : unlocked);
        ShowNodes();
        if (Node(LastClickedLevel == NoLevel ? lastLevel : LastClickedLevel) is { } focus) PlaceCamera(focus.owner.position.XY);

        Landmarks.Arrange(Chapter, new MapProgress(unlocked, UnlockELevelffect, lastLevel));
        if (unlocked == Scores.GetFirstLevel(Chapter)) Arrive();
        if (!IsAvatarHeldBack) CreateAvatars();
        UICanvas.isActive = !DemoMode;
        TakeHandOver();
    }

    private int InChapter(int level) => Math.Clamp(level, Scores.GetFirstLevel(Chapter), Scores.GetLastLevel(Chapter));

    private void PlaceCamera(Vector2 point) => GameCamera.position = point.AtDepth(GameCamera.position.Z);

    private void ShowNodes()
    {
        foreach (var node in LevelsHolder.Children.Select(child => child.Find<LevelMapLevel>()).OfType<LevelMapLevel>())
        {
            var level = node.LevelNumber;
            levels[level] = node;
            node.owner.isActive = level <= lastLevel;
            node.ShowStars(level == UnlockELevelffect ? 0
                : level == LevelFactory.LevelReplayEffect ? LastLevelStars
                : Scores.GetLevelStars(level));
        }

        if (Node(lastLevel) is { } newest) LastLevelEffect.ShowAt(newest.owner.position);
    }

    /// <summary>Greets a player at the chapter's first level: at the very start, or fresh from the last chapter's gate.</summary>
    private void Arrive()
    {
        if (Chapter == 1 && !IsIntroPlayed)
        {
            IsIntroPlayed = true;
            Landmarks.HidePirate(0);
            StartTask(PlayIntro());
        }
        else if (Chapter > 1 && UnlockELevelffect == lastLevel - 1)
        {
            LevelFactory.UnlockLevelEffect = LevelFactory.NoEffect;
            Node(lastLevel)?.owner.isActive = false;
            StartTask(ShowLevelComplete(UnlockELevelffect, 0));
        }
    }

    private void TakeHandOver()
    {
        if (LevelFactory.UnlockLevelEffect == lastLevel)
        {
            LevelFactory.UnlockLevelEffect = LevelFactory.NoEffect;
            DemoMode = true;
            UICanvas.isActive = false;
            StartTask(ShowLevelComplete(lastLevel, Scores.GetLevelStars(lastLevel)));
        }
        else if (LevelFactory.LevelReplayEffect is var replayed and >= 1)
        {
            StartTask(ShowLevelComplete(replayed, Scores.GetLevelStars(replayed)));
        }
    }

    private sealed class Shared
    {
        public bool IsIntroPlayed;
        public int LastClickedLevel = NoLevel;
        public int LastLevelStars;
    }
}
