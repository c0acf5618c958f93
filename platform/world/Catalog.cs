using System.Reflection;

namespace Brazzle.Platform;

/// <summary>A feature's entries in the catalogue. Each class that implements it is found by <see cref="Catalog.Of"/>.</summary>
public interface ICatalogSection
{
    void Register(Catalog catalog);
}

/// <summary>The scenes by name and the object templates by resource path. Filled once, then shared by any number of worlds.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];
    private readonly Dictionary<string, ObjectTemplate> templates = [];

    public IReadOnlyDictionary<string, Func<IEnumerable<SceneObject>>> Scenes => scenes;
    public IReadOnlyDictionary<string, ObjectTemplate> Templates => templates;

    public static Catalog Of(params Assembly[] assemblies)
    {
        var catalog = new Catalog();
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.IsAbstract || !type.IsAssignableTo(typeof(ICatalogSection))) continue;
            ((ICatalogSection)Activator.CreateInstance(type, nonPublic: true)!).Register(catalog);
        }

        return catalog;
    }

    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => scenes.Add(name, build);

    public void Add(string path, Func<SceneObject> build) => Add(path, new ObjectTemplate(build));

    public void Add(string path, ObjectTemplate template) => templates.Add(path, template);
}
