namespace Brazzle.Game;

/// <summary>Windows that their opener waits for.</summary>
public static class Modal
{
    /// <summary>Opens a window now; the wait ends when it is gone.</summary>
    public static Wait Show(string template) => Wait.UntilDestroyed(ObjectTemplate.Load(template).Spawn());
}
