namespace Brazzle.Game;

/// <summary>Builds the four chapter maps from their layouts.</summary>
public sealed class ChapterScenes : ICatalogSection
{
    /// <summary>Half the height of the view when a map opens.</summary>
    public const float CameraSize = 7;

    /// <summary>A rim of the picture is kept out of reach, since a closing panel zooms out a little further than it zoomed in.</summary>
    private const float Margin = 1;

    private const int SkipOrder = 1000;

    public void Register(Catalog catalog)
    {
        foreach (var chapter in Enumerable.Range(1, ScoreManager.Chapters))
        {
            catalog.AddScene(LevelFactory.GetChapterName(chapter), () => Build(chapter));
        }
    }

    private static SceneObject[] Build(int chapter)
    {
        var layout = MapLayout.Of(chapter);
        var landmarks = new MapLandmarks(layout);
        var nodes = new SceneObject("Levels").WithAll(LevelNumberHelper.Trail(layout.Trail).Select(node => node.Inactive()));
        var skip = SkipButton();

        // The view stays here when the level last played was on another map.
        var newest = Math.Clamp(ScoreManager.instance().GetLastUnlockedLevel(), layout.Trail.Keys.Min(), layout.Trail.Keys.Max());
        var eye = new SceneObject("Main Camera").At(layout.Trail[newest].Point.AtDepth(-10))
            .With(new Camera { size = CameraSize }.As(out var camera), new SceneObject("SkipHolder").With(skip));

        var map = SceneObject.Picture(layout.Ground).Named("Map").At(layout.Centre.Point).InLayer(Layers.Background, Props.GroundOrder)
            .With(new LevelMapMove { selectedCamera = camera, SideMargin = Margin, TopBottomMargin = Margin });
        var overlay = LevelMapUIManager.AddTo(map, camera);
        map.Add(new LevelMapManager
        {
            Chapter = chapter,
            GameCamera = eye,
            UICanvas = map.Get<LevelMapUIManager>().UICanvas,
            LevelsHolder = nodes,
            SkipButton = skip,
            Landmarks = landmarks,
        });

        foreach (var place in landmarks.Waterfalls) place.Add(MapSound.NewWaterfall());
        var scenery = new SceneObject("Scenery").InLayer(Layers.Background).With(new MapSound(), new Preload([.. layout.Pictures]))
            .WithAll(Dressing(layout)).WithAll(landmarks.All);
        return [eye, map, scenery, nodes, overlay];
    }

    private static IEnumerable<SceneObject> Dressing(MapLayout layout) =>
        World.IsSeen ? layout.Scenery.SelectMany(prop => prop.Value.Select(spot => Props.Place(prop.Key, spot))) : [];

    private static SceneObject SkipButton() =>
        Ui.Button(Hue.Wood, "skip", 290, 96).Tappable(LevelMapManager.SkipButtonName).InLayer(Layers.UIAlerts, SkipOrder).Inactive();
}
