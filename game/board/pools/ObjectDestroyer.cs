namespace Brazzle.Game;

/// <summary>Frees a short-lived effect for its pool, or destroys it, after a time or once it has fallen far enough.</summary>
public sealed class ObjectDestroyer : Component
{
    private const float HeightCheckInterval = 1;

    private Animator? _anim;
    private Vector2 _defaultSize;

    public bool ShouldDestroy { get; init; }
    public bool DestroyWithYAxis { get; init; }
    public int DestroyYAxisLimit { get; init; } = -10;

    /// <summary>The lifetime in seconds at normal animation speed.</summary>
    public float delay { get; init; } = 1;

    public void Destroy()
    {
        if (ShouldDestroy)
        {
            owner.Destroy();
            return;
        }
        owner.SetParent(null);
        _anim?.speed = 1;
        owner.localScale = _defaultSize;
        owner.isActive = false;
    }

    protected override void OnCreated()
    {
        _anim = owner.Find<Animator>();
        _defaultSize = owner.localScale;
    }

    protected override void OnEnabled() => StartTask(DestroyWithYAxis ? CheckYAxis() : WaitOut());

    private IEnumerable<Wait> WaitOut()
    {
        yield return Wait.Seconds(delay / (_anim?.speed ?? 1));
        Destroy();
    }

    private IEnumerable<Wait> CheckYAxis()
    {
        while (owner.position.Y >= DestroyYAxisLimit) yield return Wait.Seconds(HeightCheckInterval);
        Destroy();
    }
}
