namespace Brazzle.Game;

/// <summary>Someone who stands in the captain's way: startled to see him, and then amused.</summary>
public abstract class Rival(params float[] mumbleSeconds) : TalkingHead(mumbleSeconds)
{
    private const string SurpriseSprite = "surprise";
    private const float LaughSeconds = 1, LaughFrameSeconds = 0.04f;

    public required AudioClip LaughSound { get; init; }

    public void Surprise() => ShowMouth(SurpriseSprite);

    public void Laugh()
    {
        PlaySound(LaughSound);
        StartLaughing(LaughSeconds, LaughFrameSeconds);
    }
}

/// <summary>The giant who has the statue's ruby.</summary>
public sealed class LittlePete() : Rival(1.7f, 1.8f, 1.5f, 1.6f, 2.8f);

/// <summary>The gentleman who keeps the island's gate, and a great many spiders.</summary>
public sealed class MrWeb() : Rival(1.6f, 1.8f, 2.5f, 2.7f, 1.8f);
