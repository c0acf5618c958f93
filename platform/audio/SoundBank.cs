using System.Collections.Concurrent;

namespace Brazzle.Platform;

/// <summary>The sounds of content/sounds. Each is synthesised in the background when it is first played, and then kept.</summary>
public static class SoundBank
{
    private static readonly Lazy<IReadOnlyDictionary<string, Recipe>> Book = new(() =>
        RecipeReader.Read(Directory.EnumerateFiles(Content.PathOf("sounds"), "*.sounds").Order().SelectMany(File.ReadLines)));

    private static readonly ConcurrentDictionary<string, Task<float[]>> Samples = new();

    public static IReadOnlyDictionary<string, Recipe> Recipes => Book.Value;

    internal static float LengthOf(string name) => Recipes.GetValueOrDefault(name)?.Seconds ?? 0;

    public static Task<float[]> SamplesOf(string name) =>
        Samples.GetOrAdd(name, static name => Task.Run(() => Synthesizer.Render(Recipes[name])));
}
