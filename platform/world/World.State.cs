using System.Runtime.CompilerServices;

namespace Brazzle.Platform;

public sealed partial class World
{
    // Numbers the state types of the process; what the numbers refer to lives in each world.
    private static int slotCount;

    private readonly Dictionary<Type, object> services = [];
    private object?[] states = new object?[128];
    private PreferenceStore? preferences;

    /// <summary>The current world's one <typeparamref name="T"/>, made on first use. It stands in for static fields.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T State<T>() where T : class, new()
    {
        var world = Current;
        var slot = Slot<T>.Index;
        return slot < world.states.Length && world.states[slot] is { } state ? Unsafe.As<T>(state) : world.MakeState<T>(slot);
    }

    /// <summary>The outside facility that the host provided.</summary>
    public static T Service<T>() where T : class =>
        ServiceOrNull<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    public static T? ServiceOrNull<T>() where T : class => (T?)Current.services.GetValueOrDefault(typeof(T));

    /// <summary>The first <typeparamref name="T"/> on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every <typeparamref name="T"/> on an active object. It walks the whole scene: not for every frame.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class => Current.roots.SelectMany(root => root.GetAll<T>(onlyActive: true));

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindObject(string name) =>
        Current.roots.SelectMany(root => root.Tree(onlyActive: true)).FirstOrDefault(found => found.name == name);

    public T Provide<T>(T service) where T : class => (T)(services[typeof(T)] = service);

    private T MakeState<T>(int slot) where T : class, new()
    {
        var state = new T();
        if (slot >= states.Length) Array.Resize(ref states, slot * 2);
        states[slot] = state;
        return state;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
