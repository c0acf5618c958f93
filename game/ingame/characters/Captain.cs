/*
 * Pairs each mood's animator trigger with the mouths that go with it. Act changes the mood: it
 * stops the tasks in line and lips, sets the trigger, then shows a single mouth or flaps through
 * several. Spelling bypasses Act and sets triggers and mouths token by token. Timed talk and
 * spelling both end in Idle, which stops his tasks and lets him rest.
 */
namespace Brazzle.Game;

/// <summary>The captain, who comments on everything. His animator moves his body; his lips follow his mood or a mouth code.</summary>
public sealed partial class Captain() : Speaker(Mouths.Rest)
{
    private const float SecondsPerHold = 0.1f;

    private static readonly Mood Resting = new("idle", [Mouths.Rest]);
    private static readonly Mood Grumbling = new("angry", [Mouths.Angry]);
    private static readonly Mood Laughing = new("laugh", [Mouths.LaughA, Mouths.LaughA, Mouths.LaughU, Mouths.LaughE], 0.06f);
    private static readonly Mood Talking = new("talk", [Mouths.A, Mouths.E, Mouths.O, Mouths.U, Mouths.A, Mouths.Rest, Mouths.E], 0.09f);

    private FrameTask? lips;
    /// <summary>
    /// The timed return to rest or the spelling in progress, whichever was started last; lips holds
    /// only the flapping.
    /// </summary>
    private FrameTask? line;

    public required Animator anim { get; init; }

    public override void Idle()
    {
        StopAllTasks();
        Act(Resting);
    }

    public void Talk(float duration)
    {
        StopAllTasks();
        ActFor(Talking, duration);
    }

    public void Angry()
    {
        Act(Grumbling);
        SoundManager.Current.PlayOnAudioSource(AngrySound);
    }

    /// <summary>Mouths a code such as "a1 e2 s3": each a mouth (a, u, e, o, or s for silence) and its tenths of a second.</summary>
    public void Spell(string code, bool laugh)
    {
        StopAllTasks();
        // Spelling doesn't pass through Act, so a speed left over from a drawl has to be undone
        // here.
        anim.speed = 1;
        line = StartTask(SpellOut(code, laugh));
    }

    public void ResetTriggers()
    {
        foreach (var mood in (ReadOnlySpan<Mood>)[Resting, Talking, Grumbling, Laughing]) anim.ResetTrigger(mood.Trigger);
    }

    // Hiding him ends his tasks, which would leave his mouth open when he is shown again.
    protected override void OnEnabled() => ShowMouth(Mouths.Rest);

    private void Act(Mood mood, float speed = 1)
    {
        // Otherwise an earlier countdown or spelling would break into the new mood when its time
        // came.
        line?.Stop();
        lips?.Stop();
        anim.speed = speed;
        anim.SetTrigger(mood.Trigger);
        // Dividing by the speed keeps lips and body in step: 0.06 seconds at speed 2 becomes 0.03.
        if (mood.Mouths is [var still]) ShowMouth(still);
        else lips = StartTask(Flap(mood.Mouths, mood.SecondsEach / speed));
    }

    private void ActFor(Mood mood, float duration)
    {
        Act(mood);
        // This has to follow Act, which stops whatever line holds.
        line = StartTask(IdleAfter(duration));
    }

    private IEnumerable<Wait> IdleAfter(float duration)
    {
        yield return Wait.Seconds(duration);
        Idle();
    }

    private IEnumerable<Wait> SpellOut(string code, bool laugh)
    {
        Mood? shown = null;
        foreach (var token in code.Split(' '))
        {
            // A token needs a known letter and one digit from 1 to 9, or it is skipped without a
            // pause. For "e2" the wait is 2 * 0.1 = 0.2 seconds.
            if (token is not [var letter, > '0' and <= '9' and var hold] || Mouths.For(letter, laugh) is not { } shape) continue;
            var mood = shape == Mouths.Rest ? Resting : laugh ? Laughing : Talking;
            // The trigger is set only when the mood changes: "a1 e2 s3" sets "talk" once, then
            // "idle".
            if (mood != shown) anim.SetTrigger(mood.Trigger);
            shown = mood;
            ShowMouth(shape);
            yield return Wait.Seconds((hold - '0') * SecondsPerHold);
        }

        Idle();
    }

    private sealed record Mood(string Trigger, string[] Mouths, float SecondsEach = 0);

    private static class Mouths
    {
        public const string Rest = "mouth-rest", Angry = "mouth-angry", A = "mouth-a", U = "mouth-u", E = "mouth-e", O = "mouth-o";
        public const string LaughA = "laugh-a", LaughU = "laugh-u", LaughE = "laugh-e";

        /// <summary>
        /// Null makes SpellOut skip the token. The letters o and s give the same mouth whether he
        /// laughs or not.
        /// </summary>
        public static string? For(char letter, bool laugh) => letter switch
        {
            'a' => laugh ? LaughA : A,
            'u' => laugh ? LaughU : U,
            'e' => laugh ? LaughE : E,
            'o' => O,
            's' => Rest,
            _ => null,
        };
    }
}
