namespace Brazzle.Game;

/// <summary>Objects of one kind, each free again once it is deactivated.</summary>
internal sealed class Pool<T>(Func<int, T> make, Func<T, bool> isFree, int limit = int.MaxValue)
    where T : class
{
    public List<T> Members { get; } = [];

    /// <summary>The first free member, or a new one; null when the pool is at its limit.</summary>
    public T? Take()
    {
        foreach (var member in Members)
        {
            if (isFree(member)) return member;
        }
        if (Members.Count >= limit) return null;
        Fill(Members.Count + 1);
        return Members[^1];
    }

    public void Fill(int count)
    {
        while (Members.Count < count) Members.Add(make(Members.Count));
    }
}
