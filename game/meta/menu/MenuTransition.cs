/*
 * Fades between scenes by moving its owner's opacity, where 0 is clear and 1 is black. The current
 * property finds the live sheet or spawns one from the template, and OnCreated makes it survive
 * loads and listen for them. Begin only sets the direction; OnFrame does the fading and drops both
 * flags at either end.
 */
namespace Brazzle.Game;

/// <summary>A black sheet that outlives scenes: it can be drawn over one, and clears by itself when the next has loaded.</summary>
public sealed class MenuTransition : Component
{
    /// <summary>
    /// In opacity per second, so a full clearing takes half a second and a full darkening a third.
    /// </summary>
    private const float ClearingRate = 2, DarkeningRate = 3;

    public static MenuTransition current =>
        Instance<MenuTransition>.Live ?? ObjectTemplate.Load("MenuTransition").Spawn().Get<MenuTransition>();

    public bool fadeIn { get; private set; }
    public bool fadeOut { get; private set; }

    public void FadeIn() => Begin(isFadingIn: true);

    public void FadeOut() => Begin(isFadingIn: false);

    protected override void OnCreated()
    {
        Instance<MenuTransition>.Set(this);
        owner.survivesLoad = true;
        Scenes.Current.Loaded += OnSceneLoaded;
    }

    /// <summary>
    /// The event would otherwise keep calling a destroyed sheet at the next load.
    /// </summary>
    protected override void OnDestroyed() => Scenes.Current.Loaded -= OnSceneLoaded;

    protected override void OnFrame()
    {
        if (!fadeIn && !fadeOut) return;
        owner.opacity = Math.Clamp(owner.opacity + (fadeIn ? -ClearingRate : DarkeningRate) * Clock.Delta, 0, 1);
        // Clamp returns exactly 0 or 1 at the limits, so this exact comparison is reliable.
        if (owner.opacity is 0 or 1) fadeIn = fadeOut = false;
    }

    private void OnSceneLoaded(string scene) => FadeIn();

    private void Begin(bool isFadingIn)
    {
        if (Camera.Main is { } camera) owner.position = camera.owner.position with { Z = 0 };
        (fadeIn, fadeOut) = (isFadingIn, !isFadingIn);
    }

    private sealed class Template : ICatalogSection
    {
        public void Register(Catalog catalog) => catalog.Add("MenuTransition", () =>
            new SceneObject("MenuTransition") { opacity = 0 }.InLayer(Layers.Notices, 100)
                .With(new SpriteRenderer("ui/fill") { size = new Vector2(12_000), color = Color.Black }, new MenuTransition()));
    }
}
