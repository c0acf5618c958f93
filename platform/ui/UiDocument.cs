namespace Brazzle.Platform;

/// <summary>A panel whose code knows its elements only by name, so that one behaviour can serve several layouts.</summary>
public sealed class UiDocument : Component
{
    public SceneObject this[string name] => owner.Child(name);

    /// <summary>The first <typeparamref name="T"/> on or under the element of that name.</summary>
    public T Element<T>(string name) where T : class => this[name].GetAll<T>().First();

    public T First<T>() where T : class => owner.GetAll<T>().First();

    public void OnClick(string name, Action handler) => Element<UiButton>(name).Clicked += handler;

    public void SetText(string name, string text) => Element<Label>(name).text = text;

    public void Display(string name, bool isShown) => this[name].isActive = isShown;
}
