namespace Brazzle.Platform;

/// <summary>Makes a drawing into a tree of objects, one for each of its parts, each standing on its joint.</summary>
public static class Rig
{
    /// <summary>The whole drawing; find its parts with <see cref="SceneObject.Child"/>.</summary>
    public static SceneObject Of(string file, string? name = null)
    {
        var root = Content.Art(file).Root;
        return Build(file, root, name ?? file, root.Pivot);
    }

    /// <summary>One part with all that is nested in it, shown and standing at the origin.</summary>
    public static SceneObject OfPart(string file, string partName)
    {
        var part = Content.Art(file).Part(partName);
        return Build(file, part with { IsHidden = false }, partName, part.Pivot);
    }

    private static SceneObject Build(string file, ArtPart part, string name, Vector2 parentPivot)
    {
        var offset = (part.Pivot - parentPivot) / IPicture.UnitsPerCell;
        var built = new SceneObject(name) { isActive = !part.IsHidden }.At(offset.X, -offset.Y);
        if (part.HasShapes) built.Add(new SpriteRenderer($"{file}#{part.Name}"));
        foreach (var child in part.Children) built.Add(Build(file, child, child.Name, part.Pivot));
        return built;
    }
}
