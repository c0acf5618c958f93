using System.Runtime.ExceptionServices;

namespace Brazzle.Platform;

/// <summary>A scene built while the old one still runs, and whose art is read before it is shown.</summary>
internal sealed class ComingScene
{
    private readonly SceneObject[] roots = [];
    private readonly ExceptionDispatchInfo? fault;
    private readonly Sprite[] sprites = [];
    private int read;

    public ComingScene(string name, Catalog catalog)
    {
        try
        {
            roots = [.. catalog.Scenes[name]()];
            sprites = [.. roots.SelectMany(root => root.Tree()).SelectMany(Sprites).Distinct()];
        }
        catch (Exception exception)
        {
            // The fault is told when the scene is spawned, as it is for a scene built on the spot.
            fault = ExceptionDispatchInfo.Capture(exception);
        }
    }

    /// <summary>The share of the work done: the scene's building is one part, and reading each of its sprites another.</summary>
    public float Progress => (1f + read) / (1 + sprites.Length);

    public bool IsRead => read == sprites.Length;

    public SceneObject[] Roots
    {
        get
        {
            fault?.Throw();
            return roots;
        }
    }

    /// <summary>Goes on reading the art, and tells whether all of it is read.</summary>
    public bool ReadOn(IReadAhead? reader)
    {
        read = reader is null ? sprites.Length : Math.Clamp(reader.Read(sprites), read, sprites.Length);
        return IsRead;
    }

    private static IEnumerable<Sprite> Sprites(SceneObject built) => built.components.SelectMany(component => component switch
    {
        SpriteRenderer { sprite: { } sprite } => [sprite],
        Preload preload => preload.Sprites,
        _ => Enumerable.Empty<Sprite>(),
    });
}
