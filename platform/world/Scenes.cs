namespace Brazzle.Platform;

/// <summary>Which scene is shown. A load destroys every root object that does not survive it, and builds the new scene.</summary>
public sealed class Scenes
{
    /// <summary>A background load leaves the old scene a moment to draw its loading sign.</summary>
    private const int BackgroundFrames = 3;

    private string? pending;
    private long dueFrame;
    private bool isBackground;
    private ComingScene? coming;
    private long frame;

    public static Scenes Current => World.Current.Scenes;

    public string ActiveName { get; private set; } = "";
    public bool IsLoading => pending is not null;

    /// <summary>How much of a background load is done, from 0 when it is asked for to 1 when its scene is ready; 0 with none under way.</summary>
    public float LoadProgress => IsLoading ? coming?.Progress ?? 0 : 0;

    /// <summary>Whether the next step changes the scene. A display draws before it, so that the old scene's last picture is up to date.</summary>
    public bool IsChangeDue => pending is not null && frame + 1 >= dueFrame && (!isBackground || coming?.IsRead == true);

    /// <summary>How many scenes have been loaded; loading the same one again counts.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Raised once the new scene's components are created and enabled, before they start.</summary>
    public event Action<string>? Loaded;

    /// <summary>Changes the scene before the next frame.</summary>
    public static void Load(string name) => Current.Request(name, 1, isBackground: false);

    /// <summary>Builds the scene and reads its art while the old one runs, and changes to it a few frames on at the soonest.</summary>
    public static void LoadInBackground(string name) => Current.Request(name, BackgroundFrames, isBackground: true);

    internal void Step(World world)
    {
        frame = world.clock.frame;
        if (pending is not { } name) return;

        // Reading is judged a step late, so that the old scene shows one frame of the finished load before it goes.
        if (isBackground && coming?.IsRead != true)
        {
            (coming ??= new ComingScene(name, world.Options.Catalog)).ReadOn(World.ServiceOrNull<IReadAhead>());
        }
        else if (frame >= dueFrame)
        {
            Change(world, name);
        }
    }

    private void Change(World world, string name)
    {
        var built = coming;
        (pending, coming) = (null, null);
        foreach (var root in world.roots.Where(root => !root.survivesLoad).ToList()) root.Destroy();

        ActiveName = name;
        LoadCount++;
        world.Guard(name, name =>
        {
            SceneObject.SpawnTogether(built?.Roots ?? [.. world.Options.Catalog.Scenes[name]()]);
            Log.Write($"Loaded scene: {name}");
            Loaded?.Invoke(name);
        });
    }

    private void Request(string name, int frames, bool isBackground)
    {
        if (!World.Current.Options.Catalog.Scenes.ContainsKey(name)) throw new KeyNotFoundException($"No scene \"{name}\".");
        if (pending == name) return;
        (pending, this.isBackground, coming) = (name, isBackground, null);
        dueFrame = Clock.Frame + frames;
    }
}
