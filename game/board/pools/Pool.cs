namespace Brazzle.Game;

/// <summary>Objects of one kind, each made when first needed and free again once it is deactivated.</summary>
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
        Members.Add(make(Members.Count));
        return Members[^1];
    }
}
