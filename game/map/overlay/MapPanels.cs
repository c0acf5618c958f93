namespace Brazzle.Game;

/// <summary>Zooms a map's camera for a panel, and lets it carry one. Scales are shares of the camera's size.</summary>
public static class MapPanels
{
    private const float ZoomStep = 0.4f, WidestZoom = 30;
    private const float Depth = 12;

    extension(Camera camera)
    {
        public IEnumerable<Wait> ZoomIn(float size)
        {
            while (camera.size > size)
            {
                camera.size = Math.Clamp(camera.size - ZoomStep, size, WidestZoom);
                yield return Wait.NextFrame;
            }
        }

        /// <summary>The last step may pass the size.</summary>
        public IEnumerable<Wait> ZoomOut(float size, float closest)
        {
            while (camera.size < Math.Min(size, WidestZoom))
            {
                camera.size = Math.Clamp(camera.size + ZoomStep, closest, WidestZoom);
                yield return Wait.NextFrame;
            }
        }

        public SceneObject Carry(string template, float scale, float height = 0) =>
            ObjectTemplate.Load(template).Spawn(camera.owner).Scaled(scale * camera.size).At(0, height, Depth);

        /// <summary>Carries a hanging board, which falls from that height with a vigour that suits the zoom.</summary>
        public SceneObject Hang(string template, float scale, float hideMargin, float height)
        {
            var window = camera.Carry(template, scale, height).Get<DroppingWindow>();
            window.HideYPositionMargin = hideMargin;
            window.CalculateHideMargin();
            window.gravity = new Vector2(0, -3 * camera.size);
            return window.owner;
        }

        public SceneObject HangShop(float scale) => camera.Hang("Shop", scale, hideMargin: 20, height: 2 * camera.size);
    }
}
