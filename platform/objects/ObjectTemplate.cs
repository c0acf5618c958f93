namespace Brazzle.Platform;

/// <summary>A recipe for an object with its components and children. It holds no state, so it may be a static field.</summary>
public sealed class ObjectTemplate(Func<SceneObject> build)
{
    /// <summary>The template registered under a resource path, or null.</summary>
    public static ObjectTemplate? Find(string path) => World.Current.Options.Catalog.Templates.GetValueOrDefault(path);

    /// <summary>The template registered under a resource path, which must exist.</summary>
    public static ObjectTemplate Load(string path) => Find(path) ?? throw new KeyNotFoundException($"No object template \"{path}\".");

    /// <summary>A new copy that is not yet in the scene: nothing in it runs until it is spawned or added to a parent there.</summary>
    public SceneObject Build() => build();

    /// <summary>A new copy in the scene, whose transform is local to <paramref name="parent"/>.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => build().Spawn(parent);

    public SceneObject Spawn(Vector3 position) => build().At(position).Spawn();
}
