using System.Runtime.ExceptionServices;

namespace Brazzle.Platform;

/// <summary>A scene built while the old one still runs, and whose first view's art is read before it is shown.</summary>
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
            sprites = [.. FirstView(roots).Distinct()];
        }
        catch (Exception exception)
        {
            // The fault is told when the scene is spawned, as it is for a scene built on the spot.
            fault = ExceptionDispatchInfo.Capture(exception);
        }
    }

    /// <summary>The share of the work done: the scene's building is one part, and reading each sprite of its first view another.</summary>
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

    /// <summary>
    /// The sprites that the scene shows as it is built, where its camera looks or on a canvas. What its components add once they run, and
    /// what lies further off, the display reads once the scene is shown, as it reads everything else.
    /// </summary>
    private static List<Sprite> FirstView(SceneObject[] built)
    {
        var eye = built.SelectMany(root => root.Tree()).Select(found => found.Find<Camera>()).FirstOrDefault(camera => camera is not null);
        var view = eye is null ? (Rect?)null : Widened(Rect.Around(eye.owner.localPosition.XY, new Vector2(eye.aspect, 1) * (2 * eye.size)));
        var found = new List<Sprite>();
        foreach (var root in built) Visit(root, Matrix3x2.Identity, isOnCanvas: false);
        return found;

        void Visit(SceneObject item, Matrix3x2 toWorld, bool isOnCanvas)
        {
            if (!item.isActive) return;
            toWorld = item.LocalMatrix * toWorld;
            isOnCanvas |= item.Find<Canvas>() is not null;
            foreach (var renderer in item.components.OfType<SpriteRenderer>())
            {
                if (renderer is not { isEnabled: true, sprite: { } sprite }) continue;
                if (isOnCanvas || view?.Overlaps(renderer.localBounds.Transformed(toWorld)) != false) found.Add(sprite);
            }

            foreach (var child in item.children) Visit(child, toWorld, isOnCanvas);
        }
    }

    private static Rect Widened(Rect view) => Rect.Around(view.Center, view.Size + new Vector2(2 * Camera.LookAhead * view.Width));
}
