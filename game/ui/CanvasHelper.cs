/*
 * Keeps all canvases in step through one Shared state, which holds the list of helpers, the wanted
 * camera and resolution, and the display as last seen. Each helper joins the list when created,
 * takes over the wanted values, and leaves when destroyed. The first helper in the list polls the
 * display for all of them. On mobile it watches orientation and safe area, elsewhere the
 * resolution.
 */
namespace Brazzle.Game;

/// <summary>Gives every canvas one resolution, fits its "SafeArea" child to the display, and watches that for changes.</summary>
public sealed class CanvasHelper : Component
{
    private Canvas canvas = null!;
    private UiRect? safeAreaTransform;

    /// <summary>
    /// Raised on mobile only; handlers stay in the shared state until they are removed.
    /// </summary>
    public static event Action onOrientationChange
    {
        add => All.OrientationChanged += value;
        remove => All.OrientationChanged -= value;
    }

    /// <summary>
    /// Raised only where the app is not mobile.
    /// </summary>
    public static event Action onResolutionChange
    {
        add => All.ResolutionChanged += value;
        remove => All.ResolutionChanged -= value;
    }

    public static bool isLandscape => All.isLandscape;

    private static Shared All => World.State<Shared>();
    private static DisplayState Display => DisplayState.Current;

    /// <summary>A canvas object with its helper, as every scene of the game makes them.</summary>
    public static SceneObject NewCanvas(string name) => new SceneObject(name).With(new Canvas(), new CanvasHelper());

    public static void SetAllCanvasCamera(Camera? camera)
    {
        if (camera == All.wantedCanvasCamera) return;
        All.wantedCanvasCamera = camera;
        All.helpers.ForEach(helper => helper.UpdateCanvasCamera());
    }

    /// <summary>
    /// Reaches the canvases that exist now; later ones pick the value up when they are created.
    /// </summary>
    public static void SetAllReferenceResolutions(Vector2 resolution)
    {
        All.wantedReferenceResolution = resolution;
        All.helpers.ForEach(helper => helper.UpdateReferenceResolution());
    }

    public static Vector2 GetReferenceResolution() => All.wantedReferenceResolution;

    /// <summary>
    /// Needs at least one canvas, since it reads the first in the list.
    /// </summary>
    public static Vector2 CanvasSize() => All.helpers[0].canvas.size;

    /// <summary>
    /// Takes the first canvas that has a safe area, or the full canvas size if none has.
    /// </summary>
    public static Vector2 SafeAreaSize() =>
        All.helpers.Find(helper => helper.safeAreaTransform is not null)?.safeAreaTransform!.size ?? CanvasSize();

    /// <summary>
    /// Anchors are shares of the display: on 1000 x 2000, an area from (0, 100) to (1000, 1900)
    /// gives (0, 0.05) to (1, 0.95).
    /// </summary>
    public void ApplySafeArea() =>
        safeAreaTransform?.SetAnchors(Display.SafeArea.Min / Display.Resolution, Display.SafeArea.Max / Display.Resolution);

    public void UpdateReferenceResolution() => canvas.referenceResolution = All.wantedReferenceResolution;

    /// <summary>
    /// A canvas keeps its own camera while that is live; the wanted one only fills a gap.
    /// </summary>
    public void UpdateCanvasCamera() => canvas.camera = canvas.camera.Live ?? All.wantedCanvasCamera;

    protected override void OnCreated()
    {
        All.helpers.Add(this);
        // Must come before the two updates below, which write to this canvas.
        canvas = owner.Get<Canvas>();
        UpdateReferenceResolution();
        UpdateCanvasCamera();
        safeAreaTransform = owner.Children.FirstOrDefault(child => child.name == "SafeArea")?.Find<UiRect>();
    }

    protected override void OnStarted() => ApplySafeArea();

    protected override void OnDestroyed() => All.helpers.Remove(this);

    protected override void OnFrame()
    {
        var all = All;
        // One poller means one event per change. When it is destroyed, the next helper moves to
        // the front and takes over.
        if (all.helpers[0] != this) return;
        if (App.Current.IsMobile)
        {
            WatchMobile(all);
        }
        else if (Display.Resolution != all.lastResolution)
        {
            // Stored before the event, so that handlers read the new orientation and the next
            // frame does not raise it again.
            all.lastResolution = Display.Resolution;
            all.isLandscape = Display.Resolution.X > Display.Resolution.Y;
            all.ResolutionChanged?.Invoke();
        }
    }

    private static void WatchMobile(Shared all)
    {
        if (Display.Orientation != all.lastOrientation)
        {
            (all.lastOrientation, all.lastResolution) = (Display.Orientation, Display.Resolution);
            all.isLandscape = Display.Orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
            all.OrientationChanged?.Invoke();
        }

        // Comes after the orientation event, whose handlers therefore still see the old anchors.
        if (Display.SafeArea.Size == all.lastSafeArea) return;
        all.lastSafeArea = Display.SafeArea.Size;
        all.helpers.ForEach(helper => helper.ApplySafeArea());
    }

    /// <summary>Made along with the first canvas, which is when the display is first looked at.</summary>
    private sealed class Shared
    {
        public readonly List<CanvasHelper> helpers = [];
        public Action? OrientationChanged;
        public Action? ResolutionChanged;
        public bool isLandscape;
        /// <summary>
        /// Starting from the present display keeps the first frame from reporting a change.
        /// </summary>
        public ScreenOrientation lastOrientation = Display.Orientation;
        public Vector2 lastResolution = Display.Resolution;
        public Vector2 lastSafeArea = Display.SafeArea.Size;
        public Vector2 wantedReferenceResolution = new(800, 1200);
        public Camera? wantedCanvasCamera;
    }
}
