namespace Brazzle.Game;

/// <summary>The veil behind a window: it darkens what lies further back and keeps touches and the Back key from it.</summary>
public sealed class Dimmer : Component
{
    private const float FadePerFrame = 0.08f;

    /// <summary>Covers any view wherever a hanging board is in its fall, yet leaves with a window that is moved 100 units aside.</summary>
    private static readonly Vector2 Extent = new(120, 160);

    /// <summary>The veil fades in while this holds, and out when it does not.</summary>
    public Func<bool>? isWanted { get; set; }

    private static List<Dimmer> All => World.State<List<Dimmer>>();

    /// <summary>A veil, to be the first child of a window.</summary>
    public static SceneObject Build(float alpha = 0.62f, Func<bool>? isWanted = null)
    {
        var size = Extent * IPicture.UnitsPerCell;
        return new SceneObject("Dimmer").With(
            new SpriteRenderer("ui/fill") { size = size, color = Palette.Night.WithAlpha(alpha) },
            Collider.Box(Extent.X, Extent.Y),
            new UiArea(size.X, size.Y),
            new Dimmer { isWanted = isWanted });
    }

    /// <summary>Whether the veil of some other window lies over this one.</summary>
    public static bool Covers(SceneObject window) => All.Exists(dimmer =>
        dimmer.owner.IsInFrontOf(window) && dimmer.owner.Get<UiArea>().Contains(Screen.Bounds.Center) && !dimmer.IsUnder(window));

    protected override void OnEnabled()
    {
        All.Add(this);
        owner.opacity = 0;
    }

    protected override void OnDisabled() => All.Remove(this);

    // Counted in frames, since the pause menu stops game time.
    protected override void OnFrame() =>
        owner.opacity = Math.Clamp(owner.opacity + (isWanted?.Invoke() == false ? -FadePerFrame : FadePerFrame), 0, 1);

    private bool IsUnder(SceneObject window) => window.Tree().Contains(owner);
}
