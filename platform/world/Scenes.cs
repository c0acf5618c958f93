namespace Brazzle.Platform;

/// <summary>Which scene is shown. A load destroys every root object that does not survive it, and builds the new scene.</summary>
public sealed class Scenes
{
    /// <summary>A background load leaves the old scene a moment to draw its loading sign.</summary>
    private const int BackgroundFrames = 3;

    private string? pending;
    private long dueFrame;

    public static Scenes Current => World.Current.Scenes;

    public string ActiveName { get; private set; } = "";
    public bool IsLoading => pending is not null;

    /// <summary>How many scenes have been loaded; loading the same one again counts.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Raised once the new scene's components are created and enabled, before they start.</summary>
    public event Action<string>? Loaded;

    /// <summary>Changes the scene before the next frame.</summary>
    public static void Load(string name) => Current.Request(name, 1);

    /// <summary>Changes the scene a few frames on; the old one runs meanwhile.</summary>
    public static void LoadInBackground(string name) => Current.Request(name, BackgroundFrames);

    internal void Step(World world)
    {
        if (pending is { } name && world.clock.frame >= dueFrame) Change(world, name);
    }

    private void Change(World world, string name)
    {
        pending = null;
        foreach (var root in world.roots.Where(root => !root.survivesLoad).ToList()) root.Destroy();

        ActiveName = name;
        LoadCount++;
        world.Guard(name, name =>
        {
            SceneObject.SpawnTogether([.. world.Options.Catalog.Scenes[name]()]);
            Log.Write($"Loaded scene: {name}");
            Loaded?.Invoke(name);
        });
    }

    private void Request(string name, int frames)
    {
        if (!World.Current.Options.Catalog.Scenes.ContainsKey(name)) throw new KeyNotFoundException($"No scene \"{name}\".");
        if (pending == name) return;
        pending = name;
        dueFrame = Clock.Frame + frames;
    }
}
