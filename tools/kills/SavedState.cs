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
    BoosterCounts Taught)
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
            new BoosterCounts([.. LevelFactory.BoosterUnlockLevels.Select(level => TutorialMarks.WasShown(level) ? 1 : 0)]));
    }
}

/// <summary>A number for each booster, by the booster's number: how many the player has, or whether its lesson has been shown.</summary>
internal sealed record BoosterCounts(int[] Counts)
{
    public BoosterCounts Plus(Boosters booster, int count) =>
        booster == Boosters.None ? this : new([.. Counts.Select((owned, number) => number == (int)booster ? owned + count : owned)]);

    public BoosterCounts Plus(BoosterCounts more, int times) => new([.. Counts.Zip(more.Counts, (owned, added) => owned + added * times)]);

    public BoosterCounts With(Boosters booster, int count) => Plus(booster, count - Counts[(int)booster]);

    public bool Equals(BoosterCounts? other) => other is not null && Counts.SequenceEqual(other.Counts);

    public override int GetHashCode() => Counts.Aggregate(0, HashCode.Combine);

    public override string ToString() => string.Join(' ', Counts);
}
