/*
 * Draws a placeholder banner in an overlay of its own; Edge is read only in Show, so changing it
 * moves nothing until the next Show.
 */
namespace Brazzle.Sandbox;

/// <summary>The plank that stands where a banner ad would be.</summary>
internal sealed class BannerStrip
{
    private const float Width = 780, Height = 110;

    private SceneObject? shown;

    public BannerEdge Edge { get; set; }

    public void Show()
    {
        // Takes away the earlier plank first, because shown can hold only one and the old one
        // would otherwise be left on screen.
        Hide();
        var place = Edge == BannerEdge.Top ? new UiRect(UiRect.Top, 0, -Height / 2) : new UiRect(UiRect.Bottom, 0, Height / 2);
        var words = new SceneObject("Text").With(new Label(size: 48) { key = "sandbox_banner", box = new(Width - Height, Height) });
        shown = SandboxDialog.Overlay("Sandbox Banner").With(SceneObject.Picture("ui/plank", Width, Height).With(place, words)).Spawn();
    }

    public void Hide() => shown.Live?.Destroy();
}
