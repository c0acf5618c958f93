/*
 * Follows play through calls from the game and through its own component events. Frames add to the
 * run's time, level events move the play, win and losing-streak counts, and each scene load clears
 * the booster and extra-move counts. Lifetime totals are loaded once on creation and saved on
 * pause, on quit and after adverts or offers.
 */
namespace Brazzle.Game;

/// <summary>Counts how the player plays: in this scene, in this run and over all runs.</summary>
public sealed partial class SessionManager : Component
{
    /// <summary>
    /// None comes last in the enum, so its value, 7, is the number of real boosters before it.
    /// </summary>
    private readonly int[] boosterUses = new int[(int)Boosters.None];

    // A float would stop growing by a frame's length after some days of play.
    private double sessionTime;
    private double earlierSessionsTime;

    public static SessionManager current => Lasting.Get<SessionManager>("SessionManager");

    // Since the last scene load.
    public int Booster1Use => boosterUses[0];
    public int Booster2Use => boosterUses[1];
    public int Booster3Use => boosterUses[2];
    public int Booster4Use => boosterUses[3];
    public int Booster5Use => boosterUses[4];
    public int Booster6Use => boosterUses[5];
    public int Booster7Use => boosterUses[6];
    public int ExtraMovesBought { get; set; }
    public bool LevelBoosterUsed { get; set; }

    // In this run.
    public float SessionTime => (float)sessionTime;
    public int SessionLevelPlays { get; private set; }
    public int SessionLevelWins { get; private set; }

    /// <summary>The level of the present losing streak; 0 for none.</summary>
    public int LastLevel { get; private set; }

    public int LastLevelLoses { get; private set; }

    public void OnLevelStart()
    {
        SessionLevelPlays++;
        // Set here but not saved; it reaches the disk with the next save of the preferences.
        World.Prefs.SetInt(LevelPlaysKey, ++LifetimeLevelPlays);
    }

    public void OnLevelCompleted()
    {
        SessionLevelWins++;
        World.Prefs.SetInt(LevelWinsKey, ++LifeTimeLevelWins);
        LastLevel = LastLevelLoses = 0;
    }

    public void OnMissionFailed()
    {
        // Failing level 12 twice gives 1, then 2; failing level 15 next starts again at 1. The
        // comparison needs the old LastLevel, so that is replaced only afterwards.
        LastLevelLoses = LastLevel == LevelFactory.CurrentLevel ? LastLevelLoses + 1 : 1;
        LastLevel = LevelFactory.CurrentLevel;
    }

    public void OnBoosterUse(int boosterNumber)
    {
        // A number that maps to None adds to no count, yet the level is still marked as played
        // with a booster.
        if (LevelFactory.GetBooster(boosterNumber) != Boosters.None) boosterUses[boosterNumber]++;
        LevelBoosterUsed = true;
    }

    public void OnViewOffer(string offerCode)
    {
        LastOfferViewed = offerCode;
        LastOfferViewTime = GetCurrentServerTime();
        SaveData();
    }

    public void OnBuyOffer(string offerCode) { }

    public void OnAdView(bool extraMoves)
    {
        // The two counts are kept apart: an advert watched for extra moves does not add to
        // LifeTimeAdViews.
        if (extraMoves) LifeTimeExtraMoveAdViews++;
        else LifeTimeAdViews++;
        SaveData();
    }

    protected override void OnCreated()
    {
        Scenes.Current.Loaded += OnSceneLoaded;
        init();
    }

    protected override void OnFrame() => sessionTime += Clock.Delta;

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused) SaveData();
    }

    protected override void OnAppQuit() => SaveData();

    /// <summary>
    /// Undoes the subscription made in OnCreated, so that the scene events do not keep calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroyed() => Scenes.Current.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string scene)
    {
        Array.Clear(boosterUses);
        ExtraMovesBought = 0;
        LevelBoosterUsed = false;
        World.Prefs.SetFloat(SessionTimeKey, LifeTimeSessionTime);
    }
}
