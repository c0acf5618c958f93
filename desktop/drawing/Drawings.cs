using System.Collections.Concurrent;

namespace Brazzle.Desktop;

/// <summary>Has pictures drawn on the thread pool. A sprite's is small, slow to read and never changes, so all worlds share it.</summary>
internal static class Drawings
{
    private static readonly Artist Artist = new();
    private static readonly ConcurrentDictionary<Sprite, Lazy<Job<Drawing>>> Sprites = new();

    /// <summary>The caller disposes of the drawing, unless the picture is a sprite.</summary>
    public static Job<Drawing> Of(IPicture picture) =>
        picture is Sprite sprite ? Sprites.GetOrAdd(sprite, static sprite => new(() => Start(sprite))).Value : Start(picture);

    /// <summary>Lets go of the files that were kept open for their other parts.</summary>
    public static void CloseFiles() => Artist.Forget();

    private static Job<Drawing> Start(IPicture picture) => new(() => Artist.Draw(picture));
}
