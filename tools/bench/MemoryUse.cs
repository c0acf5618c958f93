using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>Plays the opening of a hundred levels from all four chapters, by way of their maps, and watches the process's memory.</summary>
internal sealed class MemoryUse(BenchPlayer player, Figures figures)
{
    private const int Levels = 100;
    private const int Quarter = Levels / 4;
    private const float SecondsOnBoard = 6, SecondsOnMap = 1;

    // It shares no factor with the number of levels, and goes round the chapters several times in each quarter of the run.
    private const int Stride = 157;

    public void Measure()
    {
        BoardOptions.Current.SkipIntroduction = true;
        var megabytes = new long[Levels];
        for (var i = 0; i < Levels; i++)
        {
            BenchPlayer.LoadLevel(1 + (i + 1) * Stride % LevelFactory.TotalLevels, playsItself: true);
            player.Hurry(SecondsOnBoard);
            var onBoard = Environment.WorkingSet;
            Voyage.LeaveForMap();
            player.Hurry(SecondsOnMap);
            megabytes[i] = Math.Max(onBoard, Environment.WorkingSet) >> 20;
        }

        var quarters = megabytes.Chunk(Quarter).Select(quarter => Math.Round(quarter.Average())).ToList();
        var live = GC.GetTotalMemory(forceFullCollection: true) >> 20;
        var held = GC.GetGCMemoryInfo().TotalCommittedBytes >> 20;
        figures.Hold("most memory", megabytes.Max(), 400, "MB", $"{live} MB of live objects, {held} MB held by the collector");
        figures.Hold("growth in the last 50 levels", quarters[3] - quarters[1], 20, "MB", $"by quarters {string.Join(", ", quarters)}");
    }
}
