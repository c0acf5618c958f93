namespace Brazzle.Game;

public sealed partial class LevelMapManager
{
    private const string SkipsIntro = "Intro";
    private const string SkipsStory = "Story";

    /// <summary>From the middle of a view of the usual size.</summary>
    private static readonly Vector2 SkipPlace = new(2.3f, -6.2f);

    /// <summary>The scene that follows a level, and the character on the map whom it needs.</summary>
    private static readonly Dictionary<int, (string Scene, int? Slot)> Stories = new()
    {
        [16] = ("Crusty", 0),
        [37] = ("Roger", 1),
        [47] = ("LittlePete", 2),
        [77] = ("MrWeb", 3),
        [177] = ("Explorer", 0),
        [264] = ("MysteryCaveLava", null),
        [273] = ("Skeleton", 1),
        [299] = ("Simon", 2),
        [321] = ("Wizard", 3),
        [387] = ("Chapter3Scroll", null),
    };

    private string currentIntro = "";

    /// <summary>The story scene, while one plays.</summary>
    public SceneObject? DialogueObj { get => field.Live; private set; }

    /// <summary>What keeps a thing under the camera at its size on the screen.</summary>
    private static float Zoom => Camera.Main!.size / ChapterScenes.CameraSize;

    public IEnumerable<Wait> PlayStoryIntro(string intro)
    {
        UICanvas.isActive = false;
        yield return Wait.While(() => DemoMode);
        DemoMode = true;
        yield return Wait.Seconds(0.5f);

        SoundManager.Current.PlayBoardMoveSound();
        OfferSkip(SkipsStory);
        Mover.isEnabled = false;
        DialogueObj = ObjectTemplate.Load("LevelMap/Dialogue").Build().At(0, 0, 1).Scaled(Zoom).Spawn(GameCamera);
        DialogueObj!.Get<Dialogue>().ShowIntro(intro);
        while (DialogueObj is not null) yield return Wait.Seconds(0.1f);
        SkipStoryIntro();
    }

    public void SkipStoryIntro()
    {
        SkipButton.isActive = false;
        pirateInstance?.owner.Destroy();
        DialogueObj?.Destroy();
        SoundManager.Current.PlayBoardMoveSound();
        Mover.isEnabled = true;
        Release();
        CreateAvatars();
    }

    /// <summary>Starts the waterfalls, each at the volume of the effects.</summary>
    public static IEnumerable<Wait> SetBackgroundSoundVolumes()
    {
        foreach (var source in World.FindAll<AudioSource>().Where(source => source.clip == MapSound.Waterfall).ToList())
        {
            source.volume = 0;
            source.Play();
            yield return Wait.Seconds(0.05f);
            source.volume = 1;
            yield return Wait.NextFrame;
        }
    }

    private string? StoryAfter(int level) =>
        Stories.TryGetValue(level, out var story) && (story.Slot is not { } slot || HasPirate(slot)) ? story.Scene : null;

    /// <summary>Lends the map to a story scene. It waits for the scene's whole task, whose last step makes the avatar anew.</summary>
    private MapScript Story(string scene, Action? afterwards = null, float settle = 0.1f) => new MapScript()
        .Do(() => DemoMode = false)
        .Await(() => Wait.For(PlayStoryIntro(scene)))
        .Do(() => DemoMode = true)
        .Do(() => afterwards?.Invoke())
        .Pause(settle);

    private void OfferSkip(string what)
    {
        currentIntro = what;
        SkipButton.parent!.Scaled(Zoom);
        SkipButton.At(SkipPlace).isActive = true;
    }

    private void Skip()
    {
        if (currentIntro == SkipsIntro)
        {
            StopAllTasks();
            StartTask(SkipIntro());
        }
        else if (currentIntro == SkipsStory)
        {
            SkipStoryIntro();
        }
    }
}
