namespace Brazzle.Game;

/// <summary>A scene on the map, written down step by step and then played as a frame task.</summary>
internal sealed class MapScript
{
    private readonly List<Func<Wait?>> steps = [];

    public MapScript Do(Action action) => Add(() =>
    {
        action();
        return null;
    });

    /// <summary>Begins something when its turn comes, and waits as that says.</summary>
    public MapScript Await(Func<Wait> begin) => Add(() => begin());

    public MapScript Then(MapScript next) => Await(() => Wait.For(next.Play()));

    public MapScript Pause(float seconds) => Await(() => Wait.Seconds(seconds));

    /// <summary>One of the five fanfares of a reveal.</summary>
    public MapScript Chime(int index) => Do(() => SoundManager.Current.PlayItemRevealSound(index));

    public MapScript Show(SceneObject piece) => Do(() => piece.isActive = true);

    public MapScript Hide(SceneObject piece) => Do(() => piece.isActive = false);

    public MapScript Burst(SceneObject effect, SceneObject target) => Do(() => effect.ShowAt(target.position));

    public IEnumerable<Wait> Play()
    {
        foreach (var step in steps)
        {
            if (step() is { } wait) yield return wait;
        }
    }

    private MapScript Add(Func<Wait?> step)
    {
        steps.Add(step);
        return this;
    }
}
