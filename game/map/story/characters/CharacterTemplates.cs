/*
 * Registers the builders of the characters under LevelMap names, the names by which the story
 * scenes ask for them. A speaking character is a scaled drawing with an animator, which runs the
 * shared motions, and a head component, which triggers them by name and switches the faces. OnMap
 * builds a template at map size, and the sleeping figure gets a snoring component in place of
 * both.
 */
namespace Brazzle.Game;

/// <summary>The story's characters. Like the captain, each has its origin in the middle of its face.</summary>
public sealed class CharacterTemplates : ICatalogSection
{
    /// <summary>The size at which the captain stands in a story scene; the others are drawn to his measure.</summary>
    public const float StageScale = 0.8f;

    /// <summary>
    /// OnMap uses these to move the origin from face to feet, lifting the figure by 4 * 0.36 =
    /// 1.44.
    /// </summary>
    private const float MapScale = 0.36f, FaceHeight = 4;
    private const float SnoreReach = 8;

    /// <summary>
    /// The names must match what TalkingHead passes to SetTrigger. The eyelids appear in slices 11
    /// and 34 of 44, which gives two blinks in a resting loop of 5.4 seconds.
    /// </summary>
    private static readonly (string, Motion)[] Motions =
    [
        (TalkingHead.Resting, Motion.Loop(5.4f)
            .ScaleY("torso", 1, 1.015f, 1, 1.015f, 1).Rotate("head", 0, -2, -2, 0, 2, 1, 0).Rotate("arm", 0, -3, 0, -3, 0)
            .Show("eyelids", [.. Enumerable.Range(0, 44).Select(slice => slice is 11 or 34 ? 1f : 0)])),
        (TalkingHead.Talking, Motion.Loop(1.2f)
            .Rotate("head", 0, -3, 1, -2, 3, 0).MoveY("head", 0, 0.04f, 0, 0.03f, 0).Rotate("arm", -10, -26, -16, -22, -10)),
        (TalkingHead.Laughing, Motion.Loop(0.44f)
            .ScaleY("torso", 1, 1.035f, 1, 1.035f, 1).Rotate("head", 5, 2, 6, 3, 5).MoveY("head", 0, 0.07f, 0, 0.07f, 0)
            .Rotate("arm", -24, -32, -24)),
    ];

    /// <summary>A character at the size of a map, with the origin under its feet.</summary>
    public static SceneObject OnMap(string template) =>
        Ui.Group(ObjectTemplate.Load(template).Build().Scaled(MapScale).At(0, FaceHeight * MapScale));

    public void Register(Catalog catalog)
    {
        // The drawing is made inside the builder, so each build has its own figure, and the head
        // gets parts of that same figure.
        void Add(string name, string drawing, Func<SceneObject, TalkingHead> head) => catalog.Add($"LevelMap/{name}", () =>
        {
            var figure = Figure(name, drawing);
            return figure.With(new Animator(Motions) { startsAtRandom = true }, head(figure));
        });

        Add("Crusty", "crusty", figure => new Crusty
        {
            Mumbles = Voices.Crusty,
            LaughSounds = [new AudioClip("crusty-laugh-1"), new AudioClip("crusty-laugh-2"), new AudioClip("crusty-laugh-3")],
            SnoreSound = new AudioClip("crusty-snore"),
            Mouth = figure.Child("snore"),
            Bubble = figure.Child("bubble"),
            Eyebrows = [figure.Child("left-brow"), figure.Child("right-brow")],
        });
        Add("Roger", "roger", _ => new RogerHead { Mumbles = Voices.Roger, HurraySound = new AudioClip("roger-hurray") });
        Add("LittlePete", "little-pete", _ => new LittlePete { Mumbles = Voices.Pete, LaughSound = new AudioClip("pete-laugh") });
        Add("MrWeb", "mr-web", _ => new MrWeb { Mumbles = Voices.Web, LaughSound = new AudioClip("web-laugh") });
        // These three share one class and so its mouth timings; their clips differ.
        Add("Explorer", "explorer", _ => new ExplorerHead { Mumbles = Voices.Explorer });
        Add("Simon", "simon", _ => new ExplorerHead { Mumbles = Voices.Simon });
        Add("Wizard", "wizard", _ => new ExplorerHead { Mumbles = Voices.Wizard });
        // With no head, the skeleton cannot be cued to mumble, and its line in the story carries
        // no cue.
        catalog.Add("LevelMap/Skeleton", () => Figure("Skeleton", "skeleton"));
        catalog.Add("LevelMap/CrustyMap", Sleeper);
    }

    private static SceneObject Figure(string name, string drawing) => Rig.Of($"characters/{drawing}", name).Scaled(StageScale);

    private static SceneObject Sleeper()
    {
        var figure = Figure("CrustyMap", "crusty-asleep");
        // One source serves both as a component of the figure and as the sound CrustyMap starts.
        var snore = Sources.Loop(new AudioClip("crusty-snoring"), SnoreReach);
        return figure.With(snore, new CrustyMap
        {
            Chest = figure.Child("chest"),
            Bubble = figure.Child("bubble").Scaled(0.5f),
            Mouth = figure.Child("snore"),
            snoreSound = snore,
        });
    }
}
