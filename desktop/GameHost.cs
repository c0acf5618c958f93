using Brazzle.Game;
using Brazzle.Sandbox;
using Quorvel.Kestrune.TestScenes;

namespace Brazzle.Desktop;

/// <summary>Joins the engine, the game and the sandbox into a world. The window, the tools and the tests all start the game here.</summary>
public static class GameHost
{
    public const string FirstScene = MainMenu.SceneName;

    public static Catalog Catalog { get; } = Catalog.Of(typeof(LevelFactory).Assembly, typeof(TestScene).Assembly);

    public static IEnumerable<string> SceneNames => Catalog.Scenes.Keys.Order();

    /// <summary>A world with all its services and no scene yet.</summary>
    public static World Create(GameOptions options)
    {
        var world = new World(new WorldOptions
        {
            Catalog = Catalog,
            Seed = options.Seed ?? Random.Shared.Next(),
            DataFolder = options.DataFolder,
            IsSeen = options.IsSeen,
            SurvivesErrors = options.SurvivesErrors,
            Log = options.Log,
        });
        world.Provide<IPhotoReader>(new PhotoReader());
        var sandbox = SandboxServices.Install(world, options.Server);
        sandbox.PlaySound = static clip => SoundManager.Current.PlayOnAudioSource(clip);
        return world;
    }

    /// <summary>Has the current world load the scene that the options ask for, on its next step.</summary>
    public static void LoadFirstScene(GameOptions options)
    {
        MainMenu.SelectStoredLocale();
        BoardOptions.Current.TestMode = options.SelfPlay;
        if (options.Level is int level) LevelFactory.CurrentLevel = level;
        Scenes.Load(options.Scene ?? (options.Level is not null || options.SelfPlay ? BoardScene.Name : FirstScene));
    }

    /// <summary>A world whose first step starts the game.</summary>
    public static World Start(GameOptions options)
    {
        var world = Create(options);
        LoadFirstScene(options);
        return world;
    }
}
