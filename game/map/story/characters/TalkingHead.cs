namespace Brazzle.Game;

/// <summary>Someone whom the captain meets. Each of his faces is a part of his drawing, and he talks by running through them.</summary>
/// <param name="mumbleSeconds">How long his mouth moves for each of his first mumbles.</param>
public abstract class TalkingHead(params float[] mumbleSeconds) : Speaker(RestingFace)
{
    public const string Resting = "idle", Talking = "talk", Laughing = "laugh";

    private const string RestingFace = "talk-0";
    private const float TalkFrameSeconds = 0.08f;

    private static readonly string[] LaughSprites = ["laugh-0", "laugh-1", "laugh-2"];

    public required IReadOnlyList<AudioClip> Mumbles { get; init; }
    public IReadOnlyList<string> TalkSprites { get; init; } = [RestingFace, "talk-1", "talk-2", "talk-3"];

    public override void Idle() => Rest(TalkSprites[0]);

    public void Mumble(int index) => Mumble(index, TalkSprites);

    protected void Mumble(int index, IReadOnlyList<string> faces)
    {
        PlaySound(Mumbles[index]);
        if (index >= mumbleSeconds.Length) return;
        StartTask(Act(Talking, [.. faces.Skip(1), .. faces.Reverse()], TalkFrameSeconds, mumbleSeconds[index]));
    }

    protected void StartLaughing(float duration, float frameSeconds) =>
        StartTask(Act(Laughing, [.. LaughSprites, .. Enumerable.Reverse(LaughSprites)], frameSeconds, duration));

    protected void Rest(string face)
    {
        StopAllTasks();
        Gesture(Resting);
        ShowMouth(face);
    }

    protected void Gesture(string motion) => owner.Find<Animator>()?.SetTrigger(motion);

    private IEnumerable<Wait> Act(string motion, string[] faces, float frameSeconds, float duration)
    {
        Gesture(motion);
        yield return Wait.For(Flap(faces, frameSeconds, duration));
        Idle();
    }
}

/// <summary>The explorer, Simon and the wizard, who only talk.</summary>
public sealed class ExplorerHead() : TalkingHead(1.1f, 1.2f, 2.5f, 1.6f, 2);
