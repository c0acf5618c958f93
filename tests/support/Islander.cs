/*
 * Puts a player on the map with chosen savings and offers short ways to tap, wait and read the
 * result. The base constructor brings the services up first, then progress and coins are written,
 * and the map is loaded last so that it opens on them.
 */
using Brazzle.Desktop;
using Brazzle.Game;
using Brazzle.Sandbox;

namespace Brazzle.Tests;

/// <summary>A player on the first map, a few levels in, with the sandbox's services up.</summary>
public sealed class Islander : OnlinePlayer
{
    private readonly string? folder;

    public Islander(
        int coins = 0, int piggy = 0, int seed = 1, string? folder = null, bool isSeen = false, Action<SandboxServer>? prepare = null)
        : base(new GameOptions { Seed = seed, DataFolder = folder, IsSeen = isSeen }, sandbox => prepare?.Invoke(sandbox.Server))
    {
        this.folder = folder;
        Saves.WinUpTo(4);
        // Overwrites what the data folder held, even with the default of 0.
        World.Prefs.SetInt(ShopManager.PiggyCoinsKey, piggy);
        ShopManager.current.AddCoins(coins);
        OpenMap();
    }

    public LevelMapUIManager Overlay => LevelMapUIManager.current;
    public int Coins => ShopManager.current.GetCoins();
    public string Counter => Overlay.coinsCounterText.text;

    public bool IsMapFree =>
        Overlay.IsIdle && Overlay.UICanvas.isActive && LevelMapMove.Current.isEnabled && LevelMapManager.current!.isEnabled;

    /// <summary>The wallet and the piggy bank as they would be found if the game died now.</summary>
    public (int Coins, int Piggy) OnDisk
    {
        get
        {
            // Opens the file afresh, so only what has been written out counts, not what the
            // running world remembers. It needs a player made with a folder.
            var saved = new PreferenceStore(Path.Combine(folder!, "preferences.json"));
            return (BZUtil.DecryptInt(saved.GetString("coins"), 0), saved.GetInt(ShopManager.PiggyCoinsKey));
        }
    }

    public void OpenMap(string map = LevelFactory.Chapter1Name)
    {
        Scenes.Load(map);
        World.RunFor(2);
    }

    public void Tap(string name, float thenSeconds = 2)
    {
        World.Tap(name);
        World.RunFor(thenSeconds);
    }
}
