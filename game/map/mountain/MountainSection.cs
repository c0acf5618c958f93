namespace Brazzle.Game;

/// <summary>One step of the mountain: its node, the stair that leads up to it, and a row of scenery. Section 0 is the bare base.</summary>
public sealed class MountainSection : Component
{
    /// <summary>How far to the right of a section's origin the trail runs.</summary>
    private const float TrailX = 5.7f;

    private const float RockX = 7.9f, EdgeX = 8.6f, RidgeX = 9.3f, Scatter = 0.3f;
    private const float NodeScale = 0.92f;
    private const int NodeOrder = 30;
    private const string StartPath = "map/mountain/path-start";

    private static readonly float[] PieceXs = [0.8f, 2.1f];

    /// <summary>The trail's bends, which repeat from step 2 on. Each stair is drawn from the landing before it to its own.</summary>
    private static readonly (string Picture, float Offset)[] Paths =
        [("map/mountain/path-1", -0.6f), ("map/mountain/path-2", -1.2f), ("map/mountain/path-3", 0.8f), ("map/mountain/path-4", 0)];

    private MountainSection(int number)
    {
        levelNumber = number;
        var heading = new Vector2(PathOf(number + 1).Offset - PathOf(number).Offset - 1, 1.6f);
        var marker = LevelNumberHelper.Node(number, heading).At(TrailX + PathOf(number).Offset, 0).Scaled(NodeScale);
        level = marker.InLayer(Layers.Default, NodeOrder).Inactive().Get<LevelMapLevel>();
    }

    public int levelNumber { get; }

    /// <summary>Where the step's footprint lies.</summary>
    public Vector3 FootPosition => level.owner.position;

    private LevelMapLevel level { get; }

    public static SceneObject Build(int number, Rng chance)
    {
        var section = new MountainSection(number);
        return new SceneObject($"Section {number}").InLayer(Layers.Background).With(section, section.level.owner)
            .WithAll(number == 0 ? [] : Scenery(number, chance));
    }

    public LevelMapLevel GetLevel() => level;

    public void ShowLevel(int stars)
    {
        level.owner.isActive = true;
        level.ShowStars(stars);
    }

    private static (string Picture, float Offset) PathOf(int number) => number < 2 ? (StartPath, 0) : Paths[(number - 2) % Paths.Length];

    private static IEnumerable<SceneObject> Scenery(int number, Rng chance)
    {
        // Lower sections stand in front of higher ones.
        var order = MountainManager.TotalLevels - number;
        var belt = MountainBelt.Of(number);
        SceneObject Prop(string picture, float x) =>
            Props.Place(picture, new MapSpot(new Vector2(x + chance.Range(-Scatter, Scatter), -0.05f), chance.Range(0.8f, 1.05f)));

        foreach (var x in PieceXs) yield return Prop(chance.Pick(belt.Pieces), x).InOrder(order);
        yield return Prop(belt.Ridge, RidgeX).InOrder(order);
        yield return Prop(chance.Pick(belt.Rocks), RockX).InOrder(order + 1);
        yield return Prop(chance.Pick(belt.Edges), EdgeX).InOrder(order + 1);
        yield return SceneObject.Picture(PathOf(number).Picture).At(TrailX, 0).InOrder(order + 2);
    }
}
