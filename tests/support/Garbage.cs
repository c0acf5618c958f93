namespace Brazzle.Tests;

/// <summary>Counts the bytes that the game allocates on the test's thread while it runs on.</summary>
public static class Garbage
{
    private const int Windows = 3;

    /// <summary>
    /// The least allocated in up to three runs of <paramref name="run"/>, stopping at the first that allocates nothing. Now and then the
    /// runtime does some first-time work of its own on whichever thread gets there first, while other tests run beside this one; garbage
    /// that the game makes as it runs shows in every window.
    /// </summary>
    public static long Steady(Action run)
    {
        var least = long.MaxValue;
        for (var window = 0; window < Windows && least > 0; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            run();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
