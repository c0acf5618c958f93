namespace Brazzle.Game;

/// <summary>Ends a short-lived effect after a time, or once it has fallen far enough, by freeing it for its pool or destroying it.</summary>
public sealed class ObjectDestroyer : Component
{
    private const float HeightCheckInterval = 1;

    private Animator? _anim;
    private Vector3 _defaultSize;

    public bool ShouldDestroy { get; init; }
    public bool DestroyWithYAxis { get; init; }
    public int DestroyYAxisLimit { get; init; } = -10;

    /// <summary>The lifetime in seconds at normal animation speed.</summary>
    public float delay { get; init; } = 1;

    public void Destroy()
    {
        if (ShouldDestroy)
        {
            Object.Destroy();
            return;
        }
        Object.SetParent(null);
        _anim?.Speed = 1;
        Object.Scale = _defaultSize;
        Object.SetActive(false);
    }

    protected override void OnCreated()
    {
        _anim = Object.Get<Animator>();
        _defaultSize = Object.Scale;
    }

    protected override void OnEnabled() => StartTask(DestroyWithYAxis ? CheckYAxis() : WaitOut());

    private IEnumerator<Wait> WaitOut()
    {
        yield return Wait.Seconds(delay / (_anim?.Speed ?? 1));
        Destroy();
    }

    private IEnumerator<Wait> CheckYAxis()
    {
        while (Object.Position.Y >= DestroyYAxisLimit) yield return Wait.Seconds(HeightCheckInterval);
        Destroy();
    }
}
