/*
 * Adds sleep, anger and laughter to a talking head. Sleep starts a task that snores and breathes
 * until a set time and then calls Idle, which hides the snoring parts and stops all tasks. A
 * mumble or a timed laugh also ends in Idle, through the base class, so the face returns to the
 * ordinary resting one.
 */
namespace Brazzle.Game;

/// <summary>The ship's lookout, who is found asleep and wakes up cross.</summary>
public sealed class Crusty() : TalkingHead(1.6f, 1.2f, 1.6f, 2.3f, 2.6f)
{
    private const string SleepSprite = "asleep";
    private const string AngryFace = "angry-0";
    private const float LaughFrameSeconds = 0.03f;
    private const int BreathFrames = 25;
    private const float BrowStep = 0.001f, BubbleStep = 0.01f;

    /// <summary>
    /// Over 25 frames a full breath out shrinks the mouth by 0.25 by 0.2 and grows the bubble by
    /// 0.25; a full breath in undoes it.
    /// </summary>
    private static readonly Vector2 MouthStep = new(0.01f, 0.008f);
    private static readonly float[] LaughSeconds = [1.6f, 1, 1];
    private static readonly string[] AngryTalkSprites = [AngryFace, "angry-1", "angry-2", "angry-3"];

    public required IReadOnlyList<AudioClip> LaughSounds { get; init; }
    public required AudioClip SnoreSound { get; init; }
    public required SceneObject Mouth { get; init; }
    public required SceneObject Bubble { get; init; }
    public required IReadOnlyList<SceneObject> Eyebrows { get; init; }

    public override void Idle()
    {
        ShowSnoring(false);
        base.Idle();
    }

    public void AngryIdle()
    {
        ShowSnoring(false);
        Rest(AngryFace);
    }

    /// <summary>
    /// Anger changes the faces alone; clip and duration still come from the index.
    /// </summary>
    public void Mumble(int index, bool angry) => Mumble(index, angry ? AngryTalkSprites : TalkSprites);

    public void Laugh(int index)
    {
        PlaySound(LaughSounds[index]);
        // A laugh without a duration is heard, but starts no movement of the face.
        if (index < LaughSeconds.Length) StartLaughing(LaughSeconds[index], LaughFrameSeconds);
    }

    public void Gray() => owner.opacity = 0.5f;

    public void Sleep(float delay) => StartTask(SleepUntil(Clock.ExactTime + delay));

    private IEnumerable<Wait> SleepUntil(double end)
    {
        ShowMouth(SleepSprite);
        ShowSnoring(true);
        Mouth.Scaled(0.7f);
        Bubble.Scaled(0.5f);
        // The time is tested here and in Breathe but not during the pauses, so he can wake about
        // 0.5 + 1.2 + 1 = 2.7 seconds late.
        while (Clock.ExactTime < end)
        {
            PlaySound(SnoreSound);
            yield return Wait.Seconds(0.5f);
            yield return Wait.For(Breathe(outward: 1, end));
            yield return Wait.Seconds(1.2f);
            yield return Wait.For(Breathe(outward: -1, end));
            yield return Wait.Seconds(1);
        }

        StopSounds();
        // Idle stops this very task as well, so it must come last.
        Idle();
    }

    private IEnumerable<Wait> Breathe(int outward, double end)
    {
        for (var frame = 0; frame < BreathFrames && Clock.ExactTime < end; frame++)
        {
            foreach (var brow in Eyebrows) brow.position -= new Vector3(0, outward * BrowStep, 0);
            Mouth.localScale -= outward * MouthStep;
            Bubble.localScale += new Vector2(outward * BubbleStep);
            yield return Wait.NextFrame;
        }
    }

    private void ShowSnoring(bool isShown)
    {
        Mouth.isActive = Bubble.isActive = isShown;
        foreach (var brow in Eyebrows) brow.isActive = isShown;
    }
}
