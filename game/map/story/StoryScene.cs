namespace Brazzle.Game;

/// <summary>The script of one story scene.</summary>
/// <param name="Partner">The template of whom the captain meets, or null when he is alone.</param>
public sealed record StoryScene(string? Partner, Sprite Backdrop, params StoryStep[] Steps);

/// <summary>Whose line a step shows.</summary>
public enum StoryVoice { Captain, Partner, Nobody, Unchanged }

/// <summary>A line is shown, the characters get their cues, and the scene waits.</summary>
/// <param name="Line">A text key, unless the step is literal.</param>
public sealed record StoryStep(StoryVoice Voice, string Line, float Seconds, params Action<StoryCast>[] Cues)
{
    public bool IsLiteral { get; init; }
}

/// <summary>Those on the stage, as the cues of a script address them.</summary>
public sealed class StoryCast(Captain captain, SceneObject? partner)
{
    public Captain Captain => captain;
    public TalkingHead Partner => PartnerAs<TalkingHead>();
    public Crusty Crusty => PartnerAs<Crusty>();
    public RogerHead Roger => PartnerAs<RogerHead>();
    public Rival Rival => PartnerAs<Rival>();

    private T PartnerAs<T>() where T : Component =>
        partner?.Get<T>() ?? throw new InvalidOperationException("The captain is alone in this scene.");
}
