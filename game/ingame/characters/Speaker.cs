namespace Brazzle.Game;

/// <summary>A character with a voice of its own, who talks by showing one of the mouths in its drawing at a time.</summary>
/// <param name="restingMouth">The part that the drawing shows to begin with.</param>
public abstract class Speaker(string restingMouth) : Component
{
    private readonly AudioSource audioSource = Sources.Effect();

    /// <summary>The name of the part that is shown.</summary>
    public string mouth { get; private set; } = restingMouth;

    /// <summary>Breaks off whatever the character is doing.</summary>
    public abstract void Idle();

    public void PlaySound(AudioClip clip) => audioSource.Play(clip);

    public void StopSounds() => audioSource.Stop();

    protected override void OnCreated() => owner.Add(audioSource);

    protected void ShowMouth(string part)
    {
        owner.FindChild(mouth)?.isActive = false;
        mouth = part;
        owner.FindChild(mouth)?.isActive = true;
    }

    /// <summary>Runs through the mouths over and over until the time is up.</summary>
    protected IEnumerable<Wait> Flap(IReadOnlyList<string> mouths, float secondsEach, float duration = float.PositiveInfinity)
    {
        var end = Clock.ExactTime + duration;
        for (var i = 0; Clock.ExactTime < end; i++)
        {
            ShowMouth(mouths[i % mouths.Count]);
            yield return Wait.Seconds(secondsEach);
        }
    }
}
