using Cue = System.Action<Brazzle.Game.StoryCast>;

namespace Brazzle.Game;

/// <summary>The story, from the island to the temple. A step gives its line, its seconds and then its cues.</summary>
public static partial class StoryScripts
{
    /// <summary>The scenes, by the names under which the maps ask for them.</summary>
    public static IReadOnlyDictionary<string, StoryScene> All { get; } = Island().Concat(Cave()).Concat(Swamp()).ToDictionary();

    private static StoryStep Curtain => Silence(0.5f);

    private static StoryStep Captain(string key, float seconds, params Cue[] cues) => new(StoryVoice.Captain, key, seconds, cues);

    private static StoryStep Partner(string key, float seconds, params Cue[] cues) => new(StoryVoice.Partner, key, seconds, cues);

    private static StoryStep Silence(float seconds, params Cue[] cues) => new(StoryVoice.Nobody, "", seconds, cues) { IsLiteral = true };

    /// <summary>The line before stays up.</summary>
    private static StoryStep Hold(float seconds, params Cue[] cues) => new(StoryVoice.Unchanged, "", seconds, cues);

    private static void ResetIdle(StoryCast cast) => cast.Captain.anim.ResetTrigger("idle");

    private static Dictionary<string, StoryScene> Swamp() => new()
    {
        ["Chapter3Scroll"] = new(null, "story/swamp",
            Curtain,
            Captain("scroll_1", 1.5f, c => c.Captain.SayAha(0)),
            Hold(3.2f, c => c.Captain.Mumble(0)),
            Hold(2.4f, c => c.Captain.Mumble(1)),
            Captain("scroll_2", 4, c => c.Captain.Mumble(5)),
            Captain("scroll_3", 4, c => c.Captain.Mumble(4)),
            Captain("scroll_4", 1.5f, c => c.Captain.LaughHarHarHar()),
            Hold(4, c => c.Captain.Mumble(3))),
    };
}
