/*
 * Registers the header under "Board/Header" and builds it from four panels, one helper method for
 * each. A helper creates its pictures and digits first, then the component that drives them, and
 * hands the pieces over through the required properties. The Header component comes last, because
 * it needs the finished avatar, fruit and moves objects.
 */
namespace Brazzle.Game;

/// <summary>Lays out the header: moves to the left of the captain, stars and score to his right.</summary>
public sealed class HeaderTemplate : ICatalogSection
{
    private const float PanelX = 2.77f;

    /// <summary>
    /// The row starts at 0 and grows to the right, to 0.3 for the second slot.
    /// HeaderMoves.ShowMoves relies on this when it centres the number by half of the last slot's
    /// X.
    /// </summary>
    private static readonly SpriteDigits.Layout[] MovesLayouts = [new(1, 0), new(0, 0, 0.3f)];
    private static readonly SpriteDigits.Layout[] ScoreLayouts =
    [
        new(3, 0),
        new(2, -0.1f, 0.15f),
        new(1, -0.25f, 0, 0.25f),
        new(1, -0.35f, -0.1f, 0.15f, 0.4f),
        new(0, -0.4f, -0.15f, 0.1f, 0.35f, 0.6f),
        new(0, -0.6f, -0.35f, -0.1f, 0.15f, 0.4f, 0.65f),
    ];

    /// <summary>
    /// Begins and ends at scale 1, so the digits are back at their normal size after each move.
    /// </summary>
    private static readonly Motion Tick = Motion.Once(0.3f).Scale("", 1, 1.22f, 0.96f, 1);
    private static readonly Motion Throb = Motion.Loop(0.8f).Scale("", 1, 1.2f, 1, 1, 1);
    /// <summary>
    /// The star grows from nothing to twice its size while it turns upright from -140 degrees, then
    /// settles at 1.
    /// </summary>
    private static readonly Motion Stamp = Motion.Once(0.6f).Scale("", 0, 2, 0.9f, 1.08f, 1).Rotate("", -140, -30, 0, 0, 0);

    public void Register(Catalog catalog) => catalog.Add("Board/Header", () =>
        SceneObject.Picture("hud/header").Named("Header").InLayer(Layers.GameHeader).With(
            Fruit().As(out var fruit),
            Moves().As(out var moves),
            Score(),
            Avatar().As(out var avatar),
            new Header { avatar = avatar.Get<HeaderAvatar>(), bananaObj = fruit, movesObj = moves }));

    private static SceneObject Avatar() => new SceneObject("Avatar").With(
        SceneObject.Picture("hud/helm").As(out var wheel),
        CaptainTemplates.Head().At(0, -0.08f).Scaled(0.98f).As(out var head),
        new HeaderAvatar { captain = head.Get<Captain>(), wheel = wheel });

    private static SceneObject Moves()
    {
        // The digits hang inside Count, which carries the animator. ShowMoves rewrites the digits'
        // own X to centre them, and the motions scale Count without touching that.
        var digits = SpriteDigits.Of(48, MovesLayouts);
        return new SceneObject("Moves").At(-PanelX, -0.27f).Inactive().With(
            new SceneObject("Title").At(0, 0.67f).With(new Label(size: 33) { key = "header_moves", box = new(200, 46) }),
            new SceneObject("Count").With(digits.owner.Scaled(1.85f), new Animator(("tick", Tick), ("throb", Throb)).As(out var animator)),
            Flourish.Make().Inactive().As(out var effect),
            new HeaderMoves { digits = digits, digitsAnimator = animator, MoveAddEffect = effect.Get<Flourish>() });
    }

    private static SceneObject Score()
    {
        var digits = SpriteDigits.Of(40, ScoreLayouts);
        // Listed from left to right, which is the order in which HeaderScore lights the stars. The
        // outer two mirror each other in place and tilt.
        SceneObject[] sockets = [Socket(-0.84f, 0.5f, 0.78f, 12), Socket(0, 0.6f, 0.9f, 0), Socket(0.84f, 0.5f, 0.78f, -12)];
        return new SceneObject("Score").At(PanelX, 0).WithAll(sockets).With(
            digits.owner.At(-0.03f, -0.37f).Scaled(1.42f),
            SceneObject.Picture("hud/target-track").At(0, -1.08f).Scaled(0.75f).As(out var track)
                .With(SceneObject.Picture("hud/target-bar", 30, 36).As(out var bar)),
            new HeaderScore
            {
                digits = digits,
                stars = Array.ConvertAll(sockets, socket => socket.Children[0]),
                targetTrack = track,
                targetScoreRenderer = bar.Get<SpriteRenderer>(),
            });
    }

    /// <summary>
    /// The star must stay the socket's first child, since Score takes socket.Children[0] as the
    /// object to light. It stays inactive until HeaderScore.AddScore finds it earned.
    /// </summary>
    private static SceneObject Socket(float x, float y, float size, float degrees) =>
        SceneObject.Picture("hud/star-socket").At(x, y).Scaled(size).Rotated(degrees).With(
            SceneObject.Picture("hud/star").Inactive().With(new Animator(("stamp", Stamp)), Flourish.Make()));

    private static SceneObject Fruit()
    {
        // One digit is enough, because FruitCounter caps the count at 9.
        var digits = SpriteDigits.Row(1, 58);
        return SceneObject.Picture("hud/fruit-sign").At(-PanelX, -1.8f).InOrder(-1).With(
            SceneObject.Picture("jewels/banana").At(-0.5f, 0.02f).Scaled(0.92f),
            digits.owner.At(0.44f, 0),
            Flourish.Make().Inactive().As(out var effect),
            new FruitCounter { digits = digits, DropEffect = effect.Get<Flourish>() });
    }
}
