using System.Diagnostics.CodeAnalysis;

namespace Brazzle.Platform;

/// <summary>What a scene is made of: objects and their components.</summary>
public abstract class SceneElement
{
    internal bool isGone;

    internal abstract void JoinTo(SceneObject target);
}

/// <summary>The one test for "still there": a destroyed object or component reads as absent, like null.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneElement? element) => element is { isGone: false };

    /// <summary>The same for a reference held as an interface that components implement.</summary>
    public static T? OrAbsent<T>(T? reference) where T : class => reference is SceneElement { isGone: true } ? null : reference;

    /// <summary>Names an element in the middle of a template: <c>new Label("0").As(out var score)</c>.</summary>
    public static T As<T>(this T element, out T name) where T : SceneElement => name = element;

    extension<T>(T? element) where T : SceneElement
    {
        /// <summary>The element, or null once it is destroyed: <c>window.Live?.Close()</c>.</summary>
        public T? Live => element is { isGone: false } ? element : null;
    }
}
