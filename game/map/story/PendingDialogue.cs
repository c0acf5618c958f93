namespace Brazzle.Game;

// PENDING(story): delete this file when the real scenes come.
public sealed class Dialogue : Component, ICatalogSection
{
    public void ShowIntro(string name) => owner.Destroy(2);

    public void Register(Catalog catalog) => catalog.Add("LevelMap/Dialogue", () => new SceneObject("Dialogue").With(new Dialogue()));
}
