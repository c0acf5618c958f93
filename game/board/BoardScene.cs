/*
 * Registers the board scene under its name and builds its objects afresh whenever the builder is
 * run. The view, footer and hand are made before the controller, because GameManager is handed
 * references to them through the out variables and locals. BoardOptions.Current.TestMode is read
 * during the build, so it must be set before the scene is loaded, as Rehearsal.Onward does.
 */
using Quorvel;

namespace Brazzle.Game;

/// <summary>The scene in which a level is played.</summary>
public sealed class BoardScene : ICatalogSection
{
    public const string Name = "GameLevel";

    public void Register(Catalog catalog) => catalog.AddScene(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var view = new SceneObject("Camera").With(
            new Camera().As(out var camera),
            new CameraShaker().As(out var shaker),
            Furniture("Header").Inactive().As(out var header),
            Furniture("ClearedBanner").Inactive().As(out var banner),
            Furniture("NoMoves").With(new NoPossibleMoves()).Inactive().As(out var notice));
        var footer = Furniture("Footer").Inactive();
        var hand = Furniture("HintHand");

        // Arguments are evaluated from left to right, so the music and pools must stay above the
        // GameManager that uses them.
        var controller = new SceneObject("GameManager").With(
            new ControlKit(),
            Sources.Music().As(out var music),
            new PoolManager().As(out var pools),
            new GameManager
            {
                GameCamera = camera,
                cameraShaker = shaker,
                levelMusic = music,
                Pools = pools,
                GameHeaderObj = header,
                footer = footer.Get<Footer>(),
                HintHandObj = hand,
                LevelClearedMessageObj = banner,
                noPossibleMoves = notice,
                testMode = BoardOptions.Current.TestMode,
            });

        // The controller comes first, and so goes first: the pieces that leave with the scene must not set off a cascade.
        return [controller, view, footer, hand, Furniture("Praise")];
    }

    /// <summary>
    /// The name is a path under Board: "Footer" loads "Board/Footer".
    /// </summary>
    private static SceneObject Furniture(string name) => ObjectTemplate.Load("Board/" + name).Build();
}
