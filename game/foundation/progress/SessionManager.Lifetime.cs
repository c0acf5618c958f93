/*
 * Loads, holds and stores the counters that add up over all runs. When the component is created,
 * init reads the stored values, counts the new run and writes everything back through SaveData.
 * Most counters go through one table of keys, getters and setters that loading and saving share,
 * while level plays and wins are plain preferences set at the moment they change.
 */
namespace Brazzle.Game;

// The statistics that outlive a run.
public sealed partial class SessionManager
{
    private const string SessionTimeKey = "totalsessiontime";
    private const string SessionsKey = "totalsessions";
    private const string LevelPlaysKey = "totallevelplays";
    private const string LevelWinsKey = "totallevelwins";
    private const string LastOfferKey = "lastoffer";

    /// <summary>
    /// Both init and SaveData walk this table, so a masked counter added here is loaded and stored
    /// without further code. Changing a key makes the value stored under the old one read as 0.
    /// </summary>
    private static readonly (string Key, Func<SessionManager, int> Get, Action<SessionManager, int> Set)[] MaskedCounters =
    [
        ("lifetime-adviews", it => it.LifeTimeAdViews, (it, value) => it.LifeTimeAdViews = value),
        ("lifetime-extramoveadviews", it => it.LifeTimeExtraMoveAdViews, (it, value) => it.LifeTimeExtraMoveAdViews = value),
        ("lifetime-spins", it => it.LifeTimeFreeSpins, (it, value) => it.LifeTimeFreeSpins = value),
        ("lifetime-paidspins", it => it.LifeTimePaidSpins, (it, value) => it.LifeTimePaidSpins = value),
        ("lifetime-spinswins", it => it.LifeTimeSpinWins, (it, value) => it.LifeTimeSpinWins = value),
        ("lifetime-giftcoins", it => it.LifeTimeGiftCoins, (it, value) => it.LifeTimeGiftCoins = value),
        ("lastspin", it => it.LastFreeSpin, (it, value) => it.LastFreeSpin = value),
        ("lastoffer-time", it => it.LastOfferViewTime, (it, value) => it.LastOfferViewTime = value),
    ];

    /// <summary>
    /// The time read at startup plus the time of this run: 3600 stored and 120 played give 3720.
    /// Saving repeatedly does not count time twice, because earlierSessionsTime is left as it was
    /// loaded.
    /// </summary>
    public float LifeTimeSessionTime => (float)(earlierSessionsTime + sessionTime);
    public int LifeTimeSessions { get; private set; }
    public int LifetimeLevelPlays { get; private set; }
    public int LifeTimeLevelWins { get; private set; }
    public int LifeTimeAdViews { get; private set; }
    public int LifeTimeExtraMoveAdViews { get; private set; }
    public int LifeTimeFreeSpins { get; private set; }
    public int LifeTimePaidSpins { get; set; }
    public int LifeTimeSpinWins { get; set; }
    public int LifeTimeGiftCoins { get; set; }

    /// <summary>The server time of the last free spin; 0 for never.</summary>
    public int LastFreeSpin { get; set; }

    public int LastOfferViewTime { get; private set; }
    public string LastOfferViewed { get; private set; } = "";

    public void SaveData()
    {
        World.Prefs.SetFloat(SessionTimeKey, LifeTimeSessionTime);
        foreach (var counter in MaskedCounters) MaskedPrefs.Set(counter.Key, counter.Get(this));
        World.Prefs.SetString(LastOfferKey, LastOfferViewed);
        World.Prefs.Save();
    }

    /// <summary>
    /// Meant for one call per run, as each call adds one to the stored number of sessions.
    /// </summary>
    private void init()
    {
        var prefs = World.Prefs;
        earlierSessionsTime = prefs.GetFloat(SessionTimeKey);
        LifeTimeSessions = prefs.GetInt(SessionsKey) + 1;
        prefs.SetInt(SessionsKey, LifeTimeSessions);
        LifeTimeLevelWins = prefs.GetInt(LevelWinsKey);
        LifetimeLevelPlays = prefs.GetInt(LevelPlaysKey);
        foreach (var counter in MaskedCounters) counter.Set(this, MaskedPrefs.Get(counter.Key));
        LastOfferViewed = prefs.GetString(LastOfferKey);
        // Has to come last: SaveData writes all the masked counters and the total time, so running
        // it before they are loaded would overwrite the stored values with zeros.
        SaveData();
    }
}
