namespace Brazzle.Platform;

/// <summary>A band of the drawing order; a higher rank is drawn over a lower one.</summary>
public readonly record struct SortingLayer(int Rank)
{
    public static readonly SortingLayer Default = new(0);

    /// <summary>Over the whole game: what a phone's system would show, such as a store's dialog or an ad.</summary>
    public static readonly SortingLayer System = new(1000);
}

/// <summary>A place in the drawing order: by layer, then order, then from far (high z) to near.</summary>
public readonly record struct SortKey(int Layer, int Order, float Depth)
{
    public static int Compare(in SortKey a, in SortKey b) =>
        a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Order != b.Order ? a.Order.CompareTo(b.Order) : b.Depth.CompareTo(a.Depth);

    /// <summary>The key of a child, which takes its parent's layer and order unless it has its own.</summary>
    internal SortKey Under(SceneObject child) =>
        new(child.sortingLayer?.Rank ?? Layer, child.sortingOrder ?? Order, Depth + child.localPosition.Z);
}
