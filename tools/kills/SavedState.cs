using Brazzle.Desktop;
using Brazzle.Game;
using Brazzle.Sandbox;

namespace Brazzle.Tools;

/// <summary>What a player would find on starting from a data folder, once the store has delivered what it still owed.</summary>
internal readonly record struct SavedState(
    int Unlocked,
    int Stars,
    int Step,
    int Coins,
    int OrdersPaid,
    int OrdersOwed,
    BoosterCounts Boosters,
    bool SpinOwed,
    int LastFreeSpin,
    bool LessonShown)
{
    /// <summary>Starts from a copy, so that the folder stays as it was left for the real program to deal with.</summary>
    public static SavedState Of(string dataFolder)
    {
        using var copy = TemporaryFolder.CopyOf(dataFolder);
        using var world = GameHost.Start(new GameOptions { DataFolder = copy.Path, Seed = 1 });
        var (store, scores, session) = (SandboxServices.Current.Store, ScoreManager.instance(), SessionManager.current);
        var owed = store.OpenOrders.Count;
        new Finger(world).Rest(5 * Clock.FrameRate);
        return new SavedState(
            scores.GetLastUnlockedLevel(),
            scores.GetTotalCollectedStars(),
            MountainDataManager.Instance.GetLastUnlockedLevel(),
            ShopManager.current.GetCoins(),
            store.OrderCount,
            owed,
            new BoosterCounts([.. Enumerable.Range(0, (int)Game.Boosters.None).Select(scores.GetBoosterCount)]),
            session.IsSpinOwed,
            session.LastFreeSpin,
            TutorialMarks.WasShown(KillTrial.LessonLevel));
    }
}

/// <summary>How many of each booster the player has, by the booster's number.</summary>
internal sealed record BoosterCounts(int[] Counts)
{
    public BoosterCounts Plus(Boosters booster, int count) =>
        booster == Boosters.None ? this : new([.. Counts.Select((owned, number) => number == (int)booster ? owned + count : owned)]);

    public bool Equals(BoosterCounts? other) => other is not null && Counts.SequenceEqual(other.Counts);

    public override int GetHashCode() => Counts.Aggregate(0, HashCode.Combine);

    public override string ToString() => string.Join(' ', Counts);
}
