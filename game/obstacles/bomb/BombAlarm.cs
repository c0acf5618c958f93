namespace Brazzle.Game;

/// <summary>Makes a bomb throb in a red glare while its fuse burns down: harder and faster with every move.</summary>
internal sealed class BombAlarm : Component
{
    private const float SlowestBeat = 0.7f, FastestBeat = 3;
    private const float LargestSwell = 0.22f;
    private const float DimmestGlare = 0.7f, SmallestGlare = 0.55f;

    private readonly SceneObject glare = SceneObject.Picture("obstacles/bomb-glare").InOrder(BoardLook.GlowOrder);
    private Bomb bomb = null!;
    private float phase;

    public required SceneObject body { get; init; }

    /// <summary>0 while the fuse is whole, and 1 with one move left.</summary>
    private float Urgency =>
        bomb.Sparkle.isActive ? Math.Clamp((bomb.FuesParts.Count - bomb.explosionDelay) / (bomb.FuesParts.Count - 1f), 0, 1) : 0;

    protected override void OnCreated()
    {
        bomb = owner.Get<Bomb>();
        body.Add(glare);
    }

    protected override void OnEnabled() => Show(0, 0);

    protected override void OnFrame()
    {
        var urgency = Urgency;
        phase = (phase + float.Lerp(SlowestBeat, FastestBeat, urgency * urgency) * Clock.Delta) % 1;
        Show(urgency, MathF.Sin(MathF.PI * phase));
    }

    private void Show(float urgency, float beat)
    {
        body.pose = Pose.Rest with { Scale = new Vector2(1 + LargestSwell * urgency * beat) };
        glare.opacity = urgency > 0 ? float.Lerp(DimmestGlare, 1, beat) : 0;
        glare.localScale = new Vector2(float.Lerp(SmallestGlare, 1, urgency));
    }
}
