using System.Collections.Concurrent;

namespace Brazzle.Platform;

/// <summary>The content folder beside the program. What is read from it never changes, so all worlds share it.</summary>
public static class Content
{
    private static readonly ConcurrentDictionary<string, ArtFile> ArtFiles = new();
    private static readonly ConcurrentDictionary<string, string> Texts = new();

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Folder, relativePath);

    public static string Text(string relativePath) => Texts.GetOrAdd(relativePath, static path => File.ReadAllText(PathOf(path)));

    public static ArtFile Art(string name) => ArtFiles.GetOrAdd(name, static name => new ArtFile(PathOf($"art/{name}.svg")));
}
