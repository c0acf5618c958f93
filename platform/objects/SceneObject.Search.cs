namespace Brazzle.Platform;

public sealed partial class SceneObject
{
    /// <summary>The object's own <typeparamref name="T"/>, which must exist.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{name}\" has no {typeof(T).Name}.");

    /// <summary>The object's own <typeparamref name="T"/>, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? parent?.FindAbove<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and under it.</summary>
    public IEnumerable<T> GetAll<T>(bool onlyActive = false) where T : class =>
        Tree(onlyActive).SelectMany(found => found.components).OfType<T>();

    /// <summary>The first object of that name at any depth under this one, which must exist.</summary>
    public SceneObject Child(string childName) =>
        FindChild(childName) ?? throw new KeyNotFoundException($"\"{name}\" has no child \"{childName}\".");

    public SceneObject? FindChild(string childName)
    {
        foreach (var child in children)
        {
            if ((child.name == childName ? child : child.FindChild(childName)) is { } found) return found;
        }

        return null;
    }

    /// <summary>This object and all under it, parents first.</summary>
    public IEnumerable<SceneObject> Tree(bool onlyActive = false) =>
        onlyActive && !isActiveInScene ? [] : children.SelectMany(child => child.Tree(onlyActive)).Prepend(this);
}
