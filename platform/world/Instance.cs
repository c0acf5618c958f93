using System.Diagnostics.CodeAnalysis;

namespace Brazzle.Platform;

/// <summary>The current world's one registered <typeparamref name="T"/>: what stands behind a static <c>current</c>.</summary>
[SuppressMessage("Design", "CA1000", Justification = "The type argument is the key.")]
public static class Instance<T> where T : Component
{
    /// <summary>The registered component, or null when there is none or it has been destroyed.</summary>
    public static T? Live => World.State<Holder>().Value.Live;

    /// <summary>The component last registered, for callers that only run where one exists.</summary>
    public static T Value => World.State<Holder>().Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static void Set(T component) => World.State<Holder>().Value = component;

    private sealed class Holder
    {
        public T? Value;
    }
}

/// <summary>Services that are made on first use and outlive every scene.</summary>
public static class Lasting
{
    /// <summary>The live <typeparamref name="T"/>, or a new one on an object of that name which survives scene loads.</summary>
    public static T Get<T>(string name) where T : Component, new()
    {
        if (Instance<T>.Live is { } existing) return existing;
        var made = new T();
        Instance<T>.Set(made);
        new SceneObject(name) { survivesLoad = true }.With(made).Spawn();
        return made;
    }
}
