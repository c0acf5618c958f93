using Brazzle.Desktop;
using Brazzle.Game;
using Brazzle.Sandbox;

namespace Brazzle.Tools;

/// <summary>What a player would find on starting from a data folder, once the store has delivered what it still owed.</summary>
internal readonly record struct SavedState(int Unlocked, int Stars, int Step, int Coins, int OrdersPaid, int OrdersOwed)
{
    /// <summary>Starts from a copy, so that the folder stays as it was left for the real program to deal with.</summary>
    public static SavedState Of(string dataFolder)
    {
        using var copy = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(dataFolder)) File.Copy(file, copy[Path.GetFileName(file)]);
        using var world = GameHost.Start(new GameOptions { DataFolder = copy.Path, Seed = 1 });
        var (store, scores) = (SandboxServices.Current.Store, ScoreManager.instance());
        var owed = store.OpenOrders.Count;
        new Finger(world).Rest(5 * Clock.FrameRate);
        return new SavedState(
            scores.GetLastUnlockedLevel(),
            scores.GetTotalCollectedStars(),
            MountainDataManager.Instance.GetLastUnlockedLevel(),
            ShopManager.current.GetCoins(),
            store.OrderCount,
            owed);
    }
}
