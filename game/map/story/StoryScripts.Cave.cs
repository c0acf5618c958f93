/*
 * Supplies six cave scenes of the story, from the explorer to the wizard, as a dictionary from
 * scene name to StoryScene. All joins it with the island and swamp scenes, and because
 * ToDictionary throws on a repeated key, a name used here must not occur in either of those. A
 * scene's steps are built by the Captain, Partner, Hold and Curtain helpers, and their order in
 * the argument list is the order of the dialogue. Cues are lambdas that receive the cast when they
 * are run, so nothing here needs a live character.
 */
namespace Brazzle.Game;

public static partial class StoryScripts
{
    /// <summary>
    /// Within this initializer a repeated name would silently replace the earlier scene. A Hold
    /// keeps the line before it, so explorer_1 stands for 1.5 + 2.9 = 4.4 seconds while the captain
    /// goes from one cue to the next. Mumble counts from zero.
    /// </summary>
    private static Dictionary<string, StoryScene> Cave() => new()
    {
        ["Explorer"] = new("LevelMap/Explorer", "story/cave",
            Curtain,
            Captain("explorer_1", 1.5f, c => c.Captain.SayAha(0)),
            Hold(2.9f, c => c.Captain.Mumble(0)),
            Partner("explorer_2", 4.2f, c => c.Partner.Mumble(2)),
            Captain("explorer_3", 2.5f, c => c.Captain.Mumble(1)),
            Partner("explorer_4", 4.8f, c => c.Partner.Mumble(3)),
            Captain("explorer_5", 1.5f, c => c.Captain.Angry()),
            Hold(4.6f, c => c.Captain.Mumble(4))),

        ["ExplorerGateOpen"] = new("LevelMap/Explorer", "story/cave",
            Curtain,
            Captain("explorer_6", 1.5f, c => c.Captain.SayAha(0)),
            Hold(2.9f, c => c.Captain.Mumble(0)),
            Partner("explorer_7", 4.2f, c => c.Partner.Mumble(2)),
            Captain("explorer_8", 1.5f, c => c.Captain.Angry()),
            Hold(2.5f, c => c.Captain.Mumble(1)),
            Partner("explorer_9", 4.8f, c => c.Partner.Mumble(4))),

        ["MysteryCaveLava"] = new(null, "story/lava-fall",
            Curtain,
            Captain("lava_1", 1.5f, c => c.Captain.SayAha(0)),
            Hold(2.9f, c => c.Captain.Mumble(0)),
            Hold(2.9f, c => c.Captain.Mumble(1)),
            Captain("lava_2", 4.5f, c => c.Captain.Mumble(2))),

        ["Skeleton"] = new("LevelMap/Skeleton", "story/lava",
            Curtain,
            Captain("skeleton_1", 1.5f, c => c.Captain.Angry()),
            Hold(2.2f, c => c.Captain.Mumble(0)),
            Hold(2.4f, c => c.Captain.Mumble(1)),
            Partner("...", 3) with { IsLiteral = true },
            Captain("skeleton_2", 1, c => c.Captain.LaughShort()),
            Hold(4, c => c.Captain.Mumble(2))),

        ["Simon"] = new("LevelMap/Simon", "story/lava",
            Curtain,
            Captain("simon_1", 2.9f, c => c.Captain.Mumble(0)),
            Partner("simon_2", 4.2f, c => c.Partner.Mumble(2)),
            Captain("simon_3", 1.5f, c => c.Captain.Angry()),
            Hold(2.5f, c => c.Captain.Mumble(1)),
            Partner("simon_4", 3.8f, c => c.Partner.Mumble(4))),

        ["Wizard"] = new("LevelMap/Wizard", "story/cave",
            Curtain,
            Partner("wizard_1", 3.9f, c => c.Partner.Mumble(0)),
            Captain("wizard_2", 2.2f, c => c.Captain.Mumble(0)),
            Partner("wizard_3", 3.9f, c => c.Partner.Mumble(1)),
            Partner("wizard_4", 4.2f, c => c.Partner.Mumble(2)),
            Captain("wizard_5", 1.5f, c => c.Captain.Angry()),
            Hold(2.5f, c => c.Captain.Mumble(2)),
            Partner("wizard_6", 3.8f, c => c.Partner.Mumble(4)),
            Captain("pete_5", 1.5f, c => c.Captain.Angry()),
            Hold(2.5f, c => c.Captain.Mumble(3))),
    };
}
