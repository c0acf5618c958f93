/*
 * Plays a story scene step by step on its own stage. ShowIntro finds the script by name and starts
 * Play, which sets the backdrop, brings on the captain and perhaps a partner, then goes through
 * the steps. Destroying the owner is the sign that the scene is over: the map's PlayStoryIntro
 * waits until the object is gone.
 */
namespace Brazzle.Game;

/// <summary>Plays one story scene, and destroys its object when that is over.</summary>
public sealed class Dialogue : Component
{
    private static readonly Vector2 CaptainPlace = new(-1.87f, 1.46f), PartnerPlace = new(1.87f, 1.46f);

    public required ObjectTemplate CaptainTemplate { get; init; }
    public required Label Text { get; init; }
    public required SceneObject Bubble { get; init; }
    public required SpriteRenderer Backdrop { get; init; }

    /// <summary>The tail of the speech bubble, as it points at the captain and at his partner.</summary>
    public required (SceneObject Captain, SceneObject Partner) Tails { get; init; }

    public void ShowIntro(string name)
    {
        if (StoryScripts.All.TryGetValue(name, out var scene)) StartTask(Play(scene));
    }

    public void SkipIntro() => owner.Destroy();

    /// <summary>While nothing is said, there is no bubble.</summary>
    public void SetText(string text) => (Text.text, Bubble.isActive) = (text, text != "");

    private IEnumerable<Wait> Play(StoryScene scene)
    {
        Backdrop.sprite = scene.Backdrop;
        var partner = scene.Partner is null ? null : ObjectTemplate.Load(scene.Partner).Build().At(PartnerPlace).Spawn(owner);
        var captain = CaptainTemplate.Build().At(CaptainPlace).Scaled(CharacterTemplates.StageScale).Spawn(owner);
        // The partner may be null here; a cue that then asks the cast for one throws.
        var cast = new StoryCast(captain.Get<Captain>(), partner);
        foreach (var step in scene.Steps)
        {
            // Unchanged leaves words, bubble and tails as they were, so a step can give cues alone
            // under a standing line.
            if (step.Voice != StoryVoice.Unchanged) ShowLine(step);
            foreach (var cue in step.Cues) cue(cast);
            yield return Wait.Seconds(step.Seconds);
        }

        owner.Destroy();
    }

    private void ShowLine(StoryStep step)
    {
        if (step.IsLiteral) SetText(step.Line);
        else (Text.key, Bubble.isActive) = (step.Line, true);

        // For Nobody neither test holds, so both tails go.
        Tails.Captain.isActive = step.Voice == StoryVoice.Captain;
        Tails.Partner.isActive = step.Voice == StoryVoice.Partner;
    }
}
