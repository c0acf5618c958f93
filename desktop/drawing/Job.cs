using System.Diagnostics;

namespace Brazzle.Desktop;

/// <summary>Work that starts on the thread pool. Asking for the result before its turn does it on the spot.</summary>
internal sealed class Job<T> : IThreadPoolWorkItem
{
    private readonly Lazy<T> result;
    private readonly long started = Stopwatch.GetTimestamp();
    private volatile bool isDone;

    public Job(Func<T> work)
    {
        result = new Lazy<T>(work);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    public bool IsDone => isDone || result.IsValueCreated;

    public T Result => result.Value;

    /// <summary>Waits until the work is done, but not once it is older than some time.</summary>
    public bool IsDoneWithin(TimeSpan age)
    {
        while (!IsDone && Stopwatch.GetElapsedTime(started) < age) Thread.Sleep(1);
        return IsDone;
    }

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            _ = result.Value;
        }
        catch (Exception)
        {
            // The failure is kept, and thrown again at whoever asks for the result.
        }

        isDone = true;
    }
}
