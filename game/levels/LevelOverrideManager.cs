/*
 * Fetches a table of level changes from the game's server and answers lookups from it. The first
 * instance makes itself the shared one, outlives scene loads and starts the download when it is
 * created. LoadData runs the request as a task, and the table is set only after the reply passes
 * its check. Until then, or if anything fails, the getters return -1.
 */
using Quorvel.Kestrune.Device;
using Quorvel.Kestrune.Setting;

namespace Brazzle.Game;

/// <summary>Downloads, once in a run, the changes to moves, star scores and bomb phases that were made after release.</summary>
public sealed class LevelOverrideManager : Component
{
    private const string Path = "/brazzle/levels/levels.php?s=";
    private const int CacheBusters = 4000;
    private const int SeedLength = 16;
    private const int NoOverride = -1;

    private LevelOverrideTable? table;
    private string seed = "";
    private bool isLoading;

    public static LevelOverrideManager? Current => Instance<LevelOverrideManager>.Live;

    /// <summary>A reply arrived, was understood and proved itself with its check value.</summary>
    public bool isLoaded => table is not null;

    public string configVersion => table?.Version ?? "";

    public static int StrToInteger(string strInt) => BZUtil.StrToInteger(strInt, 0);

    public int GetMoves(int levelNumber) => OrNone(EntryOf(levelNumber)?.Moves);

    public int Get2StarScore(int levelNumber) => OrNone(EntryOf(levelNumber)?.Score2Star);

    public int Get3StarScore(int levelNumber) => OrNone(EntryOf(levelNumber)?.Score3Star);

    public int GetBombPhase(int levelNumber) => OrNone(EntryOf(levelNumber)?.BombPhase);

    public void LoadData()
    {
        // Keeps a second request from starting while one is under way.
        if (isLoading) return;
        isLoading = true;
        StartTask(_LoadData());
    }

    protected override void OnCreated()
    {
        // A later instance destroys its owner and leaves the first in charge.
        if (Current is not null)
        {
            owner.Destroy();
            return;
        }

        Instance<LevelOverrideManager>.Set(this);
        owner.SetParent(null);
        owner.survivesLoad = true;
        // Must be set before LoadData, because the request sends it and the check of the reply
        // uses it.
        seed = BZUtil.GenerateUniqueId(SeedLength);
        LoadData();
    }

    /// <summary>
    /// A missing entry or a value below 1 becomes -1: null and 0 both give -1, while 25 stays 25.
    /// </summary>
    private static int OrNone(int? value) => value >= 1 ? value.Value : NoOverride;

    private LevelOverrideTable.Entry? EntryOf(int levelNumber) => table?.Levels.GetValueOrDefault(levelNumber);

    private IEnumerable<Wait> _LoadData()
    {
        // Drops the old table at once, so a reload that fails leaves no overrides.
        table = null;
        var web = World.Service<WebSession>();
        var transfer = web.Post(web.Host + Path + Rng.Looks.Range(0, CacheBusters), new WebForm
        {
            { "seed", seed },
            { "version", LevelFactory.version },
            { "platform", BZUtil.GetPlatformTitle() },
            { "bzid", DeviceManager.Device.Id },
            { "vendorid", BZUtil.GetVendorId() },
        });
        yield return Wait.Until(() => transfer.IsDone);

        // The seed is new in every run, so a reply proves itself only for the request that asked for it.
        var reply = transfer.Succeeded ? LevelOverrideTable.Parse(transfer.Text) : null;
        // A failed transfer or an unreadable text makes the reply null, and the table then stays
        // null.
        if (reply?.Hash == BZUtil.MD5(reply?.Version + KestruneSettings.Instance.LevelOverrideSecret + seed)) table = reply;
        isLoading = false;
    }
}
