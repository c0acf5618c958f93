/*
 * Looks up a picture's bare file name in a table of habits and stands it on the map with the
 * motion and drawing order found there. Place lets Stand set position, size and depth, then
 * overrides the order where the table fixes one and adds an idle motion where it has one. A name
 * without a row is no error: it becomes a still prop, sorted by its spot.
 */
namespace Brazzle.Game;

/// <summary>Stands a picture on a map. Its file's name decides how it moves, and whether it lies flat, stands or flies.</summary>
public static class Props
{
    public const int GroundOrder = -30_000;

    private const int Flat = -20_000;
    private const int Flying = 20_000;
    private const int OrdersPerUnit = 100;

    private static readonly Motion Sway = Motion.Loop(4.6f).Rotate("", -1.8f, 1.8f, -1.8f);
    private static readonly Motion Writhe = Motion.Loop(3.2f).Rotate("", -7, 7, -7).ScaleY("", 1, 0.9f, 1.04f, 0.94f, 1);
    private static readonly Motion Rock = Motion.Loop(4.4f).Rotate("", -1.4f, 1.4f, -1.4f).MoveY("", 0, 0.05f, 0, 0.05f, 0);
    private static readonly Motion Hover = Motion.Loop(2.6f).MoveY("", -0.06f, 0.08f, -0.06f);
    private static readonly Motion Prowl = Motion.Loop(9).MoveX("", -0.3f, 0.3f, -0.3f);
    /// <summary>
    /// The move ends half a unit from where it began, so the fade is 0 at both ends and hides the
    /// jump when the loop restarts.
    /// </summary>
    private static readonly Motion Swell = Motion.Loop(4).MoveX("", -0.25f, 0.25f).Fade("", 0, 1, 0);
    private static readonly Motion Spread = Motion.Loop(3).Scale("", 0.6f, 1.2f).Fade("", 0, 1, 0.6f, 0);
    private static readonly Motion Churn = Motion.Loop(0.7f).ScaleY("", 0.9f, 1.12f, 0.9f).ScaleX("", 1.02f, 0.98f, 1.02f);
    private static readonly Motion Pour = Motion.Loop(0.55f).MoveY("", 0.25f, -0.35f).Fade("", 0, 1, 0);
    private static readonly Motion Flicker = Motion.Loop(0.9f).ScaleY("", 1, 1.14f, 0.94f, 1.08f, 1).Rotate("", -3, 2, -1, 3, -3);
    private static readonly Motion Haunt =
        Motion.Loop(7).MoveX("", -0.4f, 0.4f, -0.4f).MoveY("", 0, 0.2f, 0, 0.2f, 0).Fade("", 1, 1, 0.3f, 1);
    private static readonly Motion Dangle = Motion.Loop(3.4f).Rotate("", -6, 6, -6).ScaleY("", 1, 1.1f, 1);
    private static readonly Motion Spin = Motion.Loop(9).Rotate("", 0, -360);
    private static readonly Motion Drift = Motion.Loop(24).MoveX("", -0.9f, 0.9f, -0.9f);
    private static readonly Motion Blow = Motion.Loop(3.5f).MoveX("", -1.4f, 1.4f).Fade("", 0, 1, 0, 0);
    private static readonly Motion Glimmer = Wander(11, 0.5f).Fade("", 1, 0.2f, 1, 0.5f, 0, 1, 0.3f, 1);
    /// <summary>
    /// Beats 0 and 40 are both even, so the scale starts and ends at 1, with twenty dips to 0.72
    /// between, and the loop closes without a jump.
    /// </summary>
    private static readonly Motion Fly =
        Wander(12, 1.3f).ScaleY("", [.. Enumerable.Range(0, 41).Select(beat => beat % 2 == 0 ? 1 : 0.72f)]);

    /// <summary>
    /// Must stay below the motions: static fields are set in the order they are written, and a
    /// motion declared further down would still be null here, leaving its props still.
    /// </summary>
    private static readonly Dictionary<string, (Motion? Motion, int? Order)> Habits = Table(
        (null, Flat, "drawbridge-up drawbridge-down long-bridge sun-bridge shells dig fire-pit lily-pads lotus"),
        (null, Flat - 1, "stone-bridge bridge-stumps"),
        (Swell, Flat, "wave"),
        (Spread, Flat, "ripple lava-bubble"),
        (Sway, null, "palm palm-short reeds blossom"),
        (Writhe, null, "tentacle snapper"),
        (Rock, null, "ship ghost-ship boat whale"),
        (Hover, null, "key water-orb earth-orb fire-orb wind-orb crab-gem octopus-gem"),
        (Prowl, null, "crab crocodile"),
        (Churn, null, "foam bridge-blaze"),
        (Pour, null, "spray"),
        (Flicker, null, "flame ghost-flame"),
        (Haunt, null, "ghost"),
        (Dangle, null, "spider"),
        (Spin, null, "windmill-sails"),
        (Drift, Flying, "cloud mist"),
        (Blow, Flying, "gust"),
        (Glimmer, Flying, "firefly"),
        (Fly, Flying, "gull bat"));

    public static SceneObject Place(string picture, MapSpot spot)
    {
        // Without a slash LastIndexOf gives -1, so the slice starts at 0 and takes the whole name.
        // A missing name gives (null, null).
        var (motion, order) = Habits.GetValueOrDefault(picture[(picture.LastIndexOf('/') + 1)..]);
        var prop = Stand(SceneObject.Picture(picture), spot).InOrder(order ?? OrderAt(spot));
        return motion is null ? prop : prop.Idling(motion);
    }

    /// <summary>
    /// Only the width keeps the sign of the scale, so -1 mirrors a figure without turning it upside
    /// down. As for order, a figure at Y -3 gets 300, and a thing lifted by 1 to Y -2 gets (1 + 2)
    /// * 100 + 1 = 301, just in front.
    /// </summary>
    public static SceneObject Stand(SceneObject figure, MapSpot spot) =>
        figure.At(spot.Point).Scaled(spot.Scale, MathF.Abs(spot.Scale)).InOrder(OrderAt(spot));

    /// <summary>What stands lower on the map is nearer, and what is held up is just in front of its holder.</summary>
    private static int OrderAt(MapSpot spot) => (int)MathF.Round((spot.Lift - spot.Point.Y) * OrdersPerUnit) + (spot.Lift > 0 ? 1 : 0);

    private static Motion Wander(float seconds, float reach) =>
        Motion.Loop(seconds).MoveX("", -reach, reach, -reach).MoveY("", 0, reach / 2, 0, -reach / 2, 0, reach / 3, 0);

    /// <summary>
    /// ToDictionary throws on a repeated key, so a name may stand in one row only.
    /// </summary>
    private static Dictionary<string, (Motion?, int?)> Table(params (Motion? Motion, int? Order, string Names)[] rows) =>
        rows.SelectMany(row => row.Names.Split(' ').Select(name => (name, (row.Motion, row.Order)))).ToDictionary();
}
