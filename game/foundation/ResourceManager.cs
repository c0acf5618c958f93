namespace Brazzle.Game;

/// <summary>Looks object templates up by path, and remembers each answer until the next scene load.</summary>
public sealed class ResourceManager : Component
{
    private readonly Dictionary<string, ObjectTemplate?> _gameObjectResources = [];

    public static ResourceManager Current => Lasting.Get<ResourceManager>("ResourceManager");

    public ObjectTemplate? LoadTemplate(string path)
    {
        if (!_gameObjectResources.TryGetValue(path, out var template)) template = _gameObjectResources[path] = ObjectTemplate.Find(path);
        return template;
    }

    public ObjectTemplate? LoadPuzzle(int index) => LoadTemplate("Puzzles/" + PuzzlePicture.All.ElementAtOrDefault(index)?.Name);

    /// <summary>Forgets the templates; the display releases the pictures of a scene by itself.</summary>
    public void UnloadAssets() => _gameObjectResources.Clear();

    protected override void OnCreated() => Init();

    private void Init() => Scenes.Current.Loaded += OnSceneLoaded;

    private void OnSceneLoaded(string scene) => UnloadAssets();
}
