/*
 * Registers the mountain under the plunder chapter's name and builds its fixed objects. Build
 * makes the camera and far layers first, then the map with its overlay, and last the
 * MountainManager, which is handed all of these. The sections, near peaks and clouds are not made
 * here: the manager spawns them when it opens.
 */
using Quorvel;
using static Brazzle.Platform.SceneObject;

namespace Brazzle.Game;

/// <summary>Builds the mountain: its slope, the sights beside the trail, the far scenery and the treasure on top.</summary>
public sealed class MountainScene : ICatalogSection
{
    /// <summary>
    /// Section scenery reaches order 21 at most, for the stair of step 1 (20 - 1 + 2), so all of
    /// these are higher.
    /// </summary>
    private const int SightOrder = 25, ChestOrder = 26, HaloOrder = 29;
    private const float ChestScale = 0.75f;

    /// <summary>
    /// The x is the one BuildScenery gives the summit, 4 - TotalLevels = -16, so a change in the
    /// number of steps means moving the chest by hand.
    /// </summary>
    private static readonly Vector2 ChestPlace = new(-16, 21.85f);

    /// <summary>
    /// A spot's third number is its scale, so the signpost's -0.8 draws it mirrored at 80 percent.
    /// </summary>
    private static readonly (string Picture, MapSpot Spot)[] Sights =
    [
        ("map/kit/boat", new(new(6.6f, -1.4f))),
        ("map/kit/wave", new(new(3.4f, -1.9f))),
        ("map/island/crab", new(new(3.2f, -0.3f), 0.7f)),
        ("map/kit/cargo", new(new(6.9f, -0.05f))),
        ("map/kit/signpost", new(new(2.6f, 1.3f), -0.8f)),
        ("map/kit/gull", new(new(6.4f, 8))),
        ("map/kit/gull", new(new(-2.4f, 16.4f))),
        ("map/kit/tent", new(new(-1.5f, 4.95f), 0.75f)),
        ("map/mountain/goat", new(new(-5.4f, 9), -1)),
        ("map/mountain/flag", new(new(-9.5f, 12.6f), -0.85f)),
        ("map/mountain/snowman", new(new(-13.6f, 17), -0.95f)),
        ("map/mountain/flag", new(new(-13.6f, 22.2f))),
    ];

    public void Register(Catalog catalog) => catalog.AddScene(LevelFactory.PlunderChapterName, Build);

    private static SceneObject[] Build()
    {
        // The camera begins at the origin, so each far layer lies where a view from there would see it.
        var eye = new SceneObject("Main Camera").At(0, 0, -10).With(new Camera { size = ChapterScenes.CameraSize }.As(out var camera));
        // The nearer a depth is to 100, the closer the layer keeps to the camera: the sky moves
        // fully with it, the range by 80 percent.
        SceneObject[] parallax = [Far("sky", 0, 0, depth: 100), Far("sea", 0, 2.2f, depth: 92), Far("range", 1.2f, 3.4f, depth: 80)];
        var map = Picture("map/mountain/slope").Named("Mountain").InLayer(Layers.Background, Props.GroundOrder)
            .With(new ControlKit(), new MapSound());
        // Must come before the manager, which gets its UICanvas from the LevelMapUIManager on map.
        var overlay = LevelMapUIManager.AddTo(map, camera);
        var manager = map.Add(new MountainManager
        {
            mainCamera = camera,
            uICanvas = map.Get<LevelMapUIManager>().UICanvas,
            parallax = parallax,
            topSkull = Picture("map/mountain/summit").InLayer(Layers.Background, -1),
            closedChest = Picture("map/kit/chest-closed").At(ChestPlace).Scaled(ChestScale).InLayer(Layers.Background, ChestOrder),
            openChest = Picture("map/kit/chest-open").At(ChestPlace).Scaled(ChestScale).InLayer(Layers.Background, ChestOrder).Inactive(),
            openChestEffect = MapEffects.ChestOpen().At(ChestPlace).Scaled(0.6f),
            lastLevelEffect = MapEffects.NewestLevel().InOrder(HaloOrder),
        });

        var sights = new SceneObject("Sights").InLayer(Layers.Background)
            .WithAll(Sights.Select(sight => Props.Place(sight.Picture, sight.Spot).InOrder(SightOrder)));
        // Read from the manager because it creates the unlock and star effects itself.
        return
        [
            eye, .. parallax, sights, manager.topSkull, manager.closedChest, manager.openChest, manager.openChestEffect,
            manager.lastLevelEffect, manager.levelUnlockEffect, .. manager.levelStarsEffects, map, overlay,
        ];
    }

    private static SceneObject Far(string picture, float x, float y, float depth) =>
        Picture($"map/mountain/{picture}").At(x, y, depth).InLayer(Layers.Background, Props.GroundOrder - 1);
}
